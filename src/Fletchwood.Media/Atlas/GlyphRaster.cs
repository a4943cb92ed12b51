/*
 * Turns a glyph's outline into RGBA pixels when RasterCache has no raster for its key. Draw
 * measures the outline, rents a buffer of that size and has Render fill it through Skia. The
 * buffer then passes to the caller, which uploads or returns it; it is null exactly when the
 * returned region is empty.
 */
using System.Runtime.InteropServices;
using Fletchwood.Engine.Drawing;
using Fletchwood.Media.Fonts;
using SkiaSharp;

namespace Fletchwood.Media.Atlas;

/// <summary>
/// Draws one glyph white on transparent (the vertex colour tints it): the fill, or the ink stroke
/// of outlined text, whose width is 0.2 of the size plus one canvas unit.
/// </summary>
internal sealed class GlyphRaster(FontSet fonts)
{
    public const float StrokeShare = 0.2f;
    public const float StrokeExtra = 1f;

    private const int Padding = 1;

    public GlyphRegion Draw(in GlyphKey glyph, GlyphRasterKey key, out byte[]? pixels)
    {
        pixels = null;
        var slot = fonts.Choose(glyph.Codepoint, glyph.Face);
        if (slot == FontSet.NoTypeface)
        {
            return default;
        }

        var pixelSize = key.PixelSize;
        using var font = GlyphFont.Create(fonts.Typeface(slot), pixelSize);
        using var path = font.GetGlyphPath(fonts.GlyphOf(slot, glyph.Codepoint));
        if (path is null || path.IsEmpty)
        {
            // A glyph without an outline, such as a space, still succeeds: the caller caches the
            // empty region and does not ask for this key again.
            return new GlyphRegion(default, 0, 0, pixelSize);
        }

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var grow = 0f;
        if (key.Stroke)
        {
            // Turns the key's eighths back into a scale: 1.5 is stored as 12, so at 40 px the
            // stroke is 8 + 1.5 = 9.5 wide.
            var unit = key.UnitStep / 8f;
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = (StrokeShare * pixelSize) + (StrokeExtra * unit);
            paint.StrokeJoin = SKStrokeJoin.Round;
            grow = paint.StrokeWidth / 2f;
        }

        var b = path.TightBounds;
        // Edges round outward, then gain the padding: without a stroke, Left -0.3 gives -2 and
        // Right 10.2 gives a width of 11 + 1 + 2 = 14.
        var left = (int)MathF.Floor(b.Left - grow) - Padding;
        var top = (int)MathF.Floor(b.Top - grow) - Padding;
        var width = (int)MathF.Ceiling(b.Right + grow) + Padding - left;
        var height = (int)MathF.Ceiling(b.Bottom + grow) + Padding - top;
        pixels = TextureAtlas.RentPixels(width, height);
        Render(path, paint, left, top, width, height, pixels);
        // Only the size matters in this region; MakeGlyph puts the allocated place in its stead
        // and keeps the origin.
        return new GlyphRegion(new AtlasRegion(0, 0, 0, width, height), -left, -top, pixelSize);
    }

    private static void Render(SKPath path, SKPaint paint, int left, int top, int width, int height, byte[] pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Skia writes through a raw address, so the array must not move until the surface is
        // disposed.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), width * 4);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-left, -top);
            surface.Canvas.DrawPath(path, paint);
            surface.Canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
    }
}
