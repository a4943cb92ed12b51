using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Screens;

/// <summary>How the equipment screens' fixtures reach a page's tab: by the clicks a player makes where it can.</summary>
internal static class MenuTabs
{
    /// <summary>
    /// Opens the menu page by its button and taps the tab; a tab scrolled out of the strip is opened
    /// as a draw result's jump opens it.
    /// </summary>
    public static void Open(TestGame game, GameScript_UI ui, int page, int tab)
    {
        if (ui.State_All != STATE_LOBBY_ROOT.Menu || ui.State_Inven != page)
        {
            game.Tap(((Element)ui.Menu_Marks.Marks[page]).Object.Path);
        }

        if (Deep(ui.UI_INVEN[page]!, $"tab{tab}") is { } button && game.CanTap(button.Path))
        {
            game.Tap(button.Path);
        }
        else if (page == STATE_MENU_PAGE.Hero)
        {
            ui.Open_UI_Hero(tab);
        }
        else
        {
            ui.Open_UI_Artifact(tab);
        }

        game.Step();
    }

    /// <summary>The lobby's first frames: the hunt loads the record and the shell draws.</summary>
    public static TestGame Settled(TestGame game)
    {
        game.Step(1);
        return game;
    }

    private static GameObject? Deep(GameObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if ((child.Name == name ? child : Deep(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
