namespace Fletchwood.Engine.Platform;

/// <summary>The game's uniform random numbers. Seedable; float ranges include both ends.</summary>
public interface IRandomSource
{
    /// <summary>An integer from min (inclusive) to max (exclusive); min when max is not above it.</summary>
    int Range(int min, int max);

    /// <summary>A float from min to max, both ends possible.</summary>
    float Range(float min, float max);

    /// <summary>A float from 0 to 1, both ends possible.</summary>
    float Value { get; }
}
