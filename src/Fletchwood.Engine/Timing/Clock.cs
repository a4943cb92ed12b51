namespace Fletchwood.Engine.Timing;

/// <summary>Game time of one world: scaled and unscaled, per frame and per fixed step.</summary>
public sealed class Clock
{
    /// <summary>The fixed physics step, in scaled seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>A longer real frame (a window drag, a breakpoint) counts as this long.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Multiplies frame time, waits, physics, animation and delayed destroys; 0 freezes them.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    private float timeScale = 1f;

    /// <summary>Scaled seconds of this frame (the fixed step while fixed updates run).</summary>
    public float DeltaTime { get; internal set; }

    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Time { get; internal set; }

    public double UnscaledTime { get; internal set; }

    public long FrameCount { get; internal set; }

    /// <summary>How far this frame stands between the last fixed step and the next, 0 to 1 (for drawing in-between poses).</summary>
    public float FixedStepFraction => FixedDeltaTime > 0 ? (float)Math.Clamp(FixedAccumulator / FixedDeltaTime, 0, 1) : 0f;

    internal double FixedAccumulator { get; set; }

    internal bool InFixedStep { get; set; }
}
