/*
 * Passes world events to the systems in the order they were added. NotifySystems reports a change
 * to one component at the moment it happens, while RunSystems calls one hook of the frame, the
 * scene load or the drawing. Both catch exceptions per system, so one that throws is reported and
 * the rest still run. Introduce replays the present state to a system that AddSystem adds late.
 */
namespace Fletchwood.Engine.Scenes;

/// <summary>Running the systems and telling them of components joining, showing, hiding and leaving.</summary>
public sealed partial class World
{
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
                    // Shown and Hidden share one method, told apart by the flag.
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
        // The whole branch can be skipped, as MarkDestroyed flags the children along with their
        // parent.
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
                // Keeps the live order, Added before shown. Nothing is sent for a hidden
                // component, so a system must take an added one as hidden until told otherwise.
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

    /// <summary>Lets the systems show in-between poses while the draw list is built (see <see cref="IWorldSystem.BeforeDraw"/>).</summary>
    internal void NotifyDraw(bool before) => RunSystems(before ? SystemHook.BeforeDraw : SystemHook.AfterDraw);

    /// <summary>
    /// The listing is not the order of a frame: Step runs FixedStep, zero or more times, before
    /// EarlyUpdate.
    /// </summary>
    private enum SystemHook
    {
        EarlyUpdate,
        FixedStep,
        Update,
        LateUpdate,
        SceneUnloading,
        BeforeDraw,
        AfterDraw,
    }

    private void RunSystems(SystemHook hook)
    {
        // By index: a system may be added from inside another's work.
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            try
            {
                switch (hook)
                {
                    case SystemHook.EarlyUpdate: s.EarlyUpdate(this); break;
                    case SystemHook.FixedStep: s.FixedStep(this, Clock.FixedDeltaTime); break;
                    case SystemHook.Update: s.Update(this); break;
                    case SystemHook.LateUpdate: s.LateUpdate(this); break;
                    // Sent before the old scene's roots are destroyed, so a system can still reach
                    // their objects.
                    case SystemHook.SceneUnloading: s.SceneUnloading(this); break;
                    case SystemHook.BeforeDraw: s.BeforeDraw(this); break;
                    case SystemHook.AfterDraw: s.AfterDraw(this); break;
                }
            }
            catch (Exception e)
            {
                Report(s, e);
            }
        }
    }
}
