/*
 * Checks the counters, event state and reward log that the running lobby keeps. Some tests let the
 * hunt play in stepped time, others call TrackingManager or RewardManager directly, and then
 * compare the record's fields. Preferences that the lobby reads at its start are set through the
 * before callback, which runs ahead of the scene load.
 */
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>What the lobby's hunt feeds the counters with while it plays by itself.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class CounterTests
{
    [Fact]
    public void The_hunt_feeds_the_daily_guide_and_repeat_counters_and_play_time()
    {
        using var game = EconomyGame.Start(r => r.playerLevel = 3, before: w => w.Services.Get<IPreferenceStore>().SetInt(PrefKeys.auto, 1));
        var r = game.Record;
        // Starting the lobby already steps the clock, so play time is measured from here.
        var played = r.Infor_PlayTime;
        game.Step(40);
        Assert.InRange(r.Infor_PlayTime - played, 39, 41);
        Assert.True(r.Quest_Daily_Value[TrackingManager.Daily.Kills] > 0, "the hunt killed nothing in 40 s");
        // One kill has to raise all three counters alike, so the totals are compared with each
        // other and not with a fixed number.
        Assert.Equal(r.Quest_Daily_Value[TrackingManager.Daily.Kills], r.Infor_KillMonster);
        Assert.Equal(r.Quest_Daily_Value[TrackingManager.Daily.Kills], r.Fast_Quest_Now_Value[TrackingManager.Guide.Kills]);
    }

    [Fact]
    public void A_boss_counts_as_a_boss_and_a_clear_but_not_as_a_daily_kill()
    {
        using var game = EconomyGame.Start();
        var r = game.Record;
        TrackingManager.instance!.TRK_KILL_BOSS();
        // The leading 0 is the daily slot a boss must leave alone; the other four each rise by
        // one.
        Assert.Equal((0, 1, 1, 1.0, 1), (r.Quest_Daily_Value[1], r.Quest_Daily_Value[6], r.Fast_Quest_Now_Value[2], r.Infor_Total_Mon_Kill, r.Infor_ClearNumber));
        // An eleven-item draw counts as 11, not as one draw.
        TrackingManager.instance.TRK_DRAW_EQUIPMENT(11);
        TrackingManager.instance.TRK_BREAK();
        Assert.Equal((11, 1), (r.Fast_Quest_Now_Value[3], r.Quest_Daily_Value[2]));
    }

    [Theory]
    [InlineData(12, 2, true)]
    [InlineData(9, 2, false)]
    public void The_event_of_the_remote_sheet_shows_from_level_ten_and_doubles_the_gold(int level, int e, bool on)
    {
        using var game = EconomyGame.Start(r => r.playerLevel = level, before: w =>
        {
            w.Services.Get<IPreferenceStore>().SetInt(PrefKeys.EVENT1, e);
            w.Services.Get<IPreferenceStore>().SetString(PrefKeys.NOTICE1, "until Sunday");
        });
        // Both rows carry event value 2, so level alone decides: 12 shows the banner and doubles
        // gold, 9 does neither.
        Assert.Equal(on, game.Shows("ShellUI/normal/main/event_banner"));
        Assert.Equal(on, Event_Main.instance!.ON_Event_Gold2x);
        Assert.False(Event_Main.instance.ON_Event_Drop2x);
        Assert.Equal(on, game.ShowsText("Event : Double Gold until Sunday"));
    }

    [Fact]
    public void The_reward_log_keeps_the_ten_newest_across_a_restart()
    {
        var game = EconomyGame.Start(r => r.playerLevel = 12);
        try
        {
            // Eleven entries go into ten places: entry 11 ends at index 0, entry 2 at index 9, and
            // entry 1 drops out.
            for (var i = 1; i <= 11; i++)
            {
                RewardManager.instance!.GetData("entry " + i);
            }

            game = game.Restart();
            var log = RewardManager.instance!.DebugText;
            // Only the ending is compared, because the log puts a prefix closing with a bracket
            // before each entry.
            Assert.EndsWith(") entry 11", log[0], StringComparison.Ordinal);
            Assert.EndsWith(") entry 2", log[9], StringComparison.Ordinal);
            Assert.EndsWith(") entry 11", game.Platform.Preferences.GetString(PrefKeys.RM_01), StringComparison.Ordinal);
            game.Open("left/event");
            Assert.True(game.ShowsText(log[0]));
        }
        finally
        {
            game.Dispose();
        }
    }
}
