using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Animation;

public enum LoopMode : byte
{
    /// <summary>Each play starts again from the beginning.</summary>
    Restart,

    /// <summary>Plays go there and back in turn.</summary>
    PingPong,
}

/// <summary>
/// One value moving to a goal over a duration along an easing; made by the calls of
/// <see cref="Tweens"/> and playing at once. The start value is taken when it starts (after its
/// delay) unless given by <c>From</c>. It follows the time scale unless told otherwise, stands
/// still while its object is hidden and ends with its object.
/// </summary>
public sealed partial class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    private readonly AnimationSystem system;
    private readonly TweenProperty property;
    private readonly object target;
    private readonly Vector4 to;
    private Vector4 from;
    private bool hasFrom;
    private float delay;
    private float delayLeft;
    private float elapsed;
    private int plays = 1;
    private int played;
    private LoopMode mode;
    private bool backward;
    private Easing easing;
    private Action? finished;

    internal Tween(AnimationSystem system, GameObject? owner, TweenProperty property, object target, Vector4 to, float duration, Easing easing)
    {
        this.system = system;
        this.property = property;
        this.target = target;
        this.to = to;
        this.easing = easing;
        Owner = owner;
        Duration = MathF.Max(0, duration);
        system.Track(this);
    }

    /// <summary>The object whose end ends the tween and whose hiding holds it; none for a free tween.</summary>
    public GameObject? Owner { get; }

    public float Duration { get; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Reached the end of its last play going forward.</summary>
    public bool IsFinished { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IgnoresTimeScale { get; private set; }

    /// <summary>Seconds into the current play.</summary>
    public float Elapsed => elapsed;

    internal bool Tracked { get; set; }

    internal object Target => target;

    /// <summary>Starts from this value instead of the one found at the start; shown at once.</summary>
    public Tween From(Vector3 value) => SetFrom(new Vector4(value, 0));

    public Tween From(float value) => SetFrom(new Vector4(value, 0, 0, 0));

    public Tween From(Rgba value) => SetFrom(TweenValues.FromColour(value));

    public Tween Delay(float seconds)
    {
        delay = delayLeft = MathF.Max(0, seconds);
        return this;
    }

    public Tween Ease(Easing value)
    {
        easing = value;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> times in all (<see cref="Forever"/> for no end).</summary>
    public Tween Loop(int times = Forever, LoopMode loopMode = LoopMode.Restart)
    {
        plays = times;
        mode = loopMode;
        return this;
    }

    /// <summary>There and back in turn; two plays make one round trip.</summary>
    public Tween PingPong(int times = Forever) => Loop(times, LoopMode.PingPong);

    /// <summary>Runs on real time, for the interface while the game stands still.</summary>
    public Tween Unscaled(bool ignore = true)
    {
        IgnoresTimeScale = ignore;
        return this;
    }

    /// <summary>Called when the last play ends going forward (again after a restart; not when killed or played back).</summary>
    public Tween OnFinished(Action callback)
    {
        finished += callback;
        return this;
    }

    private Tween SetFrom(Vector4 value)
    {
        from = value;
        hasFrom = true;
        TweenValues.Write(property, target, value);
        return this;
    }
}
