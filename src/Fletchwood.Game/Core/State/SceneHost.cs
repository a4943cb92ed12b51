using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.State;

/// <summary>
/// The world whose scenes are loaded now. Static lookups that have no component of their own
/// (<see cref="Singleton{T}.Instance"/>) find and create objects there.
/// </summary>
public static class SceneHost
{
    private static World? world;

    public static World World
    {
        get => world ?? throw new InvalidOperationException("No world is installed; call CoreSetup.Install first.");
        set => world = value;
    }

    public static bool IsInstalled => world is not null;

    /// <summary>Forgets the world (a test ends, or the game closes).</summary>
    public static void Clear() => world = null;
}
