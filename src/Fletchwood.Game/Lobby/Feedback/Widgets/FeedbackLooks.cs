using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>
/// The colours, places and times of the feedback popups that the kit has no need of: the tints of
/// refusals and notices, where banners stand, how long a message stays.
/// </summary>
public static class FeedbackLooks
{
    /// <summary>A refusal's text and the tint of its panel (the destroy ramp's light and shade).</summary>
    public static readonly Rgba Refusal = Rgba.FromHex(0xFF7A62);
    public static readonly Rgba RefusalPanel = Rgba.FromHex(0xFFB0A4);

    /// <summary>A debuff's name over a fighter.</summary>
    public static readonly Rgba Debuff = Rgba.FromHex(0xFF86E6);

    /// <summary>Mana notices (the water ramp's light).</summary>
    public static readonly Rgba Mana = Rgba.FromHex(0x93E8FF);

    /// <summary>The card back of a draw result, face down.</summary>
    public static readonly Rgba CardBack = Rgba.FromHex(0x8E96E8);

    /// <summary>Behind a draw result: deeper than a popup's, for the reveal.</summary>
    public static readonly Rgba RevealBackdrop = Rgba.FromHex(0x0B0820, 0.8f);

    public static readonly Rgba Fade = Palette.Ink;

    /// <summary>The message band just under the hunt's chapter banner.</summary>
    public static readonly Vector2 MessageAt = new(0, 300);
    public static readonly Vector2 MessageBody = new(560, 84);

    /// <summary>Where the power popup stands: under the power box of the top bar.</summary>
    public static readonly Vector2 PowerAt = new(175, 470);

    /// <summary>
    /// Currency banners, under their pill of the top bar (gold, gems, rubies, boss coins) and as wide
    /// as it, so that neighbours never overlap and the last stays on the screen.
    /// </summary>
    public static readonly Vector2[] CurrencyAt = [default, new(-148, 480), new(26, 480), new(178, 480), new(300, 480)];

    public static readonly float[] CurrencyWidth = [0, 168, 146, 124, 110];

    /// <summary>How far each further banner of the same kind stands lower, so that they do not cover each other.</summary>
    public const float StackStep = 40f;

    /// <summary>Material notices stack here, below the message band.</summary>
    public static readonly Vector2 NoticeAt = new(0, 190);

    /// <summary>The in-fight pick-up notice, at the left above the quiver.</summary>
    public static readonly Vector2 PickupNoticeAt = new(-200, -120);

    public const float MessageSeconds = 1.8f;
    public const float BannerSeconds = 1.2f;
    public const float NoticeSeconds = 2.2f;
    public const float FadeSeconds = 0.3f;

    /// <summary>How far a banner rises while it shows.</summary>
    public const float BannerRise = 36f;
}
