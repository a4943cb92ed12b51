using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Lobby;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>The hunt as a player meets it, through the real game: the first boss, a restart, an unattended hour.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class HuntJourneyTests(ITestOutputHelper output)
{
    private const string BossButton = "Hud/boss";

    [Fact]
    public void A_new_player_beats_the_first_boss_reaches_level_1_and_keeps_it_all_after_a_restart()
    {
        var game = LobbyGame.Fresh();
        try
        {
            var hunt = game.Hunt;
            Assert.Equal((1, 0), (hunt.Now_Chapter, hunt.LV));

            // With the automatic boss off (a new player's default) the stages run on and the boss button appears.
            Assert.True(game.RunUntil(() => hunt.Now_Stage > hunt.MAP_MAX_NUM && hunt.State_Battle == GameScript_ZUV.State_Enemy, 120), "the map's stages were never cleared");
            Assert.True(game.RunUntil(() => WidgetProbe.Check(game.World, BossButton, out _, out _) == Reach.Reachable, 1));
            WidgetProbe.Tap(game.World, BossButton);
            game.Step();
            Assert.True(hunt.Bool_Boss_Batteing);

            Assert.True(game.RunUntil(() => hunt.Now_Chapter == 2, 60), "the boss was not beaten");
            Assert.Equal(1, hunt.LV);
            Assert.True(hunt.GOLD > 0 && hunt.SP == 1 && hunt.GEM >= 50);

            // The walk to the next map saves; then the next map's first enemy comes.
            Assert.True(game.RunUntil(() => hunt.State_Battle == GameScript_ZUV.State_Enemy && game.Record.Now_Chapter_Lobby == 2, 20));
            game.Step(5);
            var live = (hunt.LV, hunt.EXP, hunt.GOLD, hunt.GEM, hunt.SP, Materials: hunt.MATERIAL_HAVE.Sum());

            Assert.Empty(game.Errors);
            game = game.Restart();
            var again = game.Hunt;
            Assert.Equal(2, again.Now_Chapter);
            Assert.Equal(1, again.Now_Stage);
            Assert.Equal(live, (again.LV, again.EXP, again.GOLD, again.GEM, again.SP, again.MATERIAL_HAVE.Sum()));
            Assert.Empty(game.Errors);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void An_unattended_hour_logs_no_error_never_stalls_and_leaks_no_objects()
    {
        using var game = LobbyGame.Fresh(seed: 11);
        game.Platform.Preferences.SetInt(PrefKeys.auto_boss, 1);
        var hunt = game.Hunt;
        const double frame = 1.0 / 30.0;
        var lastProgress = 0.0;
        var longestStill = 0.0;
        var progress = (hunt.Now_Chapter, hunt.Now_Stage, hunt.State_Battle);
        var peakAtFive = 0;
        var peakAtEnd = 0;
        var nextReport = 600.0;
        for (var t = 0.0; t < 3600; t += frame)
        {
            // The pacing a player would see, for tuning the tables.
            if (t >= nextReport)
            {
                output.WriteLine($"{t / 60:0} min: level {hunt.LV} ({hunt.EXP:0} exp), chapter {hunt.Now_Chapter}, gold {hunt.GOLD:0}");
                nextReport = nextReport < 1800 ? 1800 : 3600 - frame;
            }

            game.Clock.Advance(TimeSpan.FromSeconds(frame));
            game.World.Step(frame);
            var now = (hunt.Now_Chapter, hunt.Now_Stage, hunt.State_Battle);
            if (now != progress)
            {
                progress = now;
                lastProgress = t;
            }

            longestStill = Math.Max(longestStill, t - lastProgress);

            // Objects come and go with every shot and coin: compare the busiest moments of the fifth and the last minute.
            if (t is >= 240 and < 300)
            {
                peakAtFive = Math.Max(peakAtFive, LiveObjects(game.World));
            }
            else if (t >= 3540)
            {
                peakAtEnd = Math.Max(peakAtEnd, LiveObjects(game.World));
            }
        }

        Assert.Empty(game.Errors);
        Assert.True(longestStill < 60, $"the hunt stood still for {longestStill:0} s");
        Assert.True(hunt.Now_Chapter > 3, $"an hour of hunting reached only chapter {hunt.Now_Chapter}");
        // Which creatures and pick-ups share the busiest moment varies a little; a leak grows with the hour.
        Assert.True(peakAtEnd <= peakAtFive * 1.01, $"{peakAtEnd} objects at the end against {peakAtFive} after five minutes");
    }

    private static int LiveObjects(World world)
    {
        var count = 0;
        foreach (var root in world.Roots)
        {
            count += Count(root);
        }

        return count;

        static int Count(GameObject o)
        {
            var n = o.IsDestroyed ? 0 : 1;
            foreach (var child in o.Children)
            {
                n += Count(child);
            }

            return n;
        }
    }
}
