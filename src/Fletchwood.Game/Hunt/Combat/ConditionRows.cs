/*
 * Builds the table that tells ConditionTable what each condition slot does. Build fills every slot
 * with a blank row and then replaces those that have effects, so a lookup by a valid slot finds a
 * row. ConditionTable reads the factor lists at each rebuild, the start effects once as a slot
 * starts, and the tick rules through TickOrder. The rows are shared by all bodies and hold no
 * running state; timers and active flags live in ConditionTable.
 */
using Fletchwood.Engine.Drawing;
using static Fletchwood.Game.Hunt.Combat.Factor;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>The fifty condition slots as data, for both kinds of body.</summary>
public static class ConditionRows
{
    private const float SlowCap = 0.75f;
    private const float Boost = 1.3f;
    private const float Weakened = 0.7f;
    /// <summary>
    /// Used by slots 12, 15 and 19, so a change here reaches healing and both defences. The heal
    /// factor rests at 1 and the defence factors at 0.
    /// </summary>
    private const float Halved = 0.5f;
    private const float DefenceUp = 0.3f;
    private const float Slipping = 10f;
    private const float EnemyBlind = 30f;
    private const float HeroBlind = 50f;
    private const float EnemyCritUp = 1.3f;
    private const float HeroCritUp = 25f;
    private const float DoubleBonus = 25f;
    private const float HitBonus = 30f;

    /// <summary>
    /// Static fields initialize in textual order and Build reads this one and the tints, so they
    /// must stay above All; otherwise the rows would receive null lists and default colours.
    /// </summary>
    private static readonly FactorEffect[] Nothing = [];

    // Tints of the ticks: burn yellow, bleed red, the poisons green and magenta.
    private static readonly Rgba Yellow = new(1, 1, 0);
    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Green = new(0, 1, 0);
    private static readonly Rgba Magenta = new(1, 0, 1);

    /// <summary>Indexed by slot; slots without a row of their own only show and count down.</summary>
    public static readonly ConditionRow[] All = Build();

    /// <summary>Slots whose on-hit extras follow a hit, in the order they strike.</summary>
    public static readonly int[] OnHitOrder = [2, 4, 5, 7, 11, 13, 14];

    /// <summary>Slots that tick once a second, in the order they tick.</summary>
    public static readonly int[] TickOrder = [3, 7, 8, 9];

    /// <summary>
    /// Throws for a slot outside 0 to 49.
    /// </summary>
    public static ConditionRow Of(int slot) => All[slot];

