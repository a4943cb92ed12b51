using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>
/// Applies the unlock levels to the lobby (lock overlays, closed tabs, "LV." labels, menu buttons,
/// bars) and lights the red badges where something can be done now. Both follow the save record:
/// they are worked out again after every save.
/// </summary>
public sealed partial class Lobby_Unlock_UI_Script : Component, ISaveRefresh
{
    public const int MenuButtons = 14;
    public const int HeroSubTabs = 4;
    public const int SkillTabs = 5;

    public static Lobby_Unlock_UI_Script? instance;

    public GameObject?[] OB_INVEN_BTNS = new GameObject?[MenuButtons];
    public List<bool> Bool_Inven_Btns = [];
    public GameObject?[] OB_LOCk_TAP_HERO = new GameObject?[HeroSubTabs];
    public Button?[] Collider_Tap_Hero = new Button?[HeroSubTabs];
    public GameObject?[] OB_LOCK_SKILL = new GameObject?[SkillTabs];
    public GameObject?[] OB_ACTIVE_SKILL = new GameObject?[SkillTabs];
    public GameObject? OB_LOCK_SKILL_ANGRY;
    public GameObject? OB_ACTIVE_SKILL_ANGRY;
    public GameObject?[] OB_LOCk_TAP_SKILL_TAP = new GameObject?[SkillTabs];
    public Button?[] Collider_Tap_SKILL_TAP = new Button?[SkillTabs];
    public GameObject? OB_LOCK_Tap_SKILL_ANGRY;
    public Button? Collider_Tap_SKILL_ANGRY;

    /// <summary>The magic-arrow, potion, four stone, artifact, secret-book, earring and wing tabs.</summary>
    public TabLock Tap_MagicArrow = new(), Tap_Potion = new(), Tap_Icestone = new(), Tap_Lightstone = new(), Tap_Darkstone = new(), Tap_Firestone = new();
    public TabLock Tap_Artipact = new(), Tap_SecrectBook = new(), Tap_Earring = new(), Tap_Wing = new();

    /// <summary>By dungeon mode; entry 0 is never touched.</summary>
    public GameObject?[] OB_LOCk_TAP_Dungeon = new GameObject?[Unlock_Lv_Manager.DungeonModes];
    public Button?[] Collider_Tap_Dungeon = new Button?[Unlock_Lv_Manager.DungeonModes];
    public Label?[] Label_Unlock_Lv_Dungeon = new Label?[Unlock_Lv_Manager.DungeonModes];

    /// <summary>The shop's magic-shop, potion, magic-arrow and ticket tabs.</summary>
    public TabLock Tap_Shop_MagicShop = new(), Tap_Shop_Potion = new(), Tap_Shop_MagicArrow = new(), Tap_Shop_Ticket = new();

    /// <summary>The free item pack: element 0 open, element 1 locked.</summary>
    public GameObject?[] OB_LOCK_Shop_Free_Itempack = new GameObject?[2];

    public GameObject? BTN_FASTQUEST;
    public GameObject? BTN_AUTO_ATTACK;
    public GameObject? POS_ARROWS;
    public GameObject? OB_BOT_POTION;
    public GameObject? OB_BOT_MAGIC_ARROW;
    public GameObject? OB_TOP_AUTO_BOSS_LOCK;
    public GameObject? OB_TOP_AUTO_BOSS_GO;

    public Label?[] Label_Skill_Lv = new Label?[SkillTabs];
    public Label? Label_Angry_Skill_Lv;
    public Label? Label_Hero_Passive_Gold_Lv;
    public Label? Label_Hero_Passive_SpBook_Lv;
    public Label? Label_Hero_Passive_FireStone_Lv;
    public Label? Label_Auto_Boss_Lv;

    /// <summary>The live badge and lock script of the scene, or null.</summary>
    public static Lobby_Unlock_UI_Script? Live => instance is { IsDestroyed: false } s ? s : null;

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>Recomputes every badge, then applies every lock.</summary>
    public void Check_ALL_Unlock()
    {
        Check_Red_Icon();
        Check_Btn_Unlock();
    }

    /// <summary>Every save, automatic ones too, brings the locks and badges up to date.</summary>
    public void After_Save(bool auto_bool) => Check_ALL_Unlock();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (GameScript_ZUV.instance is { IsDestroyed: false, Hud: { } hud } && Unlock_Lv_Manager.Live is { } levels)
        {
            HudLocks.Wire(this, Tutorials.Tutorial_View.instance, hud.Buttons, levels);
        }

        GameScript_ZUV.instance?.Save_Refreshers.Add(this);
        Check_ALL_Unlock();
    }

    protected override void OnDestroy()
    {
        GameScript_ZUV.instance?.Save_Refreshers.Remove(this);
        if (instance == this)
        {
            instance = null;
        }
    }
}

/// <summary>A tab that a level opens: its lock overlay, its button and the label that names the level.</summary>
public sealed class TabLock
{
    public GameObject? Lock;
    public Button? Collider;
    public Label? Label;

    /// <summary>Closed: the overlay shows and the tab takes no press. Open: the reverse.</summary>
    public void Set(bool open)
    {
        Lock?.SetActive(!open);
        Collider?.HitEnabled = open;
    }
}
