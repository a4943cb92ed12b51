namespace Fletchwood.Engine.Scenes;

/// <summary>Named messages, contacts and the application's pause and quit, delivered to components.</summary>
public sealed partial class World
{
    /// <summary>The host's word that the loop really stood still (true) or runs again (false).</summary>
    public void SendApplicationPause(bool paused) =>
        ForEachLive(c => Call(c, x => x.OnApplicationPause(paused)));

    public void SendApplicationQuit() =>
        ForEachLive(c => Call(c, static x => x.OnApplicationQuit()));

    /// <summary>The game asked to end the application (an exit button); the host closes at its next frame.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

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

    /// <summary>Tells the live components of an object that one of its colliders began to touch another.</summary>
    internal void SendTriggerEnter(GameObject target, Physics.Collider other)
    {
        var list = target.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.ShownNow || c.IsDestroyed)
            {
                continue;
            }

            try
            {
                c.OnTriggerEnter(other);
            }
            catch (Exception e)
            {
                Report(c, e);
            }

            if (!other.IsLive)
            {
                return;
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
}
