/*
 * Turns incoming hits into lost hit points. GetDam_Array and GetDam_Array_Magic cut the payload's
 * damage by the enemy's defence and roll a miss through Missed; a hit goes on to Strike, which
 * rolls the critical, and then to GetDamage, where the hit points fall and death is decided. A
 * caller with a finished amount can enter at GetDamage, which skips defence, miss and critical.
 * Condition extras and ticks go through LoseToCondition instead. The heals end in Get_Heal, which
 * scales and caps them.
 */
using Fletchwood.Engine.Animation;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Hunt.Enemies;

/// <summary>Hits taken: the physical and magic rolls, direct damage, on-hit extras, the gold drip and heals.</summary>
public sealed partial class Enemy_InGame
{
    private const float SpreadLow = 0.95f;
    private const float SpreadHigh = 1.1f;
    private const float DefenceCap = 0.99f;
    private const float FlashSeconds = 0.15f;
    private const double BonusShare = 0.01;
    private const int DripShares = 20;
    private const int DripRollTop = 100;
    private const int DripChance = 10;
    private const int FxHeal = 1;

    public void GetDam_Array(float[] p)
    {
        var style = (int)p[Payload.Style];
        var f = this.RandomSource().Range(SpreadLow, SpreadHigh);
        var d = Math.Clamp(DEFENSE + F.Speed_Condition_Defense_up - F.Speed_Condition_Defense_down, 0, DefenceCap);
        // Defence is taken from the damage before the spread, so the two do not multiply: damage
        // 100, spread 1.1 and defence 0.1 give 110 - 10 = 100. Defence stops at 0.99 and the
        // result is raised to at least 1.
        double a = (p[Payload.Damage] * f) - (double)(p[Payload.Damage] * d);
        if (a < 1)
        {
            a = 1;
        }

        if (Missed(MISS, this.Rules().Maximum_Miss_Enemy(), p))
        {
            return;
        }

        Strike(a, p, style, TextStyle.Critical);
    }

    public void GetDam_Array_Magic(float[] p)
    {
        var style = (int)p[Payload.Style];
        var missed = Missed(M_MISS, this.Rules().Maximum_Miss(), p, show: false);
        var d = Math.Clamp(M_DEFENSE + F.Speed_Condition_M_Defense_up - F.Speed_Condition_M_Defense_down, 0, DefenceCap);
        double a = Math.Max(1, p[Payload.Damage] - (double)(p[Payload.Damage] * d));
        if (missed)
        {
            ShowMiss();
            return;
        }

        Strike(a, p, style, TextStyle.MagicCritical);
    }

    public void GetDamage(double damage, int text_numb)
    {
        // A hero who is already dead does no more harm; with no hero instance the hit still
        // counts.
        if (Player_Hero_Lobby.instance?.Dead_This == true || Dead_This)
        {
            return;
        }

        var registry = this.Registry();
        if (Conditions[ConditionSlot.Invulnerable])
        {
            registry?.MAKE_FX_SP_TEXT(Word.Invulnerable, Pos + UPPOS_1, 0);
            return;
        }

        AniThis?.SetTrigger("hit");
        Hp -= damage;
        var boss = Player_Hero_Lobby.instance?.DAMAGE_BOSS ?? 0;
        // The boss bonus comes off before the death test, so it can deliver the kill, and it shows
        // as a number of its own.
        if (Bool_Boss && boss > 0)
        {
            Hp -= boss;
            registry?.MAKE_FX_TEXT_DAMAGE(TextStyle.BossBonus, boss, Pos + UPPOS_1, 0);
        }

        if (Hp <= 0)
        {
            registry?.MAKE_FX_TEXT_DAMAGE_Lastshot(text_numb, Saturate.ToInt(damage), Pos + UPPOS_1, 0);
            Death_This(0);
            return;
        }

        registry?.MAKE_FX_TEXT_DAMAGE(text_numb, Saturate.ToInt(damage), Pos + UPPOS_1, 0);
        Flashes.White(GameObject, FlashSeconds);
        foreach (var slot in ConditionRows.OnHitOrder)
        {
            if (Conditions[slot])
            {
                LoseToCondition(slot, ConditionRows.All[slot].OnHit!(this.Rules(), damage));
            }
        }

        Hit_Gold_Drop();
        if (Conditions[ConditionSlot.HealByDamage])
        {
            Get_Heal(Saturate.ToInt(damage));
        }
    }

