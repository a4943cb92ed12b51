namespace Fletchwood.Engine.Timing;

/// <summary>What a sequence may yield. Yielding null waits one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, scaled: true);

    public static Wait Realtime(float seconds) => new WaitSeconds(seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    /// <summary>Resumes after the next fixed step.</summary>
    public static readonly Wait FixedStep = new WaitFixed();

    /// <summary>Resumes in the end-of-frame phase of this frame.</summary>
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();

    internal abstract void Begin(Clock clock, out double until);

    internal virtual bool Done(Clock clock, double until) => true;
}

internal sealed class WaitSeconds(float seconds, bool scaled) : Wait
{
    /// <summary>Slack for a wait that lands a hair short of its end.</summary>
    private const double Slack = 1e-6;

    internal bool Scaled => scaled;

    internal override void Begin(Clock clock, out double until) =>
        until = (scaled ? clock.Time : clock.UnscaledTime) + Math.Max(0, seconds);

    internal override bool Done(Clock clock, double until) =>
        (scaled ? clock.Time : clock.UnscaledTime) >= until - Slack;
}

internal sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override void Begin(Clock clock, out double until) => until = 0;

    internal override bool Done(Clock clock, double until) => condition();
}

internal sealed class WaitFixed : Wait
{
    internal override void Begin(Clock clock, out double until) => until = 0;
}

internal sealed class WaitEndOfFrame : Wait
{
    internal override void Begin(Clock clock, out double until) => until = 0;
}
