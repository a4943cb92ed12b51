/*
 * Checks two ordering rules: a whole scene wakes before anything starts, and an object hidden and
 * shown again between frames is told of both changes. A private Probe with fewer callbacks writes
 * to the log, so the expected lists can be compared without filtering.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Tests.Scenes;

public sealed class PhaseOrderTests
{
    /// <summary>
    /// Hides the shared Probe of this namespace inside the class. It overrides no fixed, late or
    /// destroy callback, so those phases leave no lines.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Log { get; init; } = [];

        public string Id { get; init; } = "";

        protected internal override void Awake() => Log.Add($"{Id}.wake");

        protected internal override void OnEnable() => Log.Add($"{Id}.shown");

        protected internal override void Start() => Log.Add($"{Id}.start");

        protected internal override void Update() => Log.Add($"{Id}.update");

        protected internal override void OnDisable() => Log.Add($"{Id}.hidden");
    }

    [Fact]
    public void Scene_wakes_everything_before_any_first_run_and_first_runs_precede_updates()
    {
        var log = new List<string>();
        var world = new World();
        world.AddScene(new SceneDefinition("s", _ =>
        [
            Make("a", log),
            Make("b", log),
        ]));
        world.LoadSceneNow("s");
        world.Step(0.016);

        Assert.Equal(["a.wake", "a.shown", "b.wake", "b.shown", "a.start", "b.start", "a.update", "b.update"], log);
    }

    [Fact]
    public void Hide_then_show_in_one_call_fires_shown_again_and_hiding_ends_sequences()
    {
        var log = new List<string>();
        var world = new World();
        var o = world.Spawn(Make("a", log));
        var probe = o.GetComponent<Probe>()!;
        var ticks = 0;
        // Runs the loop up to its first wait at once, which accounts for the one tick expected
        // below.
        probe.StartSequence(Loop());
        o.SetActive(false);
        o.SetActive(true);
        world.Step(0.1);
        world.Step(0.1);

        // Start is put off until the first Step, so it appears once, after the second shown line.
        Assert.Equal(["a.wake", "a.shown", "a.hidden", "a.shown", "a.start", "a.update", "a.update"], log);
        // Two frames of 0.1 are well past the wait of 0.01, so a surviving loop would have ticked
        // again.
        Assert.Equal(1, ticks);

        System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(0.01f);
            }
        }
    }

    private static GameObject Make(string id, List<string> log)
    {
        var o = new GameObject(id);
        o.Add(new Probe { Id = id, Log = log });
        return o;
    }
}