    public void Get_Heal(int amount)
    {
        // The shown number is the scaled heal, even when the cap at Hp_Max lets less of it
        // through.
        var n = Saturate.ToInt(amount * (double)F.Speed_Condition_Heal_Down);
        Hp = Math.Min(Hp + n, Hp_Max);
        var registry = this.Registry();
        registry?.MAKE_FX_TEXT(TextStyle.Heal, n, Pos + UPPOS_1, 0);
        registry?.MAKE_FX_HEAL(FxHeal, Pos, 0);
    }

    public void Heal_Plus(float amount) => Get_Heal(Saturate.ToInt(amount));

    public void Heal_Persent(float share) => Get_Heal(Saturate.ToInt(share * Hp_Max));

    public void Full_Heal() => Get_Heal(Saturate.ToInt(Hp_Max));

    public void Condition_Hit(float[] sp) => Conditions.Condition_Hit(sp, this, this.RandomSource());

    public void Buff_On(float[] sp) => Conditions.Buff_On(sp, this, this.RandomSource());

    /// <summary>Gold drips from an enemy while it is hit: 11 chances in 100, a twentieth at a time.</summary>
    private void Hit_Gold_Drop()
    {
        if (DROP_GOLD <= 0)
        {
            return;
        }

        var kind = this.Rules().Get_Gold_Index(DROP_GOLD / DripShares);
        if (this.RandomSource().Range(0, DripRollTop) > DripChance)
        {
            return;
        }

        // A twentieth rounded down, but at least 1: 90 gold drips 4 and 12 gold drips 1. It comes
        // off DROP_GOLD, so it is an advance on the coins Drop_Items shares out at death.
        var g = DROP_GOLD >= DripShares ? DROP_GOLD / DripShares : 1;
        this.Registry()?.Drop_Gold(kind, g, Pos);
        DROP_GOLD -= g;
    }

    private bool Missed(int ownMiss, float cap, float[] p, bool show = true)
    {
        var roll = this.RandomSource().Range(0f, 100f);
        // Points out of 100: with both condition factors at 0, an own miss of 10 and a payload hit
        // of 4 give 6, so under a higher cap a roll of 6 misses and 6.5 hits. A chance below zero
        // never misses.
        var chance = Math.Min(F.Speed_Condition_Miss_Up - F.Speed_Condition_Miss_Down + ownMiss - p[Payload.Hit], cap);
        if (roll > chance)
        {
            return false;
        }

        if (show)
        {
            ShowMiss();
        }

        return true;
    }

    private void ShowMiss()
    {
        AniThis?.SetTrigger("miss");
        this.Registry()?.MAKE_FX_SP_TEXT(Word.Miss, Pos + UPPOS_1, 0);
    }

    private void Strike(double a, float[] p, int style, int criticalStyle)
    {
        if (this.RandomSource().Range(0f, 100f) <= p[Payload.CriPer])
        {
            // CriDam is a percentage added on top: 50 damage with CriDam 150 becomes 50 + 75 =
            // 125.
            a += a * p[Payload.CriDam] * BonusShare;
            style = criticalStyle;
        }

        GetDamage(a, style);
    }

    /// <summary>Extras and ticks lower the hit points without a death test: the next direct hit finds them.</summary>
    private void LoseToCondition(int slot, double amount)
    {
        Hp -= amount;
        this.Registry()?.MAKE_FX_TEXT_DAMAGE_CONDITION(slot, Saturate.ToInt(amount), Pos + UPPOS_2, 0);
    }
}
