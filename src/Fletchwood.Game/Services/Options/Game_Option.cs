using System.Collections;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.Seams;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Services.Seams;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Services.Options;

/// <summary>
/// The lobby's options panel: the player's settings, all in the preference store and read again on
/// every refresh, the game-services and cloud controls, the links, the exits and the developer
/// buttons. It lives for the lobby scene; its page's widgets join it when the page is built.
/// </summary>
public sealed partial class Game_Option : Component, IShellOptions, ISaveRefresh
{
    public const int MenuRoot = 1;
    public const int MainRoot = 0;

    private const float NameCheckDelay = 0.5f;
    private const float NameShowDelay = 1f;
    private const float RankSendDelay = 1f;
    private const float SavedTimeDelay = 3f;
    private const int LobbyMusic = 1;

    public static Game_Option? instance;

    /// <summary>The review and social links, copied when the panel is created.</summary>
    public string URL_RATE = "";
    public string URL_SOCIAL = "";

    /// <summary>The cameras of the fight whose size follows the camera choice; those of the scene when none are set.</summary>
    public List<Camera> Cams = [];

    public float Cams_Size = 6f;

    /// <summary>How the widgets of the scene's options page join this panel, as the scene sets them.</summary>
    public List<Action<Game_Option>> Page_Binds = [];

    private readonly HashSet<List<Action<Game_Option>>> bound = [];

    private static GameScript_UI? Roots => GameScript_UI.Live;

    private static IOptionHunt? Hunt => Live<IOptionHunt>() ?? ZuvHunt.Live;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<IShellOptions>(this);
        URL_RATE = Global_GameData.instance?.URL_REVIEW_USE ?? "";
        URL_SOCIAL = Global_GameData.instance?.URL_SOCIAL ?? "";
        Join(Page_Binds);
    }

    /// <summary>The widgets of an options page join the panel, once.</summary>
    public void Join(List<Action<Game_Option>> binds)
    {
        if (bound.Add(binds))
        {
            binds.ForEach(b => b(this));
        }
    }

    /// <summary>A cloud copy opened after the lobby's first look at it shows its time by the next save.</summary>
    public void After_Save(bool auto_bool) => SetUI_Social_Saved_Time();

    protected override void Start()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Add(this);
        if (Cams.Count == 0)
        {
            World.Visit(o => Cams.AddRange(o.Components.OfType<Camera>()));
        }

        SetUI_Option();
        SetOB_Weather();
        Potion_Bar_Start();
        Check_Language_OB_Active();
        ApplyPerformance(this.Prefs().GetInt(PrefKeys.Performance));
        tocheck_login();
        SetUI_Cloud_ONOFF();
        SetCam_Size();
        SetUI_Start();
        StartSequence(Wait_Check_Name());
        StartSequence(Wait_Check_Rank_Send());
        Start_Score_Rank_Load();
        StartSequence(Wait_View_LoadedTime());
        FullAD_Ingame.instance?.Request_Ads_On();
        FullAD_Ingame.instance?.Requset_FullAds();
        BGM_MANAGER.instance?.Bgm_Setting(LobbyMusic);
        SetTestMode();
        Services_SaveLoad.instance?.Check_Data_Opened();
        Check_Auto_Login_Lobby();
    }

    protected override void OnDestroy() => GameScript_ZUV.instance?.Save_Refreshers.Remove(this);

    protected override void Update()
    {
        if (Roots is { State_All: MenuRoot })
        {
            SetUI_Stream();
        }
    }

    /// <summary>Everything the page shows, drawn again once its widgets have joined.</summary>
    public void Redraw()
    {
        SetUI_Option();
        SetOB_Glow();
        SetOB_Weather();
        Potion_Bar_Start();
        Check_Language_OB_Active();
        SetCam_Size();
        Check_UI_Login();
        SetUI_Cloud_ONOFF();
        SetUI_Social_Saved_Time();
        SetUI_Start();
        SetTestMode();
        SetUI_Ids();
    }

    private static T? Live<T>()
        where T : class => instance?.Neighbour<T>();

    private void Click() => EffectManager_Click.instance?.AudioPlay_Click(0);

    private IEnumerator Wait_Check_Name()
    {
        yield return Wait.Seconds(NameCheckDelay);
        Random_Manager.intance?.Check_Reset();
        yield return Wait.Seconds(NameShowDelay);
        SetUI_Once();
    }

    private IEnumerator Wait_Check_Rank_Send()
    {
        yield return Wait.Seconds(RankSendDelay);
        Rank_Go();
    }

    private IEnumerator Wait_View_LoadedTime()
    {
        yield return Wait.Seconds(SavedTimeDelay);
        SetUI_Social_Saved_Time();
    }
}
