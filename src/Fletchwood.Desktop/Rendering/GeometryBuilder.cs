using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Media.Atlas;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Fletchwood.Desktop.Rendering;

/// <summary>
/// Turns the draw list into textured triangles on the atlas, in list order: sprites with their full
/// transform, nine-slices, fills, glyphs (outlined ones as an ink stroke one unit lower, then the
/// fill), flat rectangles, each cut to its clip rectangle.
/// </summary>
internal sealed class GeometryBuilder(RasterCache rasters)
{
    /// <summary>The ink of outlines.</summary>
    public static readonly Rgba Ink = Rgba.FromHex(0x24142F);

    /// <summary>How far the ink of outlined text sits below the fill, in canvas units.</summary>
    public const float StrokeDrop = 1f;

    public FrameGeometry Geometry { get; } = new();

    public RasterCache Rasters { get; } = rasters;

    /// <summary>Items that had nothing to draw yet (raster waiting or missing) in the last frame.</summary>
    public int Skipped { get; private set; }

    public void Build(ReadOnlySpan<DrawItem> items, float canvasScale)
    {
        Geometry.Clear();
        Skipped = 0;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Kind == DrawKind.Glyph && item.Glyph.Outline)
            {
                var end = i + 1;
                while (end < items.Length && items[end].Kind == DrawKind.Glyph && items[end].Glyph.Outline && items[end].Layer == item.Layer)
                {
                    end++;
                }

                // A whole run of outlined glyphs puts its ink down first, so no stroke covers a neighbour's fill.
                for (var k = i; k < end; k++)
                {
                    Glyph(items[k], canvasScale, true);
                }

                for (var k = i; k < end; k++)
                {
                    Glyph(items[k], canvasScale, false);
                }

                i = end - 1;
                continue;
            }

