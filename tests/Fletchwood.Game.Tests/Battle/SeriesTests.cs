/*
 * Plays whole runs through the clear and defeat panels and checks where each button leads. A
 * series starts with a tap on repeat after a won run, and its progress lives in the REPEAT_NUM
 * preference, which outlasts the change of scene between runs. The tests end a series in three
 * ways: by its tenth run, by the stop box and by a defeat. The last test covers next and restart,
 * which depend on the tickets left.
 */
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Battle;

/// <summary>The clear panel's ways on: next, restart by the tickets left, and the automatic series that ends by itself.</summary>
[Collection(GameCollection.Name)]
public sealed class SeriesTests
{
    [Fact]
    public void A_series_of_ten_counts_its_runs_and_ends_by_itself_with_the_buttons_shown()
    {
        using var game = BattleRun.Clicked(1);
        BattleRun.Win(game);
        game.Tap("battle/clear/frame/buttons/repeat");
        var counters = new List<string>();
        for (var run = 1; run <= 10; run++)
        {
            game.RunUntilScene(SceneNames.Gameplay_Battle);
            // The counter is read before the win, while the run it belongs to is still being
            // played.
            counters.Add(BattleRun.Battle.Result.Label_Repeats[0].Text);
            BattleRun.Win(game);
            if (run < 10)
            {
                // During a series the panel offers no way out, as the next run starts by itself.
                Assert.False(game.CanTap("battle/clear/frame/buttons/exit"));
                // The old battle must be seen to leave first. Otherwise the scene wait at the top
                // of the loop could be met by the run just won, and that run would be counted
                // twice.
                game.RunUntil(() => game.World.SceneName != SceneNames.Gameplay_Battle, 10, "the next run");
            }
        }

        Assert.Equal([.. Enumerable.Range(1, 10).Select(n => n + " / 10")], counters);
        // Leaves time in which an unwanted eleventh run would start, so that the scene check below
        // means something.
        game.Step(8);
        Assert.Equal(SceneNames.Gameplay_Battle, game.World.SceneName);
        Assert.True(game.CanTap("battle/clear/frame/buttons/exit"));

        // The last run counted 10 / 10 and kept its count until a button of the panel writes another.
        Assert.Equal(1, game.World.Services.Get<IPreferenceStore>().GetInt(PrefKeys.REPEAT_NUM));
        game.Tap("battle/clear/frame/buttons/exit");
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        Assert.Equal(0, game.World.Services.Get<IPreferenceStore>().GetInt(PrefKeys.REPEAT_NUM));
    }

    [Fact]
    public void Ticking_the_stop_box_ends_the_series_after_the_run()
    {
        using var game = BattleRun.Enter(1, 1);
        BattleRun.Win(game);
        game.Tap("battle/clear/frame/buttons/repeat");
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        // The stop box is tapped only once the run is being played, so the tick falls inside the
        // series' first run.
        game.RunUntil(() => BattleRun.Battle.State_Game == BattleStates.Playing, 10, "the first wave");
        game.Tap("battle/hud/series/stop");
        BattleRun.Win(game);
        game.Step(8);
        Assert.Equal(SceneNames.Gameplay_Battle, game.World.SceneName);
        Assert.True(game.CanTap("battle/clear/frame/buttons/exit"));
    }

    [Fact]
    public void A_defeat_ends_the_series_and_its_panel_leads_back_to_the_lobby()
    {
        using var game = BattleRun.Enter(1, 1);
        BattleRun.Win(game);
        game.Tap("battle/clear/frame/buttons/repeat");
        game.RunUntilScene(SceneNames.Gameplay_Battle);
        BattleRun.Lose(game);
        game.Step(8);
        Assert.Equal(SceneNames.Gameplay_Battle, game.World.SceneName);
        // The series display goes away with the defeat, but the defeat panel still offers restart.
        Assert.False(game.World.Find("battle/hud/series")!.ActiveInHierarchy);
        Assert.True(game.CanTap("battle/over/frame/buttons/restart"));
        game.Tap("battle/over/frame/buttons/exit");
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        // Leaving by exit puts the count back to 0, so the next battle does not go on with the old
        // series.
        Assert.Equal(0, game.World.Services.Get<IPreferenceStore>().GetInt(PrefKeys.REPEAT_NUM));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Next_and_restart_of_a_daily_mode_need_a_ticket_left_after_this_win(int ticketsLeft, bool usable)
    {
        // The record stores tickets used out of 3. With 1 left, 2 are used and the win spends the
        // last, so both buttons are shut. With 2 left, 1 remains after the win and both work.
        using var game = BattleRun.Enter(2, 1, save => save.Now_Use_Ticket_Daily[2] = 3 - ticketsLeft);
        BattleRun.Win(game);
        Assert.Equal(usable, game.CanTap("battle/clear/frame/mode_buttons/unlocked/next"));
        Assert.Equal(usable, game.CanTap("battle/clear/frame/mode_buttons/unlocked/restart"));
        if (usable)
        {
            game.Tap("battle/clear/frame/mode_buttons/unlocked/next");
            game.RunUntilScene(SceneNames.Gameplay_Battle);
            // The run was entered at stage 1, so next must lead to stage 2.
            Assert.Equal(2, BattleRun.Battle.NOW_STAGE);
        }
    }
}
