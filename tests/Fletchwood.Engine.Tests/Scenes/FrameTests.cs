/*
 * Checks the order in which a world calls its components within a frame and while one scene
 * replaces another. Most of the tests let Probe objects write into a shared log, drive the world
 * with LoadSceneNow and Step, and compare the log with an exact list. Where the log is cleared
 * decides which phases that list must hold. The last test counts calls to a world system instead.
 */
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>The order of the phases inside a frame and across a scene load.</summary>
public sealed class FrameTests
{
    [Fact]
    public void A_frame_runs_first_runs_then_fixed_steps_updates_and_end_of_frame_each_in_declared_order()
    {
        var log = new List<string>();
        var world = new World();
        world.AddScene(new SceneDefinition("s", _ => [Probe.Make("a", log), Probe.Make("b", log)]));
        world.LoadSceneNow("s");
        log.Clear();

        // The step covers two fixed steps of 0.02, so both fixed rounds run over all objects
        // before the single update round.
        world.Step(0.04);

        Assert.Equal(
            ["a.start", "b.start", "a.fixed", "b.fixed", "a.fixed", "b.fixed", "a.update", "b.update", "a.late", "b.late"],
            log);
    }

    [Fact]
    public void A_child_declared_under_a_parent_runs_after_it_and_before_the_next_root()
    {
        var log = new List<string>();
        var world = new World();
        var parent = Probe.Make("parent", log);
        parent.AddChild(Probe.Make("child", log));
        world.AddScene(new SceneDefinition("s", _ => [parent, Probe.Make("next", log)]));
        world.LoadSceneNow("s");

        Assert.Equal(["parent.wake", "parent.shown", "child.wake", "child.shown", "next.wake", "next.shown"], log);
        log.Clear();
        // A frame of 0.01 is shorter than a fixed step, so the list needs no fixed lines; the late
        // lines are filtered out below.
        world.Step(0.01);
        Assert.Equal(["parent.start", "child.start", "next.start", "parent.update", "child.update", "next.update"], log.Where(l => !l.EndsWith(".late")));
    }

    [Fact]
    public void A_scene_load_asked_for_in_an_update_happens_at_the_end_of_that_frame()
    {
        var log = new List<string>();
        var world = new World();
        world.AddScene(new SceneDefinition("one", w =>
        {
            var a = Probe.Make("a", log);
            a.GetComponent<Probe>()!.OnUpdate = p =>
            {
                // Probe raises Updates before it calls the hook, so 2 means the second Step, after
                // the start lines have been cleared away.
                if (p.Updates == 2)
                {
                    w.LoadScene("two");
                }
            };
            return [a, Probe.Make("b", log)];
        }));
        world.AddScene(new SceneDefinition("two", _ => [Probe.Make("c", log)]));
        world.LoadSceneNow("one");
        // Three frames of 0.005 add up to 0.015, which stays under one fixed step and keeps fixed
        // lines out of the lists below.
        world.Step(0.005);
        log.Clear();

        world.Step(0.005);

        // b still updates after a asked; the old scene hides and ends, then the new one wakes.
        Assert.Equal(["a.update", "b.update", "a.late", "b.late", "a.hidden", "b.hidden", "a.end", "b.end", "c.wake", "c.shown"], log);
        Assert.Equal("two", world.SceneName);
        Assert.Null(world.Find("a"));
        log.Clear();
        world.Step(0.005);
        Assert.Equal(["c.start", "c.update", "c.late"], log);
    }

    [Fact]
    public void Objects_kept_across_scenes_survive_a_load_and_an_unknown_scene_is_an_error()
    {
        var log = new List<string>();
        var memory = new Engine.Platform.MemoryLog();
        var world = new World(memory);
        world.AddScene(new SceneDefinition("one", _ => [Probe.Make("keeper", log)]));
        world.AddScene(new SceneDefinition("two", _ => []));
        world.LoadSceneNow("one");
        world.KeepAcrossScenes(world.Find("keeper")!);

        world.LoadSceneNow("two");
        // Asking for an unknown name must not throw: it writes one error to the memory log and
        // leaves no load pending.
        world.LoadScene("nowhere");

        Assert.NotNull(world.Find("keeper"));
        Assert.DoesNotContain("keeper.end", log);
        Assert.Single(memory.Errors);
        Assert.False(world.SceneLoadPending);
    }

    [Fact]
    public void A_system_added_late_hears_of_the_components_already_there()
    {
        var world = new World();
        var shown = new GameObject("shown");
        shown.Add(new Probe());
        var hidden = new GameObject("hidden");
        hidden.Add(new Probe());
        world.Spawn(shown);
        world.Spawn(hidden).SetActive(false);

        // The system joins after both spawns, so its counts can come only from the world reporting
        // what it already holds: two components, one of them active.
        var system = world.AddSystem(new CountingSystem());

        Assert.Equal(2, system.Added);
        Assert.Equal(1, system.Active);
    }

    private sealed class CountingSystem : IWorldSystem
    {
        public int Added { get; private set; }

        public int Active { get; private set; }

        public void ComponentAdded(Component component) => Added++;

        /// <summary>
        /// Keeps a net count, so a component reported active and later inactive adds nothing.
        /// </summary>
        public void ActivityChanged(Component component, bool active) => Active += active ? 1 : -1;
    }
}
