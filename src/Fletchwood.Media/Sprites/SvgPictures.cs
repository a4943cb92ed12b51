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
    public const int DefaultCapacity = 256;

    private readonly Dictionary<(int Id, int Version), LinkedListNode<Item>> items = [];
    private readonly LinkedList<Item> order = new();

    public int Count => items.Count;

    /// <summary>The drawing's picture, or null when it does not parse.</summary>
    public SKPicture? Get(int id, SpriteEntry entry)
    {
        if (items.TryGetValue((id, entry.Version), out var node))
        {
            order.Remove(node);
            order.AddFirst(node);
            return node.Value.Picture;
        }

        return Parse(id, entry);
    }

    /// <summary>Parses a tiny drawing so that the first real sprite does not pay for loading the parser.</summary>
    public static void Warm()
    {
        using var svg = new SKSvg();
        svg.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><path d='M0 0h4v4z' fill='#fff' stroke='#000'/></svg>");
    }

    private SKPicture? Parse(int id, SpriteEntry entry)
    {
        SKPicture? picture;
        using (var svg = new SKSvg())
        {
            try
            {
                picture = svg.FromSvg(entry.Svg ?? "") is { } parsed ? Detach(parsed) : null;
            }
            catch (Exception) when (entry.Svg is not null)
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

    public void Dispose()
    {
        foreach (var item in order)
        {
            item.Picture.Dispose();
        }

        order.Clear();
        items.Clear();
    }

    private readonly record struct Item((int Id, int Version) Key, SKPicture Picture);
}
