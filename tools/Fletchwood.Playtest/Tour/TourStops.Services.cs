using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services;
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
}
