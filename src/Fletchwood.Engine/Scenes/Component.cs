using System.Collections;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls the overridden phases:
/// wake, shown (every activation), first run, update, fixed step, end of frame, hidden and end.
/// Only overridden phases are scheduled, so an idle component costs nothing per frame.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");

    /// <summary>The object it is attached to, or null before it is.</summary>
    internal GameObject? Owner => owner;

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World ?? throw new InvalidOperationException($"{GetType().Name} is not in a world.");

    public Clock Time => World.Clock;

    public bool IsDestroyed { get; internal set; }

    internal bool Woken { get; set; }

    internal bool Started { get; set; }

    internal bool ShownNow { get; set; }

    /// <summary>Its end phase has run (or it never lived); it gets nothing more.</summary>
    internal bool Ended { get; set; }

    /// <summary>When it joined the world: the declared order that phases keep.</summary>
    internal long JoinOrder { get; set; }

    internal List<Sequence>? Sequences { get; set; }

    /// <summary>A disabled component keeps its object but gets no update and fires hidden.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            owner?.World?.EnabledChanged(this);
        }
    }

    /// <summary>Enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && (owner?.ActiveInHierarchy ?? false);

    /// <summary>Runs the sequence at once up to its first wait, then on each frame after the updates.</summary>
    public Sequence StartSequence(IEnumerator routine) => World.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences()
    {
        if (Sequences is null)
        {
            return;
        }

        // Each stop takes the sequence out of the list.
        for (var i = Sequences.Count - 1; i >= 0; i--)
        {
            if (i < Sequences.Count)
            {
                Sequences[i].Stop();
            }
        }
    }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A trigger of this object began to overlap another (enter only; no stay or exit).</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The loop really stood still (true), and started again (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Takes a named message; return true when it was understood.</summary>
    protected internal virtual bool OnMessage(string message, object? argument) => false;

    internal void Attach(GameObject target)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is attached already.");
        }

        owner = target;
    }
}
