using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the rig below its object, driven by named
/// triggers, booleans and a speed. Nothing in the game reads its state back; a trigger that no
/// transition takes is dropped at the next update.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<string> triggers = [];
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private AnimatorController? controller;
    private AnimatorGraph? graph;
    private RigBinding? rig;
    private int state = -1;
    private float time;
    private string? jumpTo;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller != value)
            {
                rig?.RestoreAll();
                controller = value;
                graph = null;
            }
        }
    }

    /// <summary>Multiplies the playing speed of every state (a reload played faster).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays on real time, for rigs of the interface.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The state playing, for tests and the debug overlay only.</summary>
    public string StateName => graph is { } g && state >= 0 ? g.Names[state] : "";

    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
        {
            triggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => bools[name] = value;

    /// <summary>Goes straight to a state at the next update.</summary>
    public void Play(string stateName) => jumpTo = stateName;

    protected internal override void Awake() => AnimationSystem.Of(World);

    internal void Advance(Clock clock)
    {
        if (controller is null)
        {
            return;
        }

        if (graph is null)
        {
            graph = controller.Compile();
            rig = new RigBinding(GameObject, graph);
            state = -1;
        }

        if (state < 0)
        {
            Enter(graph.IdleIndex);
        }

        if (jumpTo is { } name)
        {
            jumpTo = null;
            Enter(Array.IndexOf(graph.Names, name) is var i and >= 0 ? i : throw new InvalidOperationException($"The animator has no state named '{name}'."));
        }

        TakeTriggers();
        TakeBools();

        var dt = (IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime) * Speed * graph.Speeds[state];
        time += dt;
        var length = graph.Lengths[state];
        if (graph.Loops[state])
        {
            time = length > 0 ? time % length : 0;
        }
        else if (time >= length)
        {
            if (graph.Next[state] == state)
            {
                // Going on to itself means holding the last pose.
                time = length;
            }
            else
            {
                rig!.Pose(state, length);
                Enter(graph.Next[state]);
            }
        }

        rig!.Pose(state, time);
    }

    private void TakeTriggers()
    {
        for (var t = 0; t < triggers.Count; t++)
        {
            var edges = graph!.Transitions;
            for (var i = 0; i < edges.Length; i++)
            {
                var e = edges[i];
                if (e.Kind == AnimatorController.TransitionKind.Trigger && e.Key == triggers[t] && (e.From == AnimatorGraph.AnyState || e.From == state))
                {
                    Enter(e.To);
                    break;
                }
            }
        }

        triggers.Clear();
    }

    private void TakeBools()
    {
        var edges = graph!.Transitions;
        for (var i = 0; i < edges.Length; i++)
        {
            var e = edges[i];
            if (e.Kind == AnimatorController.TransitionKind.Bool && e.To != state && (e.From == AnimatorGraph.AnyState || e.From == state)
                && bools.TryGetValue(e.Key, out var value) && value == e.Value)
            {
                Enter(e.To);
                return;
            }
        }
    }

    private void Enter(int next)
    {
        rig!.Hand(state, next);
        state = next;
        time = 0;
    }
}
