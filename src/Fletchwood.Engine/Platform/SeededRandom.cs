namespace Fletchwood.Engine.Platform;

/// <summary>
/// The game's generator: xoshiro128** seeded through SplitMix64, so one seed gives the same rolls
/// on every platform and runtime. Floats come from a grid of 2^24 + 1 points on [0, 1], both ends
/// included, as the rules roll 0 to 100 inclusive.
/// </summary>
public sealed class SeededRandom : IRandomSource
{
    private const int FloatBits = 24;
    private const uint FloatSteps = 1u << FloatBits;

    private uint s0, s1, s2, s3;

    public SeededRandom(long seed)
    {
        var x = (ulong)seed;
        s0 = (uint)SplitMix(ref x);
        s1 = (uint)SplitMix(ref x);
        s2 = (uint)SplitMix(ref x);
        s3 = (uint)SplitMix(ref x);
    }

    /// <summary>A generator seeded from the system's entropy.</summary>
    public static SeededRandom FromEntropy() => new(Random.Shared.NextInt64());

    public float Value => Range(0f, 1f);

    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        var span = (ulong)((long)max - min);
        return (int)(min + (long)Below(span));
    }

    public float Range(float min, float max) => RandomMath.Lerp(min, max, FloatStep() / (float)FloatSteps);

    /// <summary>Uniform on 0 to 2^24, both ends: rejection keeps every point equally likely.</summary>
    private uint FloatStep()
    {
        const uint Mask = (FloatSteps << 1) - 1;
        while (true)
        {
            var k = Next() & Mask;
            if (k <= FloatSteps)
            {
                return k;
            }
        }
    }

    /// <summary>Uniform below a bound of up to 2^32, without the bias of a plain remainder.</summary>
    private ulong Below(ulong bound)
    {
        var limit = (1UL << 32) - ((1UL << 32) % bound);
        while (true)
        {
            ulong r = Next();
            if (r < limit)
            {
                return r % bound;
            }
        }
    }

    private uint Next()
    {
        var result = uint.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = uint.RotateLeft(s3, 11);
        return result;
    }

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
