/*
 * Stocks and drinks the hero's potions and runs what they leave behind. touse_Potion applies the
 * immediate effect, starts the timer and takes one from Potion_Have; PotionTimers counts the
 * timers down and derives the green potion's reload factor. Bool_Potion_Duration tells the other
 * code which potion is running, such as the immune one that guards against debuffs and magic.
 * Magic arrows are counted here too and spent by the attack code.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Hero;

/// <summary>Potions, their running times and automatic use, and the magic arrows.</summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>
    /// These numbers index the potion arrays and the effect list, so they must agree with the order
    /// in which both are filled.
    /// </summary>
    public const int PotionRed = 0;
    public const int PotionOrange = 1;
    public const int PotionGreen = 2;
    public const int PotionImmune = 3;

    private const float RedRareTick = 0.95f;
    private const int FxPotionHealBack = 4;

    public int[] Potion_Have = new int[10];
    public double MagicArrow_Have;
    public bool[] Bool_Potion_Duration = new bool[PotionSlots];
    /// <summary>
    /// Time left, counted down to 0, unlike the cooldown streams of the skills, which count up.
    /// </summary>
    public float[] Stream_Time_Potion_Duration = new float[PotionSlots];
    public float[] Max_Time_Potion_Duration = new float[PotionSlots];
    public float[] float_Potion_Time = new float[PotionSlots];
    public GameObject?[] Potion_ON_Buff = new GameObject?[PotionSlots];

    public int Red_Potion_Heal;
    public int Red_Potion_Heal_Per;
    public int Oragne_Potion_Heal;
    public int Orange_Potion_Heal_Per;
    public int Potion_0_Red_Rare_Heal;
    public float Potion_0_Red_Rare_Duration;
    public bool Potion_0_Red_Rare_On;
    public float Potion_0_Red_Rare_Duration_Stream;
    /// <summary>
    /// Time since the last heal tick, counted up, next to a duration stream that counts down.
    /// </summary>
    public float Potion_0_Red_Rare_Duration_Stream_Tick;
    public float Potion_1_Orange_Rare_Undead_Time;
    public float Potion_2_Green_Mana_Up = 1;
    public int Potion_2_Green_Rare_Skill_Coldtime_Down;
    public int Potion_3_Immune_Rare_Heal;
    public float Speed_Condition_Mana_Charge_Green_Potion = 1;

    /// <summary>The status payload the hero gives itself.</summary>
    public float[] SP_SEND_GBD = StatusPayload.New();

    bool IConditionBody.GuardsDebuffs => Bool_Potion_Duration[PotionImmune];

    /// <summary>Drinks a potion; whether it may (alive, not running) is the caller's test.</summary>
    public void touse_Potion(int index)
    {
        // Refuses an unknown index or an empty stock before anything changes, so callers need not
        // check the count.
        if (index < 0 || index >= PotionSlots || Potion_Have[index] <= 0)
        {
            return;
        }

        switch (index)
        {
            case PotionRed:
                // Flat part plus a share of HP_MAX: 50 flat and 50 percent of 1000 heal 550,
                // before Get_Heal applies its own factor. The cast drops fractions.
                Get_Heal(Red_Potion_Heal + (int)(Red_Potion_Heal_Per * 0.01f * HP_MAX));
                touse_red_potion_rare();
                break;
            case PotionOrange:
                Get_Heal(Oragne_Potion_Heal + (int)(Orange_Potion_Heal_Per * 0.01f * HP_MAX));
                touse_1_orange_potion_rare();
                break;
            case PotionGreen:
                touse_2_green_potion();
                touse_2_green_potion_rare();
                break;
            case PotionImmune:
                Delete_Debuff();
                this.Neighbour<IFloatingTexts>()?.Make_LUMO_SP_POPUP(ConditionSlot.Cleanse, BodyPos);
                break;
        }

        // The time is set, not added, so drinking again restarts the duration and does not extend
        // it.
        Stream_Time_Potion_Duration[index] = Max_Time_Potion_Duration[index];
        Bool_Potion_Duration[index] = true;
        Potion_Have[index]--;
        AttachPotionEffect(index);
    }

    public void Get_Potion(int potion_index)
    {
        // The bounds are tested first, since the later tests read the array. At the limit given by
        // the rules the potion is not added.
        if (potion_index >= 0 && potion_index < Potion_Have.Length && Potion_Have[potion_index] < this.Rules().Get_Potion_Can_Max_Numb(potion_index))
        {
            Potion_Have[potion_index]++;
        }
    }

    /// <summary>An enemy's skill is coming: the immune potion, when switched on and carried.</summary>
    public void Check_Enemy_Skill_Use()
    {
        if (this.SwitchOn(PrefKeys.Potion_on_3) && !Dead_This && !Bool_Potion_Duration[PotionImmune] && Potion_Have[PotionImmune] > 0)
        {
            touse_Potion(PotionImmune);
        }
    }

    public bool IsUse_Magic_Arrow()
    {
        // A true result has already spent one arrow, so ask only when an arrow is really being
        // shot.
        if (!this.SwitchOn(PrefKeys.on_magic_arrow) || MagicArrow_Have <= 0)
        {
            return false;
        }

        MagicArrow_Have--;
        return true;
    }

    public void touse_red_potion_rare()
    {
        if (Potion_0_Red_Rare_Heal > 0)
        {
            Potion_0_Red_Rare_On = true;
            // Refills the duration without touching the tick counter, so a repeated potion does
            // not delay the next heal.
            Potion_0_Red_Rare_Duration_Stream = Potion_0_Red_Rare_Duration;
        }
    }

    public void touse_1_orange_potion_rare()
    {
        if (Potion_1_Orange_Rare_Undead_Time > 0)
        {
            // Goes through the normal condition path, so the invulnerable time is kept and counted
            // by Conditions.
            Get_Buff_Debuff(ConditionSlot.Invulnerable, Potion_1_Orange_Rare_Undead_Time);
        }
    }

    public void touse_2_green_potion()
    {
        TOFULL_CHARGE_MAGIC();
        this.Neighbour<IFloatingTexts>()?.Make_LUMO_Mana_Speedup_POPUP(BodyPos);
    }

    public void touse_2_green_potion_rare()
    {
        if (Potion_2_Green_Rare_Skill_Coldtime_Down <= 0)
        {
            return;
        }

        for (var i = 0; i < ActiveSkills; i++)
        {
            // Cooldowns count upwards, so adding shortens the wait: at 4 of 10 seconds, a value of
            // 3 leaves 3 to go. Any excess is capped by the next CooldownStep.
            Skill_Time_Stream_ALL[i] += Potion_2_Green_Rare_Skill_Coldtime_Down;
        }
    }

    public void touse_immune_potion_rare()
    {
        if (Potion_3_Immune_Rare_Heal > 0)
        {
            Immune_Potion_Heal_Back();
        }
    }

    public void Immune_Potion_Heal_Back()
    {
        Get_Heal(Potion_3_Immune_Rare_Heal);
        AttachPotionEffect(FxPotionHealBack);
    }

    public void Red_Potion_Heal_Continus()
    {
        Get_Heal(Potion_0_Red_Rare_Heal);
        AttachPotionEffect(FxPotionHealBack);
    }

    /// <summary>Completes a running reload at once.</summary>
    public void TOFULL_CHARGE_MAGIC()
    {
        // Makes the call harmless when no reload is running, which lets potions, conditions and
        // blocked magic hits call it without a test.
        if (!IsCharging)
        {
            return;
        }

        // Only moves the time to the end. The next ReloadStep sees the full time, refills the
        // quiver and clears IsCharging.
        Stream_Time_Charge = Time_Charge;
        this.Neighbour<IFloatingTexts>()?.Make_LUMO_Mana_FullCharge_POPUP(BodyPos);
    }

    /// <summary>
    /// Copies the potion strengths from the rules and stops the advanced red potion. The timers of
    /// potions already running are left as they are, even if their maximum changes.
    /// </summary>
    private void LoadPotionNumbers(ICombatRules rules)
    {
        for (var i = 0; i < PotionSlots; i++)
        {
            Max_Time_Potion_Duration[i] = rules.Get_Potion_Duratin(i);
        }

        Red_Potion_Heal = rules.Get_Total_0_Red_Potion_Ability();
        Red_Potion_Heal_Per = rules.Get_Total_0_Red_Potion_Ability_Persent();
        Oragne_Potion_Heal = rules.Get_Total_1_Orange_Potion_Ability();
        Orange_Potion_Heal_Per = rules.Get_Total_1_Orange_Potion_Ability_Persent();
        Potion_0_Red_Rare_Heal = rules.Get_Total_Red_Potion_Rare_Ability();
        Potion_0_Red_Rare_Duration = rules.Get_Total_Red_Potion_Rare_Duration();
        Potion_1_Orange_Rare_Undead_Time = rules.Get_Total_1_Orange_Potion_Rare_Ability();
        Potion_2_Green_Mana_Up = rules.Get_Total_2_Green_Potion_Mana_Regen_up();
        Potion_2_Green_Rare_Skill_Coldtime_Down = rules.Get_Total_2_Green_Potion_Rare_Ability();
        Potion_3_Immune_Rare_Heal = rules.Get_Total_Immune_Potion_Rare_Ability();
        Potion_0_Red_Rare_On = false;
        Potion_0_Red_Rare_Duration_Stream = 0;
        Potion_0_Red_Rare_Duration_Stream_Tick = 0;
    }

    /// <summary>Potion timers, the advanced red's ticks and the green potion's reload factor.</summary>
    private void PotionTimers(float dt)
    {
        for (var i = 0; i < PotionSlots; i++)
        {
            // Shown before the countdown, so the effect of a potion that ends in this pass is
            // switched off in the next one.
            Show(Potion_ON_Buff[i], Bool_Potion_Duration[i]);
            if (!Bool_Potion_Duration[i])
            {
                continue;
            }

            Stream_Time_Potion_Duration[i] -= dt;
            if (Stream_Time_Potion_Duration[i] <= 0)
            {
                Stream_Time_Potion_Duration[i] = 0;
                Bool_Potion_Duration[i] = false;
            }
        }

        if (Potion_0_Red_Rare_On)
        {
            Potion_0_Red_Rare_Duration_Stream_Tick += dt;
            // Heals every 0.95 s: a duration of 5 s gives about five heals. The counter restarts
            // at 0, so time beyond the tick is dropped.
            if (Potion_0_Red_Rare_Duration_Stream_Tick >= RedRareTick)
            {
                Red_Potion_Heal_Continus();
                Potion_0_Red_Rare_Duration_Stream_Tick = 0;
            }

            // Counted after the tick, so the pass that ends the effect can still heal.
            Potion_0_Red_Rare_Duration_Stream -= dt;
            if (Potion_0_Red_Rare_Duration_Stream < 0)
            {
                Potion_0_Red_Rare_On = false;
            }
        }

        // Set in each pass, so the factor falls back to 1 as soon as the green potion's flag is
        // cleared.
        Speed_Condition_Mana_Charge_Green_Potion = Bool_Potion_Duration[PotionGreen] ? Potion_2_Green_Mana_Up : 1;
    }

    private void PotionRatios()
    {
        for (var i = 0; i < PotionSlots; i++)
        {
            // Share of time left, from 1 down to 0; a potion without a duration gives 0 and avoids
            // the division.
            float_Potion_Time[i] = Max_Time_Potion_Duration[i] > 0
                ? Math.Clamp(Stream_Time_Potion_Duration[i] / Max_Time_Potion_Duration[i], 0, 1)
                : 0;
        }
    }

    private void AutoRedPotion()
    {
        if (Dead_This || !this.AutomationOn(PrefKeys.auto_potion) || Bool_Potion_Duration[PotionRed] || !this.SwitchOn(PrefKeys.Potion_on_0))
        {
            return;
        }

        // The setting is compared as a fraction: Hp 250 of 1000 is 0.25 and triggers at a setting
        // of 0.3. The cast to float prevents integer division, and the stock is checked by
        // touse_Potion.
        if (HP_MAX > 0 && (float)Hp / HP_MAX <= this.Prefs().GetFloat(PrefKeys.Potion_float))
        {
            touse_Potion(PotionRed);
        }
    }

    private void AttachPotionEffect(int index)
    {
        // Only the upper bound is tested here, so callers must not pass a negative index. The
        // effect becomes a child of the hero.
        if (Registry?.FX_GET_POTION is { } list && index < list.Count)
        {
            World.Instantiate(list[index], BodyPos, Transform.Rotation).SetParent(GameObject);
        }
    }
}
