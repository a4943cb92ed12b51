/*
 * Answers the fighters' rule questions from constants, simple level formulas and table rows. The
 * hero's numbers start from the constants and add the equipped bow's row, found through Record.
 * Table lookups go through Row, which gives null when the tables are not up or the key is missing,
 * and the caller then supplies a fallback. Both constructor functions are called anew at each
 * lookup, so a changed save record or tables that arrive later are picked up without rebuilding
 * this object.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Lobby.Rules;

/// <summary>
/// The fighters' rules for a scene whose rule book does not answer them yet: a bare hero with its
/// bow's damage and the starting totals, enemies scaled by level, and the skill, arrow and pet
/// rows read straight from the tables. No equipment bonus of any other kind counts here.
/// </summary>
public sealed class CombatRulesStandIn(Func<DataManager.GameData> record, Func<DataTableManager?> tables) : ICombatRules
{
    private const int BaseHp = 200;
    private const int LeastDamage = 6;
    private const float BaseCriPer = 5;
    private const float BaseCriDam = 50;
    private const float BaseMiss = 5;
    private const float MissCap = 90;
    private const float EnemyMissCap = 95;
    private const int PowerPerDamage = 10;
    /// <summary>
    /// Active skills are numbered from 0 by the callers but sit in the skill table from row 95, so
    /// index 3 reads row 98.
    /// </summary>
    private const int FirstActiveSkill = 95;
    private const float DefaultColdtime = 10;
    private const float DefaultDuration = 5;
    private const float Percent = 0.01f;
    private const float PotionSeconds = 10;
    private const int PotionCap = 10;
    private const float EnemyHpPerLevel = 0.2f;
    private const float EnemyDamagePerLevel = 0.05f;
    private const int GoldBase = 3;
    private const int GoldLevels = 5;
    private const int ExpBase = 2;
    private const int ExpLevels = 40;
    private const int BossExpBase = 100;
    private const int BossExpPerLevel = 20;
    private const int SmallCoin = 50;
    private const int LargeCoin = 500;
    private const int MagicArrowValues = 5;
    private const int UnlockTextValues = 6;

    private DataManager.GameData Record => record();

    /// <summary>
    /// Ten points for a point of damage plus the hit points: with no bow, 6 * 10 + 200 = 260.
    /// </summary>
    public int Get_Total_Power() => (Get_Total_Damage() * PowerPerDamage) + Get_Total_Hp();

    public int Get_Total_Hp() => BaseHp;

    /// <summary>
    /// A bow with 20 damage and 5 plus damage gives 25. A missing bow, or one below the floor,
    /// gives 6.
    /// </summary>
    public int Get_Total_Damage() => Math.Max(LeastDamage, Bow is { } b ? b.ITME_DAMAGE + b.ITME_PLUS_DAMAGE : 0);

    public int Get_Total_Damage_Persent() => 0;

    /// <summary>
    /// Critical chance and critical damage add the bow's value to a base, so a bow with 3 gives a
    /// chance of 8 here.
    /// </summary>
    public float Get_Total_Cri_Per() => BaseCriPer + (Bow?.ITME_CRI_PER ?? 0);

    public float Get_Total_Cri_Dam() => BaseCriDam + (Bow?.ITME_CRI_DAM ?? 0);

    public int Get_Total_Hit_Success() => Bow?.ITME_HIT_SUCCESS ?? 0;

    public float Get_Total_Double_Per() => 0;

    public float Get_Total_Double_Skill_Per() => 0;

    public float Get_Total_Triple_Skill_Per() => 0;

    public int Get_Total_Boss_Damage() => 0;

    public float Get_Total_Attack_Speed_Float() => 1;

    public float Get_Total_Skill_Charge_Up_Float() => 1;

    public int Get_Total_Vamfire_Heal() => 0;

    public float Get_Total_Vamfire_Persent() => 0;

    public float Get_Total_Defense_Float() => 0;

    public int Get_Total_Reduction() => 0;

    public int Get_Total_Magic_Regist() => 0;

    public float Get_Total_Miss() => BaseMiss;

    public float Get_Time_Mana_Charge() => 1;

    public float Get_Total_Elemtal_Dam_Per_with_all_Float(int type_) => 1;

    public float Maximum_Miss() => MissCap;

    public float Maximum_Miss_Enemy() => EnemyMissCap;

    /// <summary>
    /// Reads the row of the bow passed in, which need not be the equipped one.
    /// </summary>
    public float Get_Total_Bow_Sp_Persent(int bow) => Row(t => t.refWeapon, bow)?.ITEM_SKILL_PER ?? 0;

    /// <summary>
    /// The table holds a percentage and this returns a factor: 150 becomes 1.5, and a missing row
    /// counts as 100, giving 1.
    /// </summary>
    public float Get_Skill_Dam_Active_float(int index_) => (ActiveSkill(index_)?.S_DAM ?? 100) * Percent;

    /// <summary>
    /// A missing row, zero or a negative time falls back to 10 seconds; the duration below does the
    /// same with 5.
    /// </summary>
    public float Get_Skill_Coldtime_Active(int index_) => Positive(ActiveSkill(index_)?.S_COLDTIME, DefaultColdtime);

    public float Get_Skill_Duration_Active(int index_) => Positive(ActiveSkill(index_)?.S_SP_TIME, DefaultDuration);

    /// <summary>
    /// A fresh array of five values at each call, so a caller that changes it does not affect the
    /// next one.
    /// </summary>
    public float[] Get_Skill_Angry_Up_Data() => [1, 1, 0, 0, 0];

    /// <summary>
    /// Six zeros for any skill index; the length stays fixed so that callers can read by position.
    /// </summary>
    public int[] Get_Skill_Unlock_Text(int index_skill_) => new int[UnlockTextValues];

    /// <summary>
    /// The same column as Get_Skill_Dam_Active_float, but left as a percentage.
    /// </summary>
    public int Get_Active_Skill_Default_Damage_Static(int index_) => ActiveSkill(index_)?.S_DAM ?? 100;

    public int Get_Skill_Chain_Sp_Index_by_index_rare_numb(int skill_index_, int skill_rare_, int skill_chain_numb) => 0;

    /// <summary>
    /// Multiplies first, then adds: a default of 20 with AR_DAMAGE 1.5 and 3 added gives 33. The
    /// product is taken in double before Fight.ToInt, and an unknown arrow returns the default
    /// unchanged.
    /// </summary>
    public int Get_Arrow_Damage(int index_, int default_dam_) =>
        Row(t => t.refArrow, index_) is { } a ? Fight.ToInt((default_dam_ * (double)a.AR_DAMAGE) + a.AR_ADDED_DAMAGE) : default_dam_;

    public float Get_Total_Arrow_Sp_Persent(int index_) => Row(t => t.refArrow, index_)?.AR_SP_PERSENT ?? 0;

    /// <summary>
    /// Ten seconds for any potion; the index plays no part.
    /// </summary>
    public float Get_Potion_Duratin(int index_) => PotionSeconds;

    public int Get_Total_0_Red_Potion_Ability() => 0;

    public int Get_Total_0_Red_Potion_Ability_Persent() => 0;

    public int Get_Total_1_Orange_Potion_Ability() => 0;

    public int Get_Total_1_Orange_Potion_Ability_Persent() => 0;

    public int Get_Total_Red_Potion_Rare_Ability() => 0;

    public float Get_Total_Red_Potion_Rare_Duration() => 0;

    public float Get_Total_1_Orange_Potion_Rare_Ability() => 0;

    public float Get_Total_2_Green_Potion_Mana_Regen_up() => 1;

    public int Get_Total_2_Green_Potion_Rare_Ability() => 0;

    public int Get_Total_Immune_Potion_Rare_Ability() => 0;

    public int Get_Potion_Can_Max_Numb(int index_) => PotionCap;

    public float[] Get_Total_Data_MagicArrow_Data() => new float[MagicArrowValues];

    /// <summary>
    /// The hit and dot answers from here on ignore the damage or hit points passed in and return 0,
    /// so they add nothing in a scene using these rules.
    /// </summary>
    public double Get_Sp_2_Ice_Hit(double full_dam_) => 0;

    public double Get_Sp_4_Elect_Yello_Hit(double full_dam_) => 0;

    public double Get_Sp_5_Elect_Blue_Hit(double full_dam_) => 0;

    public double Get_Sp_7_Bloody_Hit(double full_dam_) => 0;

    public double Get_Sp_11_Dark_Hit(double full_dam_) => 0;

    public double Get_Sp_13_Sleep_Hit(double full_dam_) => 0;

    public double Get_Sp_14_Target_Hit(double full_dam_) => 0;

    public double Get_Sp_3_Fire_Dot(double full_hp_) => 0;

    public double Get_Sp_7_Bloody_Dot(double full_hp_) => 0;

    public double Get_Sp_8_Poison_Green_Dot(double full_hp_) => 0;

    public double Get_Sp_8_Poison_Pupple_Dot(double full_hp_) => 0;

    /// <summary>
    /// The pet's own table damage, 0 for an unknown pet; the hero's damage does not enter into it.
    /// </summary>
    public int Get_Total_Pet_Dam(int index_pet_, int hero_dam) => Row(t => t.ref15Pet, index_pet_)?.ITEM_DAM ?? 0;

    /// <summary>
    /// Pet ceiling and pet experience are delegated to RuleBookStandIn, so a change there also
    /// changes what the fighters see.
    /// </summary>
    public int Max_Pet_Lv(int index_) => RuleBookStandIn.PetCeiling(tables(), index_);

    public double Need_Exp_Pet(int lv_now) => RuleBookStandIn.PetNeed(lv_now);

    /// <summary>
    /// Adds a fifth of the default for each level: 100 at level 5 becomes 200, and level 0 leaves
    /// it unchanged.
    /// </summary>
    public double Enemy_Hp_By_Lv(int default_hp, int lv_) => default_hp * (1 + (EnemyHpPerLevel * lv_));

    /// <summary>
    /// Grows by a twentieth a level, slower than hit points: 10 at level 20 becomes about 20.
    /// </summary>
    public int Enemy_Damage_By_Lv(int default_dam, int lv_) => Fight.ToInt(default_dam * (1 + (EnemyDamagePerLevel * (double)lv_)));

    /// <summary>
    /// Whole-number division makes this rise in steps: level 4 gives 3, level 5 gives 4 and level
    /// 12 gives 5.
    /// </summary>
    public int Get_Drop_Gold_by_enemy(int lv_enemy_) => GoldBase + (lv_enemy_ / GoldLevels);

    /// <summary>
    /// One more point at every fortieth level: 2 at level 39, 3 at level 40.
    /// </summary>
    public int Get_Exp_by_enemy(int lv_enemy_) => ExpBase + (lv_enemy_ / ExpLevels);

    /// <summary>
    /// Bosses scale linearly, without steps: level 10 gives 100 + 200 = 300.
    /// </summary>
    public int Get_Exp_by_enemy_boss(int lv_enemy_) => BossExpBase + (BossExpPerLevel * lv_enemy_);

    public float Get_Total_Drop_Gold_Up_float() => 0;

    /// <summary>
    /// Picks the coin look by amount, with the limits belonging to the larger coin: 49 gives 0, 50
    /// and 499 give 1, 500 gives 2.
    /// </summary>
    public int Get_Gold_Index(int one_gold_) => one_gold_ < SmallCoin ? 0 : one_gold_ < LargeCoin ? 1 : 2;

    /// <summary>
    /// An unknown bow gives zeros, not an error; the arrow and pet rows below do the same.
    /// </summary>
    public (int Skill, int DamPersent) Weapon_Skill(int bow) =>
        Row(t => t.refWeapon, bow) is { } w ? (w.ITEM_SKILL_INDEX, w.ITEM_SKILL_DAM_PERSENT) : (0, 0);

    public (int SpIndex, int SpTime, int Element) Arrow_Row(int arrow) =>
        Row(t => t.refArrow, arrow) is { } a ? (a.AR_SP_INDEX, a.AR_SP_TIME, a.AR_ELEMENTAL) : (0, 0, 0);

    public (int Skill, int Persent) Pet_Skill(int pet) =>
        Row(t => t.ref15Pet, pet) is { } p ? (p.PET_SK_INDEX, p.PET_SK_PERSENT) : (0, 0);

    /// <summary>
    /// Looked up again at each use, so a change of bow counts at once; null when the equipped
    /// number has no weapon row.
    /// </summary>
    private RefWeapon? Bow => Row(t => t.refWeapon, Record.Equiped_Bow);

    private RefSkill? ActiveSkill(int index_) => Row(t => t.refSkill, FirstActiveSkill + index_);

    /// <summary>
    /// The table is chosen only after the manager is known to exist, and a missing key yields null
    /// where an indexer would throw.
    /// </summary>
    private T? Row<T>(Func<DataTableManager, Dictionary<int, T>> table, int key)
        where T : class => tables() is { } t ? table(t).GetValueOrDefault(key) : null;

    /// <summary>
    /// Null fails the comparison too, so a missing row and a non-positive value both end in the
    /// fallback.
    /// </summary>
    private static float Positive(float? value, float fallback) => value is > 0 ? value.Value : fallback;
}
