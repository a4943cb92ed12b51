using Fletchwood.Engine.Animation;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// A value moving to a target over a time, on whichever clock the owner reads: for looks that follow
/// a state every frame (pressed, hovered, a bar's value), where a tween object per change would be waste.
/// </summary>
public struct Tweened
{
    private float from;
    private float to;
    private double start;
    private float duration;
    private Easing curve;

    public Tweened(float value)
    {
        from = value;
        to = value;
    }

    public readonly float Target => to;

    /// <summary>Starts towards a new target from wherever the value is now.</summary>
    public void Towards(float target, double now, float seconds, Easing easing)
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
        if (duration <= 0)
        {
            return to;
        }

        var t = (float)((now - start) / duration);
        return t >= 1f ? to : from + ((to - from) * Ease.Apply(curve, t));
    }

    public readonly bool Done(double now) => duration <= 0 || now - start >= duration;
}
