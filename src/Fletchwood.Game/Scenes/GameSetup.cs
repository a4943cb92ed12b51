using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Scenes;

/// <summary>The composition root of the game: registers every scene with the world.</summary>
public static class GameSetup
{
    /// <summary>The scene a fresh start loads.</summary>
    public const string FirstScene = "0_Logo";

    public static void Install(World world)
    {
        world.AddScene(new SceneDefinition(FirstScene, static _ => []));
    }
}
