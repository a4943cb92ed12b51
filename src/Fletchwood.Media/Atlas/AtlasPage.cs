namespace Fletchwood.Media.Atlas;

/// <summary>One square page packed in shelves. It keeps no pixels: those go to the host's texture.</summary>
internal sealed class AtlasPage(int size)
{
    /// <summary>Transparent pixels between regions, so linear filtering never reads a neighbour.</summary>
    public const int Gutter = 1;

    private readonly List<Shelf> shelves = [];
    private int top;

    public int Size { get; } = size;

    /// <summary>The last frame that drew from this page; the page used in the current frame is never evicted.</summary>
    public long LastUsedFrame { get; set; }

    public int UsedPixels { get; private set; }

    public bool TryAllocate(int width, int height, out int x, out int y)
    {
        var w = width + Gutter;
        var h = height + Gutter;
        for (var i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            // Reuse a shelf that is tall enough but not wastefully so.
            if (h <= s.Height && h * 4 >= s.Height * 3 && s.Next + w <= Size)
            {
                x = s.Next;
                y = s.Y;
                shelves[i] = s with { Next = s.Next + w };
                UsedPixels += width * height;
                return true;
            }
        }

        if (top + h <= Size && w <= Size)
        {
            shelves.Add(new Shelf(top, h, w));
            x = 0;
            y = top;
            top += h;
            UsedPixels += width * height;
            return true;
        }

        x = y = 0;
        return false;
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
        UsedPixels = 0;
    }

    private readonly record struct Shelf(int Y, int Height, int Next);
}
