using System.Numerics;
using Fletchwood.Engine.Drawing;
using SkiaSharp;

namespace Fletchwood.Media.Sprites;

/// <summary>
/// What the catalog knows of one sprite: its size and border, and a decoded picture for one
/// registered at run time. A drawing's text stays with the sprite source, which makes it again
/// when a raster is needed: kept for every sprite seen, the texts were 6 MB.
/// </summary>
internal sealed class SpriteEntry(string name, Vector2 size, Vector4 border, FlatAxes flat = FlatAxes.None)
{
    public string Name { get; } = name;

    public Vector2 Size { get; set; } = size;

    public Vector4 Border { get; set; } = border;

    /// <summary>Axes along which the picture does not change: rasterised at no more than its own size there.</summary>
    public FlatAxes Flat { get; set; } = flat;

    /// <summary>The pixels, for a picture registered at run time (a downloaded image).</summary>
    public SKImage? Image { get; set; }

    /// <summary>Bumped when the picture is replaced, so that old rasters are not used again.</summary>
    public int Version { get; set; }
}
