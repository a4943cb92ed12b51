/*
 * Checks the rules of DataManager that go beyond plain saving: cloud load and upload, the daily
 * reset, the check-in delay and the end of events. Each test loads the lobby, which brings up the
 * countdown manager that several of these rules read or set. The record, countdowns or preferences
 * are then put into a known state, one manager method is called and the outcome is read back. The
 * cloud and the event flags are small fakes set as services after the load.
 */
using System.Text;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Tests.Core.Save;

[Collection(GameCollection.Name)]
public sealed class CloudAndDailyTests
{
    private static readonly string RecordName = RecordCipher.PreferenceName(PrefKeys.gameData);

    [Fact]
    public void A_cloud_load_replaces_the_record_counts_itself_keeps_the_device_countdowns_and_saves()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        game.Countdowns.TimeBuff[4] = 50;
        game.Countdowns.BuffBool[4] = true;
        var cloud = new DataManager.GameData { gold = 777, Cloud_Load_Today = 2, Delay_Stream_Cloud = 40 };
        // The cloud's 999 competes with the 50 running on the device in the same slot, and the
        // device must win.
        cloud.LastTime_Buff[4] = 999;

        Assert.True(DataManager.Instance.LoadData_Cloud(KessaroPro2.GetStringData(PrefKeys.gameData, cloud)));

        // The record is fetched after the load, since a reference taken earlier could still point
        // to the one replaced.
        var d = game.Record;
        Assert.Equal(777, d.gold);
        // The count continues from the cloud's own 2, so the load makes it 3.
        Assert.Equal(3, d.Cloud_Load_Today);
        Assert.Equal(1, d.Infor_Cloud_Load_Total_Numb);
        Assert.Equal(0, d.Delay_Stream_Cloud);
        Assert.Equal(50, d.LastTime_Buff[4]);
        // Reads the store instead of the live record, which proves that the load also saved.
        Assert.Equal(777, KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!.gold);
        Assert.NotEqual("", game.Prefs.GetString(PrefKeys.TIME_SAVE));
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage from the cloud")]
    public void A_cloud_text_that_is_empty_or_does_not_decode_changes_nothing_and_says_so(string text)
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        var before = game.Record;
        var stored = game.Prefs.GetString(RecordName);

        Assert.False(DataManager.Instance.LoadData_Cloud(text));

