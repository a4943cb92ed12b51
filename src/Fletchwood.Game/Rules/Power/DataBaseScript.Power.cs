using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Combat power: the one number that sums up the hero's strength.
public sealed partial class DataBaseScript
{
    // A critical rate below 1 (only reachable with negative bonuses) counts as 1, so the power
    // stays finite instead of dividing by zero.
    private const float LowestCriticalRate = 1f;

    /// <summary>
    /// The hero's combat power. Products that can pass 32 bits are taken in 64 bits and the
    /// result saturates; the single-precision terms are worked left to right as the fight does.
    /// </summary>
    public int Get_Total_Power()
    {
        long a = (long)Get_Total_Equiped_Weapon_Damage() + Get_Total_Plus_Damage() + Get_Total_Arrow_Power();
        var recharge = SpTotal(EQ_SP_INDEX.ATTACK_SPEED);
        var criDam = Get_Total_Cri_Dam();
        var criPer = Math.Max(Get_Total_Cri_Per(), LowestCriticalRate);
        var damagePersent = Get_Total_Damage_Persent();

        float af = a;
        var power = a + (a * damagePersent / PercentDivisor);
        power += (long)(af * recharge * Persent);
        power += (long)((((criDam * Persent) + 1f) * af) / criPer);
        return Saturate(power);
    }

    /// <summary>
    /// The loaded arrows' share of the power: each slot's own damage under its element and the
    /// all-element multiplier, as a shot takes it, without the share of the hero's damage.
    /// </summary>
    public int Get_Total_Arrow_Power()
    {
        long sum = 0;
        var all = Get_Total_Elemtal_Dam_Per_with_all_Float(ELE_TYPE.ALL);
        foreach (var index in Record.Equiped_Arrow)
        {
            if (index <= 0)
            {
                continue;
            }

            var arrow = Tables.refArrow.GetValueOrDefault(index);
            var baseDamage = (arrow?.AR_ADDED_DAMAGE ?? 0) + Get_Plus_Dam_Arrow_by_Lv(Get_Eq_Plus_by_type(EQ_TYPE.ARROW, index), arrow?.AR_RARE ?? 0);
            var elem = Get_Total_Elemtal_Dam_Per_with_all_Float(arrow?.AR_ELEMENTAL ?? ELE_TYPE.ALL);
            sum += (long)(elem * baseDamage * all);
        }

        return Saturate(sum);
    }

    /// <summary>The highest TB owned, 0 when none is.</summary>
    public int Get_Tracking_TB_Max()
    {
        var owned = Record.Eq_13_Tb_Bool;
        for (var i = Math.Min(MAX_INDEX_TB, owned.Length - 1); i >= 0; i--)
        {
            if (owned[i])
            {
                return i;
            }
        }

        return 0;
    }
}
