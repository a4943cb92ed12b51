/*
 * Checks how the AD scene reads a remote sheet, shows a banner, stores the event preferences and
 * moves on to the lobby. Sheet builds the tab-separated text, which reaches the game either from a
 * LoopbackSite over real sockets or from a FakeWebClient. Time in the scene is measured in game
 * seconds, so tests with real sockets also pass a real pause per frame to let answers arrive.
 */
using System.Text;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Services.Remote;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class RemoteConfigTests
{
    /// <summary>
    /// LoopbackSite matches path and query exactly, so this must equal the request the game builds
    /// from the service address and sheet id in Returning. Anything else is answered with 404.
    /// </summary>
    private const string SheetPath = "/d/fw-sheet/export?format=tsv&id=fw-sheet&gid=0";
    private const string Banner = "ad/banner";

    [Fact]
    public void A_good_sheet_shows_a_banner_of_another_game_and_switches_the_double_gold_event_on_in_the_lobby()
    {
        using var site = new LoopbackSite();
        // The codes lose their first letter when read: E2, E0 and E7 become 2, 0 and 7, which the
        // assertions on EVENT1 and EVENT3 rely on.
        site.Page(SheetPath, Sheet(site.Url, "fletchwood\tE2\tE0\tE7\tDouble gold all weekend")).Page("/img/p.png", PictureCatalog.Png);
        using var game = Returning(site, realLobby: true);

        // A player of the events' level, whose lobby shows the event's banner.
        var record = new DataManager.GameData();
        FirstRunRecord.Apply(record, "event-player");
        record.playerLevel = Lobby_Event.MinimumLevel;
        // The record is stored encrypted and under the cipher's own preference name, and before
        // the start, so that the game loads it as a saved player.
        game.Prefs.SetString(RecordCipher.PreferenceName(PrefKeys.gameData), new RecordCipher(SettingKeys.SaveKey.Default).Encrypt(RecordJson.Write(record)));
        game.Prefs.SetInt(PrefKeys.review, 1);

        game.Start(SceneNames.AD);
        // Sixty frames with 2 ms of real time each leave at least 120 ms for the sheet and the
        // picture to arrive.
        game.Step(1, realPause: 2);
        Assert.True(game.Shown(Banner));
        Assert.True(game.World.Find(Banner + "/picture")!.GetComponent<Engine.Widgets.DownloadedImage>()!.HasImage);
        game.Tap(Banner + "/open");
        Assert.Equal(["https://store.example/other-game"], game.Links.Opened);

        // The added 1 is the second already stepped above. The single frame of the tap is not
        // counted, and the range leaves room for it.
        var stay = game.RunUntilScene(SceneNames.Gameplay_Lobby, realPause: 1) + 1;
        Assert.InRange(stay, 7.9, 8.2);
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.EVENT1));
        Assert.Equal(7, game.Prefs.GetInt(PrefKeys.EVENT3));
        Assert.Equal("Double gold all weekend", game.Prefs.GetString(PrefKeys.NOTICE1));
        game.Step(0.5);
        Assert.True(Event_Main.instance is { ON_Event_Gold2x: true, ON_Event_Drop2x: false });
    }

    public static TheoryData<string> Faults => ["silent", "error status", "garbage", "bad image", "image not http"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_server_lets_the_start_go_on_at_its_timer(string fault)
    {
        using var site = new LoopbackSite();
        var sheet = Sheet(site.Url, "fletchwood\tE1\tE0\tE0\tDrops", image: fault == "image not http" ? "file:///etc/passwd" : null);
        _ = fault switch
        {
            "silent" => site.Silent(SheetPath),
            "error status" => site.Page(SheetPath, sheet, 500),
            "garbage" => site.Page(SheetPath, Enumerable.Range(0, 3000).Select(i => (byte)(i * 37)).ToArray()),
            _ => site.Page(SheetPath, sheet).Page("/img/p.png", "<html>not a picture</html>"),
        };
        using var game = Returning(site);
        // A leftover event is planted so that the test can tell a reset or an overwrite from a
        // value that was never touched.
        game.Prefs.SetInt(PrefKeys.EVENT1, 2);

        game.Start(SceneNames.AD);
        var stay = game.RunUntilScene(SceneNames.Gameplay_Lobby, realPause: 1);

        Assert.InRange(stay, 7.9, 8.2);
        Assert.False(game.Shown(Banner));
        // With the two picture faults the sheet itself is good, so its E1 replaces the planted 2
        // with 1. In the other cases no sheet is read and the event falls back to 0.
        var sheetRead = fault is "bad image" or "image not http";
        Assert.Equal(sheetRead ? 1 : 0, game.Prefs.GetInt(PrefKeys.EVENT1));
        Assert.DoesNotContain(site.Asked, p => p.Contains("passwd", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_sheet_configured_the_scene_asks_nothing_and_stays_two_seconds()
    {
        var web = new FakeWebClient();
        using var game = new ServiceGame(web: web);
        // Marking the player as returning rules out the first-start skip, so the missing
        // configuration alone explains the empty call list.
        game.Prefs.SetInt(PrefKeys.FIRST_PLAY, 1);
        game.Prefs.SetInt(PrefKeys.EVENT1, 1);

        game.Start(SceneNames.AD);
        var stay = game.RunUntilScene(SceneNames.Gameplay_Lobby);

        Assert.InRange(stay, 1.95, 2.1);
        Assert.Empty(web.Calls);
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.EVENT1));
    }

    [Fact]
    public void The_first_start_skips_the_sheet()
    {
        var web = new FakeWebClient();
        // A sheet is configured here and FIRST_PLAY is left unset, so only the first start can
        // account for the absence of calls. The scene then sets the key to 1.
        using var game = new ServiceGame("""{ "remote.sheetService": "https://sheets.example/d/", "remote.sheetId": "x" }""", web: web);

        game.Start(SceneNames.AD);
        var stay = game.RunUntilScene(SceneNames.Gameplay_Lobby);

        Assert.InRange(stay, 1.95, 2.1);
        Assert.Empty(web.Calls);
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.FIRST_PLAY));
    }

    [Fact]
    public void When_every_slot_is_this_game_the_scene_gives_up_after_twenty_one_draws_and_leaves_early()
    {
        // Each slot carries this game's own id, so no draw can yield a banner. The empty event row
        // leaves only the decoy in the sheet.
        var web = new FakeWebClient { Responder = q => WebAnswer.Ok(Sheet("https://x.example/", "", appId: "fletchwood")) };
        using var game = new ServiceGame("""{ "remote.sheetService": "https://sheets.example/d/", "remote.sheetId": "fw-sheet" }""", web: web);
        game.Prefs.SetInt(PrefKeys.FIRST_PLAY, 1);

        game.Start(SceneNames.AD);
        var stay = game.RunUntilScene(SceneNames.Gameplay_Lobby);

        Assert.Contains(game.Log.Lines, l => l.Text == "ERROR NOT HAVE ADS");
        Assert.InRange(stay, 3.4, 3.7);
        Assert.Equal(0, game.World.FindComponent<SheetDriver>()?.MoveNumber ?? 0);
    }

    /// <summary>
    /// A tab among a cell's first two characters does not end it. So "a" runs on into "a, tab, bb",
    /// and an empty cell is joined to the next one. A trailing carriage return is kept, and a
    /// column past the end gives null. The line is row 2 because a first row is put before it.
    /// </summary>
    [Theory]
    [InlineData("xx\t\tB\tC", 2, "\tB")]
    [InlineData("xx\t\tB\tC", 3, "C")]
    [InlineData("a\tbb\tc", 1, "a\tbb")]
    [InlineData("app\tE5\tE6\r", 3, "E6\r")]
    [InlineData("app\tE5", 3, null)]
    public void Cells_are_cut_by_the_sheets_own_rule(string line, int column, string? cell) =>
        Assert.Equal(cell, SheetCells.Cut("r1\n" + line, column, 2));

    /// <summary>
    /// The first character is dropped whatever it is: "5" leaves nothing and gives 0, and "NULL"
    /// leaves "ULL", which is no number and also gives 0.
    /// </summary>
    [Theory]
    [InlineData("E5", 5)]
    [InlineData("5", 0)]
    [InlineData("NULL", 0)]
    [InlineData("", 0)]
    [InlineData("x12", 12)]
    public void An_event_code_loses_its_first_character(string cell, int code) => Assert.Equal(code, SheetDriver.EventCode(cell));

    /// <summary>
    /// Builds a game for a returning player that fetches the site's sheet with a real web client.
    /// The site's address already ends in a slash, so "d/" is appended directly.
    /// </summary>
    private static ServiceGame Returning(LoopbackSite site, bool realLobby = false)
    {
        var game = new ServiceGame($$"""{ "remote.sheetService": "{{site.Url}}d/", "remote.sheetId": "fw-sheet" }""", web: new HttpWebClient(), realLobby: realLobby);
        game.Prefs.SetInt(PrefKeys.FIRST_PLAY, 1);
        return game;
    }

    /// <summary>
    /// A sheet of five promotion slots and an event row further down than a decoy for the same game.
    /// Every first cell has two characters or more, as the cutting rule reads a shorter one with the next.
    /// </summary>
    private static string Sheet(string site, string eventRow, string? image = null, string appId = "another-game")
    {
        var lines = new List<string> { "title", "slots" };
        for (var slot = 0; slot < 5; slot++)
        {
            // The columns are slot name, app id, two pictures and the store link. The image
            // argument replaces the first picture only.
            lines.Add($"slot{slot}\t{appId}\t{image ?? site + "img/p.png"}\t{site}img/l.png\thttps://store.example/other-game");
        }

        lines.Add("events");
        // This decoy names the same game, so a reader that stopped at the first match would take
        // its codes instead of those in the row added below.
        lines.Add("row0\tfletchwood\tE1\tE1\tE1\tstale row");
        if (eventRow.Length > 0)
        {
            lines.Add("row1\t" + eventRow);
        }

        return string.Join("\n", lines);
    }
}
