namespace Fletchwood.Engine.Animation;

/// <summary>The curves a tween or a clip segment follows from start to end.</summary>
public enum Easing : byte
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Backs off a little before it goes.</summary>
    InBack,

    /// <summary>Overshoots a little and settles (a button's release).</summary>
    OutBack,
}

public static class Ease
{
    /// <summary>How far the overshoot of the back curves reaches (about 10 %).</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way at share <paramref name="t"/> (0 to 1) of the time.</summary>
    public static float Apply(Easing easing, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var u = 1f - t;
        return easing switch
        {
            Easing.InQuad => t * t,
            Easing.OutQuad => 1f - (u * u),
            Easing.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * u * u),
            Easing.InCubic => t * t * t,
            Easing.OutCubic => 1f - (u * u * u),
            Easing.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (4f * u * u * u),
            Easing.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Easing.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Easing.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            Easing.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
            Easing.OutBack => 1f - (u * u * (((Overshoot + 1f) * u) - Overshoot)),
            _ => t,
        };
    }
}