            switch (item.Kind)
            {
                case DrawKind.Solid:
                    Solid(item);
                    break;
                case DrawKind.Sprite:
                    Sprite(item, canvasScale);
                    break;
                case DrawKind.NineSlice:
                    NineSlice(item, canvasScale);
                    break;
                case DrawKind.Glyph:
                    Glyph(item, canvasScale, false);
                    break;
            }
        }

        // Rows are known only now: a raster made late in the frame may have grown its page.
        var batches = Geometry.Batches;
        for (var b = 0; b < batches.Length; b++)
        {
            Geometry.ScaleV(b, 1f / Rasters.Atlas.RowsOf(batches[b].Page));
        }
    }

    private void Solid(in DrawItem item)
    {
        var page = Math.Max(Geometry.CurrentPage, 0);
        var white = Uv(Rasters.Atlas.White(page));
        var centre = new Vector2((white.U0 + white.U1) / 2, (white.V0 + white.V1) / 2);
        Span<Corner> quad = stackalloc Corner[4];
        quad[0] = new Corner(new Vector2(0, 0), centre);
        quad[1] = new Corner(new Vector2(1, 0), centre);
        quad[2] = new Corner(new Vector2(1, 1), centre);
        quad[3] = new Corner(new Vector2(0, 1), centre);
        Emit(quad, item.Transform, Premultiply(item.Colour), item.Clip, page);
    }

    private void Sprite(in DrawItem item, float canvasScale)
    {
        var natural = Rasters.Catalog.SizeOf(item.Sprite);
        var m = item.Transform;
        var sx = new Vector2(m.M11, m.M12).Length() * canvasScale / MathF.Max(natural.X, 1e-4f);
        var sy = new Vector2(m.M21, m.M22).Length() * canvasScale / MathF.Max(natural.Y, 1e-4f);
        if (!Rasters.TrySprite(item.Sprite, sx, sy, out var region))
        {
            Skipped++;
            return;
        }

        var uv = Uv(region, Rasters.Catalog.FlatOf(item.Sprite));
        var colour = Premultiply(item.Colour);
        if (item.Fill == FillMode.Radial360)
        {
            Pie(item, uv, colour, region.Page);
            return;
        }

        var cut = Shapes.StraightFill(item.Fill, item.Amount, item.Invert);
        Rect(item, cut, cut, uv, colour, region.Page);
    }

    private void NineSlice(in DrawItem item, float canvasScale)
    {
        var natural = Rasters.Catalog.SizeOf(item.Sprite);
        var m = item.Transform;
        var drawn = item.Size.X > 0 && item.Size.Y > 0 ? item.Size : new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

        // The border keeps its size: raster at the pixels one sprite unit covers on screen.
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length() / MathF.Max(drawn.X, 1e-4f), new Vector2(m.M21, m.M22).Length() / MathF.Max(drawn.Y, 1e-4f)) * canvasScale;
        if (!Rasters.TrySprite(item.Sprite, scale, scale, out var region))
        {
            Skipped++;
            return;
        }

        var border = item.Border == Vector4.Zero ? Rasters.Catalog.BorderOf(item.Sprite) : item.Border;
        Span<float> x = stackalloc float[4], u = stackalloc float[4], y = stackalloc float[4], v = stackalloc float[4];
        Shapes.NineCuts(border.X, border.Z, drawn.X, natural.X, x, u);
        Shapes.NineCuts(border.Y, border.W, drawn.Y, natural.Y, y, v);
        var fill = Shapes.StraightFill(item.Fill, item.Amount, item.Invert);
        var uv = Uv(region);
        var colour = Premultiply(item.Colour);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var cell = new Vector4(x[col], y[row], x[col + 1], y[row + 1]);
                var tex = new Vector4(u[col], v[row], u[col + 1], v[row + 1]);
                var kept = Intersect(cell, fill);
                if (kept.Z - kept.X <= 0 || kept.W - kept.Y <= 0)
                {
                    continue;
                }

                Rect(item, kept, Remap(kept, cell, tex), uv, colour, region.Page);
            }
        }
    }

    private void Glyph(in DrawItem item, float canvasScale, bool stroke)
    {
        var m = item.Transform;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(m.GetDeterminant())) * canvasScale;
        if (!Rasters.TryGlyph(item.Glyph, pixelsPerUnit, stroke, out var glyph))
        {
            Skipped++;
            return;
        }

        if (glyph.Region.IsEmpty)
        {
            return;
        }

        // Glyph space: canvas units, origin at the pen on the baseline, y up.
        var unit = glyph.PixelSize / MathF.Max(item.Glyph.Size, 1e-4f);
        var r = glyph.Region;
        var left = -glyph.OriginX / unit;
        var top = glyph.OriginY / unit;
        var right = left + (r.Width / unit);
        var bottom = top - (r.Height / unit);
        var uv = Uv(r);
        Span<Corner> quad = stackalloc Corner[4];
        quad[0] = new Corner(new Vector2(left, bottom), new Vector2(uv.U0, uv.V1));
        quad[1] = new Corner(new Vector2(right, bottom), new Vector2(uv.U1, uv.V1));
        quad[2] = new Corner(new Vector2(right, top), new Vector2(uv.U1, uv.V0));
        quad[3] = new Corner(new Vector2(left, top), new Vector2(uv.U0, uv.V0));
        var transform = stroke ? m * Matrix3x2.CreateTranslation(0, -StrokeDrop) : m;
        var colour = stroke ? Ink.WithAlpha(item.Colour.A) : item.Colour;
        Emit(quad, transform, Premultiply(colour), item.Clip, r.Page);
    }

    /// <summary>A rectangle of item space with its texture share.</summary>
    private void Rect(in DrawItem item, Vector4 area, Vector4 share, UvRect uv, XnaColor colour, int page)
    {
        if (area.Z - area.X <= 0 || area.W - area.Y <= 0)
        {
            return;
        }

        Span<Corner> quad = stackalloc Corner[4];
        quad[0] = new Corner(new Vector2(area.X, area.Y), uv.At(share.X, share.Y));
        quad[1] = new Corner(new Vector2(area.Z, area.Y), uv.At(share.Z, share.Y));
        quad[2] = new Corner(new Vector2(area.Z, area.W), uv.At(share.Z, share.W));
        quad[3] = new Corner(new Vector2(area.X, area.W), uv.At(share.X, share.W));
        Emit(quad, item.Transform, colour, item.Clip, page);
    }

    private void Pie(in DrawItem item, UvRect uv, XnaColor colour, int page)
    {
        Span<Vector2> points = stackalloc Vector2[8];
        var n = Shapes.Pie(item.Amount, item.Invert, points);
        Span<Corner> triangle = stackalloc Corner[3];
        var centre = new Corner(new Vector2(0.5f, 0.5f), uv.At(0.5f, 0.5f));
        for (var i = 0; i + 1 < n; i++)
        {
            triangle[0] = centre;
            triangle[1] = new Corner(points[i], uv.At(points[i].X, points[i].Y));
            triangle[2] = new Corner(points[i + 1], uv.At(points[i + 1].X, points[i + 1].Y));
            Emit(triangle, item.Transform, colour, item.Clip, page);
        }
    }

    /// <summary>Moves a polygon to the canvas, cuts it to the clip rectangle and adds it.</summary>
    private void Emit(ReadOnlySpan<Corner> local, in Matrix3x2 transform, XnaColor colour, Vector4 clip, int page)
    {
        Span<Corner> polygon = stackalloc Corner[ClipRect.MaxCorners];
        for (var i = 0; i < local.Length; i++)
        {
            polygon[i] = new Corner(Vector2.Transform(local[i].Position, transform), local[i].Uv);
        }

        var count = local.Length;
        if (clip.Z > clip.X && clip.W > clip.Y)
        {
            count = ClipRect.Apply(polygon, count, clip.X, clip.Y, clip.Z, clip.W);
        }

        Geometry.AddPolygon(polygon[..count], colour, page);
    }

    /// <summary>Across as a share of the page's width, down in rows (shared out once the frame is built).</summary>
    private UvRect Uv(in AtlasRegion r, FlatAxes flat = FlatAxes.None)
    {
        var width = (float)Rasters.Atlas.PageSize;

        // A flat raster is stretched: half a texel in from its edges, filtering never reaches the gutter.
        var inX = (flat & FlatAxes.X) != 0 ? 0.5f : 0f;
        var inY = (flat & FlatAxes.Y) != 0 ? 0.5f : 0f;
        return new UvRect((r.X + inX) / width, r.Y + inY, (r.X + r.Width - inX) / width, r.Y + r.Height - inY);
    }

    private static Vector4 Intersect(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    /// <summary>Where <paramref name="part"/> of <paramref name="whole"/> falls in <paramref name="target"/>.</summary>
    private static Vector4 Remap(Vector4 part, Vector4 whole, Vector4 target)
    {
        static float Map(float p, float w0, float w1, float t0, float t1) =>
            w1 - w0 <= 0 ? t0 : t0 + ((p - w0) / (w1 - w0) * (t1 - t0));
        return new Vector4(
            Map(part.X, whole.X, whole.Z, target.X, target.Z),
            Map(part.Y, whole.Y, whole.W, target.Y, target.W),
            Map(part.Z, whole.X, whole.Z, target.X, target.Z),
            Map(part.W, whole.Y, whole.W, target.Y, target.W));
    }

    private static XnaColor Premultiply(Rgba c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }
}
