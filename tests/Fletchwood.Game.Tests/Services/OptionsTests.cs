/*
 * Drives the options page of a headless game and checks the stored preferences, the widgets and
 * the effects on the lobby. Tests usually start through Lobby, open a tab with ShowTabOf or Page,
 * then tap widgets by path or call Game_Option directly. A step must follow wherever the result
 * appears only in a later frame. Disposing the game clears the core statics and throws if errors
 * were logged, so a test can fail after its last assertion.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Services;

/// <summary>
/// The tests reach the game through statics such as Game_Option.instance and DataManager.Instance.
/// Sharing one xUnit collection keeps them from running in parallel with each other and with the
/// collection's other classes.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class OptionsTests
{

    [Fact]
    public void A_fresh_install_shows_every_switch_on_but_the_first_run_offs_auto_attack_on_camera_one_and_sixty_frames()
    {
        using var game = Lobby();
        var o = Game_Option.instance!;

        OptionSwitch[] on = [o.Sprite_ONOFF_DamageText!, o.Sprite_ONOFF_2D_Effect!, o.Sprite_ONOFF_Weather!, o.Sprite_ONOFF_Bgm!, o.Sprite_ONOFF_Sound_Effect!, o.Sprite_ONOFF_Popup_Power!, o.Sprite_OnOff_Potion_0!];
        Assert.All(on, s => Assert.Equal(OptionSwitch.On, s.Name));
        Assert.Equal(OptionSwitch.Off, o.Sprite_ONOFF_Skill_Effect!.Name);
        Assert.Equal(OptionSwitch.Off, o.Sprite_OnOff_Potion_3!.Name);
        Assert.False(o.OB_MAGIC_ARROW_ON!.ActiveSelf);
        Assert.True(o.Sprite_ONOFF_Auto!.ActiveSelf);
        Assert.Equal(PlainColours.Yellow, o.Label_Auto!.Colour);
        Assert.Equal("1", o.Label_OnOff_Cam!.Text);
        Assert.Equal(6f, o.Cams_Size);
        Assert.Equal(PlainColours.White, o.Sprite_Fps[0]!.Colour);
        Assert.Equal(60, game.World.Services.Get<Fletchwood.Game.Core.Device.FramePacing>().TargetFrameRate);
    }

    public static TheoryData<string, string> Switches => new()
    {
        { "display/switches/numbers", PrefKeys.texton1 },
        { "display/switches/effects", PrefKeys.effect2d },
        { "display/switches/weather", PrefKeys.Weather },
        { "display/switches/music", PrefKeys.bgmoff },
        { "display/switches/sounds", PrefKeys.effectoff },
        { "display/switches/slow", PrefKeys.skill_effect },
        { "display/switches/power", PrefKeys.pw_popup },
        { "display/switches/arrows", PrefKeys.on_magic_arrow },
        { "automation/boss", PrefKeys.auto_boss },
        { "automation/potions", PrefKeys.auto_potion },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Tapping_a_switch_flips_its_key_and_its_look_and_a_second_tap_flips_it_back(string row, string key)
    {
        using var game = Lobby();
        // The starting value is read rather than assumed, because the keys do not share one
        // default or one meaning: a key may store 1 for off, as Weather does.
        var before = game.Prefs.GetInt(key);
        var path = Page(game, row);
        // Page has opened the tab by now, so the knob's position is that of the untouched switch.
        // A tap that changed only the preference would leave the knob here and fail the comparison
        // below.
        var look = game.World.Find($"{path}/switch/knob")!.Transform.LocalPosition;

        game.Tap($"{path}/hit");
        Assert.Equal(before == 0 ? 1 : 0, game.Prefs.GetInt(key));
        Assert.NotEqual(look, game.World.Find($"{path}/switch/knob")!.Transform.LocalPosition);

        game.Tap($"{path}/hit");
        Assert.Equal(before, game.Prefs.GetInt(key));
    }

    [Fact]
    public void The_weather_switch_clears_the_lobby_sky_at_once_and_brings_the_weather_back()
    {
        using var game = new ServiceGame(realLobby: true);
        game.Prefs.SetInt(PrefKeys.GDPR_COUNTY_AGREE, 1);
        game.Start(SceneNames.Gameplay_Lobby);
        game.Step(3);
        var weather = game.World.Find("Fight/Weather")!;
        Assert.True(weather.ActiveInHierarchy);

        // A fresh lobby opens with its first tutorial up, so the switch is pressed through the panel.
        Game_Option.instance!.Btn_Weather();
        Assert.False(weather.ActiveInHierarchy);
        Game_Option.instance.Btn_Weather();
        Assert.True(weather.ActiveInHierarchy);
    }

    [Fact]
    public void The_light_presets_take_the_glow_off_the_switches_and_the_others_put_it_back()
    {
        using var game = Lobby();
        var glows = Game_Option.instance!.OB_GLOW_UI_ON;
        // The glow of the music switch serves as a sample for the whole list of glows.
        var music = Game_Option.instance.Sprite_ONOFF_Bgm!.Glow;
        Assert.Equal(13, glows.Count);
        var quality = Page(game, "display/quality");
        Assert.True(music.ActiveInHierarchy);

        game.Tap(quality + "/choice-1");
        // GLOW_UI is stored inverted: 1 means that the glow is hidden.
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.GLOW_UI));
        Assert.False(music.ActiveInHierarchy);
        game.Tap(quality + "/choice-3");
        Assert.True(music.ActiveInHierarchy);
    }

    [Fact]
    public void Three_presses_of_the_camera_come_back_to_size_six_and_the_slider_never_stores_more_than_nine_tenths()
    {
        using var game = Lobby();
        var o = Game_Option.instance!;
        // The camera cycles through three settings. It starts at size 6 with label 1, the first
        // press gives size 7 with label 2, the second goes to the remaining setting and the third
        // returns to the start.
        o.Btn_cam();
        Assert.Equal((7f, "2"), (o.Cams_Size, o.Label_OnOff_Cam!.Text));
        o.Btn_cam();
        o.Btn_cam();
        Assert.Equal((6f, "1"), (o.Cams_Size, o.Label_OnOff_Cam.Text));

        ShowTabOf(game, "automation/slider");
        // A full bar of 1 is above the limit, so the handler must store 0.9 and also move the bar
        // back to 0.9. Checking both keeps the preference and the widget from drifting apart.
        o.Bar_Red_Potion!.Value = 1f;
        o.SetUI_Pause_Potion_Bar();
        Assert.Equal(0.9f, game.Prefs.GetFloat(PrefKeys.Potion_float));
        Assert.Equal(0.9f, o.Bar_Red_Potion.Value);
    }

    [Fact]
    public void The_potion_threshold_reads_as_a_percentage_and_an_account_without_a_cloud_copy_says_so()
    {
        using var game = Lobby();
        var automation = ShowTabOf(game, "automation");
        Game_Option.instance!.Bar_Red_Potion!.Value = 0.35f;
        // The label is refreshed during a frame, so the new bar value of 0.35 reads as 35% only
        // after a step.
        game.Step();
        Assert.Equal("35%", game.World.Find(automation + "/automation/percent")!.GetComponent<Label>()!.Text);

        var ui = GameScript_UI.instance!;
        // Index 3 is the account tab, matching the order listed in ShowTabOf.
        ui.toselect_Option_inven(3);
        game.Step();
        var account = ui.UI_INVEN_Option_TAP.Pages[3].Path;
        Assert.True(game.Shown(account + "/account/copy/none"));
        Game_Option.instance.tosave();
        game.Step();
        Assert.NotEqual("", Game_Option.instance.Label_SavedTime!.Text);
        Assert.False(game.Shown(account + "/account/copy/none"));
    }

    [Fact]
    public void The_auto_skill_row_waits_for_its_level_and_then_reads_off_or_on_at_a_glance()
    {
        using var game = Lobby();
        var o = Game_Option.instance!;
        var row = Page(game, "automation/skills");
        Assert.False(game.Shown(row));

        // Writing the level straight into the shared record notifies no widget, so SetUI_Option
        // has to be called before the row can appear and be tapped.
        Fletchwood.Game.Core.Save.DataManager.Instance.gameData.playerLevel = 99;
        o.SetUI_Option();
        Assert.Equal((OptionSwitch.Off, PlainColours.Gray), (o.Switch_Auto_Skill!.Name, o.Sprite_ONOFF_Auto_Skill!.Colour));
        game.Tap(row + "/hit");
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.auto_skill));
        Assert.Equal((OptionSwitch.On, PlainColours.Cyan), (o.Switch_Auto_Skill.Name, o.Sprite_ONOFF_Auto_Skill.Colour));
    }

    [Fact]
    public void The_auto_potion_markers_show_only_the_potions_it_uses()
    {
        using var game = Lobby();
        // These keys are inverted too: 0 under Potion_on_0 lets the first marker show, and 1 under
        // Potion_on_3 keeps the last one hidden.
        game.Prefs.SetInt(PrefKeys.Potion_on_0, 0);
        game.Prefs.SetInt(PrefKeys.Potion_on_3, 1);
        var o = Game_Option.instance!;

        o.BTN_AUTO_POTION();
        // A marker slot may be null, and it then counts as hidden.
        Assert.Equal([true, false, false, false], o.OB_POTION_AUTO_ON.Select(m => m?.ActiveSelf ?? false));
        o.topause_potion_on(1);
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.Potion_on_3));
        // The second press turns auto potion off, so the first marker must vanish as well,
        // although its own key has not been touched here.
        o.BTN_AUTO_POTION();
        Assert.All(o.OB_POTION_AUTO_ON, m => Assert.False(m?.ActiveSelf ?? false));
    }

    [Fact]
    public void Choosing_a_language_saves_first_and_builds_the_lobby_again_in_it()
    {
        using var game = Lobby();
        // Counted after the lobby is up, so saves made during start-up do not blur the check for
        // exactly one more.
        var saves = game.Hunt.Saves;

        game.Tap(Page(game, "language/languages/language-7"));
        Assert.Equal(saves + 1, game.Hunt.Saves);
        game.Step(0.1);

        Assert.Equal(7, game.Prefs.GetInt(PrefKeys.Language));
        // The instance is fetched after the steps, so the marks belong to the lobby that is in
        // place once the language has been chosen.
        var marks = Game_Option.instance!.Sprite_Language;
        // Collecting the indices of the white marks proves two things at once: mark 7 is lit and
        // no other is.
        Assert.Equal([7], Enumerable.Range(0, marks.Length).Where(i => marks[i]!.Colour == PlainColours.White));
    }

    [Fact]
    public void The_exits_save_first_and_the_plain_one_waits_for_the_popup_to_close()
    {
        using var game = Lobby();
        var o = Game_Option.instance!;
        // With UI_ACTIVE false, toexit must not request a quit. The flag is set to true before
        // toexit_application is tried below.
        State_Manager.instance!.UI_ACTIVE = false;
        o.toexit();
        Assert.False(game.World.QuitRequested);
        o.totest_gold();
        Assert.Equal(0, DataManagerGold());
        o.totest_lvup();
        // The hunt double records what reaches it, so this list is the combined trace of the calls
        // above, in order.
        Assert.Equal(["exp 1000", "level test"], game.Hunt.Calls);

        State_Manager.instance.UI_ACTIVE = true;
        var saves = game.Hunt.Saves;
        o.toexit_application();
        Assert.Equal(saves + 1, game.Hunt.Saves);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Withdrawing_consent_saves_and_sends_the_player_through_the_consent_again()
    {
        // The Dutch device decides which consent page appears at the end: the European one.
        using var game = Lobby(new Engine.Platform.FixedDeviceInfo { SystemLanguage = "en-GB", Country = "NL" });
        var saves = game.Hunt.Saves;

        game.Tap(Page(game, "more/withdraw"));

        Assert.Equal(saves + 1, game.Hunt.Saves);
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.GDPR_COUNTY_AGREE));
        // The consent scene is not up at once after the tap, so frames run until it is, and a
        // further 0.2 s passes before its page is looked for.
        game.RunUntilScene(SceneNames.GDPR_DRAVENHOL);
        game.Step(0.2);
        Assert.True(game.Shown("consent/main/europe"));
    }

    [Fact]
    public void Preset_two_turns_the_weather_off_again_at_every_lobby_start()
    {
        using var game = Lobby();
        Game_Option.instance!.toperformance(2);
        // A stored 1 means the weather is off. The preset writes 1, the switch then flips it to 0,
        // and loading the lobby must bring back 1 because the preset is applied again.
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.Weather));
        Game_Option.instance.Btn_Weather();
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.Weather));

        game.World.LoadScene(SceneNames.Gameplay_Lobby);
        game.Step(0.1);
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.Weather));
    }

    internal static ServiceGame Lobby(Engine.Platform.FixedDeviceInfo? device = null, string settings = "{}", Engine.Storage.MemoryFileSystem? files = null, string dataFolder = "/data")
    {
        var game = new ServiceGame(settings, device, files: files, dataFolder: dataFolder);
        game.Prefs.SetInt(PrefKeys.GDPR_COUNTY_AGREE, 1);
        game.Start(SceneNames.Gameplay_Lobby);
        game.Step(0.1);
        return game;
    }

    /// <summary>Opens the options page on the tab that holds the row (named by its part: "display/...", "more/...").</summary>
    internal static string ShowTabOf(ServiceGame game, string row)
    {
        // The order must match the tab indices of the options page. Only the text before the first
        // slash counts, so "automation/boss" gives tab 1, and a part that is not listed gives -1.
        string[] parts = ["display", "automation", "language", "account", "more"];
        var tab = Array.IndexOf(parts, row.Split('/')[0]);
        var ui = GameScript_UI.instance!;
        ui.selectbot(STATE_MENU_PAGE.Option);
        ui.toselect_Option_inven(tab);
        // One frame lets the chosen page become active before a caller looks for its widgets or
        // taps them.
        game.Step();
        return ui.UI_INVEN_Option_TAP.Pages[tab].Path;
    }

    /// <summary>
    /// Opens the row's tab as a side effect and appends the whole row to the page's path, so the
    /// part name stays in the result.
    /// </summary>
    private static string Page(ServiceGame game, string row) => ShowTabOf(game, row) + "/" + row;

    private static double DataManagerGold() => Fletchwood.Game.Core.Save.DataManager.Instance.gameData.gold;
}
