/*
 * Checks when sequences resume, in which phase, and what ends them. The constructor spawns a
 * silent owner into a new world, and since xUnit creates an instance of the class for each test,
 * no sequence or log line carries over. Routines write to the log field between their waits, and
 * the tests step the world and compare the result.
 */
using System.Collections;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>Timed sequences: where they resume and how they end.</summary>
public sealed class SequenceTests
{
    private readonly World world = new();
    private readonly List<string> log = [];
    private readonly Probe owner;

    public SequenceTests()
    {
        var o = new GameObject("owner");
        // The probe gets a list of its own, so its wake and start lines stay out of the log that
        // the tests compare.
        owner = o.Add(new Probe { Log = [], LogFrames = false });
        world.Spawn(o);
    }

    [Fact]
    public void A_sequence_runs_at_once_up_to_its_first_wait_and_two_overlap()
    {
        owner.StartSequence(Timed("a", 0.05f));
        owner.StartSequence(Timed("b", 0.03f));
        Assert.Equal(["a0", "b0"], log);

        for (var i = 0; i < 10; i++)
        {
            world.Step(0.01);
        }

        // The waits fall due at 0.03 for b1, 0.05 for a1, 0.06 for b2 and 0.10 for a2, so the two
        // sequences interleave by time and not by start order.
        Assert.Equal(["a0", "b0", "b1", "a1", "b2", "a2"], log);
    }

    [Fact]
    public void Nested_routines_and_waiting_on_another_sequence_resume_in_order()
    {
        var inner = owner.StartSequence(Timed("inner", 0.02f));
        owner.StartSequence(Outer(inner));

        for (var i = 0; i < 10; i++)
        {
            world.Step(0.01);
        }

        // The nested routine is entered without a pause, hence its line before any Step. The outer
        // one then waits for inner, which ends with inner2 after about 0.04.
        Assert.Equal(["inner0", "outer0", "nested", "inner1", "inner2", "outer after inner"], log);

        IEnumerator Outer(Sequence other)
        {
            log.Add("outer0");
            yield return Nested();
            yield return other;
            log.Add("outer after inner");
        }

        IEnumerator Nested()
        {
            log.Add("nested");
            yield return null;
        }
    }

    [Fact]
    public void Fixed_step_and_end_of_frame_waits_resume_in_their_phases()
    {
        var probe = new Probe { Log = log, Id = "p" };
        var o = new GameObject("o");
        o.Add(probe);
        world.Spawn(o);
        // A tiny frame gets the start call over with, so that the cleared log holds just the
        // phases of the next Step.
        world.Step(0.001);
        log.Clear();
        probe.StartSequence(Phased());

        world.Step(0.02);

        Assert.Equal(["p.fixed", "after fixed", "p.update", "p.late", "end of frame"], log);

        IEnumerator Phased()
        {
            yield return Wait.FixedStep;
            log.Add("after fixed");
            yield return Wait.EndOfFrame;
            log.Add("end of frame");
        }
    }

    [Fact]
    public void A_realtime_wait_ignores_the_time_scale_and_a_condition_wait_polls_each_frame()
    {
        world.Clock.TimeScale = 0;
        var open = false;
        owner.StartSequence(Realtime());
        owner.StartSequence(Until());

        for (var i = 0; i < 6; i++)
        {
            world.Step(0.02);
            // Set after the Step, so the condition turns true after the fourth frame and is first
            // seen in the fifth, when 0.1 real seconds have also passed.
            open = i >= 3;
        }

        Assert.Equal(["real 0.1 s", "condition met"], log);

        IEnumerator Realtime()
        {
            yield return Wait.Realtime(0.1f);
            log.Add("real 0.1 s");
        }

        IEnumerator Until()
        {
            yield return Wait.Until(() => open);
            log.Add("condition met");
        }
    }

    [Fact]
    public void A_sequence_that_throws_is_logged_once_and_stops_while_the_others_go_on()
    {
        var memory = new MemoryLog();
        // Needs a world of its own, built on the memory log, to be able to read the errors.
        var w = new World(memory);
        var o = new GameObject("o");
        var p = o.Add(new Probe { LogFrames = false });
        w.Spawn(o);
        for (var i = 0; i < 3; i++)
        {
            p.StartSequence(Faulty());
        }

        p.StartSequence(Timed("fine", 0.01f));
        for (var i = 0; i < 5; i++)
        {
            w.Step(0.01);
        }

        // Three sequences throw the same exception, yet one error is expected: the repeats are not
        // logged again.
        Assert.Single(memory.Errors);
        Assert.Contains("boom", memory.Errors.Single());
        Assert.Contains("fine2", log);

        static IEnumerator Faulty()
        {
            // Moves the exception out of StartSequence and into a later Step.
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    private IEnumerator Timed(string id, float wait)
    {
        for (var i = 0; i < 3; i++)
        {
            log.Add($"{id}{i}");
            // No wait follows the third entry, so the sequence ends as soon as it is logged; a
            // routine waiting on it depends on that.
            if (i < 2)
            {
                yield return Wait.Seconds(wait);
            }
        }
    }
}
