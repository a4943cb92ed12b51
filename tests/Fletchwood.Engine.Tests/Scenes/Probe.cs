/*
 * Records the callbacks a component receives, so that tests can assert on their order and act from
 * inside them. Tests usually build an object with Make, hand it to a world and read the list they
 * passed in. Where a callback has both a log line and a hook, the line is written first, so
 * whatever the hook causes appears after it.
 */
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>A component that writes every phase it gets into a shared log, with optional hooks.</summary>
internal sealed class Probe : Component
{
    public List<string> Log { get; init; } = [];

    public string Id { get; init; } = "p";

    /// <summary>
    /// Can be set only in the object initializer, unlike the update, fixed and trigger hooks, which
    /// tests assign after Make.
    /// </summary>
    public Action<Probe>? OnWake { get; init; }

    public Action<Probe>? OnStart { get; init; }

    public Action<Probe>? OnUpdate { get; set; }

    public Action<Probe>? OnFixed { get; set; }

    public Action<Probe, Collider>? OnTrigger { get; set; }

    /// <summary>
    /// When false, silences the update, fixed and late lines; the other lines are still written and
    /// the hooks still run.
    /// </summary>
    public bool LogFrames { get; init; } = true;

    public int Updates { get; private set; }

    public List<string> Messages { get; } = [];

    public List<Collider> Touched { get; } = [];

    public static GameObject Make(string id, List<string> log, string tag = "Untagged")
    {
        var o = new GameObject(id, tag);
        // The list is kept by reference, so several probes given the same one produce a single
        // interleaved record.
        o.Add(new Probe { Id = id, Log = log });
        return o;
    }

    protected internal override void Awake()
    {
        Log.Add($"{Id}.wake");
        OnWake?.Invoke(this);
    }

    protected internal override void OnEnable() => Log.Add($"{Id}.shown");

    protected internal override void Start()
    {
        Log.Add($"{Id}.start");
        OnStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        // Counted before the hook runs, so a hook sees 1 in its first update.
        Updates++;
        if (LogFrames)
        {
            Log.Add($"{Id}.update");
        }

        OnUpdate?.Invoke(this);
    }

    protected internal override void FixedUpdate()
    {
        if (LogFrames)
        {
            Log.Add($"{Id}.fixed");
        }

        OnFixed?.Invoke(this);
    }

    protected internal override void LateUpdate()
    {
        if (LogFrames)
        {
            Log.Add($"{Id}.late");
        }
    }

    protected internal override void OnDisable() => Log.Add($"{Id}.hidden");

    protected internal override void OnDestroy() => Log.Add($"{Id}.end");

    protected internal override void OnTriggerEnter(Collider other)
    {
        // Contacts go into their own list and leave no line in the log.
        Touched.Add(other);
        OnTrigger?.Invoke(this, other);
    }

    protected internal override bool OnMessage(string message, object? argument)
    {
        Log.Add($"{Id}.msg:{message}");
        Messages.Add(message);
        return true;
    }
}
