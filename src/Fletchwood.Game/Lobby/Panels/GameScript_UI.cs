using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Lobby.Feedback.Seams;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The lobby's screen controller. Which root is shown, which menu page is open and which tab of
/// every page is selected are plain integers; a handler writes them and calls <see cref="SetUI"/>,
/// which shows exactly what they select. Nothing else decides what is visible.
/// </summary>
public sealed partial class GameScript_UI : Component, IHuntPanels, ISaveRefresh, IPopupPanels
{
    /// <summary>The hunt's state while the boss is on the map: the menu refuses then.</summary>
    public const int HuntBossOut = 2;

    public static GameScript_UI? instance;

    /// <summary>The normal layer of the whole lobby interface.</summary>
    public GameObject? UI_ALL_NORMAL;

    /// <summary>A full-screen loading layer shown instead of the normal one.</summary>
    public GameObject? UI_ALL_LOADING;

    public int State_All_Loading;

    /// <summary>Selects one of the <see cref="UI_LOADING"/> pair; an outside operation sets 1 to block the lobby.</summary>
    public int UI_STATE_LOADING;

    /// <summary>The root shown, a <see cref="STATE_LOBBY_ROOT"/>.</summary>
    public int State_All { get; set; }

    /// <summary>The menu page open in the menu root, a <see cref="STATE_MENU_PAGE"/>.</summary>
    public int State_Inven;

    public GameObject?[] UI_LOADING = new GameObject?[2];

    /// <summary>The roots, by <see cref="STATE_LOBBY_ROOT"/>.</summary>
    public GameObject?[] UI_ALL = new GameObject?[STATE_LOBBY_ROOT.Count];

    /// <summary>The menu buttons that the hunt's HUD hides while the boss fights.</summary>
    public List<GameObject> UI_BTNS_TOINVEN = [];

    /// <summary>The menu pages, by <see cref="STATE_MENU_PAGE"/>.</summary>
    public GameObject?[] UI_INVEN = new GameObject?[STATE_MENU_PAGE.Count];

    /// <summary>The live controller of the scene, or null.</summary>
    public static GameScript_UI? Live => instance is { IsDestroyed: false } ui ? ui : null;

    private IShellHunt? Hunt => ShellServices.Hunt(this);

    private static bool UiActive => State_Manager.Live is not { UI_ACTIVE: false };

    /// <summary>The menu and the shop links refuse while a popup holds the input gate or the boss is out.</summary>
    private bool MenuRefuses => !UiActive || Hunt?.State_Battle == HuntBossOut;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<ILobbyPanels>(this);
        World.Services.Set<IHuntPanels>(this);
        World.Services.Set<IPopupPanels>(this);
    }

    /// <summary>After a save: the whole redraw, except after an automatic one.</summary>
    public void After_Save(bool auto_bool)
    {
        if (!auto_bool)
        {
            SetUI();
        }
    }

    protected override void Start()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Add(this);
        State_All_Loading = 0;
        State_All = STATE_LOBBY_ROOT.Main;
        State_Inven = STATE_MENU_PAGE.Hero;
        SetUI();
        SetUI_Loading();
        Redraw_Start_Screens();
        StartSequence(Refresh_Potion_Shop_Later());
    }

    protected override void Update()
    {
        SetUI_Stream_LOADING();
        if (Hunt?.State_Battle != HuntBossOut)
        {
            Check_Back_Btn();
        }
    }

    protected override void OnDestroy()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Remove(this);
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The first screens the equipment and skill pages draw once the lobby runs.</summary>
    partial void Redraw_Start_Screens();
}
