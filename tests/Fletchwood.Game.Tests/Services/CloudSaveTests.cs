/*
 * Exercises the options menu's cloud save and load, with a folder in an in-memory file system as
 * the cloud. A save encodes the record into one file there and finishes on a later step, with the
 * menu showing a waiting view meanwhile. A load decodes that file, replaces the record and the
 * stored copy, and starts the lobby again, or leaves everything alone when the file can't be
 * decoded. The static record and option instances belong to the lobby started last, so a test that
 * uses two lobbies disposes the first before making the second.
 */
using System.Text;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Services.Social;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class CloudSaveTests
{
    /// <summary>
    /// The folder lies outside every data folder used here, so lobbies with different data folders
    /// meet in the same cloud file.
    /// </summary>
    private const string Sync = """{ "cloud.folder": "/sync/fletchwood" }""";
    private const string CloudFile = "/sync/fletchwood/My_Saved_Game";

    [Fact]
    public void A_cloud_save_from_one_data_folder_loads_in_another()
    {
        var files = new MemoryFileSystem();
        using (var first = OptionsTests.Lobby(settings: Sync, files: files, dataFolder: "/first"))
        {
            Record.gold = 4321;
            Record.playerLevel = 12;
            var o = Game_Option.instance!;
            // The order is confirm, wait, menu: asking opens the confirmation, and saving switches
            // to the wait view and turns the interface off at once. The write itself is finished
            // by the step that follows.
            o.to_s_save();
            Assert.Equal(Game_Option.SaveConfirmRoot, Roots(first).State_All);
            o.tosave();
            Assert.Equal(Game_Option.WaitRoot, Roots(first).State_All);
            Assert.False(State_Manager.instance!.UI_ACTIVE);
            first.Step();

            Assert.Equal(Game_Option.MenuRoot, Roots(first).State_All);
            Assert.Equal("Data Save(Complete)", Message());
            // Decodes the file with the same key as the stored preference, which shows that the
            // cloud copy has the form of a normal record.
            var copy = KessaroPro2.GetClass_String<DataManager.GameData>(PrefKeys.gameData, Encoding.UTF8.GetString(files.ReadAllBytes(CloudFile)))!;
            Assert.Equal((4321d, 12), (copy.gold, copy.playerLevel));
            Assert.Equal("[2026-05-04 10:00:00]", o.Label_SavedTime!.Text);
        }

        using var second = OptionsTests.Lobby(settings: Sync, files: files, dataFolder: "/second");
        // Gold of 0 proves that the second data folder starts with its own record, so the 4321
        // seen later can only have come from the cloud.
        Assert.Equal(0, Record.gold);
        var scenes = new List<string>();
        // Subscribed after the lobby has started, so the list holds only the restart that the load
        // causes.
        second.World.SceneStarting += scenes.Add;
        Game_Option.instance!.toload();
        second.Step(0.2);

        Assert.Equal([SceneNames.Gameplay_Lobby], scenes);
        Assert.True(second.Hunt.SavingOff);
        // The last two values are the load counting itself, once for the day and once in total, on
        // top of the copied gold and level.
        Assert.Equal((4321d, 12, 1, 1), (Record.gold, Record.playerLevel, Record.Cloud_Load_Today, Record.Infor_Cloud_Load_Total_Numb));
        Assert.Equal(4321, KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!.gold);
    }

    /// <summary>
    /// The null row stands for bytes that aren't valid UTF-8, which a string argument can't
    /// express. It covers failure in the text decoding, where the second row fails in the record
    /// decoding.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a save record")]
    [InlineData(null)]
    public void A_cloud_copy_that_is_empty_or_does_not_decode_changes_nothing_and_reloads_nothing(string? copy)
    {
        var files = new MemoryFileSystem();
        files.WriteDurably(CloudFile, copy is null ? [0xFF, 0xFE, 0x00, 0xC3] : Encoding.UTF8.GetBytes(copy));
        using var game = OptionsTests.Lobby(settings: Sync, files: files);
        Record.gold = 77;
        // Keeps the raw stored text and not a decoded record, so even a rewrite with equal values
        // but different text would show up.
        var stored = game.Prefs.GetString(RecordCipher.PreferenceName(PrefKeys.gameData));
        var scenes = new List<string>();
        game.World.SceneStarting += scenes.Add;

        Game_Option.instance!.toload();
        game.Step(0.2);

        Assert.Empty(scenes);
        Assert.False(game.Hunt.SavingOff);
        Assert.Equal((77d, 0), (Record.gold, Record.Cloud_Load_Today));
        Assert.Equal(stored, game.Prefs.GetString(RecordCipher.PreferenceName(PrefKeys.gameData)));
        Assert.Equal(Game_Option.MenuRoot, Roots(game).State_All);
        Assert.Equal("Data Empty", Message());
    }

    /// <summary>
    /// Level 10 is the last one without an upload and 11 the first with it.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_exit_with_a_cloud_save_uploads_above_level_ten_and_always_saves_first(int level, bool uploads)
    {
        var files = new MemoryFileSystem();
        using var game = OptionsTests.Lobby(settings: Sync, files: files);
        Record.playerLevel = level;
        Record.gold = 999;
        var saves = game.Hunt.Saves;

        Game_Option.instance!.toexit_CloudSave();
        Assert.Equal(saves + 1, game.Hunt.Saves);
        // Without an upload the quit is requested inside the call. With one it has to wait until
        // the file is written, which the next step completes; quitting earlier could lose the
        // copy.
        Assert.Equal(!uploads, game.World.QuitRequested);
        game.Step();

        Assert.True(game.World.QuitRequested);
        Assert.Equal(uploads, files.Exists(CloudFile));
        if (uploads)
        {
            Assert.Equal(999, KessaroPro2.GetClass_String<DataManager.GameData>(PrefKeys.gameData, Encoding.UTF8.GetString(files.ReadAllBytes(CloudFile)))!.gold);
        }
    }

    [Fact]
    public void A_write_that_fails_says_error_and_hands_the_menu_back()
    {
        // Only paths under the cloud folder fail, so the lobby can still use its own data folder
        // and the error comes from the upload alone.
        var files = new FailingWrites("/sync/");
        using var game = OptionsTests.Lobby(settings: Sync, files: files);
        Game_Option.instance!.tosave();
        game.Step();

        Assert.Equal(Game_Option.MenuRoot, Roots(game).State_All);
        Assert.Equal("Error", Message());
        Assert.Equal("", Game_Option.instance.Label_SavedTime!.Text);
        Assert.Contains(game.Log.Lines, l => l.Text.StartsWith("Cloud save failed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_menu_counts_down_to_the_next_load_and_shows_the_load_once_the_delay_is_over()
    {
        using var game = OptionsTests.Lobby(settings: Sync);
        Record.Delay_Stream_Cloud = 0;
        game.World.LoadScene(SceneNames.Gameplay_Lobby);
        game.Step(0.1);
        OptionsTests.ShowTabOf(game, "account");
        var o = Game_Option.instance!;
        // The step adds one frame to the delay, so starting one frame below 100 lands on 100. The
        // wait ends at 160, which leaves 60 seconds, shown as 00:01:00.
        Record.Delay_Stream_Cloud = 100 - (float)ServiceGame.Frame;
        game.Step();
        Assert.Equal("00:01:00", o.Label_CLOUD_Delay_Time!.Text);
        Assert.Equal((false, true), (o.UI_CLOUD_ONOFF[0]!.ActiveSelf, o.UI_CLOUD_ONOFF[1]!.ActiveSelf));

        // At 160 the wait is over: the first object, the load, comes on and the countdown goes
        // off.
        Record.Delay_Stream_Cloud = 160;
        game.Step();
        Assert.Equal("0:00", o.Label_CLOUD_Delay_Time.Text);
        Assert.Equal((true, false), (o.UI_CLOUD_ONOFF[0]!.ActiveSelf, o.UI_CLOUD_ONOFF[1]!.ActiveSelf));
    }

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>The text of the system message shown now (its first label; its button follows).</summary>
    internal static string Message()
    {
        // Takes the first label with any text, skipping empty ones. With no effect manager or
        // popup the list stays empty and the result is an empty string, so a missing message fails
        // a comparison and doesn't throw.
        var labels = new List<Label>();
        EffectManager.instance?.UI_TEXT_POPUP?.GetComponentsInChildren(labels);
        return labels.Select(l => l.Text).FirstOrDefault(t => t.Length > 0) ?? "";
    }

    private static GameScript_UI Roots(ServiceGame game) => GameScript_UI.instance!;

    /// <summary>Files whose writes under a folder fail as a full or unplugged disk's would.</summary>
    private sealed class FailingWrites(string under) : MemoryFileSystem
    {
        /// <summary>
        /// Matches the start of the path ordinally, and throws before anything is written, so no
        /// partial file is left. Other paths go on to the memory store.
        /// </summary>
        public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
        {
            if (path.StartsWith(under, StringComparison.Ordinal))
            {
                throw new IOException("the disk is full");
            }

            base.WriteDurably(path, bytes);
        }
    }
}
