using SkiaSharp;
using Svg.Skia;

namespace Fletchwood.Media.Sprites;

/// <summary>
/// Parsed drawings, kept for the sprites drawn most recently (parsing costs more than drawing).
/// A bounded number of pictures; the least recently used goes first.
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
            return node.Value.Svg.Picture;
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
        var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(entry.Svg ?? "");
        }
        catch (Exception) when (entry.Svg is not null)
        {
            picture = null;
        }

        if (picture is null)
        {
            svg.Dispose();
            return null;
        }

        var node = order.AddFirst(new Item((id, entry.Version), svg));
        items[(id, entry.Version)] = node;
        while (items.Count > capacity && order.Last is { } last)
        {
            order.RemoveLast();
            items.Remove(last.Value.Key);
            last.Value.Svg.Dispose();
        }

        return picture;
    }

    public void Dispose()
    {
        foreach (var item in order)
        {
            item.Svg.Dispose();
        }

        order.Clear();
        items.Clear();
    }

    private readonly record struct Item((int Id, int Version) Key, SKSvg Svg);
}
