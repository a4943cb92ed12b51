/*
 * Works out the hero's attack figures by adding bow, ability, circle, pet, soul and stat-code
 * terms taken from Record and Tables. Flat damage and damage percent come out as separate totals,
 * and nothing here multiplies one by the other. The constants are shared across the partial class:
 * Persent also scales the gain and element multipliers.
 */
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// The hero's attack totals. A term written (int)(x) is worked out in single precision and
// truncated before it is added; float totals add their integer terms as floats.
public sealed partial class DataBaseScript
{
    private const int FlatDamagePerRune1 = 2;
    private const int DamagePersentPerRune5 = 2;
    private const float DefaultCriPer = 5;
    private const float DefaultCriDam = 50;
    private const float Persent = 0.01f;

    public int Get_Total_Damage() => Get_Total_Equiped_Weapon_Damage() + Get_Total_Plus_Damage();

    /// <summary>
    /// Counts the equipped bow only: table damage plus upgrade level times rarity, so base 10 at
    /// level 3 and rarity 4 gives 22. An index without a table row has base 0 but still gains the
    /// level part.
    /// </summary>
    public int Get_Total_Equiped_Weapon_Damage() => Get_Damage_With_Index(Record.Equiped_Bow);

    /// <summary>A bow's damage at its own level and rarity.</summary>
    public int Get_Damage_With_Index(int index_) =>
        Get_Damage_With_Weapon(index_, Get_Eq_Plus_by_type(EQ_TYPE.BOW, index_), 0, Get_Rare_Equipment(index_, EQ_TYPE.BOW));

    public int Get_Weapon_Power(int index_) => Get_Damage_With_Index(index_);

    /// <summary>A bow's damage at a given level and rarity; the plus plays no part.</summary>
    public int Get_Damage_With_Weapon(int index_, int wp_lv, int wp_plus, int wp_rare_) =>
        (Tables.refWeapon.GetValueOrDefault(index_)?.ITME_DAMAGE ?? 0) + (wp_lv * wp_rare_);

    public int Get_Total_Plus_Damage() =>
        Get_Plus_Damage_Passive() + Get_Plus_P_Dam_Skin() + Get_Default_Rune1_Damage() + Get_Total_Passive_Eq_Dam_Plus()
        + Get_Total_Passive_Eq_6_Pet() + Get_Plus_Passive_TB_ATK() + SpTotal(EQ_SP_INDEX.FLAT_DAMAGE);

    /// <summary>
    /// The arrow and bow parts are summed before the cast, so 0.7 and 0.6 make 1.3 and add 1; cast
    /// one by one they would add 0.
    /// </summary>
    public int Get_Total_Damage_Persent() =>
        Get_Total_Passive_Eq_6_Pet_MaxLV() + Get_Total_Soul_Eq_Dam_Per() + Get_Plus_Passive_TB_DAMUP_PER()
        + (int)(Get_PLUS_Passive_EQ_2_Arrow() + Get_PLUS_Passive_EQ_1_wand()) + Get_Total_Advanturer_Dam_Per_up()
        + SpTotal(EQ_SP_INDEX.DAMAGE_PERSENT) + Get_Default_Rune5_Damage_Per();

    /// <summary>
    /// Circle 2 adds one percent per level, levels from items and collections included, on top of
    /// the base 5. No cap is applied here.
    /// </summary>
    public float Get_Total_Cri_Per() => Get_Total_2_Rune2() + DefaultCriPer + SpTotal(EQ_SP_INDEX.CRI_PER);

    public float Get_Total_Cri_Dam() => Ability(ABILITY_INDEX.CRI_DAM) + DefaultCriDam + SpTotal(EQ_SP_INDEX.CRI_DAM);

    public int Get_Total_Hit_Success() => Get_Total_Equiped_Weapon_Hit_Success() + SpTotal(EQ_SP_INDEX.HIT);

    public int Get_Total_Equiped_Weapon_Hit_Success() =>
        Get_Eq_Plus_by_type(EQ_TYPE.BOW, Record.Equiped_Bow) + (Tables.refWeapon.GetValueOrDefault(Record.Equiped_Bow)?.ITME_HIT_SUCCESS ?? 0);

    public float Get_Total_Attack_Speed() => SpTotal(EQ_SP_INDEX.ATTACK_SPEED);

    /// <summary>The hero's attack-speed multiplier.</summary>
    public float Get_Total_Attack_Speed_Float() => 1f + (Persent * SpTotal(EQ_SP_INDEX.ATTACK_SPEED));

    public float Get_Total_Double_Per() => SpTotal(EQ_SP_INDEX.DOUBLE_SHOT);

    public float Get_Total_Double_Skill_Per() => Get_Ability_28_DoubleCast_Passive() + 2;

    /// <summary>
    /// Half a percent per ability level plus 1, so level 3 gives 2.5.
    /// </summary>
    public float Get_Total_Triple_Skill_Per() => Get_Ability_29_TripleCast_Passive() + 1;

    public int Get_Total_Boss_Damage() => 0;

    public int Get_Total_Vamfire_Heal() => 0;

    public float Get_Total_Vamfire_Persent() => 20;
}
