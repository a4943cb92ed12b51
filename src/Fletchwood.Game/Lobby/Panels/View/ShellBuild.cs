using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels.View;

/// <summary>What the page builders wire into: the panel controller and the locks and badges.</summary>
internal sealed record ShellBuild(GameScript_UI Ui, Lobby_Unlock_UI_Script Unlocks)
{
    /// <summary>Registers a page as menu page <paramref name="page"/> and returns its object.</summary>
    public GameObject Page(int page, Element element)
    {
        element.Object.SetActive(false);
        Ui.UI_INVEN[page] = element.Object;
        return element.Object;
    }
}
