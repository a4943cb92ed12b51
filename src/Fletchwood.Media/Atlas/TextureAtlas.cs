using System.Buffers;

namespace Fletchwood.Media.Atlas;

/// <summary>
/// Pages of rasters, <see cref="PageSize"/> wide and <see cref="PageHeight"/> tall, with a bounded number of pages. When all pages are full the page used
/// longest ago is cleared and refilled (never one the current frame already draws from). Every page
/// starts with a small white block for flat rectangles, so they batch with the sprites around them.
/// A page fills from the top, and its texture needs only the rows filled so far (<see cref="RowsOf"/>):
/// under software drawing a texture lives in main memory, and rows never drawn into would be held for nothing.
/// </summary>
public sealed class TextureAtlas
{
    public const int DefaultPageSize = 2048;

    /// <summary>Four pages of 2048 x 2048 RGBA: 64 MB of texture memory at most.</summary>
    public const int DefaultMaxPages = 4;

    public const int WhiteSize = 4;

    /// <summary>A page's texture grows by this many rows at a time.</summary>
    public const int RowStep = 256;

    /// <summary>Rasters up to 256 x 256 pixels reuse arrays; a larger one is made for its upload and let go.</summary>
    public const int MaxPooledPixelBytes = 256 * 256 * 4;

    // The atlas's own pool: the shared one kept the largest rasters of a session (16 MB) for good.
    private static readonly ArrayPool<byte> PixelPool = ArrayPool<byte>.Create(MaxPooledPixelBytes, maxArraysPerBucket: 8);

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasUpload> uploads = [];

    /// <param name="pageHeight">Rows of a page; square when not given.</param>
    public TextureAtlas(int pageSize = DefaultPageSize, int maxPages = DefaultMaxPages, int? pageHeight = null)
    {
        PageSize = pageSize;
        PageHeight = Math.Clamp(pageHeight ?? pageSize, WhiteSize + AtlasPage.Gutter, pageSize);
        MaxPages = Math.Max(1, maxPages);

        // The first page exists from the start, so flat rectangles always have white to draw with.
        AddPage();
    }

    /// <summary>Columns of a page.</summary>
    public int PageSize { get; }

    /// <summary>Rows of a page: texture coordinates run down over this, across over <see cref="PageSize"/>.</summary>
    public int PageHeight { get; }

    public int MaxPages { get; }

    public int PageCount => pages.Count;

    public long BudgetBytes => (long)PageSize * PageHeight * 4 * MaxPages;

    public long Frame { get; private set; }

    /// <summary>Raised with the page number when a page is cleared, so the owners drop their regions on it.</summary>
    public event Action<int>? PageCleared;

    /// <summary>Pixels waiting for the host's textures, in order.</summary>
    public IReadOnlyList<AtlasUpload> PendingUploads => uploads;

    public void BeginFrame() => Frame++;

    /// <summary>
    /// Rows the page's texture must have for what is on it: the filled rows rounded up to
    /// <see cref="RowStep"/>, at most <see cref="PageHeight"/>. It only grows.
    /// </summary>
    public int RowsOf(int page)
    {
        var bottom = Math.Max(pages[page].Bottom, 1);
        return Math.Min(PageHeight, (bottom + RowStep - 1) / RowStep * RowStep);
    }

    /// <summary>Marks a page as drawn from in this frame.</summary>
    public void Touch(int page) => pages[page].LastUsedFrame = Frame;

    /// <summary>The white block of a page: its centre samples pure white.</summary>
    public AtlasRegion White(int page) => new(page, 0, 0, WhiteSize, WhiteSize);

    /// <summary>Finds room for a raster; false when it is larger than a page or every page is in use this frame.</summary>
    public bool TryAllocate(int width, int height, out AtlasRegion region)
    {
        region = default;
        if (width <= 0 || height <= 0 || width + AtlasPage.Gutter > PageSize || height + WhiteSize + AtlasPage.Gutter > PageHeight)
        {
            return false;
        }

        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].TryAllocate(width, height, out var x, out var y))
            {
                region = new AtlasRegion(i, x, y, width, height);
                return true;
            }
        }

        var page = pages.Count < MaxPages ? AddPage() : EvictOldest();
        if (page < 0 || !pages[page].TryAllocate(width, height, out var px, out var py))
        {
            return false;
        }

        region = new AtlasRegion(page, px, py, width, height);
        return true;
    }

    /// <summary>Queues pixels (premultiplied RGBA, width x height x 4 bytes; the atlas takes the array).</summary>
    public void Upload(in AtlasRegion region, byte[] pixels) =>
        uploads.Add(new AtlasUpload(region.Page, region.X, region.Y, region.Width, region.Height, pixels));

    /// <summary>The host calls this after copying the pending uploads; their arrays go back to the pool.</summary>
    public void UploadsDone()
    {
        foreach (var u in uploads)
        {
            ReturnPixels(u.Pixels);
        }

        uploads.Clear();
    }

    public static byte[] RentPixels(int width, int height) => PixelPool.Rent(width * height * 4);

    /// <summary>Gives back pixels from <see cref="RentPixels"/> that were not uploaded.</summary>
    public static void ReturnPixels(byte[] pixels) => PixelPool.Return(pixels);

    private int AddPage()
    {
        pages.Add(new AtlasPage(PageSize, PageHeight));
        var page = pages.Count - 1;
        ReserveWhite(page);
        return page;
    }

    private int EvictOldest()
    {
        var oldest = -1;
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].LastUsedFrame < Frame && (oldest < 0 || pages[i].LastUsedFrame < pages[oldest].LastUsedFrame))
            {
                oldest = i;
            }
        }

        if (oldest < 0)
        {
            return -1;
        }

        pages[oldest].Clear();
        ReserveWhite(oldest);
        PageCleared?.Invoke(oldest);
        return oldest;
    }

    private void ReserveWhite(int page)
    {
        pages[page].TryAllocate(WhiteSize, WhiteSize, out _, out _);
        var pixels = RentPixels(WhiteSize, WhiteSize);
        pixels.AsSpan(0, WhiteSize * WhiteSize * 4).Fill(0xFF);
        Upload(White(page), pixels);
    }
}
