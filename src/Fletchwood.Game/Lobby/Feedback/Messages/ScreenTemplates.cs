/*
 * Makes the full-screen fades and the warning, clear and defeat banners. Fades are listed in the
 * order that EffectManager.ToScreen_Black indexes, while the banners are single templates that
 * share one layout. In both cases a helper builds the visible part under a root and hands it, with
 * its timing, to the component that runs it: ScreenFade or BannerSweep.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>The screen fades and the three banners of the fight.</summary>
public static class ScreenTemplates
{
    public const float WarningSeconds = 4f;
    public const float BannerSeconds = 3f;

    /// <summary>Where the banners cross the fight: above the fighters' heads.</summary>
    public static readonly Vector2 BannerAt = new(0, 160);

    /// <summary>0 black within a second, for good (the scene reloads); 3 black from 1 s to 2 s and clear by 3 s. 1 and 2 repeat them.</summary>
    public static Template?[] Fades()
    {
        // The numbers are seconds of fading in, holding and fading out; the negative last one goes
        // with a cover that stays black.
        var toBlack = new Template("SCREEN_TOBLACK_0", () => Fade("ToBlack", 1f, 0f, -1f));
        var blink = new Template("SCREEN_TOBLACK_3", () => Fade("Blink", 1f, 1f, 1f));
        // Sharing a template between two indexes is harmless to the fades, as each build makes a
        // new root and cover.
        return [toBlack, toBlack, blink, blink];
    }

    public static Template Warning() => Banner("LUMO_WARNING", "banner_warning", FeedbackTexts.Boss, WarningSeconds, Palette.Text);

    public static Template Clear() => Banner("LUMO_CLEAR", "banner_clear", FeedbackTexts.Clear, BannerSeconds, Palette.KeyNumber);

    public static Template Fail() => Banner("LUMO_FAIL", "banner_fail", FeedbackTexts.Defeat, BannerSeconds, Palette.Muted);

    private static GameObject Fade(string name, float fadeIn, float hold, float fadeOut)
    {
        var root = Looks.Root(name, DrawLayer.Fades);
        // Sized to the whole canvas so that no edge of the scene shows around it.
        var cover = new SolidRect { Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight), Colour = FeedbackLooks.Fade };
        root.Object.AddChild(new GameObject("cover")).Add(cover);
        root.Object.Add(new ScreenFade { Cover = cover, In = fadeIn, Hold = hold, Out = fadeOut });
        return root;
    }

    private static Template Banner(string name, string sprite, int text, float seconds, Rgba colour) => new(name, () =>
    {
        var root = Looks.Root(name, DrawLayer.Effects);
        var band = root.Object.AddChild(new GameObject("band"));
        band.Transform.LocalPosition = new Vector3(BannerAt, 0);
        // The picture and the text are placed on the same band as this group, which is what
        // BannerSweep receives, so they are handled as one.
        var group = band.Add(new Group { Size = new Vector2(Camera.CanvasWidth, 180) });
        Chrome.Picture(band, "art", sprite, new Vector2(Camera.CanvasWidth, 180));
        // The words are looked up when the banner is built, not when its template is created.
        Chrome.Text(band, "text", FeedbackServices.Say(text), TypeScale.Critical with { Colour = colour }, new Vector2(520, 80));
        // The sprite name serves twice, as the still picture above and as the clip here, so both
        // must exist under that name.
        root.Object.Add(new BannerSweep { Band = group, Clip = sprite, Seconds = seconds });
        return root;
    });
}
