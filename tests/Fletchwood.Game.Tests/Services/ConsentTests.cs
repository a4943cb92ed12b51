/*
 * Checks which consent view a player meets and how each answer moves the game on. A fixed device
 * supplies the system language and country, and preferences hold what was agreed before, so both
 * must be in place before the consent scene starts. The Korean view comes first where it applies,
 * then the European one, and with nothing left to ask the scene records agreement and goes on to
 * the AD scene. Further tests cover the quit confirmation, the optional links and the list of
 * paragraphs built from the settings.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Services.Startup;
using Fletchwood.Game.Services.Texts;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Services;

[Collection(GameCollection.Name)]
public sealed class ConsentTests
{
    private const string Europe = "consent/main/europe";
    private const string Korea = "consent/main/korea";

    /// <summary>
    /// The country decides the European view, and only in all capitals or all small letters: DE and
    /// de match, De doesn't. An empty country isn't filled in from the language, so fr-FR alone
    /// asks nothing. A Korean consent already given lets a French country through to the European
    /// view.
    /// </summary>
    [Theory]
    [InlineData("en-US", "US", false, false, null)]
    [InlineData("en-GB", "DE", false, false, Europe)]
    [InlineData("en-GB", "de", false, false, Europe)]
    [InlineData("en-GB", "De", false, false, null)]
    [InlineData("fr-FR", "", false, false, null)]
    [InlineData("ko-KR", "KR", false, false, Korea)]
    [InlineData("ko-KR", "KR", true, false, null)]
    [InlineData("ko-KR", "FR", true, false, Europe)]
    [InlineData("en-US", "DE", false, true, null)]
    public void The_view_follows_the_system_language_the_country_and_what_was_given_before(string language, string country, bool koreanGiven, bool agreed, string? view)
    {
        using var game = Consent(language, country);
        game.Prefs.SetInt(PrefKeys.GDPR_AGREE_KOREA, koreanGiven ? 1 : 0);
        game.Prefs.SetInt(PrefKeys.GDPR_COUNTY_AGREE, agreed ? 1 : 0);
        game.Start(SceneNames.GDPR_DRAVENHOL);
        game.Step(0.1);

        Assert.Equal(view == Europe, game.Shown(Europe));
        Assert.Equal(view == Korea, game.Shown(Korea));
        // With no view to show, agreement is recorded without a tap and the scene moves on after a
        // short moment.
        if (view is null)
        {
            Assert.True(game.Shown("consent/main/starting"));
            Assert.Equal(1, game.Prefs.GetInt(PrefKeys.GDPR_COUNTY_AGREE));
            Assert.InRange(game.RunUntilScene(SceneNames.AD), 0.05, 0.2);
        }
        else
        {
            // Five seconds is far beyond that moment, so staying in the scene shows that it waits
            // for an answer and doesn't time out.
            game.Step(5);
            Assert.Equal(SceneNames.GDPR_DRAVENHOL, game.World.SceneName);
            Assert.Equal(0, game.Prefs.GetInt(PrefKeys.GDPR_COUNTY_AGREE));
        }
    }

    [Fact]
    public void Accepting_the_european_consent_records_it_and_moves_on_and_the_logo_skips_it_next_time()
    {
        using var game = Consent("en-GB", "DE");
        game.Start().RunUntilScene(SceneNames.GDPR_DRAVENHOL);
        game.Step(0.5);
        // This preference is already 1 before any answer, unlike the agreement, which is written
        // only by the tap on accept.
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.GDPR_COUNTY));

        game.Tap(Europe + "/accept");
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.GDPR_COUNTY_AGREE));
        Assert.InRange(game.RunUntilScene(SceneNames.AD), 0.1, 0.25);

        var scenes = new List<string>();
        // Listening begins after the first pass, so the list describes only the second start,
        // which goes from the logo directly to the AD scene.
        game.World.SceneStarting += scenes.Add;
        game.Start();
        game.RunUntilScene(SceneNames.AD);
        Assert.Equal([SceneNames.Logo, SceneNames.AD], scenes);
    }

    [Fact]
    public void The_korean_consent_needs_both_boxes_and_a_european_country_then_asks_the_european_one_too()
    {
        using var game = Consent("ko-KR", "FR");
        game.Start(SceneNames.GDPR_DRAVENHOL);
        game.Step(0.1);

        // Each tap toggles its box. The second tap clears box 0 before box 1 is ticked, so each
        // box is tried alone and neither is enough. The last tap completes the pair and records
        // the consent at once, with no accept button.
        game.Tap(Korea + "/check-0/hit");
        Assert.True(game.Shown(Korea + "/check-0/tick"));
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.GDPR_AGREE_KOREA));
        game.Tap(Korea + "/check-0/hit");
        game.Tap(Korea + "/check-1/hit");
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.GDPR_AGREE_KOREA));

        game.Tap(Korea + "/check-0/hit");
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.GDPR_AGREE_KOREA));
        // France is a European country, so the Korean consent only swaps the view; the European
        // agreement stays 0 until it is given itself.
        Assert.True(game.Shown(Europe));
        Assert.False(game.Shown(Korea));
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.GDPR_COUNTY_AGREE));
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_quit_confirmation_whose_quit_ends_the_application()
    {
        using var game = Consent("en-GB", "IE");
        game.Start(SceneNames.GDPR_DRAVENHOL);
        game.Step(0.1);

        // The same key opens and closes the confirmation, and the main view is hidden while it is
        // open. The quit button reaches the same confirmation, so nothing ends until its own quit
        // is tapped.
        game.PressBack();
        Assert.True(game.Shown("consent/exit"));
        Assert.False(game.Shown("consent/main"));
        game.PressBack();
        Assert.False(game.Shown("consent/exit"));

        game.Tap("consent/main/quit");
        game.Tap("consent/exit/frame/cancel");
        Assert.True(game.Shown("consent/main"));
        game.Tap("consent/main/quit");
        game.Tap("consent/exit/frame/quit");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Links_show_only_when_set_and_open_through_the_opener()
    {
        using (var bare = Consent("en-GB", "DE"))
        {
            bare.Start(SceneNames.GDPR_DRAVENHOL);
            bare.Step(0.1);
            Assert.Null(bare.World.Find(Europe + "/privacy"));
            Assert.Null(bare.World.Find("consent/main/more"));
        }

        // The second setting isn't a web address, so it is treated like a missing one and its
        // button is never made.
        using var game = Consent("en-GB", "DE", """{ "link.privacy": "https://studio.example/privacy", "link.moreGames": "javascript:alert(1)" }""");
        game.Start(SceneNames.GDPR_DRAVENHOL);
        game.Step(0.1);
        Assert.Null(game.World.Find("consent/main/more"));
        game.Tap(Europe + "/privacy");
        Assert.Equal(["https://studio.example/privacy"], game.Links.Opened);
    }

    /// <summary>
    /// Each row pairs a settings text with the paragraph ids it must give, in display order, since
    /// the comparison is by sequence. Turning the time server off drops one id, and the remote and
    /// coupon settings add theirs before the closing one.
    /// </summary>
    public static TheoryData<string, int[]> Builds => new()
    {
        // Every build keeps the cloud copy (in the data folder by default) and asks the time server unless told not to.
        { "{}", [ServiceTextId.ConsentStore, ServiceTextId.ConsentCloud, ServiceTextId.ConsentTime, ServiceTextId.ConsentNoAds] },
        { """{ "networkTime.off": true }""", [ServiceTextId.ConsentStore, ServiceTextId.ConsentCloud, ServiceTextId.ConsentNoAds] },
        {
            """{ "remote.sheetService": "https://sheets.example/d/", "remote.sheetId": "abc", "coupon.url": "https://coupons.example/redeem" }""",
            [ServiceTextId.ConsentStore, ServiceTextId.ConsentCloud, ServiceTextId.ConsentTime, ServiceTextId.ConsentRemote, ServiceTextId.ConsentCoupon, ServiceTextId.ConsentNoAds]
        },
    };

    [Theory]
    [MemberData(nameof(Builds))]
    public void The_consent_names_what_this_build_keeps_and_sends(string settings, int[] paragraphs) =>
        Assert.Equal(paragraphs, ConsentText.Paragraphs(Engine.Platform.Settings.AppSettings.Parse(settings, "t")));

    /// <summary>
    /// Starts at the checking scene both times; only the stored agreement differs, so it alone
    /// picks the route.
    /// </summary>
    [Fact]
    public void A_withdrawn_consent_routes_through_the_consent_scene_and_a_given_one_straight_on()
    {
        using var game = Consent("en-GB", "SE");
        game.Start(SceneNames.Check_GDPR);
        game.RunUntilScene(SceneNames.GDPR_DRAVENHOL);

        game.Prefs.SetInt(PrefKeys.GDPR_COUNTY_AGREE, 1);
        game.Start(SceneNames.Check_GDPR);
        game.RunUntilScene(SceneNames.AD);
    }

    /// <summary>
    /// The language and country are set separately because the game reads both, which lets a test
    /// combine a Korean system with a European country.
    /// </summary>
    private static ServiceGame Consent(string language, string country, string settings = "{}") =>
        new(settings, new FixedDeviceInfo { SystemLanguage = language, Country = country });
}
