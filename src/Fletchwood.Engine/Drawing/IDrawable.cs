using System.Numerics;

namespace Fletchwood.Engine.Drawing;

/// <summary>What a drawable needs to emit its items.</summary>
public readonly struct DrawContext(Matrix3x2 toCanvas, DrawLayer layer, ISpriteCatalog sprites, IFontMetrics fonts, float canvasScale)
{
    /// <summary>Maps the drawable's space (world units or canvas units) onto the canvas.</summary>
    public Matrix3x2 ToCanvas { get; } = toCanvas;

    public DrawLayer Layer { get; } = layer;

    public ISpriteCatalog Sprites { get; } = sprites;

    public IFontMetrics Fonts { get; } = fonts;

    /// <summary>Window pixels per canvas unit, for choosing raster sizes.</summary>
    public float CanvasScale { get; } = canvasScale;
}

/// <summary>A component that draws. Visited in tree order under its <see cref="DrawRoot"/>, every frame.</summary>
public interface IDrawable
{
    void Draw(DrawList list, in DrawContext context);
}

/// <summary>Source of the game's pictures as SVG text, by sprite name (the art of the game itself).</summary>
public interface ISpriteSource
{
    /// <summary>False for a name the game has no picture for.</summary>
    bool TryGet(string name, out SpriteDefinition definition);
}

/// <summary>
/// One picture: an SVG document, its size in canvas units, its nine-slice border (l, b, r, t), and
/// the axes along which it is the same all the way (a flat field, a gradient strip).
/// </summary>
public readonly record struct SpriteDefinition(string Svg, Vector2 Size, Vector4 Border = default, FlatAxes Flat = FlatAxes.None);

/// <summary>
/// Axes along which a picture does not change. Along such an axis its raster needs no more pixels
/// than its own size, however far it is stretched: a sky strip drawn across the view would
/// otherwise take a thousand identical columns of the atlas.
/// </summary>
[Flags]
public enum FlatAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
