namespace Fletchwood.Game.Screens.Abilities;

/// <summary>What a raise does after the level went up, in this order; each handler names its own.</summary>
[Flags]
internal enum AbilityClose
{
    None = 0,

    /// <summary>A stat-point book also grants a stat point.</summary>
    GrantPoint = 1,

    /// <summary>The save that shows the change of combat power; without it, the plain save.</summary>
    PowerSave = 2,

    /// <summary>The stat rows redraw.</summary>
    StatRows = 4,

    /// <summary>The stone tables redraw and the stone's page pops.</summary>
    Stones = 8,

    /// <summary>The row pops.</summary>
    Pop = 16,

    /// <summary>The row glows with the ability effect.</summary>
    Glow = 32,
}
