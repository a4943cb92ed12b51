/*
 * Checks how the stored player record and settings come up when the game starts: on a fresh
 * install, after a restart, with a record that is damaged, lost or oddly shaped, and after a debug
 * reset. Tests that need earlier data fill a MemoryPrefs or MemoryFileSystem first, then start a
 * CoreGame on it, load a scene and compare the live game.Record with what is stored. The scene
 * matters: on a fresh install the lobby builds the first-run record, and the Logo scene does not.
 * The last two tests call PlayerIdentity directly, without a game.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Game.Tests.Core.Save;

/// <summary>
/// The tests reach the game through the static DataManager.Instance and KessaroPro2, so two games
/// at once would mix; xUnit does not run tests of one collection in parallel.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class DataManagerStartupTests
{
    /// <summary>
    /// The record is not stored under the plain gameData key but under the name derived from it, so
    /// look it up by this one.
    /// </summary>
    private static readonly string RecordName = RecordCipher.PreferenceName(PrefKeys.gameData);

    [Fact]
    public void A_fresh_install_in_the_home_scene_writes_the_first_run_record_and_its_five_settings()
    {
        using var game = new CoreGame();
        game.Device.SystemLanguage = "ko-KR";

        game.Load(SceneNames.Gameplay_Lobby);

        // Written out as text rather than taken from PrefKeys, so that a changed key name, which
        // would lose players' stored values, fails here.
        string[] written = [RecordName, "USERID", "Language", "Potion_float", "skill_effect", "on_magic_arrow", "Potion_on_3", "auto", "play10x", "LOBBY_INVEN"];
        // Both sides are sorted, so the order of writing does not matter, but a key too many fails
        // just as a missing one does.
        Assert.Equal(written.Order(StringComparer.Ordinal), game.Memory.Values.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(0.4f, game.Prefs.GetFloat(PrefKeys.Potion_float));
        Assert.All([PrefKeys.skill_effect, PrefKeys.on_magic_arrow, PrefKeys.Potion_on_3, PrefKeys.auto], k => Assert.Equal(1, game.Prefs.GetInt(k)));
        // The ko-KR set above gives 1, as in the language table further down.
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.Language));
        Assert.Equal("5BE41C0D8F6A", game.Prefs.GetString(PrefKeys.USERID));

        // Reads the stored record back instead of game.Record, so the values below are known to
        // have been saved.
        var stored = KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!;
        Assert.Equal("5BE41C0D8F6A", stored.UserID);
        Assert.Equal([1, 1, 1, 1, 1, 1], stored.Skill_Rare);
        Assert.Equal([1, 1, 1, 1, 1], stored.Potion_Rare);
        // Twenty entries: positions 10 to 15 alternate 660 and 1100, and the others are 0.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 660, 1100, 660, 1100, 660, 1100, 0, 0, 0, 0], stored.LastTime_Buff);
        Assert.True(stored.Weapon_Unlock[1] && stored.Skin_Bool[1] && stored.Eq_13_Tb_Bool[1] && stored.Eq_16_Orbs_Bool[1]);
        Assert.False(stored.Weapon_Unlock[0]);
        Assert.Equal(0, stored.Equiped_13_Tb);
        Assert.Equal(300, stored.Delay_Stream_Cloud);
        Assert.Equal(1, stored.Now_Chapter_Lobby);
    }

    [Fact]
    public void A_fresh_install_started_elsewhere_writes_nothing_until_the_home_scene_builds_the_record()
    {
        using var game = new CoreGame();

        game.Load(SceneNames.Logo);

        Assert.False(game.Prefs.HasKey(RecordName));
        // A live record exists even now, with its plain defaults such as bow 1, but the first-run
        // unlocks are missing and nothing is stored.
        Assert.Equal(1, game.Record.Equiped_Bow);
        Assert.False(game.Record.Weapon_Unlock[1]);

        game.Load(SceneNames.Gameplay_Lobby);

        Assert.True(game.Prefs.HasKey(RecordName));
        Assert.True(game.Record.Weapon_Unlock[1]);
    }

    [Fact]
    public void The_record_comes_back_after_a_restart_without_first_run_values_applied_again()
    {
        var prefs = new MemoryPrefs();
        // The block disposes the first game before the second starts, so only prefs carries
        // anything over.
        using (var first = new CoreGame(prefs))
        {
            first.Load(SceneNames.Gameplay_Lobby);
            first.Record.gold = 500;
            // The first-run value here is 1, so reading 4 after the restart shows that the
            // first-run values were not applied over the record.
            first.Record.Skill_Rare[2] = 4;
            DataManager.Instance.SaveData();
        }

        using var second = new CoreGame(prefs);
        second.Load(SceneNames.Gameplay_Lobby);

        Assert.Equal(500, second.Record.gold);
        Assert.Equal(4, second.Record.Skill_Rare[2]);
        Assert.DoesNotContain(second.Log.Lines, l => l.Text.StartsWith("Data Create", StringComparison.Ordinal));
    }

    [Fact]
    public void The_record_survives_a_restart_through_the_preference_file()
    {
        var files = new MemoryFileSystem();
        var clock = new FakeTimeProvider(CoreGame.Start);
        var before = PlatformServices.Headless(clock, files);
        using (var first = new CoreGame(before, clock))
        {
            first.Load(SceneNames.Gameplay_Lobby);
            first.Record.gold = 42;
            DataManager.Instance.SaveData();
            // Save has to come before the restart: the second game gets new platform services and
            // shares only the clock and the files, so it can learn of the 42 gold only from the
            // file.
            before.Preferences.Save();
        }

        using var second = new CoreGame(PlatformServices.Headless(clock, files), clock);
        second.Load(SceneNames.Gameplay_Lobby);

        Assert.Equal(42, second.Record.gold);
        Assert.True(second.Record.Weapon_Unlock[1]);
        Assert.Empty(second.Log.Errors);
    }

    /// <summary>
    /// Each text fails at a different step: Base64, the cipher key, JSON syntax, a JSON null in
    /// place of a record, a true where Ability_Lv holds numbers, and no text at all.
    /// </summary>
    public static TheoryData<string, string> Undecodable => new()
    {
        { "not Base64", "this is not Base64!" },
        { "another key", new RecordCipher("SOMEONEELSE").Encrypt(RecordJson.Write(new DataManager.GameData())) },
        { "bad JSON", new RecordCipher("QORTAVENMU").Encrypt("{\"playerLevel\":") },
        { "null record", new RecordCipher("QORTAVENMU").Encrypt("null") },
        { "wrong type", new RecordCipher("QORTAVENMU").Encrypt("{\"Ability_Lv\":[true]}") },
        { "empty", "" },
    };

    [Theory]
    [MemberData(nameof(Undecodable))]
    public void A_stored_record_that_does_not_decode_is_kept_as_found_and_only_the_record_starts_over(string why, string storedText)
    {
        var prefs = new MemoryPrefs();
        prefs.SetString(RecordName, storedText);
        // A fresh install stores 1 for auto, so a 0 that is still there at the end shows that the
        // settings were not started over with the record.
        prefs.SetInt(PrefKeys.auto, 0);
        prefs.SetInt(PrefKeys.Language, 7);
        using var game = new CoreGame(prefs);

        game.Load(SceneNames.Logo);

        Assert.Equal(1, prefs.KeptAsFound);
        Assert.Single(game.Log.Errors);
        // Only the Logo scene was loaded, where a fresh install has no unlocks yet; after a failed
        // decode the first-run record is built and stored at once.
        Assert.True(game.Record.Weapon_Unlock[1], why);
        Assert.True(KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!.Weapon_Unlock[1]);
        Assert.Equal(0, prefs.GetInt(PrefKeys.auto));
        Assert.Equal(7, prefs.GetInt(PrefKeys.Language));
    }

    [Theory]
    [InlineData("does not decode", "bad JSON")]
    [InlineData("is gone, the identifier kept", null)]
    public void A_lost_record_comes_back_from_the_previous_file_with_the_settings_as_they_are(string why, string? storedText)
    {
        var prefs = new MemoryPrefs();
        if (storedText is not null)
        {
            prefs.SetString(RecordName, storedText);
        }

        // The identifier without a readable record marks a lost player rather than a fresh
        // install. In the second case it is the only sign, since no record entry is written.
        prefs.SetString(PrefKeys.USERID, "5BE41C0D8F6A");
        prefs.SetInt(PrefKeys.auto, 0);
        var previous = new DataManager.GameData { playerLevel = 23, UserID = "5BE41C0D8F6A" };
        // PreviousValues plays the previous file; its record must be encrypted with the game's key
        // to be restored.
        prefs.PreviousValues[RecordName] = PreferenceValue.Of(new RecordCipher("QORTAVENMU").Encrypt(RecordJson.Write(previous)));
        using var game = new CoreGame(prefs);

        game.Load(SceneNames.Gameplay_Lobby);

        Assert.True(game.Record.playerLevel == 23, why);
        Assert.Equal(23, KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!.playerLevel);
        // Holds in both cases: the current preferences are kept as found even when the record
        // entry is absent rather than unreadable.
        Assert.Equal(1, prefs.KeptAsFound);
        Assert.Single(game.Log.Errors);
        Assert.Equal(0, prefs.GetInt(PrefKeys.auto));
        Assert.DoesNotContain(game.Log.Lines, l => l.Text.StartsWith("Data Create", StringComparison.Ordinal));
    }

    [Fact]
    public void A_previous_file_whose_record_does_not_decode_is_kept_as_found()
    {
        var prefs = new MemoryPrefs();
        // The current preferences hold neither a record nor an identifier, so this starts as a new
        // game: the unreadable previous file is kept, but no error is logged.
        prefs.PreviousValues[RecordName] = PreferenceValue.Of("this is not Base64!");
        using var game = new CoreGame(prefs);

        game.Load(SceneNames.Gameplay_Lobby);

        Assert.Equal(1, prefs.KeptPreviousAsFound);
        Assert.Equal(0, prefs.KeptAsFound);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Short_null_and_missing_arrays_are_padded_while_unknown_members_are_skipped()
    {
        var prefs = new MemoryPrefs();
        // One record with several odd shapes: Ability_Lv too short, INAPP null, Weapon_Lv with 501
        // entries, a member the record does not know, and the rest, such as Skin_Bool, missing.
        var json = "{\"playerLevel\":12,\"Ability_Lv\":[3,4],\"INAPP\":null,\"Removed_Field\":5,\"Weapon_Lv\":[" + string.Join(',', Enumerable.Repeat(2, 501)) + "]}";
        prefs.SetString(RecordName, new RecordCipher("QORTAVENMU").Encrypt(json));
        using var game = new CoreGame(prefs);

        game.Load(SceneNames.Gameplay_Lobby);

        var d = game.Record;
        Assert.Equal(12, d.playerLevel);
        Assert.Equal(101, d.Ability_Lv.Length);
        // The stored 3 and 4 stay at the front and the padding up to 101 entries is zeros.
        Assert.Equal([3, 4, 0], d.Ability_Lv[..3]);
        Assert.Equal(20, d.INAPP.Length);
        Assert.Equal(200, d.Skin_Bool.Length);
        Assert.Equal(501, d.Weapon_Lv.Length);
        // Absent from the JSON, so it keeps the 1 that a new record starts with.
        Assert.Equal(1, d.Equiped_Bow);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_debug_reset_leaves_a_new_record_that_no_save_stores_and_the_home_scene_then_builds_the_first_run_one()
    {
        using var game = new CoreGame();
        game.Load(SceneNames.Gameplay_Lobby);
        game.Record.gold = 9;
        // Stores the record first, so that the reset has something to remove.
        DataManager.Instance.SaveData();

        DataManager.Instance.DeleteAllData_Debug();

        Assert.Equal(0, game.Record.gold);
        Assert.False(game.Record.Weapon_Unlock[1]);

        // Something of the ending scene saves in the same frame, or on the way to the home scene.
        DataManager.Instance.SaveData();
        // Both ways of saving are tried, because either could bring back the record just deleted;
        // the key must still be absent once the Logo scene is reached.
        DataManager.Instance.Save_AutoPass();
        game.Run(0.1);
        Assert.Equal(SceneNames.Logo, game.World.SceneName);
        Assert.False(game.Prefs.HasKey(RecordName));
        Assert.False(game.Prefs.HasKey(PrefKeys.USERID));

        game.Load(SceneNames.Gameplay_Lobby);

        Assert.True(game.Record.Weapon_Unlock[1]);
        Assert.Equal(1, game.Record.Now_Chapter_Lobby);
        Assert.True(KessaroPro2.GetClass<DataManager.GameData>(PrefKeys.gameData)!.Weapon_Unlock[1]);
    }

    [Fact]
    public void The_developer_buttons_show_only_in_test_mode_and_save_or_wipe_the_record_on_the_way_back_to_the_logo()
    {
        var developerButtons = "_" + nameof(DataManager) + "/" + DataManager.DeveloperButtonsName + "/";
        using (var plain = new CoreGame())
        {
            plain.Load(SceneNames.Gameplay_Lobby);
            plain.Run(0.1);
            Assert.Null(plain.World.Find(developerButtons + DataManager.SaveButtonName));
        }

        using var game = new CoreGame();
        // Set before the lobby loads, in a new game; the plain game above has no such setting and
        // its button is not found.
        game.World.Services.Set(AppSettings.Parse("{\"developer.testMode\": true}", "test settings"));
        game.Load(SceneNames.Gameplay_Lobby);
        game.Run(0.1);
        game.Record.gold = 9;

        WidgetProbe.Tap(game.World, developerButtons + DataManager.SaveButtonName);
        game.Run(0.1);

        Assert.Equal(SceneNames.Logo, game.World.SceneName);
        // The test never calls SaveData here, so the stored 9 can only come from tapping the
        // button.
        Assert.Equal(9, game.Stored().gold);

        // The buttons outlive the scene they were made in.
        WidgetProbe.Tap(game.World, developerButtons + DataManager.DeleteButtonName);
        game.Run(0.1);

        Assert.Equal(SceneNames.Logo, game.World.SceneName);
        Assert.False(game.Prefs.HasKey(RecordName));
        Assert.Equal(0, game.Record.gold);
    }

    /// <summary>
    /// Only the language part decides, whatever the region or separator (de_AT gives 7), except for
    /// Chinese, where Hant or TW gives 4 and the other forms 3. Italian and an empty name fall back
    /// to 0, the index of English.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 0)]
    [InlineData("ko-KR", 1)]
    [InlineData("ja", 2)]
    [InlineData("zh-Hans-CN", 3)]
    [InlineData("zh-CN", 3)]
    [InlineData("zh", 3)]
    [InlineData("zh-Hant", 4)]
    [InlineData("zh-TW", 4)]
    [InlineData("fr-CA", 5)]
    [InlineData("es-MX", 6)]
    [InlineData("de_AT", 7)]
    [InlineData("pt-BR", 8)]
    [InlineData("ru-RU", 9)]
    [InlineData("it-IT", 0)]
    [InlineData("", 0)]
    public void The_language_follows_the_system_language(string culture, int language) =>
        Assert.Equal(language, PlayerIdentity.LanguageIndex(culture));

    /// <summary>
    /// Takes the last 12 characters, here the whole group after the final hyphen, and puts them in
    /// capitals; an identifier shorter than that, such as abc, is used whole.
    /// </summary>
    [Theory]
    [InlineData("3f2a9c0e-77b1-4d3e-9a10-5be41c0d8f6a", "5BE41C0D8F6A")]
    [InlineData("abc", "ABC")]
    public void The_player_identifier_is_the_end_of_the_device_identifier_in_capitals(string device, string id) =>
        Assert.Equal(id, PlayerIdentity.GetQuellon12UUID(device));
}
