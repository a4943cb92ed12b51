namespace Fletchwood.Media.Atlas;

/// <summary>
/// One page packed along a skyline: each raster goes where it ends nearest the top, so a page fills
/// from the top down with few holes (shelves of mixed heights left half of a page empty).
/// It keeps no pixels: those go to the host's texture.
/// </summary>
internal sealed class AtlasPage
{
    /// <summary>Transparent pixels between regions, so linear filtering never reads a neighbour.</summary>
    public const int Gutter = 1;

    // Each span is a run of columns whose free space starts at the same row, left to right.
    private readonly List<Span> skyline = [];

    public AtlasPage(int width, int height)
    {
        Width = width;
        Height = height;
        skyline.Add(new Span(0, width, 0));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The last frame that drew from this page; the page used in the current frame is never evicted.</summary>
    public long LastUsedFrame { get; set; }

    public int UsedPixels { get; private set; }

    /// <summary>The lowest row any raster has reached since the page was made; a clear keeps it, as the texture keeps its rows.</summary>
    public int Bottom { get; private set; }

    public bool TryAllocate(int width, int height, out int x, out int y)
    {
        var w = width + Gutter;
        var h = height + Gutter;
        x = y = 0;
        var best = -1;
        var bestTop = int.MaxValue;
        for (var i = 0; i < skyline.Count; i++)
        {
            if (Rest(i, w) is { } floor && floor + h <= Height && floor + h < bestTop)
            {
                best = i;
                bestTop = floor + h;
                y = floor;
            }
        }

        if (best < 0)
        {
            return false;
        }

        x = skyline[best].X;
        Raise(best, w, y + h);
        UsedPixels += width * height;
        Bottom = Math.Max(Bottom, y + h);
        return true;
    }

    public void Clear()
    {
        skyline.Clear();
        skyline.Add(new Span(0, Width, 0));
        UsedPixels = 0;
    }

    /// <summary>The row a raster <paramref name="w"/> wide would rest on with its left edge at span <paramref name="first"/>.</summary>
    private int? Rest(int first, int w)
    {
        if (skyline[first].X + w > Width)
        {
            return null;
        }

        var floor = 0;
        var left = w;
        for (var i = first; left > 0; i++)
        {
            floor = Math.Max(floor, skyline[i].Top);
            left -= skyline[i].Width;
        }

        return floor;
    }

    /// <summary>Lifts the skyline to <paramref name="top"/> over <paramref name="w"/> columns from span <paramref name="first"/>.</summary>
    private void Raise(int first, int w, int top)
    {
        var x = skyline[first].X;
        var end = x + w;
        var last = first;
        while (skyline[last].X + skyline[last].Width <= end && last + 1 < skyline.Count && skyline[last + 1].X < end)
        {
            last++;
        }

        var tail = skyline[last];
        var tailEnd = tail.X + tail.Width;
        skyline.RemoveRange(first, last - first + 1);
        var at = first;
        skyline.Insert(at++, new Span(x, w, top));
        if (tailEnd > end)
        {
            skyline.Insert(at, new Span(end, tailEnd - end, tail.Top));
        }

        // Neighbours at one height become one span, so the list stays short.
        for (var i = Math.Max(first, 1); i < Math.Min(skyline.Count, first + 3); i++)
        {
            if (skyline[i - 1].Top == skyline[i].Top)
            {
                skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
                skyline.RemoveAt(i);
                i--;
            }
        }
    }

    private readonly record struct Span(int X, int Width, int Top);
}
