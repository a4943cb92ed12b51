using System.Collections;
using System.Numerics;
using System.Reflection;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Scenes;

/// <summary>
/// The running game: the scene tree, its clock, its systems and the frame loop. It knows no
/// window; the host (or a test) calls <see cref="Step"/> with the real seconds that passed.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> roots = [];
    private readonly Dictionary<string, SceneDefinition> scenes = new(StringComparer.Ordinal);
    private readonly List<IWorldSystem> systems = [];
    private readonly PhaseList awake = new(), enable = new(), start = new(), update = new(), fixedUpdate = new(), lateUpdate = new();
    private readonly List<Component> pendingStarts = [];
    private readonly List<Component> startSnapshot = [];
    private readonly List<(GameObject Target, double At)> delayedDestroys = [];
    private readonly List<GameObject> destroyed = [];
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private string? pendingScene;
    private long nextOrder;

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

    /// <summary>The name of the scene loaded last; empty before the first load.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>Raised after a scene's objects have woken.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Raised when a scene begins: the old one has ended and the new one is not built yet.</summary>
    public event Action<string>? SceneStarting;

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    public void AddScene(SceneDefinition scene) => scenes[scene.Name] = scene;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public T AddSystem<T>(T system)
        where T : IWorldSystem
    {
        systems.Add(system);
        return system;
    }

    public T? GetSystem<T>()
        where T : class, IWorldSystem
    {
        foreach (var s in systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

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

    /// <summary>Builds a template's tree and brings it to life at once (wake, then shown).</summary>
    public GameObject Instantiate(Template template, Vector3 position, float rotation = 0, GameObject? parent = null)
    {
        var o = template.Build();
        o.Transform.LocalPosition = position;
        o.Transform.LocalRotation = rotation;
        if (parent is null)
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

    /// <summary>Ends an object and its children: absent at once, ended at the end of the frame.</summary>
    public void Destroy(GameObject? o)
    {
        if (o is null || o.IsDestroyed)
        {
            return;
        }

        var wasActive = o.ActiveInHierarchy;
        MarkDestroyed(o, wasActive);
        destroyed.Add(o);
    }

    /// <summary>Destroys after a delay of scaled game time.</summary>
    public void Destroy(GameObject? o, float delaySeconds)
    {
        if (o is null || o.IsDestroyed)
        {
            return;
        }

        if (delaySeconds <= 0)
        {
            Destroy(o);
            return;
        }

        delayedDestroys.Add((o, Clock.Time + delaySeconds));
    }

    public void Destroy(Component? c)
    {
        if (c is null || c.IsDestroyed)
        {
            return;
        }

        if (c.IsActiveAndEnabled && c.Woken)
        {
            Call(c, static x => x.OnDisable(), "hidden");
            NotifyActivity(c, false);
        }

        EndComponent(c);
        c.GameObject.ComponentList.Remove(c);
    }

    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var head = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
        {
            if (!r.IsDestroyed && r.Name == head)
            {
                return slash < 0 ? r : r.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first live, active object anywhere with this name.</summary>
    public GameObject? FindByName(string name)
    {
        foreach (var r in roots)
        {
            if (FindIn(r, name) is { } o)
            {
                return o;
            }
        }

        return null;

        static GameObject? FindIn(GameObject o, string name)
        {
            if (!o.ActiveInHierarchy)
            {
                return null;
            }

            if (o.Name == name)
            {
                return o;
            }

            foreach (var c in o.ChildList)
            {
                if (FindIn(c, name) is { } f)
                {
                    return f;
                }
            }

            return null;
        }
    }

    public GameObject? FindWithTag(string tag)
    {
        GameObject? found = null;
        Visit(o =>
        {
            if (found is null && o.Tag == tag)
            {
                found = o;
            }
        });
        return found;
    }

    public void FindAllWithTag(string tag, List<GameObject> into) => Visit(o =>
    {
        if (o.Tag == tag)
        {
            into.Add(o);
        }
    });

    /// <summary>Every component of type T on live objects that are active in the hierarchy.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var r in roots)
        {
            if (r.ActiveInHierarchy && r.GetComponentInChildren<T>() is { } t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Visits live, active objects in tree order.</summary>
    public void Visit(Action<GameObject> action)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            VisitIn(roots[i], action);
        }

        static void VisitIn(GameObject o, Action<GameObject> action)
        {
            if (!o.ActiveInHierarchy)
            {
                return;
            }

            action(o);
            var children = o.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                VisitIn(children[i], action);
            }
        }
    }

    /// <summary>One frame: first runs, fixed steps, input, updates, sequences, end of frame, ends, scene load.</summary>
    public void Step(double realSeconds)
    {
        var real = (float)Math.Clamp(realSeconds, 0, Clock.MaximumDeltaTime);
        Clock.FrameCount++;
        Clock.UnscaledDeltaTime = real;
        Clock.UnscaledTime += real;
        var scaled = real * Clock.TimeScale;

        RunStarts();

        Clock.FixedAccumulator += scaled;
        var fixedDt = Clock.FixedDeltaTime;
        var steps = 0;
        while (Clock.FixedAccumulator >= fixedDt - 1e-7 && steps < 64)
        {
            Clock.FixedAccumulator -= fixedDt;
            steps++;
            Clock.InFixedStep = true;
            Clock.DeltaTime = fixedDt;
            Run(fixedUpdate, static c => c.FixedUpdate(), "fixed step");
            RunSystems(SystemPhase.Fixed, fixedDt);

            Sequences.Resume(SequenceRunner.Phase.Fixed);
            Clock.InFixedStep = false;
        }

        Clock.DeltaTime = scaled;
        Clock.Time += scaled;

        RunSystems(SystemPhase.Early);

        Run(update, static c => c.Update(), "update");
        RunSystems(SystemPhase.Update);

        Sequences.Resume(SequenceRunner.Phase.Update);
        Run(lateUpdate, static c => c.LateUpdate(), "end of frame");
        RunSystems(SystemPhase.Late);

        Sequences.Resume(SequenceRunner.Phase.EndOfFrame);
        RunDelayedDestroys();
        FlushDestroyed();
        FlushSceneLoad();
    }

    /// <summary>The host's word that the loop really stood still (true) or runs again (false).</summary>
    public void SendApplicationPause(bool paused) =>
        ForEachLive(c => Call(c, x => x.OnApplicationPause(paused), "pause"));

    public void SendApplicationQuit() =>
        ForEachLive(c => Call(c, static x => x.OnApplicationQuit(), "quit"));

    /// <summary>Reports a component's exception once per kind, with its stack; the frame goes on.</summary>
    public void Report(object source, Exception e)
    {
        var key = $"{source.GetType().FullName}|{e.GetType().FullName}|{e.Message}|{e.StackTrace?.Split('\n').FirstOrDefault()}";
        if (reported.Add(key))
        {
            var where = source is Component c && c.GameObject.World is not null ? $" on '{c.GameObject.Path}'" : "";
            Log.Error($"{source.GetType().Name}{where} threw {e.GetType().Name}: {e.Message}", e);
        }
    }

    // --- joining, activity and ends -------------------------------------------------------

    internal void AddRoot(GameObject o)
    {
        if (!roots.Contains(o))
        {
            roots.Add(o);
        }
    }

    internal void RootRemoved(GameObject o, bool wasRoot)
    {
        if (wasRoot)
        {
            roots.Remove(o);
        }
    }

    /// <summary>Brings a detached subtree into this world: registers it, then wakes and shows what is active.</summary>
    internal void Join(GameObject o)
    {
        Register(o);
        Activate(o);
    }

    private void Register(GameObject o)
    {
        o.World = this;
        foreach (var c in o.ComponentList)
        {
            RegisterComponent(c);
        }

        foreach (var child in o.ChildList)
        {
            Register(child);
        }
    }

    private void RegisterComponent(Component c)
    {
        c.Order = nextOrder++;
        var kind = PhaseMask.Of(c.GetType());
        if ((kind & Phases.Update) != 0)
        {
            update.Add(c);
        }

        if ((kind & Phases.Fixed) != 0)
        {
            fixedUpdate.Add(c);
        }

        if ((kind & Phases.Late) != 0)
        {
            lateUpdate.Add(c);
        }

        foreach (var s in systems)
        {
            s.ComponentAdded(c);
        }
    }

    internal void ComponentAdded(Component c)
    {
        RegisterComponent(c);
        if (c.GameObject.ActiveInHierarchy)
        {
            WakeAndShow(c);
        }
    }

    /// <summary>Wakes (first time) and shows every component of the subtree that is active now.</summary>
    private void Activate(GameObject o)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        var list = o.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].IsDestroyed)
            {
                WakeAndShow(list[i]);
            }
        }

        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (!o.ActiveInHierarchy)
            {
                return;
            }

            Activate(children[i]);
        }
    }

    private void WakeAndShow(Component c)
    {
        if (!c.Woken)
        {
            c.Woken = true;
            Call(c, static x => x.Awake(), "wake");
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
            {
                return;
            }
        }

        if (c.Enabled && !c.ShownNow)
        {
            c.ShownNow = true;
            Call(c, static x => x.OnEnable(), "shown");
            NotifyActivity(c, true);
            if (!c.Started && !pendingStarts.Contains(c))
            {
                pendingStarts.Add(c);
            }
        }
    }

    private void Deactivate(GameObject o)
    {
        var list = o.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            Hide(list[i]);
        }

        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Deactivate(children[i]);
            }
        }
    }

    private void Hide(Component c)
    {
        c.StopAllSequences();
        if (c.ShownNow)
        {
            c.ShownNow = false;
            Call(c, static x => x.OnDisable(), "hidden");
            NotifyActivity(c, false);
        }
    }

    internal void ActivityChanged(GameObject o, bool wasActive)
    {
        var now = o.ActiveInHierarchy;
        if (now == wasActive)
        {
            return;
        }

        if (now)
        {
            Activate(o);
        }
        else
        {
            Deactivate(o);
        }
    }

    internal void EnabledChanged(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (c.Enabled)
        {
            WakeAndShow(c);
        }
        else if (c.ShownNow)
        {
            c.ShownNow = false;
            Call(c, static x => x.OnDisable(), "hidden");
            NotifyActivity(c, false);
        }
    }

    private void NotifyActivity(Component c, bool active)
    {
        foreach (var s in systems)
        {
            s.ActivityChanged(c, active);
        }
    }

    private void MarkDestroyed(GameObject o, bool active)
    {
        var list = o.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (active)
            {
                Hide(c);
            }
            else
            {
                c.StopAllSequences();
            }

            c.IsDestroyed = true;
        }

        o.IsDestroyed = true;
        foreach (var child in o.ChildList)
        {
            MarkDestroyed(child, active && child.ActiveSelf);
        }
    }

    private void EndComponent(Component c)
    {
        c.IsDestroyed = true;
        c.StopAllSequences();
        if (c.Woken)
        {
            Call(c, static x => x.OnDestroy(), "end");
        }

        foreach (var s in systems)
        {
            s.ComponentRemoved(c);
        }
    }

    private void End(GameObject o)
    {
        foreach (var c in o.ComponentList)
        {
            EndComponent(c);
        }

        foreach (var child in o.ChildList)
        {
            End(child);
        }

        o.World = null;
    }

    private void FlushDestroyed()
    {
        if (destroyed.Count == 0)
        {
            return;
        }

        for (var i = 0; i < destroyed.Count; i++)
        {
            var o = destroyed[i];
            End(o);
            if (o.Parent is null)
            {
                roots.Remove(o);
            }
            else
            {
                o.DetachFromParentForDestroy();
            }
        }

        destroyed.Clear();
        awake.Compact();
        enable.Compact();
        start.Compact();
        update.Compact();
        fixedUpdate.Compact();
        lateUpdate.Compact();
        pendingStarts.RemoveAll(static c => c.IsDestroyed);
    }

    private void RunDelayedDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = delayedDestroys[i];
            if (target.IsDestroyed)
            {
                delayedDestroys.RemoveAt(i);
            }
            else if (Clock.Time >= at - 1e-9)
            {
                delayedDestroys.RemoveAt(i);
                Destroy(target);
            }
        }
    }

    private void FlushSceneLoad()
    {
        // The load itself captures locals in closures; kept apart so an ordinary frame allocates nothing.
        if (pendingScene is not null)
        {
            LoadPendingScene();
        }
    }

    private void LoadPendingScene()
    {
        var name = pendingScene!;
        pendingScene = null;
        foreach (var s in systems)
        {
            Guard(() => s.SceneUnloading(this), s);
        }

        foreach (var r in roots.ToArray())
        {
            if (!r.Persistent)
            {
                Destroy(r);
            }
        }

        delayedDestroys.RemoveAll(static d => d.Target.IsDestroyed);
        FlushDestroyed();
        SceneName = name;
        Guard(() => SceneStarting?.Invoke(name), this);
        IEnumerable<GameObject> built;
        try
        {
            built = scenes[name].Build(this).ToList();
        }
        catch (Exception e)
        {
            Log.Error($"Scene '{name}' failed to build.", e);
            return;
        }

        var newRoots = built.ToList();
        foreach (var r in newRoots)
        {
            AddRoot(r);
            Register(r);
        }

        // Every wake of the scene comes before any first run (those wait for the next frame).
        foreach (var r in newRoots)
        {
            Activate(r);
        }

        SceneLoaded?.Invoke(name);
    }

    private void RunStarts()
    {
        while (pendingStarts.Count > 0)
        {
            startSnapshot.Clear();
            startSnapshot.AddRange(pendingStarts);
            pendingStarts.Clear();
            startSnapshot.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            foreach (var c in startSnapshot)
            {
                if (c.Started || c.IsDestroyed)
                {
                    continue;
                }

                if (!c.IsActiveAndEnabled)
                {
                    continue;
                }

                c.Started = true;
                Call(c, static x => x.Start(), "first run");
            }
        }
    }

    private void Run(PhaseList list, Action<Component> phase, string name)
    {
        var items = list.Items;
        var count = items.Count;
        for (var i = 0; i < count && i < items.Count; i++)
        {
            var c = items[i];
            if (c.Started && c.ShownNow && !c.IsDestroyed)
            {
                Call(c, phase, name);
            }
        }
    }

    private void Call(Component c, Action<Component> phase, string name)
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

    // A loop without closures: the systems run every frame, and a frame must not allocate.
    private void RunSystems(SystemPhase phase, float dt = 0)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            try
            {
                switch (phase)
                {
                    case SystemPhase.Fixed:
                        s.FixedStep(this, dt);
                        break;
                    case SystemPhase.Early:
                        s.EarlyUpdate(this);
                        break;
                    case SystemPhase.Update:
                        s.Update(this);
                        break;
                    default:
                        s.LateUpdate(this);
                        break;
                }
            }
            catch (Exception e)
            {
                Report(s, e);
            }
        }
    }

    private enum SystemPhase
    {
        Fixed,
        Early,
        Update,
        Late,
    }

    private void Guard(Action a, object source)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            Report(source, e);
        }
    }

    private void ForEachLive(Action<Component> action)
    {
        var all = new List<Component>();
        Visit(o => all.AddRange(o.ComponentList));
        foreach (var c in all)
        {
            if (c.IsActiveAndEnabled && c.Woken)
            {
                action(c);
            }
        }
    }

    internal bool Deliver(Component c, string message, object? argument)
    {
        if (!c.Woken && c.GameObject.ActiveInHierarchy)
        {
            WakeAndShow(c);
        }

        try
        {
            return c.OnMessage(message, argument);
        }
        catch (Exception e)
        {
            Report(c, e);
            return true;
        }
    }

    // --- which phases a component type overrides --------------------------------------------

    [Flags]
    private enum Phases
    {
        None = 0,
        Update = 1,
        Fixed = 2,
        Late = 4,
    }

    private static class PhaseMask
    {
        private static readonly Dictionary<Type, Phases> Cache = [];
        private static readonly Lock Gate = new();

        public static Phases Of(Type t)
        {
            lock (Gate)
            {
                if (Cache.TryGetValue(t, out var known))
                {
                    return known;
                }

                var p = Phases.None;
                if (Overrides(t, nameof(Component.Update)))
                {
                    p |= Phases.Update;
                }

                if (Overrides(t, nameof(Component.FixedUpdate)))
                {
                    p |= Phases.Fixed;
                }

                if (Overrides(t, nameof(Component.LateUpdate)))
                {
                    p |= Phases.Late;
                }

                Cache[t] = p;
                return p;
            }
        }

        private static bool Overrides(Type t, string method) =>
            t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
                ?.DeclaringType != typeof(Component);
    }

    private sealed class PhaseList
    {
        public List<Component> Items { get; } = [];

        public void Add(Component c) => Items.Add(c);

        public void Compact() => Items.RemoveAll(static c => c.IsDestroyed);
    }
}

/// <summary>Services by type: the seam through which the platform reaches the game.</summary>
public sealed class ServiceBag
{
    private readonly Dictionary<Type, object> items = [];

    public void Set<T>(T service)
        where T : class => items[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        items.TryGetValue(typeof(T), out var s) ? (T)s : throw new InvalidOperationException($"No {typeof(T).Name} service.");

    public T? TryGet<T>()
        where T : class => items.TryGetValue(typeof(T), out var s) ? (T)s : null;
}
