using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

/// <summary>Every screen that exists, in the order a player meets them. Each feature adds its stops here.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("logo", language => TestGame.Start(language: language)),
        new("lobby", language =>
        {
            var game = TestGame.InLobby(language: language);
            game.Step(8);
            return game;
        }),
        new("kit", language =>
        {
            var game = TestGame.Start(language: language);
            game.World.LoadScene(KitShowcase.Scene.Name);
            game.RunUntilScene(KitShowcase.Scene.Name);
            return game;
        }),
    ];
}
