/*
 * Exercises SpriteCatalog over a small source of named drawings and a log kept in memory. Resolve
 * turns a name into an id, and SizeOf, BorderOf, NameOf and Entry then answer by that id.
 * RegisterImage takes encoded bytes instead and puts a picture under a name at run time. The
 * source's call count and the log's lines show what the catalog remembers between calls.
 */
using System.Numerics;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Sprites;

namespace Fletchwood.Media.Tests.Sprites;

public sealed class SpriteCatalogTests
{
    private readonly TestArt art = new();
    private readonly MemoryLog log = new();

    [Fact]
    public void Names_resolve_once_to_ids_with_their_size_and_border_without_rasterising()
    {
        using var catalog = new SpriteCatalog(art, log);

        var panel = catalog.Resolve("panel");
        Assert.Equal(panel, catalog.Resolve("panel"));
        // The source was asked once for two resolves, so the second answer came from the catalog.
        Assert.Equal(1, art.Asked);
        Assert.Equal(new Vector2(100, 100), catalog.SizeOf(panel));
        Assert.Equal(new Vector4(20, 20, 20, 20), catalog.BorderOf(panel));
        Assert.Equal("panel", catalog.NameOf(panel));
        Assert.NotEqual(panel, catalog.Resolve("red"));
    }

    [Fact]
    public void A_missing_name_is_reported_once_and_collected()
    {
        using var catalog = new SpriteCatalog(art, log);

        Assert.True(catalog.Resolve("nope").IsNone);
        Assert.True(catalog.Resolve("nope").IsNone);
        Assert.False(catalog.Exists("nope"));

        Assert.Equal(["nope"], catalog.Missing);
        // Two resolves and an Exists call leave one log line between them, so a name missing in
        // every frame would not flood the log.
        Assert.Single(log.Lines, l => l.Text.Contains("nope", StringComparison.Ordinal));
        Assert.Equal(Vector2.Zero, catalog.SizeOf(catalog.Resolve("nope")));
        Assert.Equal(0, log.ErrorCount);
    }

    [Fact]
    public void A_downloaded_picture_is_decoded_and_replaces_the_one_before_under_its_name()
    {
        using var catalog = new SpriteCatalog(art, log);

        var first = catalog.RegisterImage("avatar", TestArt.Png(30, 20, SkiaSharp.SKColors.Blue));
        Assert.Equal(new Vector2(30, 20), catalog.SizeOf(first));
        // Read before the second registration, because the id stays the same and only the version
        // tells that the picture changed.
        var version = catalog.Entry(first)!.Version;

        var second = catalog.RegisterImage("avatar", TestArt.Png(8, 8, SkiaSharp.SKColors.Green));
        Assert.Equal(first, second);
        Assert.Equal(new Vector2(8, 8), catalog.SizeOf(second));
        Assert.True(catalog.Entry(second)!.Version > version);

        // Three bytes are no picture: the call gives the none id and logs the name instead of
        // throwing.
        Assert.True(catalog.RegisterImage("junk", new byte[] { 1, 2, 3 }).IsNone);
        Assert.Contains(log.Lines, l => l.Text.Contains("junk", StringComparison.Ordinal));
    }
}
