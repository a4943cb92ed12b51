using Fletchwood.Game.Hunt.Lobby.Hud;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The hunt's refreshers: they read the hunt and the wallet and hand them to the HUD.</summary>
public sealed partial class GameScript_ZUV
{
    public void SetUI_Material() => Hud?.TopBar.Show(this, Rules);

    public void SetUI_Bar() => Hud?.BossPanel.Show(Live_Enemy, LobbyHud.Hero, Rules);

    public void SetUI_Chapter() => Hud?.Chapter.Show(String_World, Now_Chapter, Now_Stage, MAP_MAX_NUM);

    /// <summary>The stage bar, or the boss button once the map's stages are done and the boss waits.</summary>
    public void SetUI() => Hud?.Chapter.ShowBossButton(State_Battle, Now_Stage > MAP_MAX_NUM, Live_Enemy is not null);

    public void SetSp_UI() => Hud?.Conditions.Show(LobbyHud.Hero, Live_Enemy);
}
