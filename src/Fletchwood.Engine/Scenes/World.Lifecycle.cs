/*
 * Drives components through registering, waking, showing and hiding as objects join the world or
 * change activity. Join registers a whole subtree before activating it, so the systems hear of all
 * its components before the first Awake. WakeAndShow and Hide make the transitions: Woken limits
 * Awake to one call, and ShownNow pairs each OnEnable with one OnDisable. Start is not called
 * here; shown components wait in pendingStarts until RunStarts takes them.
 */
namespace Fletchwood.Engine.Scenes;

/// <summary>Objects coming to life, showing and hiding.</summary>
public sealed partial class World
{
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

    /// <summary>
    /// On an inactive object the component is registered but not woken; Activate wakes it once the
    /// object becomes active.
    /// </summary>
    internal void ComponentAdded(Component c)
    {
        RegisterComponent(c);
        if (c.GameObject.ActiveInHierarchy)
        {
            WakeAndShow(c);
        }
    }

    /// <summary>
    /// The caller passes the activity from before its change. Switching an object on under an
    /// inactive parent leaves both values false, so no handler runs.
    /// </summary>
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
            // Unlike Hide, this path does not call StopAllSequences.
            c.ShownNow = false;
            Call(c, static x => x.OnDisable());
            NotifySystems(c, ComponentEvent.Hidden);
        }
    }

    private void Register(GameObject o)
    {
        o.World = this;
        var list = o.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            RegisterComponent(list[i]);
        }

        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Register(children[i]);
        }
    }

    private void RegisterComponent(Component c)
    {
        // RunStarts sorts by this number. Register takes an object's own components before its
        // children's, so a parent with two components and a child with one get 0, 1 and 2 in a
        // fresh world.
        c.JoinOrder = nextOrder++;
        // The mask is a set of flags: one type can enter several phase lists, or none.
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

        NotifySystems(c, ComponentEvent.Added);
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
            // A wake or shown handler may have hidden the object again.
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
            // Set before the call, so an Awake that leads back here does not wake the component
            // twice.
            c.Woken = true;
            Call(c, static x => x.Awake());
            // Awake may have destroyed the component or deactivated its object, and then it must
            // not be shown.
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
            {
                return;
            }
        }

        if (c.Enabled && !c.ShownNow)
        {
            c.ShownNow = true;
            Call(c, static x => x.OnEnable());
            NotifySystems(c, ComponentEvent.Shown);
            // A component hidden and shown again before its Start may still be queued. If
            // RunStarts dropped it while hidden, this queues it anew.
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
            // A child switched off itself was already hidden, so its branch is skipped.
            if (children[i].ActiveSelf)
            {
                Deactivate(children[i]);
            }
        }
    }

    private void Hide(Component c)
    {
        // Runs even for a component that is not shown, since a disabled one may still have
        // sequences.
        c.StopAllSequences();
        if (c.ShownNow)
        {
            c.ShownNow = false;
            Call(c, static x => x.OnDisable());
            NotifySystems(c, ComponentEvent.Hidden);
        }
    }
}
