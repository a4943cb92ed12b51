namespace Fletchwood.Engine.Widgets;

/// <summary>The few easing curves the widgets animate with (t from 0 to 1).</summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;

    public static float Linear(float t) => Math.Clamp(t, 0f, 1f);

    public static float OutCubic(float t)
    {
        var u = 1f - Math.Clamp(t, 0f, 1f);
        return 1f - (u * u * u);
    }

    /// <summary>Runs a little past the end and settles back: releases and pops.</summary>
    public static float OutBack(float t)
    {
        var u = Math.Clamp(t, 0f, 1f) - 1f;
        return 1f + (u * u * (((BackOvershoot + 1f) * u) + BackOvershoot));
    }

    public static float InOutSine(float t) => (1f - MathF.Cos(Math.Clamp(t, 0f, 1f) * MathF.PI)) / 2f;
}

/// <summary>A value moving to a target over a time, on whichever clock the owner reads.</summary>
public struct Tweened
{
    private float from;
    private float to;
    private double start;
    private float duration;
    private Func<float, float>? curve;

    public Tweened(float value)
    {
        from = value;
        to = value;
    }

    public readonly float Target => to;

    /// <summary>Starts towards a new target from wherever the value is now.</summary>
    public void Towards(float target, double now, float seconds, Func<float, float> easing)
    {
        if (target == to)
        {
            return;
        }

        from = Value(now);
        to = target;
        start = now;
        duration = seconds;
        curve = easing;
    }

    public void Jump(float value)
    {
        from = value;
        to = value;
        duration = 0;
    }

    public readonly float Value(double now)
    {
        if (duration <= 0 || curve is null)
        {
            return to;
        }

        var t = (float)((now - start) / duration);
        return t >= 1f ? to : from + ((to - from) * curve(t));
    }

    public readonly bool Done(double now) => duration <= 0 || now - start >= duration;
}
