using System.Runtime.CompilerServices;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Scenes;

/// <summary>
/// What a scene or a game leaves behind once it is gone: nothing. A static instance, an event
/// handler or a cache that held on to an old scene kept every object of it, a tour of the screens
/// a world each time.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class SceneReleaseTests
{
    [Fact]
    public void A_lobby_loaded_again_lets_the_old_lobby_go()
    {
        using var game = TestGame.InLobby();
        game.Step(3);
        var old = SceneObjects(game);
        Assert.NotEmpty(old);

        game.World.LoadScene(SceneNames.Gameplay_Lobby);
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        game.Step(3);

        Collect();
        Assert.DoesNotContain(old, o => o.IsAlive);
    }

    [Fact]
    public void A_game_ended_and_another_started_lets_the_first_world_go()
    {
        var first = EndedGame();
        using var next = TestGame.InLobby();
        next.Step(1);

        Collect();
        Assert.False(first.IsAlive, "the first game's world is still reachable");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> SceneObjects(TestGame game) =>
        game.World.Roots.Where(r => !r.Persistent).Select(r => new WeakReference(r)).ToList();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference EndedGame()
    {
        using var game = TestGame.InLobby();
        game.Step(3);
        return new WeakReference(game.World);
    }

    private static void Collect()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
