/*
 * Checks what the game derives from the device it runs on and from the display preferences. The
 * parsing of system and model names is tested on plain strings. The other tests add one component
 * to a lobby scene, load it and read what the component worked out. Preferences and device values
 * that a component reads while the scene wakes must therefore be set before the load.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Device;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Tests.Core.Device;

[Collection(GameCollection.Name)]
public sealed class DeviceFactsTests
{
    /// <summary>
    /// Exactly three characters are taken and must form a number, with spaces allowed. "28 " gives
    /// 28 and " 31" gives 31, but "28(" and "18-" give 0, as do a text with fewer than three
    /// characters left and one with no hyphen.
    /// </summary>
    [Theory]
    [InlineData("Android OS 9 / API-28 (PKQ1)", 28)]
    [InlineData("API- 31", 31)]
    [InlineData("Linux 6.1.0-18-amd64", 0)]
    [InlineData("Windows 11", 0)]
    [InlineData("API-2", 0)]
    [InlineData("API-28(PKQ1)", 0)]
    [InlineData("", 0)]
    public void The_api_level_is_the_three_characters_after_the_first_hyphen(string os, int level) =>
        Assert.Equal(level, DeviceFacts.ApiLevel(os));

    /// <summary>
    /// The prefix is four characters long but is given only when a fifth exists: "Pixel" gives
    /// "Pixe", while "Moto" gives nothing.
    /// </summary>
    [Theory]
    [InlineData("samsung SM-G991B", "sams")]
    [InlineData("Pixel", "Pixe")]
    [InlineData("Moto", "")]
    [InlineData("", "")]
    public void The_model_prefix_needs_five_characters(string model, string prefix) =>
        Assert.Equal(prefix, DeviceFacts.ModelPrefix(model));

    /// <summary>
    /// The choices do not rise with the rate: 0 and 5 give 60, 1 and 3 give 30, 2 and 4 give 120.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 30)]
    [InlineData(2, 120)]
    [InlineData(3, 30)]
    [InlineData(4, 120)]
    [InlineData(5, 60)]
    public void The_frame_rate_follows_the_fps_choice(int fps, int rate)
    {
        using var game = new CoreGame();
        game.Prefs.SetInt(PrefKeys.fps, fps);
        game.AddScene(SceneNames.Gameplay_Lobby, () => With<FrameManager>("Frames"));

        game.Load(SceneNames.Gameplay_Lobby);

        var pacing = game.World.Services.Get<FramePacing>();
        Assert.Equal((rate, false, true), (pacing.TargetFrameRate, pacing.VSync, pacing.KeepScreenOn));
    }

    [Fact]
    public void The_facts_holder_fills_its_facts_and_resets_the_ad_reminder()
    {
        using var game = new CoreGame();
        game.Device.OperatingSystem = "Android OS 9 / API-28 (PKQ1)";
        // Starts at 1 so that the 0 read later proves a reset and not just a missing key.
        game.Prefs.SetInt(PrefKeys.IAP_ADS_ONCE, 1);
        game.AddScene(SceneNames.Gameplay_Lobby, () => With<Global_GameData>("Facts"));

        game.Load(SceneNames.Gameplay_Lobby);
        game.Run(0.1);

        var facts = Global_GameData.instance!;
        Assert.Equal((0, 13), (game.Prefs.GetInt(PrefKeys.IAP_ADS_ONCE), game.Prefs.GetInt(PrefKeys.IAP_ADS)));
        Assert.Equal((false, "AOS"), (facts.Bool_Aos, facts.String_AOS_IOS));
        Assert.Equal(28, facts.Now_Api);
        Assert.Equal(("1.0.0", "10000"), (facts.Version_by_Device, facts.Bundle_Version_by_Device));
        Assert.Equal(facts.APPID, facts.PackageName_by_Device);
    }

    [Fact]
    public void Lobby_effects_are_spared_only_while_the_menu_covers_the_hunt()
    {
        using var game = new CoreGame();
        game.AddScene(SceneNames.Gameplay_Lobby, () => With<SleepMode_Manager>("Sleep"));
        game.Load(SceneNames.Gameplay_Lobby);
        var panels = new FakePanels();
        // The panels are registered after the scene has loaded, so the component has to look them
        // up when it is asked.
        game.World.Services.Set<ILobbyPanels>(panels);
        var sleep = SleepMode_Manager.instance!;
        var state = State_Manager.instance!;

        state.State_GAME_ZUV = State_Manager.STATE_GAME.LOBBY;
        // In the lobby, State_All decides: 1 stops the effects and 0 lets them run.
        panels.State_All = 1;
        Assert.False(sleep.Check_Lobby_Effect_On());
        panels.State_All = 0;
        Assert.True(sleep.Check_Lobby_Effect_On());
        // State_All is still 0 here, so the preference alone turns the interface effects off.
        game.Prefs.SetInt(PrefKeys.texton2, 1);
        Assert.False(sleep.Check_Lobby_Effect_UI_On());

        state.State_GAME_ZUV = State_Manager.STATE_GAME.INGAME;
        // The same covering value has no say once the state is INGAME.
        panels.State_All = 1;
        Assert.True(sleep.Check_Lobby_Effect_On());
    }

    private static GameObject With<T>(string name)
        where T : Component, new()
    {
        var o = new GameObject(name);
        o.AddComponent<T>();
        return o;
    }

    private sealed class FakePanels : ILobbyPanels
    {
        public int State_All { get; set; }
    }
}
