using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Common;

/// <summary>Whether a number is better or worse than the equipped item's.</summary>
public enum Trend : byte
{
    None,
    Up,
    Down,
}

/// <summary>
/// One line of an item's numbers: its icon, its name and its value (which may carry the green
/// bonus markup), a mark when it beats or trails the equipped item, and an optional second line.
/// A null colour keeps the row's own white; a key value (the power) stands out in gold.
/// </summary>
public readonly record struct StatLine(string? Icon, string Name, string Value, Rgba? Colour = null, Trend Trend = Trend.None, string? Detail = null, bool Key = false);

/// <summary>
/// A stat line drawn in a well: icon, name left, value right, the mark at the far right, and in a
/// tall row a muted second line under the name. A line without a value gives its name the room.
/// </summary>
public sealed class StatRow : KitElement
{
    public const float Height = 32f;

    /// <summary>With a second line.</summary>
    public const float Tall = 64f;

    private const float IconBox = 30f;
    private const float MarkBox = 22f;
    private const float NameShare = 0.58f;
    private readonly Sprite icon;
    private readonly Sprite mark;
    private readonly float nameLeft;
    private readonly float nameShared;
    private readonly float nameAlone;

    public StatRow(float width, float height = Height)
        : base("stat", new Vector2(width, height))
    {
        var tall = height >= Tall;
        Add(new Well(Body).Named("well"));
        var line = new Vector2(0, tall ? (Body.Y - Height) / 2f : 0f);
        var left = (-width / 2f) + Spacing.Gap;
        var textLeft = left + IconBox + Spacing.Gap;
        var right = (width / 2f) - Spacing.Gap - MarkBox - Spacing.Gap;
        var inner = right - textLeft;
        var text = Math.Min(height, Height) - Spacing.Gap;
        icon = Chrome.Picture(Object, "icon", null, new Vector2(IconBox), line + new Vector2(left + (IconBox / 2f), 0));
        (nameLeft, nameShared, nameAlone) = (textLeft, inner * NameShare, inner);
        Name = Chrome.Text(Object, "name", "", TypeScale.Body, new Vector2(nameShared, text), line + new Vector2(textLeft + (nameShared / 2f), 0), align: TextAlign.Left);
        Value = Chrome.Text(Object, "value", "", TypeScale.Body, new Vector2(inner * (1 - NameShare), text), line + new Vector2(right - (inner * (1 - NameShare) / 2f), 0), align: TextAlign.Right);
        mark = Chrome.Picture(Object, "trend", "icon_up", new Vector2(MarkBox), line + new Vector2((width / 2f) - Spacing.Gap - (MarkBox / 2f), 0));
        Detail = Chrome.Text(Object, "detail", "", TypeScale.Caption with { Colour = Palette.Muted }, new Vector2(right + MarkBox - textLeft, text), new Vector2(textLeft + ((right + MarkBox - textLeft) / 2f), -line.Y), align: TextAlign.Left);
        Detail.GameObject.SetActive(tall);
    }

    public Label Name { get; }

    public Label Value { get; }

    public Label Detail { get; }

    public void Show(StatLine line)
    {
        var face = ScreenText.Face();
        icon.Name = line.Icon;
        Name.Text = line.Name;
        Value.Text = line.Value;
        Detail.Text = line.Detail ?? "";
        Name.Face = Value.Face = Detail.Face = face;
        Name.Colour = line.Colour ?? Palette.Muted;
        Chrome.Style(Value, line.Key ? TypeScale.Number : TypeScale.Body);
        Value.Colour = line.Colour ?? (line.Key ? Palette.KeyNumber : Palette.Text);
        var fonts = Object.World is { } world ? Label.FontsIn(world) : null;
        SharedLine.Lay(Name, Value, nameLeft, nameLeft + nameAlone, line.Value.Length == 0 ? nameAlone : nameShared, fonts);
        mark.GameObject.SetActive(line.Trend != Trend.None);
        mark.Colour = line.Trend == Trend.Down ? Looks.Worse : Looks.Better;
        mark.Transform.LocalScale = new Vector3(1, line.Trend == Trend.Down ? -1 : 1, 1);
    }
}
