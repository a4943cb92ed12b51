/*
 * Tests the buff countdowns held in paired arrays, TimeBuff for the seconds left and BuffBool for
 * whether a slot runs. They fall with game time, and time away is taken off from a stamp kept in
 * the preferences, on resume or on the next scene load. A slot that runs out is stopped by the
 * next frame, and the scene decides how that is saved: battle writes the record, the lobby goes
 * through the hunt service and the logo does not save at all.
 */
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Tests.Core.Timers;

[Collection(GameCollection.Name)]
public sealed class CountdownTests
{
    /// <summary>
    /// A slot the tests set by hand, so its value does not depend on what a new record holds.
    /// </summary>
    private const int Slot = 9;

    [Fact]
    public void A_slot_stored_at_zero_stays_stopped_and_one_with_time_left_runs_out_stops_and_saves()
    {
        using var game = new CoreGame();
        var record = new DataManager.GameData();
        record.LastTime_Buff[2] = 0;
        record.LastTime_Buff[3] = 0.1f;
        // The record has to be in the store before the load, since the countdowns take their slots
        // from it as the scene starts.
        game.Store(record);

        game.Load(SceneNames.Gameplay_Battle);
        Assert.Equal((false, true), (game.Countdowns.BuffBool[2], game.Countdowns.BuffBool[3]));

        game.Run(0.1);
        Assert.True(game.Countdowns.BuffBool[3]);
        // Taken while the slot still runs, so the comparison below counts only the save made when
        // it stops.
        var writes = game.RecordWrites;

        game.Run(0.1);
        Assert.False(game.Countdowns.BuffBool[3]);
        Assert.Equal(writes + 1, game.RecordWrites);
        Assert.Equal(0, game.Stored().LastTime_Buff[3]);
        Assert.False(game.Countdowns.BuffBool[2]);
    }

    /// <summary>
    /// 300 - 120 = 180, and 120.9 s away gives the same because the part second is dropped. 400 s
    /// away gives -100: the catch-up itself does not stop at zero.
    /// </summary>
    [Theory]
    [InlineData(120, 180f)]
    [InlineData(120.9, 180f)]
    [InlineData(400, -100f)]
    public void Time_away_while_paused_comes_off_the_running_slots_in_whole_seconds(double away, float left)
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        game.Countdowns.TimeBuff[Slot] = 300;
        game.Countdowns.BuffBool[Slot] = true;

        game.World.SendApplicationPause(true);
        game.Clock.Advance(TimeSpan.FromSeconds(away));
        game.World.SendApplicationPause(false);

        Assert.Equal(left, game.Countdowns.TimeBuff[Slot]);
        // The stamp is emptied once used, so the same time away cannot be taken off twice.
        Assert.Equal("", game.Prefs.GetString(PrefKeys.TIME_SAVE));
        // Slot 0 is not running and must be left out of the catch-up.
        Assert.Equal(0, game.Countdowns.TimeBuff[0]);
    }

    [Fact]
    public void A_slot_overrun_while_away_stops_in_the_next_frame_and_the_lobby_saves_through_the_hunt()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        var hunt = new FakeHunt();
        // Registered after the load, which works as long as the service is looked up when the save
        // happens.
        game.World.Services.Set<IHuntSaveRoad>(hunt);
        game.Countdowns.TimeBuff[Slot] = 300;
        game.Countdowns.BuffBool[Slot] = true;
        game.World.SendApplicationPause(true);
        game.Clock.Advance(TimeSpan.FromSeconds(400));
        game.World.SendApplicationPause(false);

        // The resume left the slot at -100; this run brings it to 0, clears the flag and saves
        // once.
        game.Run(0.1);

        Assert.Equal((0f, false), (game.Countdowns.TimeBuff[Slot], game.Countdowns.BuffBool[Slot]));
        Assert.Equal(0, game.Record.LastTime_Buff[Slot]);
        Assert.Equal(1, hunt.Saves);
    }

    /// <summary>
    /// The second stamp looks like a date but must still count as unreadable, so the format is
    /// strict. In each case the slot keeps its 300.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("14/03/2025 09:30:00")]
    [InlineData("yesterday")]
    public void A_stamp_that_is_empty_or_unreadable_counts_as_nothing_to_catch_up(string stamp)
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        game.Countdowns.TimeBuff[Slot] = 300;
        game.Countdowns.BuffBool[Slot] = true;
        game.Prefs.SetString(PrefKeys.TIME_SAVE, stamp);

        game.World.SendApplicationPause(false);

        Assert.Equal(300, game.Countdowns.TimeBuff[Slot]);
    }

    [Fact]
    public void A_save_at_the_very_start_of_a_scene_keeps_both_the_countdowns_and_the_time_away()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        game.Run(1);
        DataManager.Instance.SaveData();
        game.Clock.Advance(TimeSpan.FromSeconds(100));

        game.Load(SceneNames.Gameplay_Battle);
        // Saves before any frame of the new scene has run. If the countdowns were not yet loaded
        // and caught up by now, this would write wrong values over the stored ones.
        DataManager.Instance.SaveData();

        // Slot 10 starts at 660 s in a new record: 660 - 1 played - 100 away = 559. Slot 11 goes
        // from 1100 to 999 in the same way.
        Assert.Equal(559, game.Stored().LastTime_Buff[10], 0.01f);
        Assert.Equal(999, game.Stored().LastTime_Buff[11], 0.01f);

        game.Load(SceneNames.Gameplay_Lobby);
        // Still 559 after another load: the 100 s were used up by the first one.
        Assert.Equal(559, game.Countdowns.TimeBuff[10], 0.01f);
    }

    [Fact]
    public void Countdowns_follow_game_time_and_one_that_runs_out_elsewhere_stops_without_a_save()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Logo);
        game.Countdowns.TimeBuff[1] = 0.05f;
        game.Countdowns.BuffBool[1] = true;
        game.Countdowns.TimeBuff[2] = 10;
        game.Countdowns.BuffBool[2] = true;
        game.World.Clock.TimeScale = 2;

        // At a time scale of 2, one second of running is two of game time: slot 2 goes from 10 to
        // 8, and slot 1 with its 0.05 s runs out.
        game.Run(1);

        Assert.False(game.Countdowns.BuffBool[1]);
        Assert.Equal(0, game.RecordWrites);
        Assert.Equal(8, game.Countdowns.TimeBuff[2], 0.01f);
    }

    private sealed class FakeHunt : IHuntSaveRoad
    {
        public int Saves { get; private set; }

        public void PlayerData_Save() => Saves++;
    }
}
