/*
 * Checks how the texture atlas shares out its pages: where regions land, which page is cleared
 * when room runs out, how many rows a page's texture has, and when pixel buffers are released.
 * TryAllocate reserves a region, Touch marks a page as drawn from in the current frame, and
 * BeginFrame moves on to the next frame, which is what lets a page become old enough to clear.
 * Each test builds its own atlas, with page sizes chosen so that the arithmetic decides the
 * outcome.
 */
using Fletchwood.Media.Atlas;

namespace Fletchwood.Media.Tests.Atlas;

public sealed class TextureAtlasTests
{
    [Fact]
    public void Regions_never_overlap_and_each_page_starts_with_white()
    {
        var atlas = new TextureAtlas(256, 2, 192);
        var regions = new List<AtlasRegion>();
        // The fixed seed repeats the same sizes on every run. Sixty rasters of about 32 by 32 need
        // some 60,000 of the 98,304 pixels on two pages, so they should fit without clearing a
        // page, after which old and new regions could share a place.
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            Assert.True(atlas.TryAllocate(random.Next(4, 60), random.Next(4, 60), out var r));
            regions.Add(r);
            atlas.BeginFrame();
        }

        foreach (var a in regions.Append(atlas.White(0)))
        {
            Assert.InRange(a.X + a.Width, 1, 256);
            Assert.InRange(a.Y + a.Height, 1, 192);
            foreach (var b in regions.Where(b => b != a && b.Page == a.Page))
            {
                // Two rectangles are apart when one ends at or before the other's start on either
                // axis. Touching edges pass: X 0 with width 10 is clear of X 10.
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }

        var white = atlas.PendingUploads[0];
        Assert.Equal((0, 0, 0), (white.Page, white.X, white.Y));
        // Four bytes to a pixel; Take limits the check to the white block itself.
        Assert.All(white.Pixels.Take(TextureAtlas.WhiteSize * TextureAtlas.WhiteSize * 4), b => Assert.Equal(255, b));
    }

    [Fact]
    public void When_full_the_page_drawn_from_longest_ago_is_cleared_but_never_one_in_use_this_frame()
    {
        // Two rasters 110 high need 220 rows and a page has 128, so each raster takes a page to
        // itself.
        var atlas = new TextureAtlas(128, 2);
        var cleared = new List<int>();
        atlas.PageCleared += cleared.Add;

        // Fill both pages, page 0 drawn from in frame 1 and page 1 in frame 2.
        Assert.True(atlas.TryAllocate(120, 110, out var a));
        atlas.BeginFrame();
        atlas.Touch(a.Page);
        Assert.True(atlas.TryAllocate(120, 110, out var b));
        atlas.BeginFrame();
        atlas.Touch(b.Page);
        Assert.NotEqual(a.Page, b.Page);
        Assert.Equal(2, atlas.PageCount);

        // Neither page has been touched in this third frame. Page a was last touched in the first
        // and b in the second, so a is the one to go, and the event must report it once.
        atlas.BeginFrame();
        Assert.True(atlas.TryAllocate(120, 110, out var c));
        Assert.Equal(a.Page, c.Page);
        Assert.Equal([a.Page], cleared);
        Assert.Equal(2, atlas.PageCount);

        // Both pages are now drawn from in this frame: nothing may be cleared under them.
        atlas.Touch(b.Page);
        atlas.Touch(c.Page);
        Assert.False(atlas.TryAllocate(120, 110, out _));
        // Wider than the 128 pixel page, so clearing could not help.
        Assert.False(atlas.TryAllocate(500, 10, out _));
        Assert.True(atlas.BudgetBytes <= 2L * 128 * 128 * 4);
    }

    [Fact]
    public void A_pages_texture_rows_follow_what_it_holds_in_steps_and_never_shrink()
    {
        var atlas = new TextureAtlas(1024, 1, 1000);
        Assert.Equal(TextureAtlas.RowStep, atlas.RowsOf(0));

        Assert.True(atlas.TryAllocate(1000, 300, out _));
        Assert.Equal(2 * TextureAtlas.RowStep, atlas.RowsOf(0));
        // 300 and 600 rows together need at least 900, and the count ends at the page's own height
        // of 1000.
        Assert.True(atlas.TryAllocate(1000, 600, out _));
        Assert.Equal(1000, atlas.RowsOf(0));

        // Full: the page is cleared for the next raster, and its texture keeps the rows it has.
        atlas.BeginFrame();
        // A further 600 rows do not fit under the 900 in use, so the only page has to be cleared.
        // The new raster alone would need fewer rows, but 1000 stay.
        Assert.True(atlas.TryAllocate(1000, 600, out _));
        Assert.Equal(1000, atlas.RowsOf(0));
    }

    [Fact]
    public void Glyphs_icons_and_wide_panels_in_arrival_order_fill_most_of_one_page()
    {
        // A screen's mix: mostly small glyphs, some icons, a few panels nearly a page wide.
        var atlas = new TextureAtlas(512, 1, 384);
        var random = new Random(3);
        var area = 0;
        var placed = 0;
        // Goes on until 60 % of the page, 117,964 pixels, is taken. Every raster up to then must
        // find room, so a packer that wastes more space fails here.
        while (area < 512 * 384 * 6 / 10)
        {
            // Of 20 equally likely kinds, one is a panel, five are icons and fourteen are glyphs.
            var kind = random.Next(20);
            var (w, h) = kind switch
            {
                0 => (random.Next(300, 480), random.Next(20, 50)),
                < 6 => (random.Next(30, 90), random.Next(30, 110)),
                _ => (random.Next(6, 20), random.Next(8, 26)),
            };
            Assert.True(atlas.TryAllocate(w, h, out var r), $"raster {placed} ({w} x {h}) found no room with {area * 100 / (512 * 384)} % of the page used");
            Assert.Equal(0, r.Page);
            Assert.InRange(r.Y + r.Height, 1, 384);
            // One more pixel each way is counted for the spacing: a 10 by 20 raster counts as 11 *
            // 21 = 231.
            area += (w + 1) * (h + 1);
            placed++;
        }

        Assert.False(atlas.TryAllocate(10, 384, out _));
    }

    [Fact]
    public void A_large_rasters_pixels_are_let_go_once_uploaded()
    {
        var atlas = new TextureAtlas(2048, 1);
        // 1024 * 1024 pixels of four bytes are 4 MB. Only a weak reference comes back, so nothing
        // in this method holds the buffer.
        var pixels = UploadOnce(atlas, 1024, 1024);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(pixels.IsAlive, "a pool still holds a 4 MB raster after its upload");
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference UploadOnce(TextureAtlas atlas, int width, int height)
    {
        Assert.True(atlas.TryAllocate(width, height, out var region));
        var pixels = TextureAtlas.RentPixels(width, height);
        atlas.Upload(region, pixels);
        // Until the uploads are reported done, the pending upload still needs its pixels, so the
        // buffer could not be collected.
        atlas.UploadsDone();
        return new WeakReference(pixels);
    }
}
