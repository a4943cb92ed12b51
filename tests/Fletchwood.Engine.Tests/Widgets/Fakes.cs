/*
 * Gives the widget tests font metrics and sprites that can be worked out by hand, without font or
 * image files. Text widths follow from the character count and the font size alone. The catalog
 * uses a name's position in one list as its sprite id, so ids can be turned back into names, and
 * it collects the names it refused.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Tests.Widgets;

/// <summary>Monospaced metrics: Latin half an em wide, CJK a full em; U+E000 has no glyph.</summary>
internal sealed class FakeFonts : IFontMetrics
{
    public const int NoGlyph = 0xE000;

    /// <summary>
    /// At size 20 a Latin letter or a space advances 10 and a CJK character 20.
    /// </summary>
    public float Advance(int codepoint, FontFace face, float size) =>
        Fletchwood.Engine.Widgets.LineBreaker.IsCjk(codepoint) ? size : size * 0.5f;

    public float LineHeight(FontFace face, float size) => size * 1.25f;

    public float Ascent(FontFace face, float size) => size * 0.95f;

    public bool HasGlyph(int codepoint, FontFace face) => codepoint != NoGlyph;
}

/// <summary>Knows every name except those starting "missing"; pictures are 100 x 100 with a 20 border.</summary>
internal sealed class FakeCatalog : ISpriteCatalog
{
    /// <summary>
    /// The empty name holds index 0, so the first real name gets id 1.
    /// </summary>
    private readonly List<string> names = [""];
    private readonly HashSet<string> missing = [];

    public IReadOnlyCollection<string> Missing => missing;

    public SpriteId Resolve(string name)
    {
        if (name.StartsWith("missing", StringComparison.Ordinal))
        {
            missing.Add(name);
            return SpriteId.None;
        }

        // A name seen before gets its old id back, so resolving twice adds nothing.
        var i = names.IndexOf(name);
        if (i < 0)
        {
            names.Add(name);
            i = names.Count - 1;
        }

        return new SpriteId(i);
    }

    public bool Exists(string name) => !name.StartsWith("missing", StringComparison.Ordinal);

    public Vector2 SizeOf(SpriteId sprite) => new(100, 100);

    public Vector4 BorderOf(SpriteId sprite) => new(20);

    public string NameOf(SpriteId sprite) => names[sprite.Value];

    /// <summary>
    /// The bytes are not decoded; only their length counts. A name starting with "missing" still
    /// yields None, by way of Resolve.
    /// </summary>
    public SpriteId RegisterImage(string name, ReadOnlyMemory<byte> encoded) =>
        encoded.Length == 0 ? SpriteId.None : Resolve(name);
}
