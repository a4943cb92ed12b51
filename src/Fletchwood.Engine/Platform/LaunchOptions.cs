namespace Fletchwood.Engine.Platform;

/// <summary>What the command line asked of this run; the game reads it through the world's services.</summary>
public sealed record LaunchOptions
{
    /// <summary>The data folder given with <c>--data-dir</c>; null for the platform's own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>A language index forced for this run only; null to use the player's choice.</summary>
    public int? Language { get; init; }

    /// <summary>The seed of the random source; null for a fresh one each run.</summary>
    public int? Seed { get; init; }
}
