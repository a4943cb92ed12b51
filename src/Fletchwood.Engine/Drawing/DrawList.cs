using System.Numerics;

namespace Fletchwood.Engine.Drawing;

/// <summary>Draw order of the screen, back to front.</summary>
public enum DrawLayer : byte
{
    Fight,
    Hud,
    Menu,
    Effects,
    Popups,
    Messages,
    Fades,
}

public enum DrawKind : byte
{
    /// <summary>A whole sprite stretched over the quad.</summary>
    Sprite,

    /// <summary>A sprite whose border (<see cref="DrawItem.Border"/>, in sprite pixels) keeps its size.</summary>
    NineSlice,

    /// <summary>
    /// A glyph of <see cref="DrawItem.Glyph"/>. Its <see cref="DrawItem.Transform"/> maps glyph space
    /// (canvas units at the glyph's size, origin at the pen on the baseline, y up) onto the canvas. An
    /// outlined glyph is drawn as the ink stroke (size x 0.2 + 1) one unit lower and then the fill; a
    /// run of outlined glyphs puts down all its ink before its fills.
    /// </summary>
    Glyph,

    /// <summary>A flat rectangle of the colour (no texture).</summary>
    Solid,
}

/// <summary>How a sprite is cut when it is drawn partly filled (bars, cooldown pies).</summary>
public enum FillMode : byte
{
    None,
    /// <summary>From the left (inverted: from the right).</summary>
    Horizontal,

    /// <summary>From the bottom (inverted: from the top).</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock (inverted: counter-clockwise); a cooldown pie.</summary>
    Radial360,
}

/// <summary>A glyph to draw: the character, the face and the size in canvas units.</summary>
public readonly record struct GlyphKey(int Codepoint, FontFace Face, float Size, bool Outline);

/// <summary>The faces the game draws with. The host picks real fonts for each.</summary>
public enum FontFace : byte
{
    /// <summary>Latin, Cyrillic and the rest of the western sets.</summary>
    Main,
    CjkSimplified,
    CjkTraditional,
    CjkKorean,
    CjkJapanese,
}

/// <summary>
/// One thing to draw, in canvas units (720 x 1280, origin at the centre, y up).
/// <see cref="Transform"/> maps the unit square (0,0)-(1,1), y up, onto the canvas.
/// Plain data: the host turns a list of these into textured quads.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public DrawLayer Layer;
    public FillMode Fill;
    public SpriteId Sprite;
    public GlyphKey Glyph;
    public Matrix3x2 Transform;
    public Rgba Colour;

    /// <summary>Nine-slice border in the sprite's own units: left, bottom, right, top.</summary>
    public Vector4 Border;

    /// <summary>Filled share, 0 to 1, with <see cref="Fill"/>.</summary>
    public float Amount;

    /// <summary>Fill from the far end (right, top, or counter-clockwise).</summary>
    public bool Invert;

    /// <summary>Clip rectangle in canvas units (min x, min y, max x, max y); empty means none.</summary>
    public Vector4 Clip;

    /// <summary>The drawn size in canvas units, for rasterising at the real scale.</summary>
    public Vector2 Size;

    /// <summary>Order inside its layer: higher draws later (on top); equal orders keep tree order.</summary>
    public int Order;

    /// <summary>0 draws the picture as it is; 1 fills its shape with white (a hit flash); between them, a blend.</summary>
    public float Flash;
}

/// <summary>A frame's draw items, reused from frame to frame so drawing allocates nothing.</summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[1024];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public ref DrawItem Add()
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        ref var item = ref items[Count++];
        item = default;
        return ref item;
    }

    /// <summary>Orders by layer, then by <see cref="DrawItem.Order"/>, keeping submission order among equals.</summary>
    public void SortByLayer()
    {
        // Insertion-stable counting sort by layer into a scratch buffer.
        Span<int> counts = stackalloc int[8];
        for (var i = 0; i < Count; i++)
        {
            counts[(int)items[i].Layer + 1]++;
        }

        for (var i = 1; i < 8; i++)
        {
            counts[i] += counts[i - 1];
        }

        if (scratch.Length < Count)
        {
            scratch = new DrawItem[items.Length];
        }

        for (var i = 0; i < Count; i++)
        {
            scratch[counts[(int)items[i].Layer]++] = items[i];
        }

        (items, scratch) = (scratch, items);
        SortOrdersWithinLayers();
    }

    private void SortOrdersWithinLayers()
    {
        var start = 0;
        while (start < Count)
        {
            var layer = items[start].Layer;
            var end = start + 1;
            var sorted = true;
            for (; end < Count && items[end].Layer == layer; end++)
            {
                sorted &= items[end].Order >= items[end - 1].Order;
            }

            if (!sorted)
            {
                // Insertion sort: stable, and quick on the nearly sorted runs a frame makes.
                for (var i = start + 1; i < end; i++)
                {
                    var item = items[i];
                    var j = i - 1;
                    for (; j >= start && items[j].Order > item.Order; j--)
                    {
                        items[j + 1] = items[j];
                    }

                    items[j + 1] = item;
                }
            }

            start = end;
        }
    }

    private DrawItem[] scratch = new DrawItem[1024];
}
