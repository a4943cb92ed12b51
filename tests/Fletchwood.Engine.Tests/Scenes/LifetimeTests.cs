/*
 * Checks how objects and components leave play, by hiding, by immediate or delayed destruction, or
 * by switching off a component, and what becomes of their sequences. Destruction has two stages:
 * the object counts as absent and is hidden during the call, while its end callback waits for the
 * end of the frame. The tests act from hooks or between calls to Step and then compare the Probe
 * log, counters or the list of roots.
 */
using System.Collections;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>Showing, hiding and destroying objects, and what their sequences do then.</summary>
public sealed class LifetimeTests
{
    [Fact]
    public void A_destroyed_object_is_absent_at_once_the_caller_runs_on_and_it_ends_at_the_end_of_the_frame()
    {
        var log = new List<string>();
        var world = new World();
        var victim = world.Spawn(Probe.Make("victim", log, tag: "ENEMY"));
        victim.AddChild(Probe.Make("child", log));
        var after = new List<string>();
        var killer = Probe.Make("killer", log);
        killer.GetComponent<Probe>()!.OnUpdate = p =>
        {
            // Waits for the second frame, so that the start lines are over and the log can be
            // cleared before the destruction.
            if (p.Updates != 2)
            {
                return;
            }

            world.Destroy(victim);
            // These three entries are taken inside the same update, right after Destroy returns,
            // and so record what other code in that frame would see.
            after.Add(GameObject.IsAlive(victim) ? "alive" : "absent");
            after.Add(world.FindWithTag("ENEMY") is null ? "not found" : "found");
            after.Add(log.Contains("victim.end") ? "ended already" : "not ended yet");
        };
        world.Spawn(killer);
        world.Step(0.01);
        log.Clear();

        world.Step(0.01);

        Assert.Equal(["absent", "not found", "not ended yet"], after);
        // The victim was spawned first and has updated before the killer acts. Its hidden lines
        // follow at once, it gets no late call, and the end lines come after the killer's late
        // line. Fixed lines are filtered because two frames of 0.01 reach a fixed step.
        Assert.Equal(
            ["victim.update", "child.update", "killer.update", "victim.hidden", "child.hidden", "killer.late", "victim.end", "child.end"],
            log.Where(l => !l.EndsWith(".fixed")));
        log.Clear();
        world.Step(0.01);
        Assert.DoesNotContain(log, l => l.StartsWith("victim") || l.StartsWith("child"));
        // The killer is the one root left; the child went with its parent.
        Assert.Single(world.Roots);
    }

    [Fact]
    public void A_child_and_its_parent_destroyed_in_one_frame_each_end_once()
    {
        var log = new List<string>();
        var world = new World();
        var parent = world.Spawn(Probe.Make("parent", log));
        var child = parent.AddChild(Probe.Make("child", log));

        // The child is queued on its own and is then reached again through its parent, so this
        // would expose a double end call.
        world.Destroy(child);
        world.Destroy(parent);
        world.Step(0.01);

        Assert.Equal(1, log.Count(l => l == "child.end"));
        Assert.Equal(1, log.Count(l => l == "parent.end"));
        Assert.Empty(world.Roots);
    }

    [Theory]
    [InlineData(1.0, 0.5, 25)]
    [InlineData(0.25, 0.5, 100)]
    [InlineData(1.4, 0.5, 18)]
    public void A_delayed_destroy_counts_scaled_time_and_takes_the_children(double scale, float delay, int framesUntilGone)
    {
        var log = new List<string>();
        var world = new World();
        world.Clock.TimeScale = (float)scale;
        var parent = world.Spawn(Probe.Make("parent", log));
        parent.AddChild(Probe.Make("child", log));
        world.Destroy(parent, delay);

        var frames = 0;
        // The cap of 1000 turns a destruction that never comes into a failed assertion instead of
        // an endless loop.
        while (GameObject.IsAlive(parent) && frames < 1000)
        {
            world.Step(0.02);
            frames++;
        }

        Assert.Equal(framesUntilGone, frames);
        Assert.Contains("child.end", log);
    }

    [Fact]
    public void A_delayed_destroy_never_comes_while_time_stands_still()
    {
        var world = new World();
        var o = world.Spawn(new GameObject("o"));
        world.Destroy(o, 0.1f);
        world.Clock.TimeScale = 0;

        // A hundred frames make two real seconds, far beyond the delay of 0.1, yet no scaled time
        // passes.
        for (var i = 0; i < 100; i++)
        {
            world.Step(0.02);
        }

        Assert.True(GameObject.IsAlive(o));
    }

    [Fact]
    public void Hiding_ends_the_sequences_of_the_whole_subtree_and_destroying_ends_them_too()
    {
        var world = new World();
        var log = new List<string>();
        var parent = world.Spawn(Probe.Make("parent", log));
        var child = parent.AddChild(Probe.Make("child", log));
        var other = world.Spawn(Probe.Make("other", log));
        var ticks = new Dictionary<string, int> { ["child"] = 0, ["other"] = 0 };
        child.GetComponent<Probe>()!.StartSequence(Tick("child"));
        other.GetComponent<Probe>()!.StartSequence(Tick("other"));

        parent.SetActive(false);
        world.Destroy(other);
        // Showing the parent again must not revive the child's sequence; both were ended before
        // the first Step.
        parent.SetActive(true);
        for (var i = 0; i < 5; i++)
        {
            world.Step(0.1);
        }

        // The single tick comes from StartSequence itself, which runs the routine up to its first
        // yield.
        Assert.Equal(1, ticks["child"]);
        Assert.Equal(1, ticks["other"]);
        Assert.Equal(0, world.Sequences.Count);

        IEnumerator Tick(string id)
        {
            while (true)
            {
                ticks[id]++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_component_switched_off_alone_gets_no_updates_and_its_first_run_waits_until_it_is_on()
    {
        var log = new List<string>();
        var world = new World();
        var o = Probe.Make("a", log);
        var probe = o.GetComponent<Probe>()!;
        probe.Enabled = false;
        world.Spawn(o);
        world.Step(0.005);
        // A component that is off still wakes with its object, but the shown and start calls are
        // held back.
        Assert.Equal(["a.wake"], log);

        probe.Enabled = true;
        world.Step(0.005);
        probe.Enabled = false;
        world.Step(0.005);

        // Switching on gives shown at once and start in the next frame. The third frame adds
        // nothing after hidden, and the total of 0.015 stays below a fixed step.
        Assert.Equal(["a.wake", "a.shown", "a.start", "a.update", "a.late", "a.hidden"], log);
    }

    [Fact]
    public void A_destroyed_component_ends_alone_and_leaves_its_object()
    {
        var log = new List<string>();
        var world = new World();
        var o = world.Spawn(Probe.Make("a", log));
        world.Step(0.01);

        world.Destroy(o.GetComponent<Probe>());
        world.Step(0.01);

        // Skips the wake, shown, start, update and late lines of the first frame.
        Assert.Equal(["a.hidden", "a.end"], log.Skip(5));
        Assert.Null(o.GetComponent<Probe>());
        Assert.True(GameObject.IsAlive(o));
    }
}
