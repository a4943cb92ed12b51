using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// Where the shop's pieces sit on a menu page: the width inside the page's panel, the heights left
/// under one or two rows of tabs, and the few shapes every shop screen shares.
/// </summary>
internal static class ShopLayout
{
    /// <summary>The width inside a page's panel.</summary>
    public const float Width = 656f;

    /// <summary>The height inside a page's panel under its sub-tabs.</summary>
    public const float SubPageHeight = 780f;

    /// <summary>The height inside a page's panel that has no sub-tabs.</summary>
    public const float PageHeight = 840f;

    public const float RowHeight = 110f;

    public static readonly Vector2 DrawButton = new(146, 72);
    public static readonly Vector2 SmallButton = new(130, 62);
    public static readonly Vector2 Chip = new(64, 64);
    public static readonly Vector2 ChipIcon = new(40, 40);

    /// <summary>Where a row's text starts, right of the picture at its left.</summary>
    public const float TextLeft = -226f;

    /// <summary>Where a row's picture stands, at its left.</summary>
    public const float PictureX = -276f;

    /// <summary>Where a row's button stands, at its right.</summary>
    public const float ButtonX = 238f;

    /// <summary>A left-aligned label whose box starts at <paramref name="left"/>.</summary>
    public static Label Line(GameObject parent, string name, TextStyle style, float width, float left, float y, int text = 0)
    {
        var label = Chrome.Text(parent, name, "", style, new Vector2(width, style.Size * 1.5f), new Vector2(left + (width / 2f), y), align: TextAlign.Left);
        return text == 0 ? label : ShellLabel.On(label, text);
    }

    /// <summary>A label on the left half of a row, aligned left, its text looked up when it first shows.</summary>
    public static Label Caption(GameObject parent, string name, int text, TextStyle style, Vector2 box, Vector2 at) =>
        ShellLabel.On(Chrome.Text(parent, name, "", style, box, at, align: TextAlign.Left), text);

    /// <summary>A label whose text the screen writes.</summary>
    public static Label Text(GameObject parent, string name, TextStyle style, Vector2 box, Vector2 at, TextAlign align = TextAlign.Left) =>
        Chrome.Text(parent, name, "", style, box, at, align: align);

    /// <summary>A page's lines stacked from its top with the standard gap.</summary>
    public static Element Stack(params Element[] lines)
    {
        var column = new Row(vertical: true).Named("lines");
        foreach (var line in lines)
        {
            column.Add(line);
        }

        return column;
    }

    /// <summary>A line of pieces that a stack can place: a row has no size of its own until it is given one.</summary>
    public static Element Sized(Element inner, Vector2 size, string name)
    {
        var e = new Element(name);
        e.Add(new Group { Size = size });
        e.Add(inner);
        return e;
    }

    /// <summary>A localised one-line note (an empty list says why, a page says what it offers).</summary>
    public static Element Note(int text, float height = 40f)
    {
        var e = new Element("note");
        e.Add(new Group { Size = new Vector2(Width, height) });
        ShellLabel.On(Chrome.Text(e.Object, "text", "", TypeScale.Note with { Size = 18 }, new Vector2(Width - (2 * Spacing.Padding), height), fit: LabelFit.WrapShrink), text);
        return e;
    }

    /// <summary>Puts a screen into a page container of the lobby shell, in place of its "empty" note.</summary>
    public static void Fill(GameObject page, Element content)
    {
        page.Find("note")?.SetActive(false);
        page.AddChild(content.Object);
    }

    /// <summary>A button whose caption is a language text.</summary>
    public static ActionButton Button(int text, Tone tone, Action onClick, Vector2? size = null)
    {
        var button = new ActionButton("", tone, onClick, size);
        ShellLabel.On(button.Label, text);
        return button;
    }
}
