using Fletchwood.Media.Atlas;

namespace Fletchwood.Media.Tests.Atlas;

public sealed class TextureAtlasTests
{
    [Fact]
    public void Regions_never_overlap_and_each_page_starts_with_white()
    {
        var atlas = new TextureAtlas(256, 2);
        var regions = new List<AtlasRegion>();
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
            Assert.InRange(a.Y + a.Height, 1, 256);
            foreach (var b in regions.Where(b => b != a && b.Page == a.Page))
            {
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }

        var white = atlas.PendingUploads[0];
        Assert.Equal((0, 0, 0), (white.Page, white.X, white.Y));
        Assert.All(white.Pixels.Take(TextureAtlas.WhiteSize * TextureAtlas.WhiteSize * 4), b => Assert.Equal(255, b));
    }

    [Fact]
    public void When_full_the_page_drawn_from_longest_ago_is_cleared_but_never_one_in_use_this_frame()
    {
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

        atlas.BeginFrame();
        Assert.True(atlas.TryAllocate(120, 110, out var c));
        Assert.Equal(a.Page, c.Page);
        Assert.Equal([a.Page], cleared);
        Assert.Equal(2, atlas.PageCount);

        // Both pages are now drawn from in this frame: nothing may be cleared under them.
        atlas.Touch(b.Page);
        atlas.Touch(c.Page);
        Assert.False(atlas.TryAllocate(120, 110, out _));
        Assert.False(atlas.TryAllocate(500, 10, out _));
        Assert.True(atlas.BudgetBytes <= 2L * 128 * 128 * 4);
    }

    [Fact]
    public void A_page_with_no_height_left_puts_a_short_raster_beside_a_tall_one()
    {
        // Shelves: the white block's, a 200 high one, a 46 high one that reaches the bottom.
        var atlas = new TextureAtlas(256, 1);
        Assert.True(atlas.TryAllocate(100, 200, out var tall));
        Assert.True(atlas.TryAllocate(100, 45, out var low));
        Assert.True(atlas.TryAllocate(100, 40, out var snug));
        Assert.Equal(low.Y, snug.Y);

        // The low shelf is full and no shelf fits below it: the spare width beside the tall raster takes it.
        Assert.True(atlas.TryAllocate(100, 40, out var beside));
        Assert.Equal((tall.Y, tall.X + tall.Width + 1), (beside.Y, beside.X));
        Assert.Equal(0, beside.Page);
        Assert.False(atlas.TryAllocate(100, 40, out _));
    }
}
