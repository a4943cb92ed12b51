/*
 * Supplies the addends of the hero's totals one at a time, from constants, ability levels, circle
 * levels and the equipped skin's row. Most totals call these methods, but the critical totals read
 * their constants and levels directly, so a changed formula here must be matched there.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// The single terms of the totals, for the screens that show a total broken down.
public sealed partial class DataBaseScript
{
    private const int DefaultHp = 200;
    private const int HpPerLevel = 10;
    private const float HpPerAbilityLevel = 25;
    private const int HpPerRune4 = 50;
    private const float DefaultMiss = 5;
    private const int DefaultWeight = 50;
    private const float TripleCastPerLevel = 0.5f;

    public int Get_Hp_Default() => DefaultHp;

    public int Get_Hp_By_Level(int lv_) => HpPerLevel * lv_;

    public float Get_Plus_Hp_Passive() => HpPerAbilityLevel * Ability(ABILITY_INDEX.HP);

    /// <summary>
    /// Circle 4 counts with its item and collection levels: 2 from the ability and 1 from items
    /// give 150 hit points.
    /// </summary>
    public int Get_Default_Rune4_Hp() => (int)((float)HpPerRune4 * Get_Total_4_Rune4());

    public int Get_Plus_Hp_Skin() => EquippedSkin()?.S_A_HP ?? 0;

    public int Get_Default_Rune1_Damage() => (int)((float)FlatDamagePerRune1 * Get_Total_1_Rune1());

    /// <summary>
    /// Reads the ability level alone; unlike circles 1 to 4, rune 5 gets nothing from items or
    /// collections.
    /// </summary>
    public int Get_Default_Rune5_Damage_Per() => (int)((float)DamagePersentPerRune5 * Ability(ABILITY_INDEX.RUNE_5));

    public int Get_Plus_Damage_Passive() => (int)(float)Ability(ABILITY_INDEX.DAMAGE);

    public int Get_Plus_P_Dam_Skin() => EquippedSkin()?.S_A_DAMAGE ?? 0;

    public float Get_Default_Cri_Per() => DefaultCriPer;

    public int Get_Default_Rune2_Cri_Rate() => Get_Total_2_Rune2();

    public float Get_Default_Cri_Dam() => DefaultCriDam;

    public float Get_Plus_Cri_Dam_Passive() => Ability(ABILITY_INDEX.CRI_DAM);

    public float Get_Miss_Default() => DefaultMiss;

    public int Get_Plus_Miss_Skin() => EquippedSkin()?.S_A_MISS ?? 0;

    public int Get_Weight_Default() => DefaultWeight;

    public int Get_Weight_by_Player_Lv(int lv_) => lv_;

    public float Get_Ability_26_weight_Passive() => Ability(ABILITY_INDEX.WEIGHT);

    public float Get_Default_Rune3_Skill_Charge() => Get_Total_3_Rune3();

    /// <summary>
    /// The column's value is added to skill charge gain as percent, so a larger number means more
    /// charge.
    /// </summary>
    public int Get_Plus_Skill_Charge_Skin() => EquippedSkin()?.S_A_SKILL_COLDTIME ?? 0;

    public int Get_Plus_Defense_Passive() => (int)(float)Ability(ABILITY_INDEX.DEFENSE);

    public float Get_Ability_27_def_Passive() => Ability(ABILITY_INDEX.DEFENSE_2);

    public float Get_Ability_28_DoubleCast_Passive() => Ability(ABILITY_INDEX.DOUBLE_CAST);

    /// <summary>
    /// Keeps its half steps: level 3 gives 1.5, to which Get_Total_Triple_Skill_Per adds its base
    /// of 1.
    /// </summary>
    public float Get_Ability_29_TripleCast_Passive() => TripleCastPerLevel * Ability(ABILITY_INDEX.TRIPLE_CAST);

    /// <summary>
    /// Get_Total_Hit_Success does not include this term, so a value returned here would not reach
    /// the total.
    /// </summary>
    public int Get_Plus_Hit_Success_Skin() => 0;

    public int Get_Plus_Reduction_Skin() => 0;

    public int Get_Plus_Attack_Speed_Skin() => 0;

    /// <summary>The row of the equipped skin; a bow and a skin are always equipped.</summary>
    private RefSkin? EquippedSkin() => Tables.refSkin.GetValueOrDefault(Record.Equiped_Skin);
}
