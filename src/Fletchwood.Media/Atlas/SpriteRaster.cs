/*
 * Fills a caller's buffer with one sprite, from its image if it has one, else from its parsed
 * drawing. RasterCache first calls Size for the pixel dimensions, allocates and rents for them,
 * then calls Draw with the same numbers. Parsed drawings stay in one shared store until
 * ForgetDrawings or Dispose.
 */
using System.Runtime.InteropServices;
using Fletchwood.Media.Sprites;
using SkiaSharp;

namespace Fletchwood.Media.Atlas;

/// <summary>Draws a sprite's drawing or picture into premultiplied RGBA pixels of a given size.</summary>
internal sealed class SpriteRaster(SpriteCatalog catalog) : IDisposable
{
    private readonly SvgPictures pictures = new();
    private readonly SKSamplingOptions sampling = new(SKCubicResampler.Mitchell);

    public SpriteCatalog Catalog { get; } = catalog;

    /// <summary>Raster size for a scale per axis, shrunk to fit a page when it would not.</summary>
    public static bool Size(SpriteEntry entry, float scaleX, float scaleY, int pageSize, out int width, out int height)
    {
        var limit = pageSize - TextureAtlas.WhiteSize - (2 * AtlasPage.Gutter);
        var w = entry.Size.X * scaleX;
        var h = entry.Size.Y * scaleY;
        // One factor serves both axes, so the proportions survive: with a limit of 1000, 2000 by
        // 500 becomes 1000 by 250.
        var shrink = MathF.Min(1f, MathF.Min(limit / MathF.Max(w, 1f), limit / MathF.Max(h, 1f)));
        // The small subtraction keeps float noise from adding a pixel: 64.0001 gives 64, not 65.
        width = Math.Clamp((int)MathF.Ceiling((w * shrink) - 1e-3f), 1, limit);
        height = Math.Clamp((int)MathF.Ceiling((h * shrink) - 1e-3f), 1, limit);
        // On false the sizes are still set, to at least 1, so the caller must test the result.
        return entry.Size.X > 0 && entry.Size.Y > 0;
    }

    public bool Draw(int id, SpriteEntry entry, int width, int height, byte[] pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), width * 4);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            if (entry.Image is { } image)
            {
                canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling);
                return true;
            }

            if (pictures.Get(id, entry, Catalog.DrawingOf) is not { } picture)
            {
                // The caller then returns the buffer and falls back to an earlier raster if it has
                // one.
                return false;
            }

            var cull = picture.CullRect;
            // Points pass through these calls in reverse: the cull corner moves to the origin
            // first, then each axis stretches to fill the raster.
            canvas.Scale(width / MathF.Max(cull.Width, 1e-3f), height / MathF.Max(cull.Height, 1e-3f));
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
            return true;
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>Lets go of the parsed drawings kept for the next rasters.</summary>
    public void ForgetDrawings() => pictures.Clear();

    public void Dispose() => pictures.Dispose();
}
