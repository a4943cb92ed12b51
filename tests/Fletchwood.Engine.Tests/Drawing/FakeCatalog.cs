/*
 * Answers sprite and font queries from a small list in memory, so drawing tests need no image or
 * font. Tests add sizes through With, and one instance can be passed as both catalog and font
 * metrics.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Engine.Tests.Drawing;

/// <summary>A sprite catalog over a few named sizes, and fixed-width text.</summary>
internal sealed class FakeCatalog : ISpriteCatalog, IFontMetrics
{
    /// <summary>
    /// The entry at index 0 keeps added sprites at 1 and up. An id's value is its index here, so
    /// entries must not be removed or reordered.
    /// </summary>
    private readonly List<(string Name, Vector2 Size)> sprites = [("", Vector2.Zero)];
    private readonly HashSet<string> missing = [];

    public IReadOnlyCollection<string> Missing => missing;

    public FakeCatalog With(string name, Vector2 size)
    {
        sprites.Add((name, size));
        return this;
    }

    public SpriteId Resolve(string name)
    {
        // FindIndex gives -1 for an unknown name, so the test for above 0 rejects that as well as
        // entry 0. If a name was added twice, the first entry wins.
        var i = sprites.FindIndex(s => s.Name == name);
        if (i > 0)
        {
            return new SpriteId(i);
        }

        missing.Add(name);
        return SpriteId.None;
    }

    public bool Exists(string name) => sprites.FindIndex(s => s.Name == name) > 0;

    public Vector2 SizeOf(SpriteId sprite) => sprites[sprite.Value].Size;

    public Vector4 BorderOf(SpriteId sprite) => Vector4.Zero;

    public string NameOf(SpriteId sprite) => sprites[sprite.Value].Name;

    public SpriteId RegisterImage(string name, ReadOnlyMemory<byte> encoded) => With(name, Vector2.One).Resolve(name);

    public float Advance(int codepoint, FontFace face, float size) => size / 2;

    public float LineHeight(FontFace face, float size) => size;

    public float Ascent(FontFace face, float size) => size * 0.8f;

    public bool HasGlyph(int codepoint, FontFace face) => true;
}
