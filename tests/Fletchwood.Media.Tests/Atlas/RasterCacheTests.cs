/*
 * Exercises the raster cache, which turns sprites and glyphs into regions of a texture atlas at
 * the scale asked for. xUnit builds a new instance of the class for each test, so catalog, cache
 * and atlas start empty, and only the font set is shared. A test resolves a name to a sprite id,
 * begins a frame, then asks for rasters, since the time budget is counted per frame. What was
 * drawn is read back from the atlas's pending uploads, found by the region's corner.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Atlas;
using Fletchwood.Media.Fonts;
using Fletchwood.Media.Sprites;

namespace Fletchwood.Media.Tests.Atlas;

public sealed class RasterCacheTests : IDisposable
{
    /// <summary>
    /// Loaded on first use and then shared by the tests of this class, so it is not among the
    /// things Dispose releases.
    /// </summary>
    private static readonly Lazy<FontSet> Fonts = new(FontSet.LoadDefault);

    private readonly TestArt art = new();
    private readonly MemoryLog log = new();
    private readonly SpriteCatalog catalog;
    private readonly RasterCache cache;

    public RasterCacheTests()
    {
        catalog = new SpriteCatalog(art, log);
        // Timing must not decide these tests: the budget is switched off unless a test is about it.
        cache = new RasterCache(catalog, Fonts.Value, new TextureAtlas(1024, 2), log) { Budget = TimeSpan.FromHours(1) };
    }

    [Fact]
    public void A_sprite_is_rasterised_at_its_scale_step_and_reused_within_the_step()
    {
        var red = catalog.Resolve("red");
        cache.BeginFrame();
        Assert.True(cache.TrySprite(red, 1.5f, 1.5f, out var region));

        // 64 units at 1.5 rounds up to the next quarter octave: 2^(3/4) = 1.68, 108 px.
        Assert.Equal((108, 108), (region.Width, region.Height));
        // Single also proves that one upload, and no second one, was queued for this corner. Four
        // bytes make one pixel, here opaque red.
        var upload = cache.Atlas.PendingUploads.Single(u => u.X == region.X && u.Y == region.Y);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, upload.Pixels[..4]);

        // log2(1.6) is 0.68 and rounds up to the same 0.75 step, so the region is reused.
        // log2(1.8) is 0.85 and goes up to 1, which needs a second raster.
        Assert.True(cache.TrySprite(red, 1.6f, 1.6f, out var again));
        Assert.Equal(region, again);
        Assert.True(cache.TrySprite(red, 1.8f, 1.8f, out var bigger));
        Assert.NotEqual(region, bigger);
        Assert.Equal(2, cache.RasterCount);
    }

    /// <summary>
    /// Each axis is stepped and capped by itself. The strip is 16 by 64 and capped only across: at
    /// 40 it stays 16 wide, while 1.5 down still gives 108. The field is 64 by 64 and capped both
    /// ways. Below scale 1 the cap plays no part, so 0.5 halves the size.
    /// </summary>
    [Theory]
    [InlineData("strip", 40f, 1.5f, 16, 108)]
    [InlineData("strip", 0.5f, 0.5f, 8, 32)]
    [InlineData("field", 50f, 6f, 64, 64)]
    [InlineData("field", 0.5f, 2f, 32, 64)]
    public void Along_a_flat_axis_a_sprite_is_rasterised_at_no_more_than_its_own_size(string name, float scaleX, float scaleY, int width, int height)
    {
        cache.BeginFrame();
        Assert.True(cache.TrySprite(catalog.Resolve(name), scaleX, scaleY, out var region));
        Assert.Equal((width, height), (region.Width, region.Height));
    }

    [Fact]
    public void Once_the_parsed_drawings_are_let_go_the_next_raster_parses_its_drawing_again()
    {
        var red = catalog.Resolve("red");
        cache.BeginFrame();
        Assert.True(cache.TrySprite(red, 1, 1, out _));
        // Counted after the first raster, because only the asks from here on matter. Scale 2 is a
        // new step and a new raster, yet the drawing already parsed serves it.
        var asked = art.Asked;
        Assert.True(cache.TrySprite(red, 2, 2, out _));
        Assert.Equal(asked, art.Asked);

        // Scale 4 has not been rasterised either, so the cache needs the drawing again and must
        // ask the source exactly once. The pixel check shows that the second parse still draws
        // red.
        cache.ForgetDrawings();
        Assert.True(cache.TrySprite(red, 4, 4, out var region));
        Assert.Equal(asked + 1, art.Asked);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, cache.Atlas.PendingUploads.Single(u => u.X == region.X && u.Y == region.Y).Pixels[..4]);
    }

    [Fact]
    public void Past_the_frame_budget_a_sprite_keeps_its_previous_raster_and_a_new_one_waits()
    {
        var red = catalog.Resolve("red");
        var wide = catalog.Resolve("wide");
        cache.BeginFrame();
        Assert.True(cache.TrySprite(red, 1, 1, out var small));

        // With no time at all, the first raster of a frame uses up the budget and later ones are
        // put off.
        cache.Budget = TimeSpan.Zero;
        cache.BeginFrame();
        Assert.True(cache.TrySprite(wide, 1, 1, out _)); // the first raster of a frame always runs
        // Scale 4 would need a new raster, so the region made at scale 1 is handed out in its
        // place. The panel has no earlier raster to fall back on and gets false. Both count as
        // deferred.
        Assert.True(cache.TrySprite(red, 4, 4, out var stand_in));
        Assert.Equal(small, stand_in);
        Assert.False(cache.TrySprite(catalog.Resolve("panel"), 1, 1, out _));
        Assert.Equal(2, cache.Deferred);

        // In the new frame red comes first and gets its true size, 64 * 4 = 256.
        cache.BeginFrame();
        Assert.True(cache.TrySprite(red, 4, 4, out var sharp));
        Assert.Equal(256, sharp.Width);

        // The frame's budget is already spent by red, so the panel gets through only because of
        // this switch.
        cache.Unlimited = true;
        Assert.True(cache.TrySprite(catalog.Resolve("panel"), 1, 1, out _));
    }

    [Fact]
    public void Huge_sprites_shrink_to_a_page_and_broken_drawings_draw_nothing()
    {
        cache.BeginFrame();
        Assert.True(cache.TrySprite(catalog.Resolve("wide"), 40, 40, out var huge));
        Assert.True(huge.Width <= 1024 && huge.Height <= 1024);
        // Both axes must shrink by the same factor: the 4 to 1 shape is kept, compared to one
        // decimal.
        Assert.Equal(4f, huge.Width / (float)huge.Height, 1);

        Assert.False(cache.TrySprite(catalog.Resolve("broken"), 1, 1, out _));
        Assert.False(cache.TrySprite(SpriteId.None, 1, 1, out _));
    }

    [Fact]
    public void An_ink_stroke_is_wider_than_its_fill_by_the_stroke_width_and_spaces_take_no_room()
    {
        var key = new GlyphKey('H', FontFace.Main, 20, true);
        cache.BeginFrame();
        Assert.True(cache.TryGlyph(key, 2f, false, out var fill));
        Assert.True(cache.TryGlyph(key, 2f, true, out var stroke));

        Assert.Equal(40f, fill.PixelSize);
        // (20 * 0.2 + 1) * 2 = 10 pixels in all. The stroke's region is therefore 8 to 12 pixels
        // wider than the fill's, and its origin lies 4 to 6 further, half the stroke being on each
        // side.
        var strokePixels = (20 * 0.2f + 1) * 2f;
        Assert.InRange(stroke.Region.Width - fill.Region.Width, strokePixels - 2, strokePixels + 2);
        Assert.InRange(stroke.OriginX - fill.OriginX, (strokePixels / 2) - 1, (strokePixels / 2) + 1);

        // A space succeeds with an empty region, so callers can tell nothing to draw from a glyph
        // that is not available.
        Assert.True(cache.TryGlyph(new GlyphKey(' ', FontFace.Main, 20, false), 2f, false, out var space));
        Assert.True(space.Region.IsEmpty);
    }

    [Fact]
    public void A_drawings_text_is_not_kept_once_its_raster_is_made()
    {
        var source = new ComposingSource();
        using var own = new SpriteCatalog(source, log);
        using var rasters = new RasterCache(own, Fonts.Value, new TextureAtlas(256, 1), log) { Budget = TimeSpan.FromHours(1) };

        // Done in a separate method so that no local of this one keeps a text reachable during the
        // collections below.
        Raster(own, rasters);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Assert.All passes on an empty list, so this makes sure there was a text to check.
        Assert.NotEmpty(source.Made);
        Assert.All(source.Made, text => Assert.False(text.IsAlive, "a drawing's text outlived its raster"));
    }

    /// <summary>
    /// Inlined, its locals could live on in the caller's frame and hold the text past the
    /// collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Raster(SpriteCatalog own, RasterCache rasters)
    {
        var red = own.Resolve("red");
        rasters.BeginFrame();
        Assert.True(rasters.TrySprite(red, 1, 1, out var region));
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, rasters.Atlas.PendingUploads.Single(u => u.X == region.X && u.Y == region.Y).Pixels[..4]);
    }

    /// <summary>Makes each drawing's text anew, as the game's art does, and remembers every text it made.</summary>
    private sealed class ComposingSource : ISpriteSource
    {
        /// <summary>
        /// Weak references, so that remembering a text does not itself keep it alive.
        /// </summary>
        public List<WeakReference> Made { get; } = [];

        public bool TryGet(string name, out SpriteDefinition definition)
        {
            // A new string object on each call, so its lifetime depends on the code under test and
            // not on whoever holds the shared text.
            var text = new string(TestArt.Square.AsSpan());
            Made.Add(new WeakReference(text));
            definition = new SpriteDefinition(text, new System.Numerics.Vector2(64, 64));
            return name == "red";
        }
    }

    public void Dispose()
    {
        // The cache is built on the catalog, so it goes first.
        cache.Dispose();
        catalog.Dispose();
    }
}
