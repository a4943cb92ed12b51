using System.Numerics;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Scenes;

/// <summary>
/// The running game: the scene tree, its clock, its systems and the frame loop. It knows no
/// window; the host (or a test) calls <see cref="Step"/> with the real seconds that passed.
/// </summary>
public sealed partial class World
{
    /// <summary>More fixed steps than this in one frame are dropped rather than caught up.</summary>
    private const int MaximumFixedStepsPerFrame = 64;

    /// <summary>Slack for float steps that land a hair short of the fixed step.</summary>
    private const double FixedStepSlack = 1e-7;

    private readonly List<GameObject> roots = [];
    private readonly Dictionary<string, SceneDefinition> scenes = new(StringComparer.Ordinal);
    private readonly List<IWorldSystem> systems = [];
    private readonly List<Component> update = [], fixedUpdate = [], lateUpdate = [];
    private readonly List<Component> pendingStarts = [];
    private readonly List<Component> startSnapshot = [];
    private readonly List<(GameObject Target, double At)> delayedDestroys = [];
    private readonly List<GameObject> dueDestroys = [];
    private readonly List<GameObject> destroyed = [];
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private string? pendingScene;
    private long nextOrder;
    private bool needsCompact;

    public World(ILog? log = null)
    {
        Log = log ?? new MemoryLog();
        Sequences = new SequenceRunner(this);
    }

    public Clock Clock { get; } = new();

    public SequenceRunner Sequences { get; }

    public ILog Log { get; }

    /// <summary>Services the game reaches by type (the platform, the preference store, content).</summary>
    public ServiceBag Services { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>The systems in the order they run.</summary>
    public IReadOnlyList<IWorldSystem> Systems => systems;

    /// <summary>The name of the scene loaded last; empty before the first load.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>Raised after a scene's objects have woken.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Raised when a scene begins: the old one has ended and the new one is not built yet.</summary>
    public event Action<string>? SceneStarting;

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    public void AddScene(SceneDefinition scene) => scenes[scene.Name] = scene;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>
    /// Adds a system after those already there. It hears of every component already in the
    /// world, so a system may join late (engine components add theirs on first use).
    /// </summary>
    public T AddSystem<T>(T system)
        where T : IWorldSystem
    {
        systems.Add(system);
        for (var i = 0; i < roots.Count; i++)
        {
            Introduce(system, roots[i]);
        }

        return system;
    }

    public T? GetSystem<T>()
        where T : class, IWorldSystem
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i] is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The world's system of this type, added on first use.</summary>
    public T GetOrAddSystem<T>()
        where T : class, IWorldSystem, new() => GetSystem<T>() ?? AddSystem(new T());

    /// <summary>Queues a scene load; it happens at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        if (!scenes.ContainsKey(name))
        {
            Log.Error($"No scene named '{name}'.");
            return;
        }

