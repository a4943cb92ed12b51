/*
 * Drives rewarded videos and interstitial cards through a lobby whose clock moves only when a test
 * steps it. A request passes a kind number to the ad component, the card runs its time, and the
 * completion calls one of the granting services, which a double replaces so that the grant can be
 * read as text. Videos need load time first, so most tests step past it before asking. The
 * interstitial tests work instead through a counter in the preferences and through the record's
 * level and video count.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Services.Ads.House;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class AdvertisingTests
{
    /// <summary>
    /// Both spans add a tenth of a second to the real constant, so a step of this length passes the
    /// threshold and doesn't land on it.
    /// </summary>
    private const double Loaded = HouseInventory.DefaultLoadSeconds + 0.1;
    private const double Watched = HouseAdCard.RewardSeconds + 0.1;

    [Fact]
    public void With_the_ad_removal_pack_owned_a_request_is_granted_at_once_and_nothing_is_loaded()
    {
        var files = new Engine.Storage.MemoryFileSystem();
        // The first lobby exists only to store the purchase: the record is saved, then the
        // preferences are flushed to the shared files. The second lobby therefore starts with the
        // pack already owned, which matters because loading would begin at its start.
        using (var before = OptionsTests.Lobby(files: files))
        {
            Record.INAPP[4] = 1;
            DataManager.Instance.SaveData();
            before.Platform.Preferences.Save();
        }

        using var game = OptionsTests.Lobby(files: files);
        game.Step(Loaded);
        var grants = Grants(game);

        FullAD_Ingame.instance!.Show_Video_Ads(91, 0);
        game.Step(1);

        // The view still counts once in the record and once in the tracking, although no card was
        // shown.
        Assert.Equal(["battle potions"], grants.Granted);
        Assert.Equal((1, 1), (Record.Infor_ViewVideo, grants.Views));
        Assert.Null(Card(game));
        Assert.DoesNotContain(game.Log.Lines, l => l.Text.StartsWith("Loading Ad:", StringComparison.Ordinal));
        Assert.False(game.World.Services.Get<IPrimaryAdClient>().IsRewardedReady);
    }

    [Fact]
    public void A_skipped_video_grants_nothing_and_loads_another_and_a_watched_one_grants_its_kind_after_five_seconds()
    {
        using var game = OptionsTests.Lobby();
        var grants = Grants(game);
        game.Step(Loaded);

        FullAD_Ingame.instance!.Show_Video_Ads(9, 0);
        game.Step();
        game.Tap($"{HouseAdCard.Name}/skip");
        Assert.Null(Card(game));
        Assert.Empty(grants.Granted);
        // No new request is made here: the skip alone must have started the load that makes a
        // video ready again.
        game.Step(Loaded);
        Assert.True(FullAD_Ingame.instance.IsReady_Video_Ads());

        FullAD_Ingame.instance.Show_Video_Ads(9, 0);
        // Stops half a second short of the reward, then 0.6 more passes it by a tenth, so the
        // grant is pinned to the reward time and not to the opening or closing of the card.
        game.Step(HouseAdCard.RewardSeconds - 0.5);
        Assert.Empty(grants.Granted);
        game.Step(0.6);
        Assert.Equal(["potions"], grants.Granted);
        Assert.Equal(1, Record.Infor_ViewVideo);
    }

    [Fact]
    public void Without_a_primary_video_the_second_network_stands_in_and_loads_its_next_one()
    {
        using var game = OptionsTests.Lobby();
        var grants = Grants(game);
        game.Step(Loaded);
        // Uses up the primary video, so that the next request finds none ready and has to go to
        // the second network.
        FullAD_Ingame.instance!.Show_Video_Ads(9, 0);
        game.Step(Watched);
        Assert.False(FullAD_Ingame.instance.IsReady_Video_Ads());
        // Counted after the primary's own activity, so the difference of one at the end belongs to
        // the second network loading its next video.
        var loads = Loads(game);

        FullAD_Ingame.instance.Show_Video_Ads(5, 0);
        game.Step();
        Assert.NotNull(Card(game));
        game.Step(Watched);

        Assert.Equal(["potions", "draw 5"], grants.Granted);
        Assert.Equal(loads + 1, Loads(game));
    }

    [Fact]
    public void A_second_network_with_nothing_loaded_fails_its_show_quietly_and_grants_nothing()
    {
        using var game = OptionsTests.Lobby();
        var grants = Grants(game);

        // Asked without stepping past the load time, so neither network has a video yet.
        FullAD_Ingame.instance!.Show_Video_Ads(5, 0);
        game.Step(Watched);

        Assert.Empty(grants.Granted);
        Assert.Contains(game.Log.Lines, l => l.Text.StartsWith("Error showing Ad Unit rewardedVideo: NOT_READY", StringComparison.Ordinal));
    }

    [Fact]
    public void A_completion_grants_the_kind_asked_for_last_and_an_unknown_kind_only_counts()
    {
        using var game = OptionsTests.Lobby();
        var grants = Grants(game);
        game.Step(Loaded);

        // Two requests before any step: the second replaces the kind held for the completion, so
        // the video that ends pays out kind 9 and kind 0 is lost.
        FullAD_Ingame.instance!.Show_Video_Ads(0, 0);
        FullAD_Ingame.instance.Show_Video_Ads(9, 0);
        game.Step(Watched);
        Assert.DoesNotContain("draw 0", grants.Granted);
        Assert.Equal("potions", grants.Granted[0]);

        grants.Granted.Clear();
        // In test mode the request completes inside the call, so no step is needed. Kind 25 leads
        // to no granting call, yet the view count still rises by one.
        FullAD_Ingame.instance.TestMode = true;
        var views = Record.Infor_ViewVideo;
        FullAD_Ingame.instance.Show_Video_Ads(25, 0);
        Assert.Empty(grants.Granted);
        Assert.Equal(views + 1, Record.Infor_ViewVideo);
    }

    [Fact]
    public void The_interstitial_counter_shows_one_card_in_six_and_the_card_closes_at_once()
    {
        using var game = OptionsTests.Lobby();
        game.Step(Loaded);
        var trigger = game.World.FindComponent<Show_Fullad>()!;
        // Starting at 4, the first check only raises the counter to 5. The second reaches the
        // sixth, sets it back to 0 and shows the card.
        game.Prefs.SetInt(PrefKeys.AD_REPEAT_NUM, 4);

        trigger.Check_Ads();
        game.Step();
        Assert.Equal(5, game.Prefs.GetInt(PrefKeys.AD_REPEAT_NUM));
        Assert.Null(Card(game));

        trigger.Check_Ads();
        game.Step();
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.AD_REPEAT_NUM));
        game.Tap($"{HouseAdCard.Name}/close");
        Assert.Null(Card(game));
    }

    [Fact]
    public void Coming_back_from_a_battle_runs_the_counter_and_a_repeat_does_not()
    {
        using var game = OptionsTests.Lobby();
        // Registers a battle scene holding only the core objects, enough for the trip there and
        // back without running a real battle.
        game.World.AddScene(new SceneDefinition(SceneNames.Gameplay_Battle, _ => [CoreScenes.Core()]));
        game.Step(Loaded);

        // Both ways into battle leave the counter at 0; only the return to the lobby raises it to
        // 1.
        Trip(game, SceneNames.Loading_tobattle, SceneNames.Gameplay_Battle);
        Trip(game, SceneNames.Loading_tobattle_fast, SceneNames.Gameplay_Battle);
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.AD_REPEAT_NUM));
        Trip(game, SceneNames.Loading_tolobby_from_battle, SceneNames.Gameplay_Lobby);
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.AD_REPEAT_NUM));

        // At 5 the next return is the sixth, so the card must appear once the lobby is back.
        game.Prefs.SetInt(PrefKeys.AD_REPEAT_NUM, 5);
        Trip(game, SceneNames.Loading_tobattle, SceneNames.Gameplay_Battle);
        Trip(game, SceneNames.Loading_tolobby_from_battle, SceneNames.Gameplay_Lobby);
        game.Step();
        Assert.NotNull(Card(game));
    }

    /// <summary>
    /// The rows sit on the two limits: level 24 is one short, five videos is already too many, and
    /// level 25 with four videos passes both.
    /// </summary>
    [Theory]
    [InlineData(24, 0, false)]
    [InlineData(25, 5, false)]
    [InlineData(25, 4, true)]
    public void The_later_trigger_waits_for_level_twenty_five_and_stops_after_five_videos(int level, int videos, bool shows)
    {
        using var game = OptionsTests.Lobby();
        game.Step(Loaded);
        Record.playerLevel = level;
        Record.Infor_ViewVideo = videos;

        game.World.FindComponent<Show_Fullad_Dravenhol>()!.Check_FullAds_View();
        game.Step();

        Assert.Equal(shows, Card(game) is not null);
    }

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>
    /// Installs a fresh double with empty lists. Call it before the request whose grant is to be
    /// read, since it takes the place of the granting services in this world.
    /// </summary>
    private static GrantsDouble Grants(ServiceGame game)
    {
        var grants = new GrantsDouble();
        grants.Install(game.World);
        return grants;
    }

    private static GameObject? Card(ServiceGame game) => game.World.Find(HouseAdCard.Name);

    private static int Loads(ServiceGame game) => game.Log.Lines.Count(l => l.Text.StartsWith("Loading Ad:", StringComparison.Ordinal));

    /// <summary>
    /// Goes through a loading scene by name, runs until the target scene is reached, then steps
    /// once more so that the scene's own start work is done before the caller looks.
    /// </summary>
    private static void Trip(ServiceGame game, string loading, string to)
    {
        Scene_Manager.instance!.toLoadScene_Btn(loading);
        game.RunUntilScene(to);
        game.Step();
    }
}
