using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Lobby.Panels;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>Shows the strip of the page the menu has open, and none while no page is open.</summary>
public sealed class PageWallets : Component
{
    public readonly GameObject?[] Strips = new GameObject?[STATE_MENU_PAGE.Count];

    protected override void LateUpdate()
    {
        var open = GameScript_UI.instance is { IsDestroyed: false, State_All: STATE_LOBBY_ROOT.Menu } ui ? ui.State_Inven : -1;
        for (var i = 0; i < Strips.Length; i++)
        {
            Strips[i]?.SetActive(i == open);
        }
    }
}
