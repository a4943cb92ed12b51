using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.State;

/// <summary>
/// The scene-wide flags: the input gate, where combat reports go, whether actors fight, and which
/// core services of the scene are up. One per scene; it wakes before the scene's other components.
/// </summary>
public sealed class State_Manager : Component
{
    public enum STATE_GAME
    {
        LOBBY = 0,
        INGAME = 1,
        LOADING = 2,
    }

    public enum STATE_BATTLE
    {
        WAIT = 0,
        INBATTLE = 1,
        LOADING = 2,
    }

    public enum STATE_SCENE
    {
        LOADING = 0,
        LOBBY = 1,
        GAME_BATTLE = 2,
        GAME_SURVIVAL = 3,
    }

    public static State_Manager? instance;

    /// <summary>True while no modal popup or blocking wait is open.</summary>
    public bool UI_ACTIVE = true;

    public STATE_GAME State_GAME_ZUV;

    public STATE_BATTLE State_BATTLE_ZUV;

    public STATE_SCENE State_Scene_This;

    public bool ON_DataManager;

    public bool ON_DataStreamManager;

    public bool ON_EffectManager;

    /// <summary>The live state holder of the current scene, or null (a destroyed one does not count).</summary>
    public static State_Manager? Live => instance is { IsDestroyed: false } s ? s : null;

    protected override void Awake()
    {
        instance = this;
        UI_ACTIVE = true;
        State_Scene_This = STATE_SCENE.LOADING;
        State_GAME_ZUV = STATE_GAME.LOADING;
        State_BATTLE_ZUV = STATE_BATTLE.WAIT;
        ON_DataManager = false;
        ON_DataStreamManager = false;
        ON_EffectManager = false;
        var prefs = this.Prefs();
        prefs.SetInt(PrefKeys.play10x, 0);
        prefs.SetInt(PrefKeys.LOBBY_INVEN, 0);
    }
}
