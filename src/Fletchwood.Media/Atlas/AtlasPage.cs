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

        // The lowest shelf it fits on; a shelf much taller than the raster only once no new shelf fits.
        var best = -1;
        var snug = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            if (h > s.Height || s.Next + w > Size)
            {
                continue;
            }

            if (best < 0 || s.Height < shelves[best].Height)
            {
                best = i;
            }

            if (h * 4 >= s.Height * 3 && (snug < 0 || s.Height < shelves[snug].Height))
            {
                snug = i;
            }
        }

        if (snug >= 0)
        {
            return Place(snug, width, height, out x, out y);
        }

        if (top + h <= Size && w <= Size)
        {
            shelves.Add(new Shelf(top, h, 0));
            top += h;
            return Place(shelves.Count - 1, width, height, out x, out y);
        }

        if (best >= 0)
        {
            return Place(best, width, height, out x, out y);
        }

        x = y = 0;
        return false;
    }

    private bool Place(int shelf, int width, int height, out int x, out int y)
    {
        var s = shelves[shelf];
        x = s.Next;
        y = s.Y;
        shelves[shelf] = s with { Next = s.Next + width + Gutter };
        UsedPixels += width * height;
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
        UsedPixels = 0;
    }

    private readonly record struct Shelf(int Y, int Height, int Next);
}
