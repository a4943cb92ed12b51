/*
 * Turns attack attempts into arrows and empty quivers into reloads. AutoAttackClock or a click
 * calls toattack, which starts Shot; after a short delay Fire builds the payload, releases one or
 * two arrows and rolls the extras that hang on a shot. Numb_Arrow, IsShotting and IsCharging carry
 * the state between attempts. ReloadStep advances the reload, empties Numb_Arrow back to 0 through
 * Full_Charge_Arrow, and passes its time step on to CooldownStep.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Hero;

/// <summary>The attack cycle: the automatic clock, the quiver of ten arrows, each shot and the reload.</summary>
public sealed partial class Player_Hero_Lobby
{
    private const float AutoAttackInterval = 0.25f;
    private const float ReleaseDelay = 0.025f;
    private const float OffsetX = 0.2f;
    private const float OffsetY = 0.4f;
    private const float SecondOffsetY = 0.8f;
    /// <summary>
    /// A quaternion z part, not degrees: 0.025 gives a turn of up to about 2.9 degrees either way,
    /// and SecondTurn's 0.05 up to about 5.7.
    /// </summary>
    private const float Turn = 0.025f;
    private const float SecondTurn = 0.05f;
    private const float BarFloor = 0.01f;
    private const int HealPerShotLow = 1;
    private const int HealPerShotTop = 4;

    public int[] Index_Arrow = new int[ArrowSlots];
    public Template?[] Ob_Arrow = new Template?[ArrowSlots];
    public bool[] Bool_Shot_Arrow = new bool[ArrowSlots];
    /// <summary>
    /// Counts arrows already shot, so it is also the slot of the next one; 0 is a full quiver.
    /// </summary>
    public int Numb_Arrow;
    public bool IsShotting;
    public bool IsCharging;
    public float Stream_Time_Charge;
    public float Stream_Time_AutoAttack;
    public float Time_AutoAttack;
    public float Total_Attack_Spped = 1;
    public float Angry_Speed_Up_Now = 1;
    public float X_SIZE_Charge_Bar;

    public Template? EF_Slash;
    public GameObject? CHARGE_BAR_ACTIVE;
    public GameObject? Charge_Bar;
    public GameObject? OB_EF_CHARGE;
    public GameObject? OB_SOULKING;

    /// <summary>
    /// The base numbers, filled by LoadLoadout. Each shot derives send_bim_data_end from them, so
    /// temporary bonuses do not pile up from shot to shot.
    /// </summary>
    public float[] send_bim_data = Payload.New();
    public float[] send_bim_data_end = Payload.New();

    /// <summary>One attack attempt: a shot while arrows are left, the reload once the quiver is empty.</summary>
    public void toattack()
    {
        if (Dead_This || IsShotting || IsCharging || !F.Speed_Condition_Can_Attack)
        {
            return;
        }

        // The last arrow does not start the reload by itself. The next attempt finds the quiver
        // empty, spends itself on raising IsCharging and shoots nothing.
        if (Numb_Arrow >= ArrowSlots)
        {
            IsCharging = true;
            return;
        }

        Player_Animator?.SetTrigger("attack");
        StartSequence(Shot());
        if (OB_SOULKING is { IsDestroyed: false } summon)
        {
            summon.SendMessage("toattack");
        }
    }

    public void Attack_Shot_Click() => toattack();

    /// <summary>Refills the quiver.</summary>
    public void Full_Charge_Arrow()
    {
        Numb_Arrow = 0;
        Array.Fill(Bool_Shot_Arrow, false);
    }

    private void AutoAttackClock(float dt)
    {
        if (!Fight.UiActive)
        {
            return;
        }

        Stream_Time_AutoAttack += dt;
        // The clock runs on while battle or automation is off, so the first step that allows it
        // attacks at once. It is reset even when toattack refuses, for example during a reload,
        // and the next try then waits a full Time_AutoAttack.
        if (Stream_Time_AutoAttack >= Time_AutoAttack && Fight.InBattle && this.AutomationOn(PrefKeys.auto))
        {
            Stream_Time_AutoAttack = 0;
            toattack();
        }
    }

    private IEnumerator Shot()
    {
        // Held until the arrow is released, so a second attempt within the delay cannot start a
        // parallel shot.
        IsShotting = true;
        yield return Wait.Seconds(ReleaseDelay);
        Fire();
        IsShotting = false;
    }

    private void Fire()
    {
        BuildArrowPayload();
        // Keeps the index inside the quiver even if Numb_Arrow already stands at ArrowSlots.
        var slot = Math.Min(Numb_Arrow, ArrowSlots - 1);
        var template = Ob_Arrow[slot];
        var (pos, turn) = Aim(OffsetY, Turn);
        // The call to IsUse_Magic_Arrow spends a magic arrow when it returns true, so it is made
        // once per shot and not for the second arrow.
        Release(template, pos, turn, magic: IsUse_Magic_Arrow());
        // The second arrow reuses the slot's template with a wider scatter and takes no further
        // place in the quiver.
        if (this.Chance(DOUBLE_PERSENT + F.Speed_Condition_Double_up))
        {
            (pos, turn) = Aim(SecondOffsetY, SecondTurn);
            Release(template, pos, turn, magic: false);
        }

        Bool_Shot_Arrow[slot] = true;
        Numb_Arrow++;
        WeaponSkillRoll();
        toplus_angry();
        if (Conditions[ConditionSlot.HealPerAttack])
        {
            Get_Heal(Random.Range(HealPerShotLow, HealPerShotTop));
        }

        if (Vamfire_Heal > 0 && this.Chance(Vamfire_Persent))
        {
            Get_Heal(Vamfire_Heal);
        }

        AutoSkill();
    }

    private (Vector3 Pos, float Turn) Aim(float offsetY, float turn)
    {
        var offset = new Vector3(Random.Range(-OffsetX, OffsetX), Random.Range(-offsetY, offsetY), 0);
        var z = Random.Range(-turn, turn);
        return (At(Pos_Slash) + offset, Transform.Rotation + QuarterTurnDegrees(z));
    }

    /// <summary>The angle of the quaternion (0, 0, z, 1) about the view axis.</summary>
    private static float QuarterTurnDegrees(float z) => 2 * MathF.Atan(z) * (180f / MathF.PI);

    private void Release(Template? template, Vector3 pos, float turn, bool magic)
    {
        if (Fight.EffectsOn && EF_Slash is { } slash)
        {
            World.Instantiate(slash, pos, Transform.Rotation);
        }

        if (template is null)
        {
            return;
        }

        var arrow = World.Instantiate(template, pos, turn);
        if (arrow.GetComponent<IAttack>() is { } attack)
        {
            if (magic)
            {
                attack.SET_MAGIC_ARROW();
            }

            attack.SET_DAMAGE(send_bim_data_end);
        }
    }

    /// <summary>The arrow's payload; while rage runs its bonuses join the shot.</summary>
    private void BuildArrowPayload()
    {
        // Without rage the bonuses fall back to neutral values: 1 for the factor, 0 for the sums.
        var rage = Active_Angry ? Angry_Skill_Data : null;
        Payload.Build(
            send_bim_data_end,
            send_bim_data,
            TextStyle.Normal,
            F.DamageFactor * (rage?[AngryDamage] ?? 1),
            F.Speed_Condition_Cri_Per_up + (rage?[AngryCri] ?? 0),
            F.Speed_Condition_Hit_Success_Up - F.Speed_Condition_Hit_Success_Down + (rage?[AngryHit] ?? 0));
        // Build receives no critical damage bonus, so it is added to the finished payload, leaving
        // the base array alone.
        if (rage is not null)
        {
            send_bim_data_end[Payload.CriDam] += rage[AngryCriDam];
        }
    }

    private void ReloadStep(float dt)
    {
        if (IsCharging)
        {
            // The factors multiply: a step of 0.02 s with rage 1.5, attack speed 1 and green
            // potion 2 adds 0.06 s of reload.
            Stream_Time_Charge += dt * Angry_Speed_Up_Now * Total_Attack_Spped * Speed_Condition_Mana_Charge_Green_Potion;
            if (Stream_Time_Charge >= Time_Charge)
            {
                IsCharging = false;
                Stream_Time_Charge = 0;
                Full_Charge_Arrow();
            }
        }

        // The dead hero's reload goes on counting, but the arms rest with the body.
        foreach (var a in Ani_Charge_Speed)
        {
            a.SetBool(ReloadBool, IsCharging && !Dead_This);
        }

        // A Time_Charge of 0 or less counts as a full bar and avoids the division; otherwise the
        // bar stays between 0.01 and 1.
        X_SIZE_Charge_Bar = Time_Charge > 0 ? Math.Clamp(Stream_Time_Charge / Time_Charge, BarFloor, 1) : 1;
        Show(CHARGE_BAR_ACTIVE, IsCharging);
        Show(OB_EF_CHARGE, IsCharging);
        if (IsCharging)
        {
            FighterLooks.ScaleX(Charge_Bar, X_SIZE_Charge_Bar);
        }

        // Runs on every step, reloading or not, because the skill cooldowns do not depend on the
        // quiver.
        CooldownStep(dt);
    }
}
