/*
 * Checks what happens to objects built from a Template or spawned while the world is already
 * stepping. The tests make objects from inside update and fixed hooks, then read the shared Probe
 * log to see when the newcomer wakes, starts and updates. Others look at the values, name and
 * placement that Instantiate gives an instance.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>Objects made from templates while the game runs.</summary>
public sealed class InstancingTests
{
    /// <summary>
    /// Holds one list and one plain value, so that both a shared reference and a copied number
    /// would show up between two instances.
    /// </summary>
    private sealed class Bag : Component
    {
        public List<int> Items { get; init; } = [];

        public int Value { get; set; }
    }

    [Fact]
    public void An_instance_wakes_at_once_takes_messages_and_first_runs_before_its_update_and_a_short_wait()
    {
        var log = new List<string>();
        var world = new World();
        var template = new Template("t", () => Probe.Make("t", log));
        var seen = new List<string>();
        var spawner = Probe.Make("spawner", log);
        spawner.GetComponent<Probe>()!.OnUpdate = p =>
        {
            // Limits the spawning to the first frame; without it the second Step would make
            // another instance and mix its lines into the log.
            if (p.Updates != 1)
            {
                return;
            }

            var made = world.Instantiate(template, Vector3.Zero);
            made.SendMessage("Set_Material", 3);
            // The sequence belongs to the spawner and waits 0.01, less than one frame, so it
            // checks that even a short wait does not end before the new object has started.
            p.StartSequence(Check());
        };
        world.Spawn(spawner);
        world.Step(0.02);
        world.Step(0.02);

        // Fixed and late lines are dropped because they are not under test, and Take(5) ignores
        // the updates of later frames.
        var mine = log.Where(l => l.StartsWith("t.") && !l.EndsWith(".fixed") && !l.EndsWith(".late")).ToList();
        Assert.Equal(["t.wake", "t.shown", "t.msg:Set_Material", "t.start", "t.update"], mine.Take(5));
        Assert.Equal(["started before the wait ended"], seen);

        IEnumerator Check()
        {
            yield return Wait.Seconds(0.01f);
            seen.Add(log.Contains("t.start") ? "started before the wait ended" : "too late");
        }
    }

    [Fact]
    public void An_object_made_during_a_fixed_step_first_runs_before_its_first_update_in_that_frame()
    {
        var log = new List<string>();
        var world = new World();
        var made = false;
        var maker = Probe.Make("maker", log);
        maker.GetComponent<Probe>()!.OnFixed = _ =>
        {
            // Guards against a second spawn should the hook run again.
            if (!made)
            {
                made = true;
                world.Spawn(Probe.Make("new", log));
            }
        };
        world.Spawn(maker);

        world.Step(0.02);

        var mine = log.Where(l => l.StartsWith("new.")).ToList();
        // The list is not filtered for fixed lines, so it also shows that the newcomer takes no
        // part in the fixed round that made it.
        Assert.Equal(["new.wake", "new.shown", "new.start", "new.update", "new.late"], mine);
    }

    [Fact]
    public void Each_instance_has_its_own_copy_of_the_template_values()
    {
        var world = new World();
        var template = new Template("bag", () =>
        {
            var o = new GameObject();
            // The factory builds a new Bag with a new list on each call, which is why adding 3 to
            // the first leaves the second at 1, 2.
            o.Add(new Bag { Items = [1, 2], Value = 5 });
            return o;
        });

        var first = world.Instantiate(template, new Vector3(1, 2, 0)).GetComponent<Bag>()!;
        var second = world.Instantiate(template, new Vector3(-1, 0, 0), 30).GetComponent<Bag>()!;
        first.Items.Add(3);
        first.Value = 9;

        Assert.Equal([1, 2], second.Items);
        Assert.Equal(5, second.Value);
        // The factory leaves the object unnamed, so the name comes from the template.
        Assert.Equal("bag", first.GameObject.Name);
        Assert.Equal(new Vector3(1, 2, 0), first.Transform.Position);
        Assert.Equal(30, second.Transform.Rotation);
    }

    [Fact]
    public void An_instance_under_a_parent_is_placed_in_the_parent_space_and_wakes_only_when_the_parent_is_shown()
    {
        var log = new List<string>();
        var world = new World();
        var parent = world.Spawn(new GameObject("parent"));
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.SetActive(false);

        var child = world.Instantiate(new Template("c", () => Probe.Make("c", log)), new Vector3(1, 0, 0), parent: parent);

        // The given position is local to the parent: 10 + 1 = 11. The empty log shows that waking
        // is held back while the parent is hidden.
        Assert.Equal(new Vector3(11, 0, 0), child.Transform.Position);
        Assert.Empty(log);
        parent.SetActive(true);
        Assert.Equal(["c.wake", "c.shown"], log);
    }
}
