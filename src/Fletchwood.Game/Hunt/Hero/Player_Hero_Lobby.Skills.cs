/*
 * Runs the hero's three kinds of special attack: a weapon skill rolled on each shot, active skills
 * with cooldowns, and a rage that shots charge up. LoadLoadout fills the base payloads and limits,
 * so the hero's stats, weapon and Index_Skill must be set before it. A cast is a timed sequence
 * that builds its final payload just before launching. SkillBookkeeping counts running effects
 * down, while CooldownStep, called from ReloadStep, fills the cooldowns. IsSkilling keeps active
 * casts and the rage from starting during another cast's slow window.
 */
using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Hero;

/// <summary>The weapon skill, the five active skills, their automatic use and the rage.</summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>
    /// One past the last active skill in the rules' numbering, which is why Active_Skill_Dam has
    /// one entry more than the other arrays.
    /// </summary>
    public const int RageIndex = 5;

    /// <summary>
    /// An active skill launches CastLead plus SlowWindow, 0.4 s, after it is started; CastTail
    /// delays the closing slash by another 0.1 s.
    /// </summary>
    private const float CastLead = 0.2f;
    private const float SlowWindow = 0.2f;
    private const float CastTail = 0.1f;
    private const float SecondCastDelay = 0.1f;
    private const float ThirdCastDelay = 0.2f;
    private const float DefaultSkillGap = 2f;
    /// <summary>
    /// The five Angry constants are positions in Angry_Skill_Data, whose order must match what
    /// Get_Skill_Angry_Up_Data returns.
    /// </summary>
    private const int AngryDamage = 0;
    private const int AngrySpeed = 1;
    private const int AngryHit = 2;
    private const int AngryCri = 3;
    private const int AngryCriDam = 4;
    private const int PingSkill = 0;
    private const int ChargeSkill = 0;

    /// <summary>
    /// Base and final arrays come in pairs: loading fills the first, and each cast derives the
    /// second, so bonuses never feed back into the base.
    /// </summary>
    public float[] send_skill_data = Payload.New();
    public float[] send_skill_data_end = Payload.New();
    public float[] send_active_skill_data = Payload.New();
    public float[] send_active_skill_data_end = Payload.New();

    public Template? Skill_Ob;
    public float Skill_Persent;
    public float P_Skill_Time_Stream;
    public float P_Skill_Time_Max = DefaultSkillGap;
    public Template? EF_Skill_Slash;

    public Template?[] OB_SKILL = new Template?[ActiveSkills];
    public float[] Active_Skill_Dam = new float[ActiveSkills + 1];
    public float[] Skill_Time_MAX_ALL = new float[ActiveSkills];
    /// <summary>
    /// Cooldown progress, counted up; the skill is ready once it reaches Skill_Time_MAX_ALL.
    /// </summary>
    public float[] Skill_Time_Stream_ALL = new float[ActiveSkills];
    public float[] float_Skill_Time = new float[ActiveSkills];
    public float[] Skill_Duration_MAX_ALL = new float[ActiveSkills];
    /// <summary>
    /// Effect time left, counted down while Skill_ON_Buff is set.
    /// </summary>
    public float[] Skill_Duration_Stream_ALL = new float[ActiveSkills];
    public float[] float_Skill_Duration = new float[ActiveSkills];
    public bool[] Skill_ON_Buff = new bool[ActiveSkills];
    /// <summary>
    /// True only during the slow window in the middle of a cast, not from its first moment.
    /// </summary>
    public bool IsSkilling;

    public float Angry_Skill_Time_Max = 1;
    /// <summary>
    /// Counts shots, not seconds, and is compared with Angry_Skill_Time_Max.
    /// </summary>
    public float Angry_Skill_Time_Stream;
    public bool Angry_Can_Use;
    public bool Active_Angry;
    public float Angry_Skill_Duration_MAX_ALL = 1;
    public float Angry_Skill_Duration_Stream_ALL;
    public float float_Angry_Skill_Time;
    public float float_Angry_Skill_Duration;
    public float Angry_Speed_Up = 1;

    /// <summary>The rage bonuses: damage factor, reload factor, hit, critical rate and critical damage.</summary>
    public float[] Angry_Skill_Data = [1, 1, 0, 0, 0];

    public GameObject? Sprite_Effect_Buff_Angry_On;
    public GameObject? EF_Buff_Angry;

    public void To_use_Active_Skill(int buff_index)
    {
        var i = buff_index;
        // The index is tested first because the last test reads the arrays with it.
        if (i < 0 || i >= ActiveSkills || !F.Speed_Condition_Can_Skill || IsSkilling || Skill_Time_Stream_ALL[i] < Skill_Time_MAX_ALL[i])
        {
            return;
        }

        Skill_Duration_Stream_ALL[i] = Skill_Duration_MAX_ALL[i];
        Skill_ON_Buff[i] = true;
        // Emptied before the sequence starts: IsSkilling is still false during the lead, and the
        // empty cooldown is what refuses a second cast of the same skill.
        Skill_Time_Stream_ALL[i] = 0;
        StartSequence(ActiveCast(i));
        Banner(i);
    }

    public void use_angry()
    {
        if (!F.Speed_Condition_Can_Skill || IsSkilling || Angry_Skill_Time_Stream < Angry_Skill_Time_Max || Dead_This)
        {
            return;
        }

        Angry_Can_Use = false;
        // The gauge starts over at once, and toplus_angry keeps it at 0 until the rage has ended.
        Angry_Skill_Time_Stream = 0;
        Active_Angry = true;
        Angry_Skill_Duration_Stream_ALL = Angry_Skill_Duration_MAX_ALL;
        StartSequence(RageCast());
    }

    /// <summary>One step of the rage gauge, as a shot gives.</summary>
    public void toplus_angry()
    {
        if (Active_Angry)
        {
            return;
        }

        // With a maximum of 10, ten shots from 0 fill the gauge and the eleventh raises
        // Angry_Can_Use. use_angry reads the gauge itself, so it already works after the tenth.
        if (Angry_Skill_Time_Stream < Angry_Skill_Time_Max)
        {
            Angry_Skill_Time_Stream++;
        }
        else
        {
            Angry_Can_Use = true;
        }
    }

    /// <summary>A cast without a skill object.</summary>
    public void Wait_Active_Skill_IsSkill(int index) => StartSequence(BareCast());

    private void StartSkills()
    {
        var rules = this.Rules();
        for (var i = 0; i < ActiveSkills; i++)
        {
            Skill_Time_MAX_ALL[i] = rules.Get_Skill_Coldtime_Active(i);
            // Skills begin half charged: a cooldown of 12 starts at 6.
            Skill_Time_Stream_ALL[i] = Skill_Time_MAX_ALL[i] / 2;
        }

        // The gauge resumes from the value in the record instead of starting empty.
        Angry_Skill_Time_Stream = Record.Skill_Angry_Coldtime;
    }

    private void LoadLoadout(ICombatRules rules, DataManager.GameData record)
    {
        var registry = Registry;
        var bowSkill = rules.Weapon_Skill(Equiped_Weapon);
        Skill_Ob = Pick(registry?.SKILL_OB, Index_Skill);
        Skill_Persent = rules.Get_Total_Bow_Sp_Persent(Equiped_Weapon);
        for (var i = 0; i < ArrowSlots; i++)
        {
            Index_Arrow[i] = record.Equiped_Arrow[i];
            Ob_Arrow[i] = Pick(registry?.BIM_OB, Index_Arrow[i]);
        }

        Fill(send_bim_data, TextStyle.Normal, DAMAGE);
        // DamPersent is in percent: 150 makes the skill's base damage 1.5 times DAMAGE.
        Fill(send_skill_data, TextStyle.Skill, bowSkill.DamPersent * 0.01f * DAMAGE);
        // Plain DAMAGE here; ActiveCast multiplies by the factor of the chosen skill, so one base
        // array serves all of them.
        Fill(send_active_skill_data, TextStyle.Skill, DAMAGE);
        // The bound is inclusive in order to fill the extra entry at RageIndex.
        for (var i = 0; i <= ActiveSkills; i++)
        {
            Active_Skill_Dam[i] = rules.Get_Skill_Dam_Active_float(i);
        }

        for (var i = 0; i < ActiveSkills; i++)
        {
            Skill_Time_MAX_ALL[i] = rules.Get_Skill_Coldtime_Active(i);
            Skill_Duration_MAX_ALL[i] = rules.Get_Skill_Duration_Active(i);
            OB_SKILL[i] = Pick(registry?.Active_SKILL_OB, i);
        }

        Angry_Skill_Time_Max = rules.Get_Skill_Coldtime_Active(RageIndex);
        Angry_Skill_Duration_MAX_ALL = rules.Get_Skill_Duration_Active(RageIndex);
        Angry_Skill_Data = rules.Get_Skill_Angry_Up_Data();
        // Kept apart from the array because SkillBookkeeping switches it on and off as
        // Angry_Speed_Up_Now.
        Angry_Speed_Up = Angry_Skill_Data[AngrySpeed];
    }

    /// <summary>
    /// A missing list or an index out of range gives null, which Release and Launch treat as
    /// nothing to fire.
    /// </summary>
    private static Template? Pick(IReadOnlyList<Template>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : null;

    private void Fill(float[] payload, int style, float damage)
    {
        payload[Payload.Style] = style;
        payload[Payload.Damage] = damage;
        payload[Payload.CriPer] = CRI_PERSENT;
        payload[Payload.CriDam] = CRI_DAMAGE;
        payload[Payload.Hit] = HIT_SUCCESS;
    }

    /// <summary>Running times of the skills and the rage.</summary>
    private void SkillBookkeeping(float dt)
    {
        for (var i = 0; i < ActiveSkills; i++)
        {
            if (!Skill_ON_Buff[i])
            {
                continue;
            }

            Skill_Duration_Stream_ALL[i] -= dt;
            if (Skill_Duration_Stream_ALL[i] < 0)
            {
                Skill_ON_Buff[i] = false;
            }

            // Worked out after the flag is cleared, so the pass that ends an effect leaves the
            // ratio at 0 and later passes can skip it.
            float_Skill_Duration[i] = Skill_Duration_MAX_ALL[i] > 0 ? Math.Max(0, Skill_Duration_Stream_ALL[i] / Skill_Duration_MAX_ALL[i]) : 0;
        }

        // Read before the countdown below, so the pass in which rage runs out still grants the
        // faster reload.
        Angry_Speed_Up_Now = Active_Angry ? Angry_Speed_Up : 1;
        Show(EF_Buff_Angry, Active_Angry);
        Show(Sprite_Effect_Buff_Angry_On, Angry_Can_Use);
        if (Active_Angry)
        {
            Angry_Skill_Duration_Stream_ALL -= dt;
            if (Angry_Skill_Duration_Stream_ALL <= 0)
            {
                Active_Angry = false;
            }
        }
    }

    /// <summary>Cooldowns fill by the movement factors and the charge speed; the weapon skill's gap fills too.</summary>
    private void CooldownStep(float dt)
    {
        // A step of 0.02 s with movement factors 1.5 and 1 and SKILL_SPEED_UP 2 fills 0.06 s of
        // cooldown.
        var rate = dt * F.Speed_Condition_Move_up * F.Speed_Condition_Move_down * SKILL_SPEED_UP;
        for (var i = 0; i < ActiveSkills; i++)
        {
            // The cap also removes what the advanced green potion added beyond the maximum.
            Skill_Time_Stream_ALL[i] = Math.Min(Skill_Time_MAX_ALL[i], Skill_Time_Stream_ALL[i] + rate);
            float_Skill_Time[i] = Skill_Time_MAX_ALL[i] > 0 ? Skill_Time_Stream_ALL[i] / Skill_Time_MAX_ALL[i] : 1;
        }

        PotionRatios();
        // The weapon skill's gap fills in plain time, without the rate used above.
        if (P_Skill_Time_Stream < P_Skill_Time_Max)
        {
            P_Skill_Time_Stream += dt;
        }
    }

    private void RageRatios()
    {
        // A maximum of 0 or less shows a full gauge, in line with use_angry, which then finds the
        // gauge sufficient.
        float_Angry_Skill_Time = Angry_Skill_Time_Max > 0 ? Math.Clamp(Angry_Skill_Time_Stream / Angry_Skill_Time_Max, 0, 1) : 1;
        float_Angry_Skill_Duration = Angry_Skill_Duration_MAX_ALL > 0
            ? Math.Clamp(Angry_Skill_Duration_Stream_ALL / Angry_Skill_Duration_MAX_ALL, 0, 1)
            : 0;
    }

    private void WeaponSkillRoll()
    {
        // An Index_Skill of 0 means no weapon skill. The chance stands last, so it is rolled only
        // when the gap has passed.
        if (Index_Skill == 0 || P_Skill_Time_Stream < P_Skill_Time_Max || !this.Chance(Skill_Persent))
        {
            return;
        }

        Player_Animator?.SetTrigger("attack");
        StartSequence(WeaponCast(0));
        P_Skill_Time_Stream = 0;
        // The two extra casts are rolled independently, so the one at 0.2 s can come without the
        // one at 0.1 s. Neither waits for the gap that was just restarted.
        if (Random.Range(1f, 100f) <= DOUBLE_SKILL_PERSENT)
        {
            StartSequence(WeaponCast(SecondCastDelay));
        }

        if (Random.Range(1f, 100f) <= TRIPLE_SKILL_PERSENT)
        {
            StartSequence(WeaponCast(ThirdCastDelay));
        }
    }

    private IEnumerator WeaponCast(float delay)
    {
        // The first cast has its trigger set by WeaponSkillRoll; only the delayed ones set it
        // here.
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
            Player_Animator?.SetTrigger("attack");
        }

        Registry?.MAKE_FX_Ping(PingSkill, At(Pos_Skill_Ping), 0);
        yield return Wait.Seconds(CastLead);
        // Built after the lead, so the factors are those at launch time. Overlapping casts share
        // this array, hence no wait may come between building and launching.
        Payload.Build(send_skill_data_end, send_skill_data, TextStyle.Skill, F.DamageFactor, F.Speed_Condition_Cri_Per_up, HitChange);
        Place(EF_Skill_Slash);
        Launch(Skill_Ob, send_skill_data_end);
    }

    private void AutoSkill()
    {
        if (!this.AutomationOn(PrefKeys.auto_skill))
        {
            return;
        }

        // One skill is drawn per shot; if it is locked or still cooling down, the shot casts
        // nothing and no other skill is tried.
        var i = Random.Range(0, ActiveSkills);
        if (BOOL_UNLOCK_SKILL[i])
        {
            To_use_Active_Skill(i);
        }
    }

    private IEnumerator ActiveCast(int i)
    {
        Player_Animator?.SetTrigger("skill_3");
        CastEffects();
        yield return Wait.Seconds(CastLead);
        // Raised only after the lead, and lowered before the launch; a sequence that left it set
        // would block further casts and the rage.
        IsSkilling = true;
        yield return Wait.Seconds(SlowWindow);
        IsSkilling = false;
        // The skill's own factor joins the general damage factor. Rage bonuses are not included,
        // unlike in BuildArrowPayload.
        Payload.Build(send_active_skill_data_end, send_active_skill_data, TextStyle.Skill, F.DamageFactor * Active_Skill_Dam[i], F.Speed_Condition_Cri_Per_up, HitChange);
        Place(EF_Skill_Slash);
        Launch(OB_SKILL[i], send_active_skill_data_end);
        yield return Wait.Seconds(CastTail);
        if (Fight.EffectsOn)
        {
            Place(EF_Slash);
        }
    }

    /// <summary>
    /// Launches nothing, because the rage acts through Active_Angry, which use_angry has set
    /// already; the sequence only gives the effects and the slow window.
    /// </summary>
    private IEnumerator RageCast()
    {
        Banner(RageIndex);
        CastEffects();
        yield return Wait.Seconds(CastLead);
        IsSkilling = true;
        yield return Wait.Seconds(SlowWindow);
        IsSkilling = false;
    }

    private IEnumerator BareCast()
    {
        Player_Animator?.SetTrigger("attack");
        Registry?.MAKE_FX_Charge(ChargeSkill, BodyPos, 0);
        yield return Wait.Seconds(CastLead);
        IsSkilling = true;
        yield return Wait.Seconds(SlowWindow);
        IsSkilling = false;
        yield return Wait.Seconds(CastTail);
    }

    private void CastEffects()
    {
        Registry?.MAKE_FX_Ping(PingSkill, At(Pos_Skill_Ping), 0);
        Registry?.MAKE_FX_Charge(ChargeSkill, BodyPos, 0);
    }

    private void Banner(int index)
    {
        if (this.SwitchOn(PrefKeys.skill_effect))
        {
            this.Neighbour<IFightMessages>()?.SystemMessage_Active_Skill(index);
        }
    }

    /// <summary>
    /// The net change to the hit value, negative when the reductions outweigh the gains.
    /// </summary>
    private float HitChange => F.Speed_Condition_Hit_Success_Up - F.Speed_Condition_Hit_Success_Down;

    private void Place(Template? effect)
    {
        if (effect is not null)
        {
            World.Instantiate(effect, At(Pos_Slash), Transform.Rotation);
        }
    }

    private void Launch(Template? template, float[] payload)
    {
        if (template is null)
        {
            return;
        }

        var o = World.Instantiate(template, At(Pos_Slash), Transform.Rotation);
        o.GetComponent<IAttack>()?.SET_DAMAGE(payload);
    }
}
