namespace Fletchwood.Engine.Animation;

/// <summary>
/// The states of an animated rig and the ways between them, built once and shared by every
/// animator that uses it. A state plays a clip, once or looping; a played-out state goes on to
/// its next state (by default the idle state). Triggers and booleans move between states.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<StateDef> states = [];
    private readonly List<TransitionDef> transitions = [];
    private readonly List<string?> nextNames = [];
    private readonly Lock gate = new();
    private AnimatorGraph? compiled;

    /// <summary>A controller that rests in <paramref name="idle"/>, a state of that name (an empty one unless declared).</summary>
    public AnimatorController(string idle) => Idle = idle;

    public string Idle { get; }

    /// <summary>
    /// Declares a state; <paramref name="then"/> is where it goes when its clip ends: the idle state
    /// when null, and its own name holds the last pose (a death).
    /// </summary>
    public AnimatorController State(string name, AnimationClip? clip = null, bool loop = false, string? then = null, float speed = 1f)
    {
        states.Add(new StateDef(name, clip, loop, speed));
        nextNames.Add(then);
        compiled = null;
        return this;
    }

    /// <summary>A trigger moves to a state, from <paramref name="from"/> only or from any state (even the same one, which restarts it).</summary>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null)
    {
        transitions.Add(new TransitionDef(TransitionKind.Trigger, trigger, true, from, to));
        compiled = null;
        return this;
    }

    /// <summary>While a boolean has this value the rig goes to a state (from <paramref name="from"/> only, or any other).</summary>
    public AnimatorController WhileBool(string name, bool value, string to, string? from = null)
    {
        transitions.Add(new TransitionDef(TransitionKind.Bool, name, value, from, to));
        compiled = null;
        return this;
    }

    internal AnimatorGraph Compile()
    {
        lock (gate)
        {
            return compiled ??= new AnimatorGraph(Idle, states, nextNames, transitions);
        }
    }

    internal sealed record StateDef(string Name, AnimationClip? Clip, bool Loop, float Speed);

    internal enum TransitionKind : byte
    {
        Trigger,
        Bool,
    }

    internal sealed record TransitionDef(TransitionKind Kind, string Key, bool Value, string? From, string To);
}
