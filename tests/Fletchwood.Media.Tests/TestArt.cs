/*
 * Serves sprite definitions from a dictionary in memory and makes PNG bytes, so that sprite tests
 * need no art files. Tests look drawings up through TryGet, read Asked to see how often the source
 * was consulted, and may put in their own with Add.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Media.Tests;

/// <summary>A few small drawings by name, counting how often each is asked for.</summary>
internal sealed class TestArt : ISpriteSource
{
    public const string Square = "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64'><rect width='64' height='64' fill='#ff0000'/></svg>";

    /// <summary>
    /// Names are case-sensitive. The stated size is separate from the drawing's own: "wide" is 200
    /// by 50 over a 64 by 64 square. "broken" is found like the others and fails only when its SVG
    /// is parsed.
    /// </summary>
    private readonly Dictionary<string, SpriteDefinition> items = new(StringComparer.Ordinal)
    {
        ["red"] = new(Square, new Vector2(64, 64)),
        ["wide"] = new(Square, new Vector2(200, 50)),
        ["panel"] = new(Square, new Vector2(100, 100), new Vector4(20, 20, 20, 20)),
        ["broken"] = new("<svg this is not", new Vector2(10, 10)),
        ["strip"] = new(Square, new Vector2(16, 64), Flat: FlatAxes.X),
        ["field"] = new(Square, new Vector2(64, 64), Flat: FlatAxes.Both),
    };

    public int Asked { get; private set; }

    public void Add(string name, SpriteDefinition definition) => items[name] = definition;

    public bool TryGet(string name, out SpriteDefinition definition)
    {
        // Counted before the lookup, so misses count as well.
        Asked++;
        return items.TryGetValue(name, out definition);
    }

    /// <summary>A small solid PNG made with Skia, as a download would bring.</summary>
    public static byte[] Png(int width, int height, SkiaSharp.SKColor colour)
    {
        using var bitmap = new SkiaSharp.SKBitmap(width, height);
        bitmap.Erase(colour);
        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        // Copies the bytes into managed memory before the using declarations release Skia's
        // objects.
        return data.ToArray();
    }
}
