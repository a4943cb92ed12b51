using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Hunt.Combat;

/// <summary>A rule that turns a hit's damage (on-hit extras) or the bearer's maximum (ticks) into damage.</summary>
public delegate double ConditionRule(ICombatRules rules, double amount);

/// <summary>
/// One slot of the condition table: the factors it sets on an enemy and on the hero, its on-hit
/// extra, its once-a-second tick with the tint an enemy shows, and what it does as it starts.
/// </summary>
public sealed record ConditionRow(
    int Slot,
    FactorEffect[] OnEnemy,
    FactorEffect[] OnHero,
    ConditionRule? OnHit = null,
    ConditionRule? Tick = null,
    Rgba? TickTint = null,
    StartEffect EnemyStart = StartEffect.None,
    StartEffect HeroStart = StartEffect.None);
