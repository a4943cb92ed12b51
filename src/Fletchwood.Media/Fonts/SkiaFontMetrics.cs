using Fletchwood.Engine.Drawing;
using SkiaSharp;

namespace Fletchwood.Media.Fonts;

/// <summary>
/// Text metrics from the real faces, the same headless and in the window. Measured once at a
/// reference size and scaled linearly (outlines are unhinted, so that holds at every size).
/// </summary>
public sealed class SkiaFontMetrics : IFontMetrics
{
    private const float ReferenceSize = 64f;

    private readonly FontSet fonts;
    private readonly Dictionary<(int Codepoint, FontFace Face), float> advances = [];
    private readonly (float Ascent, float LineHeight)[] vertical = new (float, float)[FontSet.FaceCount];

    public SkiaFontMetrics(FontSet fonts) => this.fonts = fonts;

    public FontSet Fonts => fonts;

    public float Advance(int codepoint, FontFace face, float size)
    {
        if (advances.TryGetValue((codepoint, face), out var unit))
        {
            return unit * size;
        }

        return MeasureAdvance(codepoint, face) * size;
    }

    public float LineHeight(FontFace face, float size) => Vertical(face).LineHeight * size;

    public float Ascent(FontFace face, float size) => Vertical(face).Ascent * size;

    public bool HasGlyph(int codepoint, FontFace face) => fonts.Choose(codepoint, face) != FontSet.NoTypeface;

    private (float Ascent, float LineHeight) Vertical(FontFace face)
    {
        var v = vertical[(int)face];
        return v.LineHeight > 0 ? v : MeasureVertical(face);
    }

    private (float Ascent, float LineHeight) MeasureVertical(FontFace face)
    {
        // A face the system lacks measures as the main face, which is what draws its fall-backs.
        var slot = fonts.HasFace(face) ? (int)face : (int)FontFace.Main;
        using var font = GlyphFont.Create(fonts.Typeface(slot), ReferenceSize);
        var m = font.Metrics;
        vertical[(int)face] = (-m.Ascent / ReferenceSize, (m.Descent - m.Ascent + m.Leading) / ReferenceSize);
        return vertical[(int)face];
    }

    private float MeasureAdvance(int codepoint, FontFace face)
    {
        var slot = fonts.Choose(codepoint, face);
        var unit = 0f;
        if (slot != FontSet.NoTypeface)
        {
            var typeface = fonts.Typeface(slot);
            using var font = GlyphFont.Create(typeface, ReferenceSize);
            var glyph = fonts.GlyphOf(slot, codepoint);
            unit = font.GetGlyphWidths([glyph])[0] / ReferenceSize;
        }

        advances[(codepoint, face)] = unit;
        return unit;
    }
}
