using System.Collections;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Effects;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>
/// The lobby's controller: the idle hunt behind every panel, the player's live wallet, the save
/// road, experience and level-ups, the lobby's drop rules and the hunt's HUD. Each concern is a
/// partial file beside this one; this one holds the scene references and the frame.
/// </summary>
public sealed partial class GameScript_ZUV : Component, IHuntSaveRoad, ILobbyHuntReports
{
    private const float BlackScreenSeconds = 2f;

    public static GameScript_ZUV? instance;

    // Scene references.
    public GameObject? BLACK_UI;
    public Animator? ANI_CAM;
    public Animator? ANI_PLAYER_MOVE;
    public Player_Hero_Lobby? Player_Script;
    public GameObject? Enemy_Pos;
    public GameObject? OB_BG;
    public GameObject? OB_GROUND;
    public GameObject? OB_OBSTACLE;
    public GameObject? OB_WEATHER;
    public GameObject? OB_ACTIVE_WEATHER;

    /// <summary>The walk between maps: scrolls the layers while the hero walks.</summary>
    public MapWalk? Map_Walk;

    /// <summary>The hunt's widgets; the lobby builds them, a test may leave them out.</summary>
    public LobbyHud? Hud;

    public string String_World = "World";

    private DataBaseScript Rules => HuntRules.Book;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<IHuntSaveRoad>(this);
        World.Services.Set<ILobbyHuntReports>(this);
        Bool_Save = true;
        Bool_Boss_Batteing = false;
        Bool_Stream_Save_On = true;
        Max_Hunting_Ground_Stage = Rules.MAX_STAGE_Hunting_Ground;
        if (State_Manager.Live is { } state)
        {
            state.State_Scene_This = State_Manager.STATE_SCENE.LOBBY;
            state.State_GAME_ZUV = State_Manager.STATE_GAME.LOBBY;
            state.State_BATTLE_ZUV = State_Manager.STATE_BATTLE.WAIT;
            state.UI_ACTIVE = true;
        }

        String_World = HuntRules.World_Word();
        StartSequence(Wait_Off_Black_Screen());
    }

    protected override void Start()
    {
        Player_Script ??= Player_Hero_Lobby.instance;
        ANI_PLAYER_MOVE ??= Player_Script?.ANI_PLAYER_MOVE;
        ANI_CAM ??= this.Neighbour<CameraShake>()?.ANI_CAM;
        PlayerData_Load();
        MAP_MAX_NUM = FirstStageCount;
        Set_Chapter_Map_Data();
        Make_Monster();
        SetUI_Material();
        if (!Check_Lv_Up())
        {
            if (Prefs.GetInt(Core.Prefs.PrefKeys.review) != 0)
            {
                Check_Lv_Up_Pet();
                Check_IAP_Ads();
            }
            else
            {
                Check_Review();
            }
        }

        Check_Tuto_0();
    }

    protected override void Update()
    {
        SetUI_Bar();
        SetUI_Chapter();
        SetUI();
        Stream_Save(Time.DeltaTime);
        SetSp_UI();
    }

    /// <summary>The spawn sequences run after the frame update: the boss button follows them in the same frame.</summary>
    protected override void LateUpdate() => SetUI();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator Wait_Off_Black_Screen()
    {
        BLACK_UI?.SetActive(true);
        yield return Wait.Seconds(BlackScreenSeconds);
        BLACK_UI?.SetActive(false);
    }
}
