using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Battle.Hud;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Battle.Panels;
using Fletchwood.Game.Battle.Results;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Battle;

/// <summary>
/// The battle scene's controller: it sets the stage up, runs the waves, ends the run once, banks a
/// won run, shows the results and leaves. Each concern is a partial file in its own folder; this one
/// holds the run's state and the scene's references.
/// </summary>
public sealed partial class GameScript_UI_Battle : Component, IBattleReports, IBattleHaul
{
    public static GameScript_UI_Battle? instance;

    // Run flags.
    public bool GameEnd;
    public bool GamePlaying = true;
    public int State_All;
    public int State_Game = BattleStates.Banner;

    // Run identity.
    public int NOW_MODE = 1;
    public int NOW_STAGE = 1;
    public int LV;
    public double Start_Exp;
    public int MAX_SCORE;
    public bool Not_Clear_Stage;

    // Scene references.
    public Player_Hero_Lobby? Player_Script;
    public GameObject? Enemy_Ob_Ins;
    public Enemy_InGame? Enemy_Ob_Ins_script;
    public GameObject? Enemy_Pos;
    public Animator? ANI_CAM;
    public Animator? ANI_PLAYER_MOVE;
    public GameObject? BLACK_UI;
    public GameObject? OB_BG;
    public GameObject? OB_GROUND;
    public GameObject? OB_OBSTACLE;
    public GameObject? OB_WEATHER;
    public GameObject? OB_ACTIVE_WEATHER;

    /// <summary>Scrolls the scenery while the hero walks between waves.</summary>
    public MapWalk? Map_Walk;

    /// <summary>The panels of the run by <see cref="State_Game"/>, and the two screen roots.</summary>
    public BattlePanels Panels = new();

    /// <summary>The play HUD, redrawn every frame.</summary>
    public BattleHud? Hud;

    /// <summary>The result panels' widgets.</summary>
    public ResultPanel Result = new();

    /// <summary>The row of <see cref="NOW_MODE"/>; set when the hand-off is read.</summary>
    public DungeonMode Mode { get; private set; } = DungeonMode.All[0];

    int IBattleReports.State_Game => State_Game;

    /// <summary>The enemy on the field, or null once it is gone.</summary>
    public Enemy_InGame? Live_Enemy => GameObject.IsAlive(Enemy_Ob_Ins) ? Enemy_Ob_Ins_script : null;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<IBattleReports>(this);
        World.Services.Set<IBattleHaul>(this);
        if (State_Manager.Live is { } state)
        {
            state.State_Scene_This = State_Manager.STATE_SCENE.GAME_BATTLE;
            state.State_GAME_ZUV = State_Manager.STATE_GAME.INGAME;
            state.State_BATTLE_ZUV = State_Manager.STATE_BATTLE.WAIT;
            state.UI_ACTIVE = true;
        }

        GamePlaying = true;
        Player_Script ??= Player_Hero_Lobby.instance;
        StartSequence(Wait_Off_Black_Screen());
        PlayerData_Load_Battle();
    }

    protected override void Start()
    {
        ANI_PLAYER_MOVE ??= Player_Script?.ANI_PLAYER_MOVE;
        ANI_CAM ??= this.Neighbour<Hunt.Effects.CameraShake>()?.ANI_CAM;
        StartSequence(Wait_Start_Game());
        SetUI_Start();
        Hud?.SetUI_Arrow_Game(this);
        SetUI_UnLock_UI();
        Check_Btn_Unlock();
        Bool_Repeat_10x_Exit = false;
        SetUI_ONOFF_Check_10x();
        Music?.Bgm_Setting(NOW_MODE);
    }

    protected override void Update()
    {
        Hud?.Stream(this);
        Result.Refresh(this);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && State_Game == BattleStates.Playing)
        {
            topause();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
