/*
 * Resolves a controller's names once, so that playing needs only array lookups. The constructor
 * copies the declarations, numbers the states in declared order, then numbers the distinct path
 * and property pairs as channels. Animator reads the arrays that run parallel by state, while
 * RigBinding makes one part slot per channel and asks for the tracks by state. Animators with the
 * same controller can share one graph, so its arrays must not be written after construction.
 */
namespace Fletchwood.Engine.Animation;

/// <summary>A controller turned into indices: states, their next states, transitions and the rig channels each state drives.</summary>
internal sealed class AnimatorGraph
{
    /// <summary>A transition's source meaning any state.</summary>
    public const int AnyState = -1;

    public AnimatorGraph(string idle, List<AnimatorController.StateDef> declared, List<string?> declaredNext, List<AnimatorController.TransitionDef> declaredTransitions)
    {
        // Copied because an undeclared idle state is appended below, and the controller's own
        // lists must not gain it.
        var states = new List<AnimatorController.StateDef>(declared);
        var nextNames = new List<string?>(declaredNext);
        if (!states.Exists(s => s.Name == idle))
        {
            states.Add(new AnimatorController.StateDef(idle, null, false, 1f));
            nextNames.Add(null);
        }

        // The first state of a name wins. An unknown name throws here, while compiling, rather
        // than when the transition is taken.
        int Index(string name) => states.FindIndex(s => s.Name == name) is var i and >= 0
            ? i
            : throw new InvalidOperationException($"The animator has no state named '{name}'.");

        IdleIndex = Index(idle);
        Names = states.Select(s => s.Name).ToArray();
        Loops = states.Select(s => s.Loop).ToArray();
        Speeds = states.Select(s => s.Speed).ToArray();
        Lengths = states.Select(s => s.Clip?.Length ?? 0f).ToArray();
        // An idle state declared without a next one points to itself, which Animator plays as
        // holding the last pose.
        Next = nextNames.Select(n => n is null ? IdleIndex : Index(n)).ToArray();
        Transitions = declaredTransitions
            .Select(t => new Edge(t.Kind, t.Key, t.Value, t.From is null ? AnyState : Index(t.From), Index(t.To)))
            .ToArray();

        // A pair's position in this list is its channel number, so two states moving the same part
        // share one channel.
        var channels = states
            .SelectMany(s => s.Clip?.Segments ?? [])
            .Select(s => (s.Path, s.Property))
            .Distinct()
            .ToList();
        Channels = channels.ToArray();
        // Groups are never empty, so ValueAt can read the first segment. Equal starts keep their
        // declared order, and the later one wins.
        Tracks = states.Select(s => (s.Clip?.Segments ?? [])
                .GroupBy(seg => channels.IndexOf((seg.Path, seg.Property)))
                .Select(g => new Track(g.Key, g.OrderBy(seg => seg.Start).ToArray()))
                .ToArray())
            .ToArray();
    }

    public int IdleIndex { get; }

    public string[] Names { get; }

    public bool[] Loops { get; }

    public float[] Speeds { get; }

    public float[] Lengths { get; }

    public int[] Next { get; }

    public Edge[] Transitions { get; }

    public (string Path, ClipProperty Property)[] Channels { get; }

    /// <summary>Per state, the channels it drives with their segments in time order.</summary>
    public Track[][] Tracks { get; }

    public bool Drives(int state, int channel)
    {
        foreach (var t in Tracks[state])
        {
            if (t.Channel == channel)
            {
                return true;
            }
        }

        return false;
    }

    internal readonly record struct Edge(AnimatorController.TransitionKind Kind, string Key, bool Value, int From, int To);

    internal sealed record Track(int Channel, ClipSegment[] Segments)
    {
        /// <summary>The value at a time of the clip: the last segment begun, or the first one's start.</summary>
        public System.Numerics.Vector4 ValueAt(float time)
        {
            // With segments starting at 0.2 and 0.6, time 0.1 gives the first one's From, 0.4
            // evaluates the first and 0.6 the second.
            var active = Segments[0];
            for (var i = 1; i < Segments.Length && Segments[i].Start <= time; i++)
            {
                active = Segments[i];
            }

            return time < active.Start ? active.From : active.ValueAt(time);
        }
    }
}