        pendingScene = name;
    }

    /// <summary>Loads a scene now; only for hosts and tests between frames.</summary>
    public void LoadSceneNow(string name)
    {
        LoadScene(name);
        FlushSceneLoad();
    }

    public bool SceneLoadPending => pendingScene is not null;

    /// <summary>
    /// Where <see cref="Instantiate"/> puts what it is given no parent for, while this object lives:
    /// a scene's fight, so that what the fighters make at run time draws through its camera.
    /// </summary>
    public GameObject? InstanceParent { get; set; }

    /// <summary>
    /// Builds a template's tree and brings it to life at once (wake, then shown). Position and
    /// rotation are in the world at the root (also under <see cref="InstanceParent"/>), and local
    /// to the parent when one is given.
    /// </summary>
    public GameObject Instantiate(Template template, Vector3 position, float rotation = 0, GameObject? parent = null)
    {
        var o = template.Build();
        o.Transform.LocalPosition = position;
        o.Transform.LocalRotation = rotation;
        if (parent is null && GameObject.IsAlive(InstanceParent) && InstanceParent!.World == this)
        {
            o.SetParent(InstanceParent, worldPositionStays: true);
        }
        else if (parent is null)
        {
            AddRoot(o);
            Join(o);
        }
        else
        {
            o.SetParent(parent, worldPositionStays: false);
        }

        return o;
    }

    /// <summary>Adds a detached tree at the root and brings it to life.</summary>
    public GameObject Spawn(GameObject o)
    {
        if (o.World is not null)
        {
            return o;
        }

        AddRoot(o);
        Join(o);
        return o;
    }

    /// <summary>Marks a root object to survive scene loads.</summary>
    public void KeepAcrossScenes(GameObject o)
    {
        var root = o;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        root.Persistent = true;
    }

    /// <summary>
    /// One frame: first runs, fixed steps, input, first runs of what that made, updates,
    /// sequences, end of frame, delayed destroys, ends, scene load.
    /// </summary>
    public void Step(double realSeconds)
    {
        // Times add up in double so that fifty frames of 0.02 s make one second, not a hair less.
        var real = double.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0, Clock.MaximumDeltaTime) : 0;
        var scaled = real * Clock.TimeScale;
        Clock.FrameCount++;
        Clock.UnscaledDeltaTime = (float)real;
        Clock.UnscaledTime += real;
        Clock.DeltaTime = (float)scaled;
        Clock.Time += scaled;

        RunStarts();
        RunFixedSteps(scaled);
        Clock.DeltaTime = (float)scaled;
        RunSystems(SystemHook.EarlyUpdate);

        // Whatever the fixed steps or the input handlers made runs first before its first update.
        RunStarts();
        Run(update, static c => c.Update());
        RunSystems(SystemHook.Update);
        Sequences.Resume(SequenceRunner.Phase.Update);
        Run(lateUpdate, static c => c.LateUpdate());
        RunSystems(SystemHook.LateUpdate);
        Sequences.Resume(SequenceRunner.Phase.EndOfFrame);
        RunDelayedDestroys();
        FlushDestroyed();
        FlushSceneLoad();
    }

    /// <summary>Reports a component's exception once per kind, with its stack; the frame goes on.</summary>
    public void Report(object source, Exception e)
    {
        var key = $"{source.GetType().FullName}|{e.GetType().FullName}|{e.Message}|{e.StackTrace?.Split('\n').FirstOrDefault()}";
        if (reported.Add(key))
        {
            var where = source is Component { Owner: { World: not null } o } ? $" on '{o.Path}'" : "";
            Log.Error($"{source.GetType().Name}{where} threw {e.GetType().Name}: {e.Message}", e);
        }
    }

    private void RunFixedSteps(double scaled)
    {
        Clock.FixedAccumulator += scaled;
        var fixedDt = Clock.FixedDeltaTime;
        var steps = 0;
        while (Clock.FixedAccumulator >= fixedDt - FixedStepSlack)
        {
            if (++steps > MaximumFixedStepsPerFrame)
            {
                Clock.FixedAccumulator = 0;
                break;
            }

            Clock.FixedAccumulator -= fixedDt;
            Clock.InFixedStep = true;
            Clock.DeltaTime = fixedDt;
            Run(fixedUpdate, static c => c.FixedUpdate());
            RunSystems(SystemHook.FixedStep);
            Sequences.Resume(SequenceRunner.Phase.Fixed);
            Clock.InFixedStep = false;
        }

        Clock.FixedAccumulator = Math.Max(0, Clock.FixedAccumulator);
    }

    private void RunStarts()
    {
        while (pendingStarts.Count > 0)
        {
            startSnapshot.Clear();
            startSnapshot.AddRange(pendingStarts);
            pendingStarts.Clear();
            startSnapshot.Sort(static (a, b) => a.JoinOrder.CompareTo(b.JoinOrder));
            for (var i = 0; i < startSnapshot.Count; i++)
            {
                var c = startSnapshot[i];
                if (c.Started || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                c.Started = true;
                Call(c, static x => x.Start());
            }
        }
    }

    private void Run(List<Component> items, Action<Component> phase)
    {
        // Components added during the pass wait for the next frame.
        var count = items.Count;
        for (var i = 0; i < count && i < items.Count; i++)
        {
            var c = items[i];
            if (c.Started && c.ShownNow && !c.IsDestroyed)
            {
                Call(c, phase);
            }
        }
    }

    private void Call(Component c, Action<Component> phase)
    {
        try
        {
            phase(c);
        }
        catch (Exception e)
        {
            Report(c, e);
        }
    }
}
