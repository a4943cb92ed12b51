using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Scenes;

/// <summary>
/// The composition root of the game: readies the core and registers every scene. The host has
/// already put the platform's services into the world (the real ones, or the headless ones).
/// </summary>
public static class GameSetup
{
    /// <summary>The scene a fresh start loads.</summary>
    public const string FirstScene = SceneNames.Logo;

    public static void Install(World world)
    {
        CoreSetup.Install(world);
        CoreScenes.Install(world);
    }
}
