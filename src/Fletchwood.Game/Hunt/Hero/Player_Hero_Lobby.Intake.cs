/*
 * Takes hits and heals for the hero and ends or restores his life. An incoming payload is reduced
 * by defence, tested for a miss, raised by a possible critical in Resolve and then applied by
 * GetDamage, which also runs the conditions that react to a hit. Heals in percent or flat form all
 * end in Get_Heal. Dead_This is shared by the whole class: Death_This and Giveup_This set it,
 * Full_Hp_Charge clears it.
 */
using System.Collections;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Hunt.Hero;

/// <summary>Damage intake, heals, death and give-up.</summary>
public sealed partial class Player_Hero_Lobby
{
    private const float SpreadLow = 0.95f;
    private const float SpreadHigh = 1.1f;
    private const float DefenceCap = 0.9f;
    private const float FlashSeconds = 0.3f;
    private const float WarningSeconds = 0.5f;
    private const float DustDelay = 0.1f;
    private const float SharePercent = 0.01f;
    private const double CriticalShare = 0.01;
    private const float LifeLinkShare = 0.1f;
    private const int FxHitBody = 0;
    private const int FxHitBlocked = 3;
    private const int FxHitMiss = 4;
    private const int FxHeal = 1;

    /// <summary>
    /// Inside this class the plain name Random means this property, not System.Random.
    /// </summary>
    private IRandomSource Random => this.RandomSource();

    public void GetDam_Array(float[] p)
    {
        var r = Random.Range(SpreadLow, SpreadHigh);
        var def = Math.Clamp(DEFENSE + F.Speed_Condition_Defense_up - F.Speed_Condition_Defense_down, 0, DefenceCap);
        // The spread scales the raw damage but not the defence part. Damage 100 with defence 0.25
        // and REDUCTION 5 gives 70 at a spread of 1, and 80 at 1.1.
        var damage = (r * p[Payload.Damage]) - (def * p[Payload.Damage]) - REDUCTION;
        if (damage <= 0)
        {
            damage = 1;
        }

        // The miss is rolled after the spread and before the critical; reordering them changes
        // what a seeded random source yields.
        if (Missed(MISS, p))
        {
            return;
        }

        Resolve(damage, p, TextStyle.Critical, (int)p[Payload.Style]);
    }

    public void GetDam_Array_Magic(float[] p)
    {
        // A running immune potion is tested before the miss, so it stops every magic payload here.
        // The blocked hit may heal the hero and also finishes a running reload.
        if (Bool_Potion_Duration[PotionImmune])
        {
            Registry?.MAKE_FX_SP_TEXT(Word.Blocked, NumberPos, 0);
            Registry?.MAKE_FX_HIT(FxHitBlocked, BodyPos, 0);
            if (Potion_3_Immune_Rare_Heal > 0)
            {
                Immune_Potion_Heal_Back();
            }

            TOFULL_CHARGE_MAGIC();
            return;
        }

        if (Missed(M_MISS, p))
        {
            return;
        }

        var mdef = Math.Clamp(M_DEFENSE + F.Speed_Condition_M_Defense_up - F.Speed_Condition_M_Defense_down, 0, DefenceCap);
        // Magic has no spread: damage 100 with magic defence 0.3 and REDUCTION 10 gives 60, and
        // the result is at least 1.
        var damage = Math.Max(1, p[Payload.Damage] - (mdef * p[Payload.Damage]) - REDUCTION);
        Resolve(damage, p, TextStyle.MagicCritical, (int)p[Payload.Style]);
    }

    public void GetDamage(double damage, int text_numb)
    {
        if (Dead_This)
        {
            return;
        }

        if (Conditions[ConditionSlot.Invulnerable])
        {
            Registry?.MAKE_FX_SP_TEXT(Word.Invulnerable, NumberPos, 0);
            return;
        }

        Player_Animator?.SetTrigger("hit");
        var taken = Saturate.ToInt(damage);
        // The subtraction is done in long so that it cannot wrap around in int before it is
        // narrowed.
        Hp = Saturate.ToInt((long)Hp - taken);
        Registry?.MAKE_FX_TEXT_DAMAGE(text_numb, taken, NumberPos, 0);
        Registry?.MAKE_FX_HIT(FxHitBody, BodyPos, 0);
        // A deadly hit returns here, so neither the reacting conditions nor the heal by damage can
        // lift Hp again.
        if (Hp <= 0)
        {
            Death_This();
            return;
        }

        Blink_Sprite();
        foreach (var slot in ConditionRows.OnHitOrder)
        {
            // A slot listed in OnHitOrder must have an OnHit rule, as the call does not test for
            // null. The rule receives the damage before it was narrowed to int.
            if (Conditions[slot])
            {
                LoseToCondition(slot, ConditionRows.All[slot].OnHit!(this.Rules(), damage));
            }
        }

        // Gives back the hit itself, not what the conditions above took in addition.
        if (Conditions[ConditionSlot.HealByDamage])
        {
            Get_Heal(taken);
        }
    }

    public void Get_Heal(int amount)
    {
        // Multiplying in double keeps large amounts exact, and the long sum below cannot overflow
        // before HP_MAX caps it.
        var healed = Saturate.ToInt(amount * (double)F.Speed_Condition_Heal_Down);
        Hp = (int)Math.Min(HP_MAX, (long)Hp + healed);
        Registry?.MAKE_FX_TEXT(TextStyle.Heal, healed, NumberPos, 0);
        Registry?.MAKE_FX_HEAL(FxHeal, BodyPos, 0);
    }

