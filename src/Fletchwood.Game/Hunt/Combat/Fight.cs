using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>Short ways for the fighters to reach the scene's state and neighbours.</summary>
public static class Fight
{
    public static ICombatRules Rules(this Component c) => c.World.Services.Get<ICombatRules>();

    public static ICombatRegistry? Registry(this Component c) => c.Neighbour<ICombatRegistry>();

    /// <summary>The controller reports go to: the lobby's while the game state is the lobby, else the battle's.</summary>
    public static IFightReports? Reports(this Component c) => InLobby ? c.Neighbour<ILobbyHuntReports>() : c.Neighbour<IBattleReports>();

    public static bool InLobby => State_Manager.Live?.State_GAME_ZUV == State_Manager.STATE_GAME.LOBBY;

    public static bool InBattle => State_Manager.Live?.State_BATTLE_ZUV == State_Manager.STATE_BATTLE.INBATTLE;

    /// <summary>No popup is open.</summary>
    public static bool UiActive => State_Manager.Live?.UI_ACTIVE ?? true;

    public static bool EffectsOn => SleepMode_Manager.instance is not { IsDestroyed: false } s || s.Check_Lobby_Effect_On();

    /// <summary>A switch preference: 0, the absent value, means on.</summary>
    public static bool SwitchOn(this Component c, string key) => c.Prefs().GetInt(key) == 0;

    /// <summary>An automation switch: 1 means on.</summary>
    public static bool AutomationOn(this Component c, string key) => c.Prefs().GetInt(key) == 1;

    /// <summary>A uniform float in [0, 100] at or below the chance.</summary>
    public static bool Chance(this Component c, float persent) => c.RandomSource().Range(0f, 100f) <= persent;

    /// <summary>Hit effects of projectiles show only while 2D effects are on.</summary>
    public static bool HitEffectsOn(this Component c) => c.SwitchOn(PrefKeys.effect2d_on);
}
