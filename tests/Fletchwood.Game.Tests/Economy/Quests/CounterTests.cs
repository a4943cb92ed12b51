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
        var played = r.Infor_PlayTime;
        game.Step(40);
        Assert.InRange(r.Infor_PlayTime - played, 39, 41);
        Assert.True(r.Quest_Daily_Value[TrackingManager.Daily.Kills] > 0, "the hunt killed nothing in 40 s");
        Assert.Equal(r.Quest_Daily_Value[TrackingManager.Daily.Kills], r.Infor_KillMonster);
        Assert.Equal(r.Quest_Daily_Value[TrackingManager.Daily.Kills], r.Fast_Quest_Now_Value[TrackingManager.Guide.Kills]);
    }

    [Fact]
    public void A_boss_counts_as_a_boss_and_a_clear_but_not_as_a_daily_kill()
    {
        using var game = EconomyGame.Start();
        var r = game.Record;
        TrackingManager.instance!.TRK_KILL_BOSS();
        Assert.Equal((0, 1, 1, 1.0, 1), (r.Quest_Daily_Value[1], r.Quest_Daily_Value[6], r.Fast_Quest_Now_Value[2], r.Infor_Total_Mon_Kill, r.Infor_ClearNumber));
        TrackingManager.instance.TRK_DRAW_EQUIPMENT(11);
        TrackingManager.instance.TRK_BREAK();
        Assert.Equal((11, 1), (r.Fast_Quest_Now_Value[3], r.Quest_Daily_Value[2]));
    }
}
