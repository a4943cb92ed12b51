namespace Fletchwood.Engine.Drawing;

/// <summary>A sprite name resolved once by the catalog; 0 is the missing sprite.</summary>
public readonly record struct SpriteId(int Value)
{
    public static readonly SpriteId None = default;

    public bool IsNone => Value == 0;
}

/// <summary>
/// What the game may know about its pictures without a window: names, sizes and nine-slice
/// borders. The host's catalog also rasterises them; a headless run uses the same catalog.
/// </summary>
public interface ISpriteCatalog
{
    /// <summary>Resolves a name; a missing name answers <see cref="SpriteId.None"/> and is reported once.</summary>
    SpriteId Resolve(string name);

    bool Exists(string name);

    /// <summary>The sprite's natural size in canvas units (the drawing's own size).</summary>
    System.Numerics.Vector2 SizeOf(SpriteId sprite);

    /// <summary>Nine-slice border (left, bottom, right, top) in the sprite's units; zero when it has none.</summary>
    System.Numerics.Vector4 BorderOf(SpriteId sprite);

    string NameOf(SpriteId sprite);

    /// <summary>Adds or replaces a picture made at run time (a downloaded image, PNG or JPEG bytes).</summary>
    SpriteId RegisterImage(string name, ReadOnlyMemory<byte> encoded);

    /// <summary>Names asked for that do not exist, for the playtest's report.</summary>
    IReadOnlyCollection<string> Missing { get; }
}

/// <summary>Text measuring for layout (fit, wrap, overflow), the same headless as in the window.</summary>
public interface IFontMetrics
{
    /// <summary>Advance of one character at the given size, in canvas units.</summary>
    float Advance(int codepoint, FontFace face, float size);

    /// <summary>Distance between baselines at the given size.</summary>
    float LineHeight(FontFace face, float size);

    /// <summary>Height above the baseline at the given size.</summary>
    float Ascent(FontFace face, float size);

    /// <summary>False when the face (and its fall-backs) has no glyph: the tour reports it.</summary>
    bool HasGlyph(int codepoint, FontFace face);
}