    public void Heal_Sp_20() => Get_Heal(Saturate.ToInt(HP_MAX * LifeLinkShare));

    /// <summary>
    /// Takes a fraction, where Heal_Persent_Int takes whole percent: 0.25 here equals 25 there.
    /// </summary>
    public void Heal_Persent(float fraction) => Get_Heal(Saturate.ToInt(HP_MAX * (double)fraction));

    public void Heal_Persent_Int(int per) => Get_Heal(Saturate.ToInt(per * SharePercent * (double)HP_MAX));

    public void Heal_Plus(float amount) => Get_Heal(Saturate.ToInt(amount));

    public void Heal_Persent_Plus_Both(int per, int plus) => Get_Heal(Saturate.ToInt(plus + (per * SharePercent * (double)HP_MAX)));

    public void Death_This()
    {
        // Lets one life be reported as ended only once, even when several deadly calls arrive.
        if (Dead_This)
        {
            return;
        }

        Conditions.Clear();
        Dead_This = true;
        Player_Animator?.SetTrigger("death");
        this.Reports()?.todeath_player();
    }

    /// <summary>
    /// Ends the life with the same report as Death_This, but plays the give-up move and dust in
    /// place of the death animation.
    /// </summary>
    public void Giveup_This()
    {
        if (Dead_This)
        {
            return;
        }

        Conditions.Clear();
        Dead_This = true;
        this.Reports()?.todeath_player();
        ANI_PLAYER_MOVE?.SetTrigger("MOVE_GIVEUP");
        StartSequence(GiveUpDust());
    }

    public void Full_Hp_Charge()
    {
        // Clearing the flag is what brings a dead hero back; Reive_Player adds the test that he is
        // dead.
        Dead_This = false;
        Hp = HP_MAX;
    }

    public void Reive_Player()
    {
        if (Dead_This)
        {
            Full_Hp_Charge();
        }
    }

    public void SetAni_Walk(bool walking)
    {
        Player_Animator?.SetBool("walk", walking);
        Show(OB_WALK, walking);
    }

    public void Set_Warning()
    {
        // Without an IUnlockLevels neighbour the required level falls back to 0.
        if (Level_Now >= (this.Neighbour<IUnlockLevels>()?.LV_Potion_On ?? 0))
        {
            StartSequence(Warning());
        }
    }

    public void GetItem_UI_Popup(int eq_type, int eq_index) => this.Neighbour<IFightMessages>()?.Msg_InGame_Get_Eq(eq_type, eq_index);

    public void Set_Skill_Off() => IsSkilling = false;

    public void Blink_Sprite() => Flashes.White(GameObject, FlashSeconds);

    /// <summary>The colour is not used: a hit always flashes white.</summary>
    public void Damage_Color(Rgba colour) => Blink_Sprite();

    public void Sprite_Color(Rgba colour) => StartSequence(FighterLooks.Tint(Sprite_This, colour));

    private bool Missed(int ownMiss, float[] p)
    {
        // The attacker's hit value lowers the chance: own miss 30, condition changes 0 and hit 10
        // leave 20 percent, unless Maximum_Miss is lower. A negative chance cannot miss.
        var chance = Math.Min(F.Speed_Condition_Miss_Up - F.Speed_Condition_Miss_Down + ownMiss - p[Payload.Hit], this.Rules().Maximum_Miss());
        if (Random.Range(0f, 100f) > chance)
        {
            return false;
        }

        Registry?.MAKE_FX_SP_TEXT(Word.Miss, NumberPos, 0);
        Registry?.MAKE_FX_HIT(FxHitMiss, BodyPos, 0);
        return true;
    }

    private void Resolve(double damage, float[] p, int criticalStyle, int style)
    {
        // CriPer and CriDam are in percent: damage 100 with CriDam 50 becomes 150 and is shown in
        // the critical style.
        if (Random.Range(0f, 100f) <= p[Payload.CriPer])
        {
            GetDamage(damage + (damage * p[Payload.CriDam] * CriticalShare), criticalStyle);
        }
        else
        {
            GetDamage(damage, style);
        }
    }

    /// <summary>Condition damage lowers the hit points without a death test: the next hit finds them.</summary>
    private void LoseToCondition(int slot, double amount)
    {
        var lost = Saturate.ToInt(amount);
        Hp = Saturate.ToInt((long)Hp - lost);
        Registry?.MAKE_FX_TEXT_DAMAGE_CONDITION(slot, lost, BodyPos + UPPOS_1, 0);
    }

    void IConditionBody.TickDamage(int slot, ConditionRule rule)
    {
        if (Dead_This)
        {
            return;
        }

        // A tick's rule is worked out from HP_MAX, while the rules run by GetDamage get the damage
        // of the hit.
        LoseToCondition(slot, rule(this.Rules(), HP_MAX));
        Blink_Sprite();
    }

    private IEnumerator GiveUpDust()
    {
        yield return Wait.Seconds(DustDelay);
        if (Registry?.FX_DUST_Ground is { Count: > 0 } dust)
        {
            World.Instantiate(dust[0], Transform.Position);
        }
    }

    private IEnumerator Warning()
    {
        Show(OB_WARNING, true);
        yield return Wait.Seconds(WarningSeconds);
        Show(OB_WARNING, false);
    }
}