        // Both the live object and the stored text must be untouched, so a failed decode may not
        // leave a half-loaded record.
        Assert.Same(before, game.Record);
        Assert.Equal(stored, game.Prefs.GetString(RecordName));
    }

    [Fact]
    public void A_cloud_save_needs_a_signed_in_player_and_an_open_saved_game()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        var cloud = new FakeCloud();
        game.World.Services.Set<ICloudSave>(cloud);
        var manager = DataManager.Instance;

        manager.SaveData_Cloud(9);
        Assert.Equal((0, 0), (cloud.OpenRequests, cloud.Saved.Count));
        // The index is written even though nobody is signed in and nothing is uploaded.
        Assert.Equal(9, game.Prefs.GetInt(PrefKeys.SAVE_INDEX));

        cloud.Logined = true;
        manager.SaveData_Cloud(1);
        // Signed in but with no saved game open, the call only asks for it to be opened. The
        // upload needs another call once it is.
        Assert.Equal((1, 0), (cloud.OpenRequests, cloud.Saved.Count));

        cloud.Opened = true;
        manager.SaveData_Cloud(1);
        Assert.Equal(KessaroPro2.GetStringData(PrefKeys.gameData, game.Record), Encoding.UTF8.GetString(Assert.Single(cloud.Saved)));

        manager.SaveData_Cloud_Draw();
        // At the new record's level this variant uploads nothing, so the count stays at one. At
        // level 11 it does upload.
        Assert.Single(cloud.Saved);
        game.Record.playerLevel = 11;
        manager.SaveData_Cloud_Draw();
        Assert.Equal(2, cloud.Saved.Count);
    }

    [Fact]
    public void The_daily_reset_clears_the_day_keeps_the_other_packs_and_starts_the_connect_countdown()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        var d = game.Record;
        // Values other than the defaults go in first, so that an entry the reset misses shows up.
        Array.Fill(d.INAPP, 7);
        Array.Fill(d.Quest_Daily_Value, 3);
        Array.Fill(d.Quest_Daily_End, true);
        Array.Fill(d.Daily_Item, true);
        Array.Fill(d.Magic_Shop_Bool, true);
        Array.Fill(d.Now_Use_Ticket_Daily, 2);
        Array.Fill(d.Now_Buyed_Ticket_Daily, 2);
        d.Daily_Connect_Reward = 4;
        d.Cloud_Load_Today = 3;

        DataManager.Instance.Reset_All_Daily_Quest();

        // Entries 6 to 14 are the ones the day clears. Entries 0 to 5 and 15 to 19 keep their 7.
        Assert.Equal([7, 7, 7, 7, 7, 7, 0, 0, 0, 0, 0, 0, 0, 0, 0, 7, 7, 7, 7, 7], d.INAPP);
        Assert.All(d.Quest_Daily_Value, v => Assert.Equal(0, v));
        Assert.DoesNotContain(true, d.Quest_Daily_End.Concat(d.Daily_Item).Concat(d.Magic_Shop_Bool));
        Assert.All(d.Now_Use_Ticket_Daily.Concat(d.Now_Buyed_Ticket_Daily), v => Assert.Equal(0, v));
        Assert.Equal((0, 0), (d.Daily_Connect_Reward, d.Cloud_Load_Today));
        // The reset also sets countdown 0 to 300 seconds and switches it on.
        Assert.Equal((300f, true), (game.Countdowns.TimeBuff[0], game.Countdowns.BuffBool[0]));
    }

    [Fact]
    public void The_check_in_waits_more_than_100_seconds_of_play_after_a_claim()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        var manager = DataManager.Instance;
        // Before any claim the check-in is open at once, without a wait.
        Assert.True(manager.Check_Can_Get_7day());

        // Puts the record in the state after a claim: the flag is set and the count of seconds
        // played starts at 0.
        game.Record.First_7Day = true;
        game.Record.Delay_Stream_7Day = 0;
        game.Run(99.5);
        Assert.False(manager.Check_Can_Get_7day());

        // The count goes from about 99.5 to 100.5 seconds and so crosses the limit of 100.
        game.Run(1);
        Assert.True(manager.Check_Can_Get_7day());
    }

    [Fact]
    public void Events_end_after_48_hours_of_play_in_one_run()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        var events = new FakeEvents { ON_Event_Drop2x = true, ON_Event_Gold2x = true };
        game.World.Services.Set<IEventFlags>(events);
        game.Prefs.SetInt(PrefKeys.EVENT1, 1);
        var manager = DataManager.Instance;

        // 48 hours are 48 × 3600 = 172800 seconds. One second less changes nothing, and the exact
        // value already ends the events. The counter is set directly, which spares the test two
        // days of frames.
        manager.Play_Time_Stream = 172799;
        manager.Check_Delete_Event();
        Assert.Equal((1, true), (game.Prefs.GetInt(PrefKeys.EVENT1), events.ON_Event_Gold2x));

        manager.Play_Time_Stream = 172800;
        manager.Check_Delete_Event();
        Assert.Equal((0, false, false), (game.Prefs.GetInt(PrefKeys.EVENT1), events.ON_Event_Drop2x, events.ON_Event_Gold2x));
    }

    /// <summary>
    /// Asking to open the saved game is only counted here and does not open it. The test sets
    /// Opened itself and can so hold the state in between.
    /// </summary>
    private sealed class FakeCloud : ICloudSave
    {
        public bool Logined { get; set; }

        public bool Opened { get; set; }

        public int OpenRequests { get; private set; }

        public List<byte[]> Saved { get; } = [];

        public bool Check_Bool_Opend() => Opened;

        public void Check_Data_Opened() => OpenRequests++;

        public void Save_Cloud(byte[] data) => Saved.Add(data);
    }

    /// <summary>
    /// The flags can be written, because the manager ends an event by setting them to false.
    /// </summary>
    private sealed class FakeEvents : IEventFlags
    {
        public bool ON_Event_Drop2x { get; set; }

        public bool ON_Event_Gold2x { get; set; }
    }
}
