using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>
/// One total in a well: its picture, its name at the left and its value at the right. The value
/// keeps the width it needs (values carry their green bonus in brackets) and the name takes the
/// rest, so a long name stays at full size beside a short number. A line without a name gives its
/// value the room.
/// </summary>
internal sealed class InfoLine : KitElement
{
    public const float Height = 30f;

    /// <summary>The name's share until the value first arrives.</summary>
    private const float NameShare = 0.46f;

    /// <summary>However long its value, the name keeps this share of the line.</summary>
    private const float LeastName = 0.3f;

    /// <summary>Element marks are drawn small in their box: they take a larger one.</summary>
    private const float ElementBox = 36f;

    private static readonly Vector2 IconBox = new(24, 24);
    private readonly float left;
    private readonly float inner;

    public InfoLine(float width, string? icon, string name, float height = Height)
        : base("line", new Vector2(width, height))
    {
        Add(new Well(Body).Named("well"));
        left = (-width / 2f) + Spacing.Gap;
        if (icon is not null)
        {
            var box = icon.StartsWith("ele_", StringComparison.Ordinal) ? new Vector2(ElementBox) : IconBox;
            Chrome.Picture(Object, "icon", icon, box, new Vector2(left + (IconBox.X / 2f), 0));
            left += IconBox.X + (Spacing.Gap / 2f);
        }

        inner = (width / 2f) - Spacing.Gap - left;
        var nameBox = new Vector2(name.Length == 0 ? 0 : inner * NameShare, height - 6);
        var valueBox = new Vector2(inner - nameBox.X, height - 6);
        var face = ScreenText.Face();
        Name = Chrome.Text(Object, "name", name, TypeScale.Caption with { Colour = Palette.Muted }, nameBox, new Vector2(left + (nameBox.X / 2f), 0), align: TextAlign.Left);
        Value = Chrome.Text(Object, "value", "", TypeScale.Caption, valueBox, new Vector2((width / 2f) - Spacing.Gap - (valueBox.X / 2f), 0), align: name.Length == 0 ? TextAlign.Left : TextAlign.Right);
        Name.Face = Value.Face = face;
        Name.GameObject.SetActive(name.Length > 0);
        if (name.Length > 0)
        {
            Object.Add(new TextWatch(Value, Share));
        }
    }

    public Label Name { get; }

    public Label Value { get; }

    /// <summary>Gives the value the width its text needs, leaving the name at least its least share.</summary>
    private void Share(IFontMetrics fonts)
    {
        var height = Value.Size.Y;
        Value.Size = new Vector2(inner, height);
        // Half a gap between the two: a long name in a narrow column needs every point of its share.
        var need = Value.Layout(fonts).TextSize.X + (Spacing.Gap / 2f);
        var valueWidth = MathF.Min(need, inner * (1 - LeastName));
        var nameWidth = inner - valueWidth;
        Name.Size = new Vector2(nameWidth, height);
        Name.Transform.LocalPosition = new Vector3(left + (nameWidth / 2f), 0, 0);
        Value.Size = new Vector2(valueWidth, height);
        Value.Transform.LocalPosition = new Vector3(left + inner - (valueWidth / 2f), 0, 0);
    }
}
