namespace Fletchwood.Engine.Platform;

internal static class RandomMath
{
    /// <summary>From min at t = 0 to exactly max at t = 1, never outside the two, in either order.</summary>
    public static float Lerp(float min, float max, float t)
    {
        var v = min * (1 - t) + max * t;
        return min <= max ? Math.Clamp(v, min, max) : Math.Clamp(v, max, min);
    }
}
