using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Services.Options;
using Fletchwood.Game.Services.Promotion;
using Fletchwood.Game.Services.Remote;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Tour;

// The tour's start-up, consent and options screens.
public static partial class TourStops
{
    private static TestGame Consent(int language, string system, string country)
    {
        var game = TestGame.Start(language: language);
        var device = (FixedDeviceInfo)game.World.Services.Get<IDeviceInfo>();
        device.SystemLanguage = system;
        device.Country = country;
        game.RunUntilScene(SceneNames.GDPR_DRAVENHOL);
        return game;
    }

    /// <summary>The lobby shell of the services' showcase with the options open on a tab, after the ads have had time to load.</summary>
    private static TestGame Options(int language, int tab)
    {
        var game = TestGame.Start(language: language);
        game.World.LoadScene(ServicesShowcase.Name);
        game.RunUntilScene(ServicesShowcase.Name);
        game.Step(2);
        GameScript_UI.instance!.selectbot(STATE_MENU_PAGE.Option);
        GameScript_UI.instance.toselect_Option_inven(tab);
        game.Step();
        return game;
    }

    /// <summary>A returning player of level 27 in the real lobby with the options open on a tab.</summary>
    private static TestGame OptionsOfPlayer(int language, int tab)
    {
        var game = EconomyPlayer(language, r => r.playerLevel = 27);
        GameScript_UI.instance!.selectbot(STATE_MENU_PAGE.Option);
        GameScript_UI.instance.toselect_Option_inven(tab);
        game.Step();
        return game;
    }

    /// <summary>A stand-in for another game's banner: a sunset gradient, as PNG bytes.</summary>
    private static byte[] BannerPicture()
    {
        using var bitmap = new SkiaSharp.SKBitmap(580, 780);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        using (var paint = new SkiaSharp.SKPaint())
        {
            paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(
                new SkiaSharp.SKPoint(0, 0), new SkiaSharp.SKPoint(0, 780),
                [new SkiaSharp.SKColor(0xFF, 0xC2, 0x32), new SkiaSharp.SKColor(0x3F, 0x44, 0x86)], SkiaSharp.SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, 580, 780, paint);
        }

        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Taps a widget of the options tab shown now, by its path inside the tab.</summary>
    private static TestGame TappedOption(TestGame game, string path)
    {
        var ui = GameScript_UI.instance!;
        game.Tap(ui.UI_INVEN_Option_TAP.Pages[ui.UI_State_Option].Path + "/" + path);
        return game;
    }

    /// <summary>The consent, the start-up banner and splash, the options, the cloud and the ads.</summary>
    private static TourStop[] ServiceStops() =>
    [
        new("consent-europe", language => Consent(language, "en-GB", "DE")),
        new("consent-korea", language => Consent(language, "ko-KR", "KR")),
        new("consent-quit", language =>
        {
            var game = Consent(language, "en-GB", "FR");
            game.PressBack();
            return game;
        }),
        // The view of a player who needs no consent: it shows only until the next scene loads, 0.2 s later.
        new("consent-none", language => Consent(language, "en-US", "US"), Settle: 0.05),
        new("start-banner", language =>
        {
            var game = TestGame.Start(language: language);
            game.World.Services.Get<IPreferenceStore>().SetInt(PrefKeys.GDPR_COUNTY_AGREE, 1);
            game.RunUntilScene(SceneNames.AD);
            game.Step();
            ((FakeWebClient)game.World.Services.Get<IWebClient>()).Responder = _ => new WebAnswer(200, BannerPicture(), null);
            var driver = game.World.FindComponent<SheetDriver>()!;
            driver.sheets!.ERROR_BOOL = false;
            for (var i = 0; i < SheetDriver.Slots; i++)
            {
                driver.APP_ID[i] = "another-game";
                driver.URL_IMG_P[i] = "https://promotion.example/banner.png";
                driver.URL_STORE[i] = "https://store.example/another-game";
            }

            driver.SelectAds();
            return game;
        }),
        new("promotion-splash", language =>
        {
            // The splash is a scene only where its addresses are set; the tour sets them on a scene of its own.
            var game = TestGame.Start(language: language);
            game.World.AddScene(PromotionScene.Definition(SceneNames.Gameplay_Lobby));
            game.World.LoadScene(PromotionScene.Name);
            game.RunUntilScene(PromotionScene.Name);
            var splash = game.World.FindComponent<opernurl>()!;
            splash.Folder = "https://promotion.example/";
            splash.server_get = "list.json";
            const string List = """{ "entities": [ { "UUID_IMG_1": "a", "UUID_IMG_2": "b", "UUID_IMG_3": "c", "UUID_IMG_4": "d", "UUID_IMG_5": "e", "UUID_IMG_6": "f", "URL_1": "https://store.example/1", "URL_2": "https://store.example/2", "URL_3": "https://store.example/3", "URL_4": "https://store.example/4", "URL_5": "https://store.example/5", "URL_6": "https://store.example/6" } ] }""";
            ((FakeWebClient)game.World.Services.Get<IWebClient>()).Responder = q =>
                q.Url.EndsWith("list.json", StringComparison.Ordinal) ? WebAnswer.Ok(List) : new WebAnswer(200, BannerPicture(), null);
            return game;
        }),
        new("options-display", language => Options(language, 0)),
        new("options-automation", language => Options(language, 1)),
        new("options-language", language => Options(language, 2)),
        new("options-account", language => Options(language, 3)),
        new("options-more", language => Options(language, 4)),
        new("options-account-player", language => OptionsOfPlayer(language, 3)),
        new("options-automation-player", language => OptionsOfPlayer(language, 1)),
        new("cloud-save-confirm", language => TappedOption(Options(language, 3), "account/save")),
        new("cloud-load-confirm", language =>
        {
            // The load button shows only 160 s after the last load; the confirmation itself is the same.
            var game = Options(language, 3);
            Game_Option.instance!.to_s_load();
            game.Step();
            return game;
        }),
        new("services-leaderboards", language => TappedOption(Options(language, 3), "account/signed-in/leaderboards")),
        new("services-achievements", language => TappedOption(Options(language, 3), "account/signed-in/achievements")),
        new("ad-rewarded", language =>
        {
            var game = Options(language, 0);
            FullAD_Ingame.instance!.Show_Video_Ads(9, 0);
            return game;
        }),
        new("ad-interstitial", language =>
        {
            var game = Options(language, 0);
            FullAD_Ingame.instance!.ShowAds_Full();
            return game;
        }),
    ];
}
