using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>
/// The fifty-slot condition table of a body (<c>BOOL_CONDITION</c> and its companions): starting,
/// resisting, blocking, the factors of the active slots, the ticks and the countdown.
/// </summary>
public sealed class ConditionTable(bool hero)
{
    private const int ResistRollTop = 101;
    private const float TickSeconds = 1f;

    public readonly bool[] BOOL_CONDITION = new bool[ConditionSlot.Count];

    /// <summary>Seconds left of each active slot.</summary>
    public readonly float[] Stream_Time_Sp_Condition = new float[ConditionSlot.Count];

    /// <summary>Full duration of each slot's last start.</summary>
    public readonly float[] Max_Time_Sp_Condition = new float[ConditionSlot.Count];

    /// <summary>Seconds since the last tick of slots 3, 7, 8 and 9; not reset when a slot ends.</summary>
    public readonly float[] Stream_Condition = new float[ConditionSlot.Count];

    /// <summary>Per-slot immune flags, read for debuffs only.</summary>
    public readonly bool[] REGIST_CONDITION = new bool[ConditionSlot.Count];

    public readonly ConditionFactors Factors = new();

    public bool IsHero => hero;

    public bool this[int slot] => BOOL_CONDITION[slot];

    /// <summary>Every full duration counts 5 s until its slot first starts.</summary>
    public void SetDefaultFullTimes() => Array.Fill(Max_Time_Sp_Condition, ConditionSlot.DefaultFullTime);

    /// <summary>Starts a slot, or refuses, resists or ignores it; a buff's effect shows in every case.</summary>
    public void Condition_Hit(float[] sp, IConditionBody body, IRandomSource random)
    {
        var roll = random.Range(1, ResistRollTop);
        var slot = (int)sp[StatusPayload.Index];
        var time = sp[StatusPayload.Time];
        if (slot < 0 || slot >= ConditionSlot.Count)
        {
            return;
        }

        if (ConditionSlot.IsDebuff(slot))
        {
            StartDebuff(slot, time, roll, body);
            return;
        }

        if (!BOOL_CONDITION[ConditionSlot.BlockBuffs] && !BOOL_CONDITION[slot])
        {
            Start(slot, time, body);
        }

        if (slot == ConditionSlot.Cleanse)
        {
            Delete_Debuff();
        }

        body.ShowBuffEffect(slot);
    }

    /// <summary>A buff area's payload: slots 0 and 1 heal (by hit points, by a share of the maximum) without starting; any other starts as a condition.</summary>
    public void Buff_On(float[] sp, IConditionBody body, IRandomSource random)
    {
        switch ((int)sp[StatusPayload.Index])
        {
            case ConditionSlot.FlatHeal:
                body.Get_Heal(Saturate.ToInt(sp[StatusPayload.Time]));
                break;
            case ConditionSlot.HealByShare:
                body.Get_Heal(Saturate.ToInt(sp[StatusPayload.Time] * body.MaxHp));
                break;
            default:
                Condition_Hit(sp, body, random);
                break;
        }
    }

    public void Delete_Debuff() => Array.Fill(BOOL_CONDITION, false, 0, ConditionSlot.FirstBuff);

    public void Delete_Buff() => Array.Fill(BOOL_CONDITION, false, ConditionSlot.FirstBuff, ConditionSlot.Count - ConditionSlot.FirstBuff);

    public void Clear()
    {
        Delete_Debuff();
        Delete_Buff();
    }

    /// <summary>Shows each slot's effect object exactly while the slot is active.</summary>
    public void ShowEffects(IReadOnlyList<GameObject?> effects)
    {
        for (var i = 0; i < effects.Count && i < ConditionSlot.Count; i++)
        {
            effects[i]?.SetActive(BOOL_CONDITION[i]);
        }
    }

    /// <summary>Resets the factors and applies the active slots in increasing order.</summary>
    public void RebuildFactors()
    {
        Factors.Reset();
        for (var i = 0; i < ConditionSlot.Count; i++)
        {
            if (!BOOL_CONDITION[i])
            {
                continue;
            }

            var row = ConditionRows.All[i];
            foreach (var e in hero ? row.OnHero : row.OnEnemy)
            {
                Factors.Apply(e);
            }
        }
    }

    /// <summary>One tick per full second of an active ticking slot; the excess is dropped.</summary>
    public void TickDots(float dt, IConditionBody body)
    {
        foreach (var slot in ConditionRows.TickOrder)
        {
            if (!BOOL_CONDITION[slot])
            {
                continue;
            }

            Stream_Condition[slot] += dt;
            if (Stream_Condition[slot] >= TickSeconds)
            {
                body.TickDamage(slot, ConditionRows.All[slot].Tick!);
                Stream_Condition[slot] = 0;
            }
        }
    }

    /// <summary>A slot ends on the first frame that finds its time used up, so it lasts its time plus a frame.</summary>
    public void CountDown(float dt)
    {
        for (var i = 0; i < ConditionSlot.Count; i++)
        {
            if (!BOOL_CONDITION[i])
            {
                continue;
            }

            if (Stream_Time_Sp_Condition[i] > 0)
            {
                Stream_Time_Sp_Condition[i] -= dt;
            }
            else
            {
                Stream_Time_Sp_Condition[i] = 0;
                BOOL_CONDITION[i] = false;
            }
        }
    }

    /// <summary>The cover of a condition icon: (full - left) / full.</summary>
    public float Fill(int slot) => Max_Time_Sp_Condition[slot] > 0
        ? (Max_Time_Sp_Condition[slot] - Stream_Time_Sp_Condition[slot]) / Max_Time_Sp_Condition[slot]
        : 0;

    private void StartDebuff(int slot, float time, int roll, IConditionBody body)
    {
        var guarded = BOOL_CONDITION[ConditionSlot.DebuffGuard] || body.GuardsDebuffs;
        if (guarded || REGIST_CONDITION[slot])
        {
            body.ShowConditionWord(Word.Immune, byGuard: guarded);
        }
        else if (body.REGIST >= roll)
        {
            body.ShowConditionWord(Word.Resisted, byGuard: false);
        }
        else if (!BOOL_CONDITION[slot])
        {
            Start(slot, time, body);
        }
    }

    private void Start(int slot, float time, IConditionBody body)
    {
        Max_Time_Sp_Condition[slot] = time;
        Stream_Time_Sp_Condition[slot] = time;
        BOOL_CONDITION[slot] = true;
        body.SlotStarted(slot);
        var row = ConditionRows.All[slot];
        var effects = hero ? row.HeroStart : row.EnemyStart;
        if ((effects & StartEffect.StripBuffs) != 0)
        {
            Delete_Buff();
        }

        if (effects != StartEffect.None)
        {
            body.StartEffects(effects);
        }
    }
}
