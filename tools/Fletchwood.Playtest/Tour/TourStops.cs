using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>Every screen that exists, in the order a player meets them. Each feature adds its stops here.</summary>
public static partial class TourStops
{
    /// <summary>Waits for the first-run tutorial over the new player's lobby and closes it, leaving the hunt in view.</summary>
    private static void HuntAlone(TestGame game)
    {
        game.RunUntil(() => game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>() is not null, 3);
        game.World.FindComponent<Fletchwood.Game.Lobby.Tutorials.UI_Tutorial>()?.DesThis();
    }

    private static TestGame Reloading(int language, double seconds)
    {
        var game = TestGame.InLobby(language: language);
        HuntAlone(game);
        game.Step(4);
        var hero = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance!;
        game.RunUntil(() => !hero.IsShotting && !hero.IsCharging, 2);
        hero.Numb_Arrow = Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.ArrowSlots;
        hero.toattack();
        game.Step(seconds);
        return game;
    }

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("logo", language => TestGame.Start(language: language), Settle: 1.0),
        new("loading", language =>
        {
            var game = TestGame.InLobby(language: language);
            game.World.LoadScene(SceneNames.Loading_tobattle);
            game.RunUntilScene(SceneNames.Loading_tobattle);
            return game;
        }, Settle: 0.5),
        new("lobby", language =>
        {
            var game = TestGame.InLobby(language: language);
            game.Step(8);
            return game;
        }),
        new("lobby-hunt", language =>
        {
            var game = TestGame.InLobby(language: language);
            HuntAlone(game);
            game.Step(12);
            return game;
        }),
        // The hand back at the quiver, between two quivers of the idle hunt.
        new("lobby-reload", language => Reloading(language, 0.2), Settle: 0),
        new("lobby-walk", language =>
        {
            // The map mid-scroll: every strip has moved by its own share, seams and tiling show.
            var game = TestGame.InLobby(language: language);
            HuntAlone(game);
            game.Step(4);
            var walk = game.World.FindComponent<Fletchwood.Game.Hunt.Lobby.MapWalk>();
            walk!.Walking = true;
            game.Step(5.3);
            return game;
        }),
        new("kit", language =>
        {
            var game = TestGame.Start(language: language);
            game.World.LoadScene(KitShowcase.Scene.Name);
            game.RunUntilScene(KitShowcase.Scene.Name);
            return game;
        }),
        .. BattleStops(),
        .. ServiceStops(),
        .. HeroStops(),
        .. EconomyStops(),
        .. ShellStops(),
    ];

    private static TestGame Tapped(TestGame game, string path)
    {
        game.Tap(path);
        return game;
    }
}
