using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.State;

/// <summary>
/// The one live object of type T: the stored one, else one found in the loaded scenes, else a new
/// object "_" + type name that survives scene changes. A found object survives only through its
/// scene's <see cref="Main_DontDes"/>.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    protected static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is not null && !instance.IsDestroyed)
            {
                return instance;
            }

            var world = SceneHost.World;
            if (world.FindComponent<T>() is { IsDestroyed: false } found)
            {
                instance = found;
                return found;
            }

            var holder = world.Spawn(new GameObject("_" + typeof(T).Name));
            world.KeepAcrossScenes(holder);
            instance = holder.AddComponent<T>();
            return instance;
        }
    }

    /// <summary>Whether an owner is stored now, without finding or creating one.</summary>
    public static bool HasInstance => instance is not null && !instance.IsDestroyed;

    /// <summary>Forgets the stored owner (a new game in the same process).</summary>
    internal static void Forget() => instance = null;

    protected override void OnApplicationQuit() => instance = null;
}
