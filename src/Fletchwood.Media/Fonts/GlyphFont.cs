using SkiaSharp;

namespace Fletchwood.Media.Fonts;

/// <summary>One way of setting up a Skia font for both measuring and drawing, so the two agree.</summary>
internal static class GlyphFont
{
    public static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };
}
