using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Scenes.Startup;
using Fletchwood.Game.Services;

namespace Fletchwood.Game.Scenes;

/// <summary>
/// The composition root of the game: readies the core, the content and the pointer, and
/// registers every scene. The host has already put the platform's services into the world
/// (the real ones, or the headless ones).
/// </summary>
public static class GameSetup
{
    /// <summary>The scene a fresh start loads.</summary>
    public const string FirstScene = SceneNames.Logo;

    public static void Install(World world)
    {
        CoreSetup.Install(world);
        GameContent.Install(world);
        PointerRouter.Install(world);
        CoreScenes.Install(world, StartupLooks.Looks);
        ServiceScenes.Install(world);
        Lobby.LobbyScene.Install(world);
        Battle.BattleScene.Install(world);
        world.AddScene(KitShowcase.Scene);
    }
}
