/*
 * Plays the start of the game in a ServiceGame and checks which scene the player reaches and how
 * many seconds that takes. RunUntilScene gives the time that the tests hold against a range. The
 * splash tests set up a LoopbackSite with the promotion list and pictures, pass it to Splash to
 * get a game configured for it, and only then start the promotion scene. Its pages are served over
 * real HTTP, so those runs pass a real pause to give the answers time to arrive.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Services.Promotion;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class StartupTests
{
    /// <summary>
    /// The first two picture ids test escaping: a/b must be asked for as a%2Fb and .. as %2E%2E, so
    /// that each id stays one segment of the path. The other four are plain names.
    /// </summary>
    private const string List = """
        { "entities": [ { "UUID_IMG_1": "a/b", "UUID_IMG_2": "..", "UUID_IMG_3": "img3", "UUID_IMG_4": "img4", "UUID_IMG_5": "img5", "UUID_IMG_6": "img6",
          "URL_1": "https://store.example/1", "URL_2": "https://store.example/2", "URL_3": "https://store.example/3",
          "URL_4": "https://store.example/4", "URL_5": "https://store.example/5", "URL_6": "https://store.example/6" } ] }
        """;

    [Fact]
    public void With_nothing_configured_a_returning_player_is_in_the_lobby_within_five_seconds()
    {
        using var game = new ServiceGame(realLobby: true);
        game.Prefs.SetInt(PrefKeys.GDPR_COUNTY_AGREE, 1);
        game.Prefs.SetInt(PrefKeys.FIRST_PLAY, 1);

        var took = game.Start().RunUntilScene(SceneNames.Gameplay_Lobby);

        // The lower bound matters too: a lobby reached in under 3 seconds fails as well.
        Assert.InRange(took, 3, 5);
    }

    [Fact]
    public void A_first_start_without_a_consent_view_reaches_the_lobby_as_quickly()
    {
        using var game = new ServiceGame(realLobby: true);

        var took = game.Start().RunUntilScene(SceneNames.Gameplay_Lobby);

        Assert.InRange(took, 3, 5);
        // The test sets no consent itself, so a 1 here was stored by the start.
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.GDPR_COUNTY_AGREE));
    }

    [Fact]
    public void A_configured_splash_shows_one_promoted_game_opens_its_link_and_moves_on_after_fifteen_seconds()
    {
        using var site = new LoopbackSite();
        // Ids 3 to 6 get their pictures here and the two escaped ids below, so whichever entry the
        // splash shows has a picture to load.
        for (var n = 3; n <= 6; n++)
        {
            site.Page($"/promo/img{n}/data", PictureCatalog.Png);
        }

        site.Page("/promo/list.json", List).Page("/promo/a%2Fb/data", PictureCatalog.Png).Page("/promo/%2E%2E/data", PictureCatalog.Png);
        using var game = Splash(site);

        game.Start(PromotionScene.Name);
        game.Step(1, realPause: 2);
        var splash = game.World.FindComponent<opernurl>()!;
        Assert.Equal(PromotionScene.Name, game.World.SceneName);
        Assert.True(game.World.Find("promotion/picture")!.GetComponent<Engine.Widgets.DownloadedImage>()!.HasImage);
        game.Tap("promotion/open");
        Assert.Equal([splash.url_game], game.Links.Opened);
        // The first request is for the list and is skipped. The pattern allows one segment between
        // promo and data, so a%2Fb passes and an unescaped a/b fails.
        Assert.All(site.Asked.Skip(1), p => Assert.Matches("^/promo/[^/]+/data$", p));

        // The 1 added is the second already played by Step above, so the whole stay comes to about
        // 15 seconds.
        Assert.InRange(game.RunUntilScene(SceneNames.Gameplay_Lobby, realPause: 1) + 1, 14.9, 15.1);
    }

    public static TheoryData<string> SplashFaults => ["garbage list", "no entities", "error status", "missing picture", "picture not an image"];

    [Theory]
    [MemberData(nameof(SplashFaults))]
    public void A_splash_that_cannot_show_its_picture_moves_on_at_once(string fault)
    {
        using var site = new LoopbackSite();
        // Only the registering of pages counts, so the result is discarded. The last arm serves
        // "picture not an image": it turns the ids a/b and .. into img, which leaves img and img3
        // to img6 as the paths to answer.
        _ = fault switch
        {
            "garbage list" => site.Page("/promo/list.json", "{ entities: oops"),
            "no entities" => site.Page("/promo/list.json", """{ "items": [] }"""),
            "error status" => site.Page("/promo/list.json", List, 503),
            "missing picture" => site.Page("/promo/list.json", List),
            _ => site.Page("/promo/list.json", List.Replace("a/b", "img", StringComparison.Ordinal).Replace("..", "img", StringComparison.Ordinal)),
        };
        // The fault is part of the loop condition, so the other cases register no picture pages at
        // all.
        for (var n = 3; n <= 6 && fault == "picture not an image"; n++)
        {
            site.Page($"/promo/img{n}/data", "<html/>").Page("/promo/img/data", "<html/>");
        }

        using var game = Splash(site);
        game.Start(PromotionScene.Name);

        Assert.InRange(game.RunUntilScene(SceneNames.Gameplay_Lobby, realPause: 1), 0, 2);
    }

    [Fact]
    public void A_silent_promotion_service_does_not_hold_the_start_past_fifteen_seconds_and_the_exit_leaves_at_once()
    {
        using var site = new LoopbackSite();
        site.Silent("/promo/list.json");
        // The block disposes of the first game before a second one starts against the same silent
        // site.
        using (var game = Splash(site))
        {
            game.Start(PromotionScene.Name);
            Assert.InRange(game.RunUntilScene(SceneNames.Gameplay_Lobby, realPause: 1), 14.9, 15.1);
            Assert.Empty(game.Links.Opened);
        }

        using var quick = Splash(site);
        quick.Start(PromotionScene.Name);
        quick.Step(0.2);
        // The list has not arrived, so there is no link to open, yet the continue button must
        // already work and change the scene without a further step.
        Assert.False(quick.CanTap("promotion/open"));
        quick.Tap("promotion/continue");
        Assert.Equal(SceneNames.Gameplay_Lobby, quick.World.SceneName);
    }

    [Fact]
    public void The_splash_is_on_the_way_to_the_lobby_only_when_configured()
    {
        using (var bare = new ServiceGame())
        {
            Assert.False(bare.World.HasScene(PromotionScene.Name));
        }

        using var site = new LoopbackSite();
        using var game = Splash(site);
        game.Prefs.SetInt(PrefKeys.FIRST_PLAY, 1);
        game.Start(SceneNames.AD);
        game.RunUntilScene(PromotionScene.Name, realPause: 1);
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double braces insert a value. The
    /// site's address must end in a slash, because promo is appended to it directly.
    /// </summary>
    private static ServiceGame Splash(LoopbackSite site) =>
        new($$"""{ "promotion.service": "{{site.Url}}promo", "promotion.list": "list.json" }""", web: new HttpWebClient());
}
