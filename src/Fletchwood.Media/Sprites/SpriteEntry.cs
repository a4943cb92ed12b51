using System.Numerics;
using SkiaSharp;

namespace Fletchwood.Media.Sprites;

/// <summary>What the catalog knows of one sprite: a drawing (SVG text) or a decoded picture.</summary>
internal sealed class SpriteEntry(string name, Vector2 size, Vector4 border)
{
    public string Name { get; } = name;

    public Vector2 Size { get; set; } = size;

    public Vector4 Border { get; set; } = border;

    /// <summary>The drawing, for sprites of the game's art.</summary>
    public string? Svg { get; set; }

    /// <summary>The pixels, for a picture registered at run time (a downloaded image).</summary>
    public SKImage? Image { get; set; }

    /// <summary>Bumped when the picture is replaced, so that old rasters are not used again.</summary>
    public int Version { get; set; }
}
