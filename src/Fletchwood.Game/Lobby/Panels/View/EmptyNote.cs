using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>The one line a page shows while nothing fills it yet.</summary>
internal static class EmptyNote
{
    private static readonly Vector2 Box = new(PageArea.Width - (4 * Spacing.Padding), 60);

    /// <summary>A page container holding the note; screens that fill the page hide or replace it.</summary>
    public static GameObject Page(string name, int text = ShellText.EmptyPage, float y = 0)
    {
        var page = new GameObject(name);
        Add(page, text, y);
        return page;
    }

    public static Label Add(GameObject parent, int text = ShellText.EmptyPage, float y = 0) =>
        ShellLabel.On(Chrome.Text(parent, "note", "", TypeScale.Note with { Size = 19 }, Box, new Vector2(0, y), LabelFit.WrapShrink), text);
}
