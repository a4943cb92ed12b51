/*
 * Shows a countdown by hiding the old digits, filling renderers from the ones digit up, then
 * centring what is visible.
 */
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>A two-digit countdown: the ones digit turns red from 5 down, and its animation plays on every set.</summary>
public sealed class Img_Text_Timer : DigitDisplay
{
    public const string Beat = "beat";
    private const int Warning = 5;

    private static readonly Rgba Red = Rgba.FromHex(0xE63946);

    public Animator? AniThis;

    public override void SetTextData(int GetNumber)
    {
        var n = Math.Max(0, GetNumber);
        HideAll();
        // Digits beyond the renderers are not drawn. For 27, renderer 0 gets 7 and renderer 1 gets
        // 2.
        var count = Math.Min(Length(n), NumberRender.Length);
        for (var k = 0; k < count; k++)
        {
            Digit(k, n % Base);
            n /= Base;
        }

        if (GetNumber <= Warning && NumberRender.Length > 0 && NumberRender[0] is { } ones)
        {
            ones.Colour = Red;
        }

        AniThis?.SetTrigger(Beat);

        // Arrange counts active renderers, so it has to follow the digits.
        Arrange();
    }
}
