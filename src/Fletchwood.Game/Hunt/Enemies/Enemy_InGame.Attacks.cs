/*
 * Runs the enemy's timed actions and shows their progress. Update calls Bars, then Gauges, which
 * fills the streams and calls toattack, toskill or toskill_Buff when one is full and the condition
 * factors allow it. An attack is handed over at once, while the two skills run as sequences that
 * warn first. Each path has Payload.Build combine send_bim_data with the current factors into an
 * _end array, then Hand spawns the template and passes it that array. Crate_This fills
 * send_bim_data, so it must run before the fight.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Hero;

namespace Fletchwood.Game.Hunt.Enemies;

/// <summary>The gauges, the normal attack, the skill, the buff skill and the bars.</summary>
public sealed partial class Enemy_InGame
{
    private const float WarningLead = 0.4f;
    private const float PotionLead = 0.1f;
    private const float BuffLead = 0.1f;
    private const int PingSkill = 0;
    private const int PingBuff = 1;
    private const int ChargeSkill = 0;

    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    private void Gauges(float dt)
    {
        // Only a boss leaves when the clock runs out; for another enemy Boss_bye_bye returns at
        // once and the clock starts again. Once the boss is gone, the frame's other gauges are
        // skipped so it starts no attack while leaving.
        if (Bool_Timer)
        {
            Time_Charge_Stream -= dt;
            if (Time_Charge_Stream <= 0)
            {
                Time_Charge_Stream = Time_Charge_Max;
                Boss_bye_bye();
                if (Dead_This || GameObject.IsDestroyed)
                {
                    return;
                }
            }
        }

        if (Bool_Skill)
        {
            // The move factors scale this gauge, so a slowed enemy also casts later; the buff
            // gauge below runs on plain time. While skills are barred the gauge keeps filling past
            // its full value, and the cast comes as soon as they are allowed.
            Time_Skill_Stream += dt * F.Speed_Condition_Move_up * F.Speed_Condition_Move_down;
            if (Time_Skill_Stream >= Time_Skill_Max && F.Speed_Condition_Can_Skill)
            {
                toskill();
                Time_Skill_Stream = 0;
            }
        }

        if (Bool_Skill_Buff)
        {
            Time_Skill_Buff_Stream_Buff += dt;
            if (Time_Skill_Buff_Stream_Buff >= Time_Skill_Buff_Max && F.Speed_Condition_Can_Skill)
            {
                toskill_Buff();
                Time_Skill_Buff_Stream_Buff = 0;
            }
        }

        Time_Attack_Stream += dt * F.Speed_Condition_AttackSpeed_down * F.Speed_Condition_AttackSpeed_up;
        if (Time_Attack_Stream >= Time_Attack_Max && F.Speed_Condition_Can_Attack)
        {
            if (Bool_Attack)
            {
                toattack();
            }

            Time_Attack_Stream = 0;
        }
    }

    private float BlindPenalty => Conditions[ConditionSlot.Blind] ? F.Speed_Condition_Hit_Success_Down : 0;

    public void toattack()
    {
        if (FX_Slash is not null)
        {
            Mirror(World.Instantiate(FX_Slash, SlashPos, SlashTurn));
            AniThis?.SetTrigger("attack");
        }

        Payload.Build(send_bim_data_end, send_bim_data, TextStyle.Normal, F.DamageFactor, F.Speed_Condition_Cri_Per_up, F.Speed_Condition_Hit_Success_Up - BlindPenalty);
        Hand(OB_Bim, send_bim_data_end);
        if (Conditions[ConditionSlot.HealPerAttack])
        {
            Get_Heal(Damage);
        }
    }

    public void toskill()
    {
        if (OB_Skill is null)
        {
            return;
        }

        AniThis?.SetTrigger("attack");
        AniThis_Skill?.SetTrigger("skill");
        StartSequence(SkillCast());
    }

    public void toskill_Buff()
    {
        if (OB_Skill_Buff is not null)
        {
            StartSequence(BuffCast());
        }
    }

    private IEnumerator SkillCast()
    {
        var registry = this.Registry();
        registry?.MAKE_FX_Ping(PingSkill, At(Pos_Skill_Ping), 0);
        registry?.MAKE_FX_Charge_Enemy(ChargeSkill, Pos, 0);
        Player_Hero_Lobby.instance?.Set_Warning();
        yield return Wait.Seconds(WarningLead);
        Player_Hero_Lobby.instance?.Check_Enemy_Skill_Use();
        yield return Wait.Seconds(PotionLead);
        // Built only now, 0.4 + 0.1 seconds after the cast began, so it uses the damage and hit
        // factors at the moment of release, not those at the warning.
        BuildSkillPayload();
        Hand(OB_Skill, send_skill_data_end);
        if (FX_Slash_Skill is not null)
        {
            Mirror(World.Instantiate(FX_Slash_Skill, SlashPos, SlashTurn));
        }
    }

    private IEnumerator BuffCast()
    {
        this.Registry()?.MAKE_FX_Ping(PingBuff, At(Pos_Skill_Ping), 0);
        yield return Wait.Seconds(BuffLead);
        BuildSkillPayload();
        Hand(OB_Skill_Buff, send_skill_data_end);
    }

    private void BuildSkillPayload() =>
        Payload.Build(
            send_skill_data_end,
            send_bim_data,
            TextStyle.Skill,
            F.DamageFactor * Time_Skill_Dam_Persent,
            F.Speed_Condition_Cri_Per_up,
            F.Speed_Condition_Magic_Hit_Success_Up - BlindPenalty);

    private void Hand(Template? template, float[] payload)
    {
        if (template is null)
        {
            return;
        }

        var o = World.Instantiate(template, SlashPos, SlashTurn);
        o.GetComponent<IAttack>()?.SET_DAMAGE(payload);
    }

    private Vector3 SlashPos => At(Pos_Slash);

    private float SlashTurn => Pos_Slash?.Transform.Rotation ?? Transform.Rotation;

    /// <summary>
    /// A missing or destroyed marker falls back to the enemy's own position.
    /// </summary>
    private Vector3 At(GameObject? point) => point is { IsDestroyed: false } p ? p.Transform.Position : Pos;

    /// <summary>
    /// Slash takes its facing from the sign of the X scale on its first Update, so the mirroring
    /// has to follow directly on the instancing. It replaces the template's own scale.
    /// </summary>
    private static void Mirror(GameObject o) => o.Transform.LocalScale = Mirrored;

    private void Bars(float dt)
    {
        // A heal lifts the slow bar at once, while a loss drains it by Bar_Speed, the starting hit
        // points, per second: falling from 200 to 150 out of 200 takes 0.25 s. A step that ends
        // below Hp is lifted back next frame.
        if (Hp_Slow < Hp)
        {
            Hp_Slow = Hp;
        }
        else if (Hp_Slow > Hp)
        {
            Hp_Slow -= dt * Bar_Speed;
        }

        X_SIZE = (float)Math.Max(0, Hp / Hp_Max);
        X_SIZE_SLOW = (float)Math.Max(0, Hp_Slow / Hp_Max);
        FighterLooks.ScaleX(Hp_Bar, X_SIZE);
        FighterLooks.ScaleX(Hp_Bar_Slow, X_SIZE_SLOW);
        X_SIZE_TIME = Clock01(Time_Charge_Stream, Time_Charge_Max);
        if (Bool_Skill)
        {
            X_SIZE_TIME_SKILL = Clock01(Time_Skill_Stream, Time_Skill_Max);
            // Buff_Bar_Ob shows the skill gauge, not the buff skill's.
            FighterLooks.ScaleX(Buff_Bar_Ob, X_SIZE_TIME_SKILL);
        }

        if (Bool_Attack)
        {
            X_SIZE_TIME_Attack = Clock01(Time_Attack_Stream, Time_Attack_Max);
            FighterLooks.ScaleX(Attack_Bar_Ob, X_SIZE_TIME_Attack);
        }

        if (Bool_Clock_Ob)
        {
            X_SIZE_TIME_CLOCK = Clock01(Time_Charge_Stream, Time_Charge_Max);
            FighterLooks.ScaleX(CLOCK_Bar_Ob, X_SIZE_TIME_CLOCK);
        }
    }

    private static float Clock01(float value, float full) => full > 0 ? Math.Clamp(value / full, 0, 1) : 0;
}
