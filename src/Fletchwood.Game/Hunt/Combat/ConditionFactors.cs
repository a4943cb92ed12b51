/*
 * Holds the combined effect of a body's active conditions as one flat set of gates, multipliers
 * and bonuses. ConditionTable.RebuildFactors calls Reset and then hands Apply the effects of the
 * active slots in rising slot order, so nothing carries over from one rebuild to the next. Where
 * two slots set the same factor, the higher slot wins, except that a capped slowing effect keeps
 * the lower value. Factor picks the field an effect writes, and FactorEffect carries the value.
 */
namespace Fletchwood.Game.Hunt.Combat;

/// <summary>The modifiers a body's active conditions set, rebuilt every frame from its table.</summary>
public sealed class ConditionFactors
{
    /// <summary>
    /// Closed by any active row that lists CanAttack. No effect can reopen it before the next
    /// Reset, so slot order does not matter for the gates.
    /// </summary>
    public bool Speed_Condition_Can_Attack = true;

    /// <summary>The enemy's skill gate; the hero's is the same flag (<c>Speed_Condition_Can_Use_Skill</c>).</summary>
    public bool Speed_Condition_Can_Skill = true;

    /// <summary>
    /// Rests at 1, which changes nothing in a product; freeze sets it to 0 and slow limits it to
    /// 0.75. Fields without an initializer rest at 0 instead.
    /// </summary>
    public float Speed_Condition_AttackSpeed_down = 1;
    public float Speed_Condition_AttackSpeed_up = 1;
    public float Speed_Condition_Move_down = 1;
    public float Speed_Condition_Move_up = 1;
    /// <summary>
    /// Raised and lowered damage have separate fields so that neither overwrites the other: with
    /// slots 16 and 29 both active, DamageFactor is 1.3 * 0.7 = 0.91.
    /// </summary>
    public float Speed_Condition_Damage_up = 1;
    public float Speed_Condition_Damage_down = 1;
    public float Speed_Condition_Cri_Per_up;
    public float Speed_Condition_Hit_Success_Up;
    public float Speed_Condition_Magic_Hit_Success_Up;
    public float Speed_Condition_Hit_Success_Down;
    public float Speed_Condition_Magic_Hit_Success_Down;
    public float Speed_Condition_Defense_up;
    public float Speed_Condition_Defense_down;
    public float Speed_Condition_M_Defense_up;
    public float Speed_Condition_M_Defense_down;
    public float Speed_Condition_Miss_Up;
    public float Speed_Condition_Miss_Down;
    public float Speed_Condition_Heal_Down = 1;
    public float Speed_Condition_Double_up;

    public bool Speed_Condition_Can_Use_Skill => Speed_Condition_Can_Skill;

    /// <summary>
    /// Must restore the same resting values as the field initializers. A field left out here would
    /// keep its last effect after the condition has ended.
    /// </summary>
    public void Reset()
    {
        Speed_Condition_Can_Attack = true;
        Speed_Condition_Can_Skill = true;
        Speed_Condition_AttackSpeed_down = 1;
        Speed_Condition_AttackSpeed_up = 1;
        Speed_Condition_Move_down = 1;
        Speed_Condition_Move_up = 1;
        Speed_Condition_Damage_up = 1;
        Speed_Condition_Damage_down = 1;
        Speed_Condition_Cri_Per_up = 0;
        Speed_Condition_Hit_Success_Up = 0;
        Speed_Condition_Magic_Hit_Success_Up = 0;
        Speed_Condition_Hit_Success_Down = 0;
        Speed_Condition_Magic_Hit_Success_Down = 0;
        Speed_Condition_Defense_up = 0;
        Speed_Condition_Defense_down = 0;
        Speed_Condition_M_Defense_up = 0;
        Speed_Condition_M_Defense_down = 0;
        Speed_Condition_Miss_Up = 0;
        Speed_Condition_Miss_Down = 0;
        Speed_Condition_Heal_Down = 1;
        Speed_Condition_Double_up = 0;
    }

    /// <summary>Outgoing damage factor of a payload.</summary>
    public float DamageFactor => Speed_Condition_Damage_up * Speed_Condition_Damage_down;

    /// <summary>
    /// Writes the one field the effect names. Values replace and do not add up, so two slots that
    /// both set HitUp to 30 leave 30, not 60.
    /// </summary>
    public void Apply(in FactorEffect e)
    {
        switch (e.Factor)
        {
            // Listing the factor is enough to close the gate; Value and Cap are not read.
            case Factor.CanAttack: Speed_Condition_Can_Attack = false; break;
            case Factor.CanSkill: Speed_Condition_Can_Skill = false; break;
            // Only the two slowing factors go through Set and honour Cap; the other cases assign
            // Value whatever Cap says.
            case Factor.AttackSpeedDown: Speed_Condition_AttackSpeed_down = Set(Speed_Condition_AttackSpeed_down, e); break;
            case Factor.AttackSpeedUp: Speed_Condition_AttackSpeed_up = e.Value; break;
            case Factor.MoveDown: Speed_Condition_Move_down = Set(Speed_Condition_Move_down, e); break;
            case Factor.MoveUp: Speed_Condition_Move_up = e.Value; break;
            case Factor.DamageUp: Speed_Condition_Damage_up = e.Value; break;
            case Factor.DamageDown: Speed_Condition_Damage_down = e.Value; break;
            case Factor.CriUp: Speed_Condition_Cri_Per_up = e.Value; break;
            case Factor.HitUp: Speed_Condition_Hit_Success_Up = e.Value; break;
            case Factor.MagicHitUp: Speed_Condition_Magic_Hit_Success_Up = e.Value; break;
            case Factor.HitDown: Speed_Condition_Hit_Success_Down = e.Value; break;
            case Factor.MagicHitDown: Speed_Condition_Magic_Hit_Success_Down = e.Value; break;
            case Factor.DefenseUp: Speed_Condition_Defense_up = e.Value; break;
            case Factor.DefenseDown: Speed_Condition_Defense_down = e.Value; break;
            case Factor.MDefenseUp: Speed_Condition_M_Defense_up = e.Value; break;
            case Factor.MDefenseDown: Speed_Condition_M_Defense_down = e.Value; break;
            case Factor.MissUp: Speed_Condition_Miss_Up = e.Value; break;
            case Factor.MissDown: Speed_Condition_Miss_Down = e.Value; break;
            case Factor.HealDown: Speed_Condition_Heal_Down = e.Value; break;
            case Factor.DoubleUp: Speed_Condition_Double_up = e.Value; break;
        }
    }

    // A cap only lowers: slow after freeze leaves a 0 at 0.
    private static float Set(float current, in FactorEffect e) => e.Cap ? MathF.Min(current, e.Value) : e.Value;
}

/// <summary>
/// Selects the case in Apply. That switch has no default, so a new member without a case there is
/// silently ignored.
/// </summary>
public enum Factor : byte
{
    CanAttack,
    CanSkill,
    AttackSpeedDown,
    AttackSpeedUp,
    MoveDown,
    MoveUp,
    DamageUp,
    DamageDown,
    CriUp,
    HitUp,
    MagicHitUp,
    HitDown,
    MagicHitDown,
    DefenseUp,
    DefenseDown,
    MDefenseUp,
    MDefenseDown,
    MissUp,
    MissDown,
    HealDown,
    DoubleUp,
}

/// <summary>One factor a slot sets: to a value, or capped at it.</summary>
public readonly record struct FactorEffect(Factor Factor, float Value = 0, bool Cap = false);
