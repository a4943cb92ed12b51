using Fletchwood.Engine.Platform;

namespace Fletchwood.Engine.Scenes;

/// <summary>Objects coming to life, showing, hiding and ending; scene loads.</summary>
public sealed partial class World
{
    /// <summary>Slack for a delayed destroy that lands a hair short of its time.</summary>
    private const double DelaySlack = 1e-6;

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

        if (c.ShownNow)
        {
            c.ShownNow = false;
            Call(c, static x => x.OnDisable());
            NotifySystems(c, ComponentEvent.Hidden);
        }

        EndComponent(c);
        c.GameObject.ComponentList.Remove(c);
        needsCompact = true;
    }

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

    internal void ComponentAdded(Component c)
    {
        RegisterComponent(c);
        if (c.GameObject.ActiveInHierarchy)
        {
            WakeAndShow(c);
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
        c.JoinOrder = nextOrder++;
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
            c.Woken = true;
            Call(c, static x => x.Awake());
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
            Call(c, static x => x.OnDisable());
            NotifySystems(c, ComponentEvent.Hidden);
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
        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            MarkDestroyed(children[i], active && children[i].ActiveSelf);
        }
    }

    private void EndComponent(Component c)
    {
        c.IsDestroyed = true;
        if (c.Ended)
        {
            return;
        }

        c.Ended = true;
        c.StopAllSequences();
        if (c.Woken)
        {
            Call(c, static x => x.OnDestroy());
        }

        if (c.GameObject.World == this)
        {
            NotifySystems(c, ComponentEvent.Removed);
        }
    }

    private void End(GameObject o)
    {
        var list = o.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            EndComponent(list[i]);
        }

        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            End(children[i]);
        }

        o.World = null;
    }

    private void FlushDestroyed()
    {
        if (destroyed.Count == 0 && !needsCompact)
        {
            return;
        }

        // By index: an end handler may destroy more.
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
        needsCompact = false;
        update.RemoveAll(static c => c.IsDestroyed);
        fixedUpdate.RemoveAll(static c => c.IsDestroyed);
        lateUpdate.RemoveAll(static c => c.IsDestroyed);
        pendingStarts.RemoveAll(static c => c.IsDestroyed);
    }

    private void RunDelayedDestroys()
    {
        if (delayedDestroys.Count == 0)
        {
            return;
        }

        dueDestroys.Clear();
        var kept = 0;
        for (var i = 0; i < delayedDestroys.Count; i++)
        {
            var d = delayedDestroys[i];
            if (d.Target.IsDestroyed)
            {
                continue;
            }

            if (Clock.Time >= d.At - DelaySlack)
            {
                dueDestroys.Add(d.Target);
                continue;
            }

            delayedDestroys[kept++] = d;
        }

        delayedDestroys.RemoveRange(kept, delayedDestroys.Count - kept);
        for (var i = 0; i < dueDestroys.Count; i++)
        {
            Destroy(dueDestroys[i]);
        }
    }

    private void FlushSceneLoad()
    {
        if (pendingScene is not { } name)
        {
            return;
        }

        pendingScene = null;
        RunSystems(SystemHook.SceneUnloading);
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
        try
        {
            SceneStarting?.Invoke(name);
        }
        catch (Exception e)
        {
            Report(this, e);
        }

        List<GameObject> built;
        try
        {
            built = scenes[name].Build(this).ToList();
        }
        catch (Exception e)
        {
            Log.Error($"Scene '{name}' failed to build.", e);
            return;
        }

        foreach (var r in built)
        {
            AddRoot(r);
            Register(r);
        }

        // Every wake of the scene comes before any first run (those wait for the next frame).
        foreach (var r in built)
        {
            Activate(r);
        }

        SceneLoaded?.Invoke(name);
    }

    private enum ComponentEvent
    {
        Added,
        Removed,
        Shown,
        Hidden,
    }

    private void NotifySystems(Component c, ComponentEvent e)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            try
            {
                switch (e)
                {
                    case ComponentEvent.Added: s.ComponentAdded(c); break;
                    case ComponentEvent.Removed: s.ComponentRemoved(c); break;
                    case ComponentEvent.Shown: s.ActivityChanged(c, true); break;
                    case ComponentEvent.Hidden: s.ActivityChanged(c, false); break;
                }
            }
            catch (Exception ex)
            {
                Report(s, ex);
            }
        }
    }

    /// <summary>Tells a late system of everything already in the world.</summary>
    private static void Introduce(IWorldSystem s, GameObject o)
    {
        if (o.IsDestroyed)
        {
            return;
        }

        var list = o.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsDestroyed)
            {
                s.ComponentAdded(c);
                if (c.ShownNow)
                {
                    s.ActivityChanged(c, true);
                }
            }
        }

        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Introduce(s, children[i]);
        }
    }
}
