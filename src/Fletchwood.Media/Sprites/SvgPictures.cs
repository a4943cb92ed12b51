using SkiaSharp;
using Svg.Skia;

namespace Fletchwood.Media.Sprites;

/// <summary>
/// Parsed drawings, kept for the sprites drawn most recently (parsing costs more than drawing).
/// A bounded number of pictures; the least recently used goes first. Only the recorded picture is
/// kept: the parser's document tree behind it was two fifths of the managed heap.
/// </summary>
internal sealed class SvgPictures(int capacity = SvgPictures.DefaultCapacity) : IDisposable
{
    /// <summary>
    /// Enough for the sprites of a screen being built and the steps of its tweens: through every
    /// lobby screen 64 parse 1% more often than 256, which held 2 MB more of pictures.
    /// </summary>
    public const int DefaultCapacity = 64;

    private readonly Dictionary<(int Id, int Version), LinkedListNode<Item>> items = [];
    private readonly LinkedList<Item> order = new();

    public int Count => items.Count;

    /// <summary>The drawing's picture, or null when it does not parse; <paramref name="drawing"/> gives the text on a miss.</summary>
    public SKPicture? Get(int id, SpriteEntry entry, Func<SpriteEntry, string?> drawing)
    {
        if (items.TryGetValue((id, entry.Version), out var node))
        {
            order.Remove(node);
            order.AddFirst(node);
            return node.Value.Picture;
        }

        return Parse(id, entry, drawing(entry));
    }

    /// <summary>
    /// Parses and draws a tiny drawing made of the elements the game's art uses, so that the first
    /// real sprite pays neither for loading the parser nor for the first use of each kind of element.
    /// </summary>
    public static void Warm()
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(WarmDrawing) is not { } picture)
        {
            return;
        }

        using var surface = SKSurface.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawPicture(picture);
        surface.Canvas.Flush();
    }

    private const string WarmDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="8" height="8" viewBox="0 0 8 8">
          <title>warm</title>
          <defs>
            <linearGradient id="l" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="r" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></radialGradient>
            <clipPath id="c"><rect x="1" y="1" width="6" height="6" rx="1"/></clipPath>
            <path id="p" d="M0 0L4 0Q6 2 4 4C3 5 1 5 0 4Z"/>
          </defs>
          <g transform="translate(1 1) rotate(10) scale(0.9)" opacity="0.8" clip-path="url(#c)">
            <use href="#p" fill="url(#l)" stroke="#123" stroke-width="0.5" stroke-linejoin="round" stroke-linecap="round"/>
            <use xlink:href="#p" transform="matrix(1 0 0 1 2 2)" fill="url(#r)"/>
            <ellipse cx="4" cy="4" rx="2" ry="1" fill="#0f0"/>
            <circle cx="2" cy="6" r="1" fill="none" stroke="#fff"/>
          </g>
        </svg>
        """;

    private SKPicture? Parse(int id, SpriteEntry entry, string? text)
    {
        SKPicture? picture;
        using (var svg = new SKSvg())
        {
            try
            {
                picture = svg.FromSvg(text ?? "") is { } parsed ? Detach(parsed) : null;
            }
            catch (Exception) when (text is not null)
            {
                picture = null;
            }
        }

        if (picture is null)
        {
            return null;
        }

        var node = order.AddFirst(new Item((id, entry.Version), picture));
        items[(id, entry.Version)] = node;
        while (items.Count > capacity && order.Last is { } last)
        {
            order.RemoveLast();
            items.Remove(last.Value.Key);
            last.Value.Picture.Dispose();
        }

        return picture;
    }

    /// <summary>A picture of its own that draws the parsed one, which then outlives the parser.</summary>
    private static SKPicture Detach(SKPicture parsed)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>Lets go of every picture; each is parsed again when next asked for.</summary>
    public void Clear()
    {
        foreach (var item in order)
        {
            item.Picture.Dispose();
        }

        order.Clear();
        items.Clear();
    }

    public void Dispose() => Clear();

    private readonly record struct Item((int Id, int Version) Key, SKPicture Picture);
}
