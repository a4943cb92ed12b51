using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby.Seams;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>
/// Every hero level at which a feature opens. A level is reached when the hero's level is at least
/// it. The fields start at their defaults; the scene sets the rest (see <see cref="UnlockLevels"/>).
/// </summary>
public sealed class Unlock_Lv_Manager : Component, ILevelUpUnlocks, IUnlockLevels
{
    public const int DungeonModes = 12;
    public const int Skills = 6;

    public static Unlock_Lv_Manager? instance;

    public int LV_AUTO_BOSS_LOCK_ON = 11;
    public int LV_AUTO_BOSS_GO = 20;
    public int LV_Potion_On;
    public int LV_MagicArrow_On;
    public int LV_Hero_Status_Tap;
    public int LV_Hero_Archery_Tap = 5;
    public int LV_Hero_Passive_Tap = 10;
    public int LV_Hero_Spbook_Tap = 10;
    public int LV_Hero_BTN;
    public int LV_Skill_BTN;
    public int LV_CRAFT_BTN;
    public int LV_TREASURE_BTN = 5;
    public int LV_DUNGEON_BTN = 5;
    public int LV_Shop_BTN;
    public int LV_Shop_RedOn = 5;
    public int LV_Collection_BTN = 22;
    public int LV_WORLDMOVE_BTN = 5;
    public int LV_Quest_BTN;
    public int LV_Event_BTN;
    public int LV_Time_Reward_BTN = 10;

    /// <summary>By dungeon mode 1 to 11; entry 0 is never read.</summary>
    public int[] LV_Dungeon_Mode = new int[DungeonModes];

    public int LV_BTN_BREAK;
    public int LV_BTN_NEXT_RESTART = 10;
    public int LV_BTN_RESTART_10X = 10;
    public int Tap_MagicShop;
    public int Tap_Artipact = 20;
    public int Tap_Potion_Upgrade = 20;
    public int Tap_SecrectBook = 15;
    public int Tap_Earring = 28;
    public int Tap_Wing = 29;

    /// <summary>Skills 0 to 4, then the rage skill (entry 5).</summary>
    public int[] UNLOCK_LV_SKILL = new int[Skills];

    public int LV_REVIEW = 12;
    public int BTN_FASTQUEST = 2;
    public int BTN_AUTO_ATTACK = 2;

    /// <summary>The live unlock levels of the scene, or null.</summary>
    public static Unlock_Lv_Manager? Live => instance is { IsDestroyed: false } m ? m : null;

    /// <summary>
    /// Three texts for a level that opens a main feature: "[New]", the feature's name and an empty
    /// text; three empty texts for any other level.
    /// </summary>
    public string[] Get_Unlock_String_By_Level(int level) => UnlockLine.For(this, level);

    int ILevelUpUnlocks.LV_REVIEW => LV_REVIEW;

    int ILevelUpUnlocks.LV_Shop_BTN => LV_Shop_BTN;

    int ILevelUpUnlocks.LV_Potion_On => LV_Potion_On;

    int IUnlockLevels.LV_Potion_On => LV_Potion_On;

    int ILevelUpUnlocks.LV_MagicArrow_On => LV_MagicArrow_On;

    int ILevelUpUnlocks.LV_Skill_BTN => LV_Skill_BTN;

    int ILevelUpUnlocks.LV_CRAFT_BTN => LV_CRAFT_BTN;

    int ILevelUpUnlocks.LV_Collection_BTN => LV_Collection_BTN;

    int ILevelUpUnlocks.Tap_SecrectBook => Tap_SecrectBook;

    int ILevelUpUnlocks.Tap_Earring => Tap_Earring;

    int ILevelUpUnlocks.Tap_Wing => Tap_Wing;

    int ILevelUpUnlocks.LV_Dungeon_Mode(int mode) => mode > 0 && mode < LV_Dungeon_Mode.Length ? LV_Dungeon_Mode[mode] : int.MaxValue;

    int IUnlockLevels.UNLOCK_LV_SKILL(int index) => index >= 0 && index < UNLOCK_LV_SKILL.Length ? UNLOCK_LV_SKILL[index] : int.MaxValue;

    protected override void Awake()
    {
        instance = this;
        World.Services.Set<ILevelUpUnlocks>(this);
        World.Services.Set<IUnlockLevels>(this);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
