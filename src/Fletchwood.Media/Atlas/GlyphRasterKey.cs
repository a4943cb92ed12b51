using Fletchwood.Engine.Drawing;

namespace Fletchwood.Media.Atlas;

/// <summary>A glyph raster: character, face, fill or ink stroke, raster size step and (for strokes) the canvas scale.</summary>
internal readonly record struct GlyphRasterKey(int Codepoint, FontFace Face, bool Stroke, int PixelStep, int UnitStep)
{
    /// <summary>The stroke's width depends on the drawn size, not only on pixels: quantise the scale too.</summary>
    private const float UnitSteps = 8f;

    public static GlyphRasterKey Of(in GlyphKey glyph, float pixelsPerUnit, bool stroke) => new(
        glyph.Codepoint,
        glyph.Face,
        stroke,
        RasterBuckets.GlyphStep(glyph.Size * pixelsPerUnit),
        stroke ? (int)MathF.Round(pixelsPerUnit * UnitSteps) : 0);

    public float PixelSize => RasterBuckets.GlyphPixels(PixelStep);
}
