/*
 * Connects the hero to the condition table and keeps the values that follow from it. Hits and
 * buffs are passed to Conditions, which calls back through IConditionBody to show words, popups
 * and effects or to finish a reload. ConditionUpdate advances conditions and potions, and Bars
 * turns Hp into bar widths.
 */
using Fletchwood.Game.Core;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Hero;

/// <summary>The hero's side of the condition table.</summary>
public sealed partial class Player_Hero_Lobby
{
    private const float BarLow = 0.01f;

    /// <summary>The trailing value of the slow HP bar.</summary>
    public double Hp_Slow;

    public float X_SIZE;
    public float X_SIZE_SLOW;

    public void Condition_Hit(float[] sp) => Conditions.Condition_Hit(sp, this, this.RandomSource());

    public void Buff_On(float[] sp) => Conditions.Buff_On(sp, this, this.RandomSource());

    /// <summary>
    /// Fills the shared SP_SEND_GBD array anew for each call, then takes the same path as a
    /// condition from outside.
    /// </summary>
    public void Get_Buff_Debuff(float sp_index, float sp_time) => Condition_Hit(StatusPayload.Fill(SP_SEND_GBD, sp_index, sp_time));

    public void Delete_Debuff() => Conditions.Delete_Debuff();

    public void Delete_Buff() => Conditions.Delete_Buff();

    void IConditionBody.ShowConditionWord(int word, bool byGuard) => Registry?.MAKE_FX_SP_TEXT(word, NumberPos, 0);

    void IConditionBody.SlotStarted(int slot) => this.Neighbour<IFloatingTexts>()?.Make_LUMO_SP_POPUP(slot, BodyPos);

    void IConditionBody.StartEffects(StartEffect effects)
    {
        if ((effects & StartEffect.FinishReload) != 0)
        {
            TOFULL_CHARGE_MAGIC();
        }
    }

    void IConditionBody.ShowBuffEffect(int slot)
    {
        if (Registry?.FX_BUFF is { } list && slot < list.Count)
        {
            World.Instantiate(list[slot], System.Numerics.Vector3.Zero, 0, GameObject);
        }
    }

    private void ConditionUpdate(float dt)
    {
        Conditions.ShowEffects(EF_CONDITION);
        // Factors are rebuilt before the damage ticks and before the attack speed below is worked
        // out; the countdown comes after the ticks.
        Conditions.RebuildFactors();
        Conditions.TickDots(dt, this);
        PotionTimers(dt);
        Conditions.CountDown(dt);
        Show(OB_FREEZE, !F.Speed_Condition_Can_Attack);
        Total_Attack_Spped = ATTACK_SPEED_UP * F.Speed_Condition_AttackSpeed_up * F.Speed_Condition_AttackSpeed_down;
    }

    private void Bars(float dt)
    {
        // A heal lifts the slow bar at once, while a loss lets it sink by Bar_Speed per second.
        if (Hp_Slow < Hp)
        {
            Hp_Slow = Hp;
        }
        else
        {
            Hp_Slow -= dt * Bar_Speed;
        }

        X_SIZE = Ratio(Hp);
        X_SIZE_SLOW = Hp <= 0 ? 0 : Ratio(Hp_Slow);
        FighterLooks.ScaleX(Hp_Bar, X_SIZE);
        FighterLooks.ScaleX(Hp_Bar_Slow, X_SIZE_SLOW);
        RageRatios();
    }

    private float Ratio(double value)
    {
        // With HP_MAX 200, a value of 150 gives 0.75 and 260 gives 1; an HP_MAX of 0 gives 0
        // instead of a division.
        var r = HP_MAX > 0 ? (float)(value / HP_MAX) : 0;
        return r < 0 ? BarLow : Math.Min(r, 1);
    }
}