    private static ConditionRow[] Build()
    {
        var rows = new ConditionRow[ConditionSlot.Count];
        for (var i = 0; i < rows.Length; i++)
        {
            // Blank rows keep a slot usable without data: it still starts and counts down, and
            // code may test it by number, as ConditionTable does with slots 18, 32 and 33.
            rows[i] = new ConditionRow(i, Nothing, Nothing);
        }

        // Freeze and ice hold the hero completely. On an enemy, freeze zeroes attack speed and ice
        // zeroes movement, and both close only the attack gate.
        FactorEffect[] heroHold = [new(CanAttack), new(CanSkill), new(MoveDown, 0), new(AttackSpeedDown, 0)];
        Set(rows, new(1, [new(AttackSpeedDown, 0), new(CanAttack)], heroHold));
        Set(rows, new(2, [new(MoveDown, 0), new(CanAttack)], heroHold, OnHit: static (r, d) => r.Get_Sp_2_Ice_Hit(d)));
        // A tick rule runs only if its slot is also in TickOrder, and TickDots expects a rule for
        // each slot listed there, so change both together.
        Set(rows, new(3, Nothing, Nothing, Tick: static (r, h) => r.Get_Sp_3_Fire_Dot(h), TickTint: Yellow));
        Set(rows, new(4, Nothing, Nothing, OnHit: static (r, d) => r.Get_Sp_4_Elect_Yello_Hit(d)));
        Set(rows, new(5, Nothing, Nothing, OnHit: static (r, d) => r.Get_Sp_5_Elect_Blue_Hit(d)));
        Set(rows, new(6, Nothing, Nothing, EnemyStart: StartEffect.KnockBack));
        Set(rows, new(7, Nothing, Nothing, OnHit: static (r, d) => r.Get_Sp_7_Bloody_Hit(d), Tick: static (r, h) => r.Get_Sp_7_Bloody_Dot(h), TickTint: Red));
        Set(rows, new(8, Nothing, Nothing, Tick: static (r, h) => r.Get_Sp_8_Poison_Green_Dot(h), TickTint: Green));
        Set(rows, new(9, Nothing, Nothing, Tick: static (r, h) => r.Get_Sp_8_Poison_Pupple_Dot(h), TickTint: Magenta));
        // Capped so that slow cannot loosen a stronger hold: on an enemy with ice and slow,
        // movement stays at Min(0, 0.75) = 0 while attack speed drops from 1 to 0.75.
        FactorEffect[] slow = [new(AttackSpeedDown, SlowCap, Cap: true), new(MoveDown, SlowCap, Cap: true), new(MissDown, Slipping)];
        Set(rows, new(10, slow, slow));
        Set(rows, new(11, [new(HitDown, EnemyBlind), new(MagicHitDown, EnemyBlind)], [new(HitDown, HeroBlind)], OnHit: static (r, d) => r.Get_Sp_11_Dark_Hit(d)));
        Set(rows, new(12, [new(HealDown, Halved)], [new(HealDown, Halved)]));
        // The hero's 0 needs no cap: slot 13 is applied after slow, so it replaces 0.75.
        Set(rows, new(13, [new(CanAttack)], [new(CanAttack), new(CanSkill), new(MoveDown, 0)], OnHit: static (r, d) => r.Get_Sp_13_Sleep_Hit(d)));
        Set(rows, new(14, Nothing, Nothing, OnHit: static (r, d) => r.Get_Sp_14_Target_Hit(d)));
        Both(rows, 15, new(DefenseDown, Halved));
        Both(rows, 16, new(DamageDown, Weakened));
        // The stripping happens once, as the slot starts; buffs that start later are untouched.
        // The slot itself is a debuff, so it survives its own stripping.
        Set(rows, new(17, Nothing, Nothing, EnemyStart: StartEffect.StripBuffs, HeroStart: StartEffect.StripBuffs));
        Both(rows, 19, new(MDefenseDown, Halved));
        Set(rows, new(21, Nothing, Nothing, EnemyStart: StartEffect.SkillGaugeDown));
        Set(rows, new(26, [new(MoveUp, Boost)], [new(MoveUp, Boost)], HeroStart: StartEffect.FinishReload));
        Set(rows, new(27, [new(AttackSpeedUp, Boost)], [new(AttackSpeedUp, Boost)], HeroStart: StartEffect.FinishReload));
        Both(rows, 28, new(DefenseUp, DefenceUp));
        Both(rows, 29, new(DamageUp, Boost));
        // The two kinds of body get different amounts in the same field, 1.3 and 25, so Both does
        // not fit.
        Set(rows, new(31, [new(CriUp, EnemyCritUp)], [new(CriUp, HeroCritUp)]));
        Set(rows, new(36, Nothing, [new(Factor.DoubleUp, DoubleBonus)]));
        Both(rows, 41, new(MDefenseUp, DefenceUp));
        Both(rows, 42, new(HitUp, HitBonus));
        // Raises magic hit for an enemy but plain hit for the hero, where it writes the same field
        // as slot 42.
        Set(rows, new(43, [new(MagicHitUp, HitBonus)], [new(HitUp, HitBonus)]));
        Both(rows, 44, new(MissUp, Slipping));
        return rows;
    }

    /// <summary>
    /// The row's own Slot decides where it lands, and a second row for the same slot would replace
    /// the first.
    /// </summary>
    private static void Set(ConditionRow[] rows, ConditionRow row) => rows[row.Slot] = row;

    /// <summary>
    /// For slots with a single factor of equal value on either kind of body, and no rules or start
    /// effects.
    /// </summary>
    private static void Both(ConditionRow[] rows, int slot, FactorEffect effect) => rows[slot] = new ConditionRow(slot, [effect], [effect]);
}
