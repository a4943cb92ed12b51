using Fletchwood.Engine.Platform;

namespace Fletchwood.Engine.Scenes;

/// <summary>Loading a scene at the end of a frame.</summary>
public sealed partial class World
{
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
}
