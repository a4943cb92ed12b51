/*
 * Takes objects and components out of the world in two stages. Destroying an object marks its
 * whole subtree at once, running hide handlers, and queues it; FlushDestroyed later runs the
 * destroy handlers, tells the systems and unlinks it. Step calls RunDelayedDestroys just before
 * that flush, so a due object ends in the same frame. A single component skips the queue and ends
 * inside the call, leaving the phase lists to the flush.
 */
namespace Fletchwood.Engine.Scenes;

/// <summary>Destroying objects: absent at once, ended at the end of the frame, or after a delay.</summary>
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

        // Read before MarkDestroyed sets any flag, because it decides whether the components get
        // hidden or merely have their sequences stopped.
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

        // The due time lies on the scaled clock: at time 10 a delay of 2 gives 12, and a time
        // scale of 0 holds it off.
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
        // The phase lists may still hold the component; Run skips it by its flag until the flush
        // removes it.
        needsCompact = true;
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

            // Set after Hide, so OnDisable still finds the component not marked as destroyed.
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
        // IsDestroyed can't serve as this guard, since MarkDestroyed sets it before the end. Ended
        // stops a second OnDestroy when a child queued on its own is reached again through its
        // parent.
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

        // Cleared after the components have ended, since EndComponent sends Removed only while
        // World is still this one.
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

    /// <summary>
    /// Due targets are destroyed after the list is compacted, because their OnDisable handlers may
    /// queue further delayed destroys. With A due, B waiting and C already destroyed, B moves to
    /// slot 0, kept is 1 and the last two entries are cut.
    /// </summary>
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
}
