namespace Fletchwood.Media.Atlas;

/// <summary>
/// Raster sizes come in steps, so that a window being resized, or a tween, does not rasterise a
/// sprite anew every frame. Sprites step by a quarter octave, always up (never drawn magnified).
/// </summary>
public static class RasterBuckets
{
    private const float StepsPerOctave = 4f;
    private const int MinimumStep = -32;
    private const int MaximumStep = 24;

    /// <summary>The step at or above a scale (raster pixels per sprite unit).</summary>
    public static int Step(float scale)
    {
        if (!(scale > 0) || float.IsInfinity(scale))
        {
            return MinimumStep;
        }

        var step = (int)MathF.Ceiling((MathF.Log2(scale) * StepsPerOctave) - 1e-4f);
        return Math.Clamp(step, MinimumStep, MaximumStep);
    }

    public static float Scale(int step) => MathF.Pow(2f, step / StepsPerOctave);

    /// <summary>Raster pixels for a glyph: half pixels below 40 px, whole ones above.</summary>
    public static int GlyphStep(float pixelSize) =>
        pixelSize < 40f ? Math.Max(1, (int)MathF.Round(pixelSize * 2f)) : (int)MathF.Round(pixelSize) * 2;

    public static float GlyphPixels(int step) => step / 2f;
}
