using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// One total in a well: its picture, its name at the left and its value at the right, the value
/// taking the larger share (values carry their green bonus in brackets). A line without a name
/// gives its value the room.
/// </summary>
internal sealed class InfoLine : KitElement
{
    public const float Height = 30f;

    public const float NameShare = 0.46f;

    /// <summary>Element marks are drawn small in their box: they take a larger one.</summary>
    private const float ElementBox = 36f;

    private static readonly Vector2 IconBox = new(24, 24);

    public InfoLine(float width, string? icon, string name, float height = Height, float nameShare = NameShare)
        : base("line", new Vector2(width, height))
    {
        Add(new Well(Body).Named("well"));
        var left = (-width / 2f) + Spacing.Gap;
        if (icon is not null)
        {
            var box = icon.StartsWith("ele_", StringComparison.Ordinal) ? new Vector2(ElementBox) : IconBox;
            Chrome.Picture(Object, "icon", icon, box, new Vector2(left + (IconBox.X / 2f), 0));
            left += IconBox.X + (Spacing.Gap / 2f);
        }

        var inner = (width / 2f) - Spacing.Gap - left;
        var nameBox = new Vector2(name.Length == 0 ? 0 : inner * nameShare, height - 6);
        var valueBox = new Vector2(inner - nameBox.X, height - 6);
        var face = ScreenText.Face();
        Name = Chrome.Text(Object, "name", name, TypeScale.Caption with { Colour = Palette.Muted }, nameBox, new Vector2(left + (nameBox.X / 2f), 0), align: TextAlign.Left);
        Value = Chrome.Text(Object, "value", "", TypeScale.Caption, valueBox, new Vector2((width / 2f) - Spacing.Gap - (valueBox.X / 2f), 0), align: name.Length == 0 ? TextAlign.Left : TextAlign.Right);
        Name.Face = Value.Face = face;
        Name.GameObject.SetActive(name.Length > 0);
    }

    public Label Name { get; }

    public Label Value { get; }
}
