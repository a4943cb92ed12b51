namespace Fletchwood.Game.Hunt.Combat;

/// <summary>What the condition table needs of the body that carries it.</summary>
public interface IConditionBody
{
    /// <summary>Chance in percent to resist a debuff.</summary>
    int REGIST { get; }

    /// <summary>The maximum hit points, which a heal by share is taken of.</summary>
    double MaxHp { get; }

    /// <summary>Refuses every debuff beside slot 33 (the hero's running immune potion).</summary>
    bool GuardsDebuffs { get; }

    /// <summary>Shows a word sprite; a guard by slot 33 is told apart from the other refusals, which an enemy shows higher.</summary>
    void ShowConditionWord(int word, bool byGuard);

    /// <summary>A slot started: its name floats up.</summary>
    void SlotStarted(int slot);

    /// <summary>What a starting slot does to the body beside the table (knock-back, gauge, reload).</summary>
    void StartEffects(StartEffect effects);

    /// <summary>A buff was sent: its effect shows on the body, started or not.</summary>
    void ShowBuffEffect(int slot);

    /// <summary>A heal of this many hit points, as the body takes heals.</summary>
    void Get_Heal(int amount);

    /// <summary>One once-a-second tick of a slot, computed from the bearer's maximum.</summary>
    void TickDamage(int slot, ConditionRule rule);
}
