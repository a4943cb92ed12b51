using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Core.Device;

/// <summary>Sleep mode, and the gate that spares effects while the lobby's menu covers the hunt.</summary>
public sealed class SleepMode_Manager : Component
{
    private const int MenuRoot = 1;

    public static SleepMode_Manager? instance;

    public bool ON_SleepMode;

    /// <summary>Game time spent in sleep mode.</summary>
    public float Sleep_Time_Stream;

    protected override void Awake()
    {
        instance = this;
        ON_SleepMode = false;
    }

    protected override void Update()
    {
        if (ON_SleepMode)
        {
            Sleep_Time_Stream += Time.DeltaTime;
        }
    }

    public void Sleep_Start()
    {
        Sleep_Time_Stream = 0;
        ON_SleepMode = true;
        FrameManager.instance?.SetFrame();
    }

    public void Sleep_End()
    {
        ON_SleepMode = false;
        Sleep_Time_Stream = 0;
        FrameManager.instance?.SetFrame();
    }

    /// <summary>Always in the battle scene; in the lobby unless the menu page covers the hunt.</summary>
    public bool Check_Lobby_Effect_On() =>
        State_Manager.Live?.State_GAME_ZUV != State_Manager.STATE_GAME.LOBBY
        || this.Neighbour<ILobbyPanels>()?.State_All != MenuRoot;

    /// <summary>As <see cref="Check_Lobby_Effect_On"/>, and off while floating battle texts are switched off.</summary>
    public bool Check_Lobby_Effect_UI_On() => this.Prefs().GetInt(PrefKeys.texton2) == 0 && Check_Lobby_Effect_On();
}
