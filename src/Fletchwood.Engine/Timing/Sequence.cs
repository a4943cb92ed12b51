/*
 * Runs iterators as timed routines that pause at each yielded wait. SequenceRunner.Start steps a
 * new Sequence at once, up to its first wait; after that, each Resume call names a phase, and
 * Ready decides which sequences Step may advance. Step records what was yielded in Waiting, Until,
 * StartedFrame and Inner, which Ready reads back. Stop only marks a sequence as ended and detaches
 * it from its owner; the runner drops it at the next Resume.
 */
using System.Collections;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Timing;

/// <summary>A running timed sequence (an iterator that yields waits). Sequences overlap freely.</summary>
public sealed class Sequence
{
    /// <summary>
    /// The innermost routine is on top; the ones below wait for it to finish.
    /// </summary>
    private readonly Stack<IEnumerator> stack = new();

    internal Sequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Wait? Waiting { get; set; }

    internal double Until { get; set; }

    internal long StartedFrame { get; set; }

    internal Sequence? Inner { get; set; }

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        stack.Clear();
        Owner.Sequences?.Remove(this);
    }

    /// <summary>Advances to the next wait; false when the sequence has ended.</summary>
    internal bool Step(World world)
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception in a nested routine ends the whole sequence, outer routines
                // included.
                world.Report(Owner, e);
                Stop();
                return false;
            }

            // The routine may have stopped its own sequence during MoveNext; the stack is then
            // empty and Pop would throw.
            if (!IsRunning)
            {
                return false;
            }

            if (!more)
            {
                stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    Waiting = null;
                    StartedFrame = world.Clock.FrameCount;
                    return true;
                case Wait wait:
                    Waiting = wait;
                    wait.Begin(world.Clock, out var until);
                    Until = until;
                    StartedFrame = world.Clock.FrameCount;
                    return true;
                case Sequence other:
                    Inner = other;
                    Waiting = null;
                    StartedFrame = world.Clock.FrameCount;
                    return true;
                case IEnumerator nested:
                    // A nested routine starts in this same call, and when it ends its parent
                    // continues without losing a frame.
                    stack.Push(nested);
                    continue;
                default:
                    Waiting = null;
                    StartedFrame = world.Clock.FrameCount;
                    return true;
            }
        }

        Stop();
        return false;
    }
}

/// <summary>Runs every live sequence of a world in start order.</summary>
public sealed class SequenceRunner
{
    private readonly World world;
    private readonly List<Sequence> running = [];
    private readonly List<Sequence> snapshot = [];

    internal SequenceRunner(World world) => this.world = world;

    public int Count => running.Count;

    public Sequence Start(Component owner, IEnumerator routine)
    {
        var sequence = new Sequence(owner, routine);
        // For a destroyed or inactive owner the caller gets an already stopped sequence, and none
        // of the routine's code runs.
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            sequence.Stop();
            return sequence;
        }

        (owner.Sequences ??= []).Add(sequence);
        running.Add(sequence);
        sequence.Step(world);
        return sequence;
    }

    /// <summary>Resumes the sequences whose wait of the given kind is over.</summary>
    internal void Resume(Phase phase)
    {
        running.RemoveAll(s => !s.IsRunning);
        snapshot.Clear();
        // Step can run code that starts sequences and so adds to running, which would break a loop
        // over that list.
        snapshot.AddRange(running);
        foreach (var s in snapshot)
        {
            if (!s.IsRunning || !Ready(s, phase))
            {
                continue;
            }

            // A finished Inner left here would let a later plain yield pass Ready without its
            // frame check.
            s.Inner = null;
            s.Step(world);
        }
    }

    private bool Ready(Sequence s, Phase phase)
    {
        var clock = world.Clock;
        // The order of arms matters: below the phase test, only Update can resume. A null yielded
        // in frame 10 is ready in frame 11, while a wait on another sequence can end in the same
        // frame.
        return s.Waiting switch
        {
            WaitFixed => phase == Phase.Fixed,
            WaitEndOfFrame => phase == Phase.EndOfFrame,
            _ when phase != Phase.Update => false,
            null when s.Inner is not null => !s.Inner.IsRunning,
            null => s.StartedFrame < clock.FrameCount,
            WaitSeconds => s.StartedFrame < clock.FrameCount && s.Waiting.Done(clock, s.Until),
            _ => s.Waiting.Done(clock, s.Until),
        };
    }

    internal enum Phase
    {
        Fixed,
        Update,
        EndOfFrame,
    }
}
