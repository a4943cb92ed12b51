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
        .. Enumerable.Range(1, 11).Select(mode => new TourStop($"battle-{mode}", language => Battle(language, mode, 6))),
        new("battle-pause", language => Tapped(Battle(language, 1, 6), "battle/hud/pause")),
        new("battle-clear", language => Battle(language, 1, 60, win: true)),
        new("battle-supplies", language => Tapped(Battle(language, 1, 60, win: true), "battle/clear/frame/buttons/supplies")),
        new("battle-over", language =>
        {
            var game = Battle(language, 1, 6);
            Fletchwood.Game.Hunt.Hero.Player_Hero_Lobby.instance?.Death_This();
            game.Step(8);
            return game;
        }),
    ];

    /// <summary>A dungeon run entered as a lobby row enters it, played for a while (every enemy felled as it stands when asked to win).</summary>
    private static TestGame Battle(int language, int mode, double seconds, bool win = false)
    {
        var game = TestGame.InLobby(save => save.playerLevel = 40, language: language);
        var prefs = game.World.Services.Get<Fletchwood.Engine.Storage.IPreferenceStore>();
        prefs.SetInt(Fletchwood.Game.Core.Prefs.PrefKeys.MODE, mode);
        prefs.SetInt(Fletchwood.Game.Core.Prefs.PrefKeys.STAGE, 1);
        game.World.LoadScene(SceneNames.Loading_tobattle);
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        for (var t = 0.0; t < seconds; t += 0.5)
        {
            if (win && Fletchwood.Game.Battle.GameScript_UI_Battle.instance is { Live_Enemy: { Dead_This: false } enemy }
                && Fletchwood.Game.Core.State.State_Manager.instance?.State_BATTLE_ZUV == Fletchwood.Game.Core.State.State_Manager.STATE_BATTLE.INBATTLE)
            {
                enemy.Death_This(0);
            }

            game.Step(0.5);
        }

        return game;
    }

    private static TestGame Tapped(TestGame game, string path)
    {
        game.Tap(path);
        return game;
    }
}
