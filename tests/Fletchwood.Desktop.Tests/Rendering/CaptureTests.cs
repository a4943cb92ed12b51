using System.Numerics;
using Fletchwood.Desktop.Host;
using Fletchwood.Desktop.Tests.Probes;
using Fletchwood.Desktop.Tests.Window;
using Fletchwood.Engine.Platform;
using SkiaSharp;

namespace Fletchwood.Desktop.Tests.Rendering;

/// <summary>The renderer's pixels, through the same capture path the playtest tool uses.</summary>
[Collection(WindowCollection.Name)]
public sealed class CaptureTests
{
    [Fact]
    public void Every_kind_of_item_lands_where_the_draw_list_puts_it()
    {
        WindowSession.RequireDisplay();
        var log = new MemoryLog();
        using var game = GameWorld.Create(log, Gallery.Install, new ProbeArt()).Start(Gallery.Scene);
        game.World.Step(0.016);
        using var capture = Capture.Open();
        const float scale = 0.75f;
        var png = capture.Png(game, scale);
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "fletchwood-gallery.png"), png);
        using var shot = SKBitmap.Decode(png);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        var box = Letterbox.Fit(shot.Width, shot.Height);
        SKColor At(float x, float y)
        {
            var p = box.ToPixels(new Vector2(x, y));
            return shot.GetPixel((int)p.X, (int)p.Y);
        }

        Assert.Equal(new SKColor(0xFF, 0xD7, 0x5E), At(Gallery.SolidAt.X, Gallery.SolidAt.Y));

        // The spun square reaches its diagonal corner along x, not its side's corner along y.
        Assert.Equal(SKColors.Red, At(Gallery.SpriteAt.X + 60, Gallery.SpriteAt.Y));
        Assert.Equal(SKColors.Black, At(Gallery.SpriteAt.X + 48, Gallery.SpriteAt.Y + 48));

        // Nine-slice: the 20 unit frame keeps its width on a 400 x 200 panel; the middle stretches.
        var p = Gallery.PanelRect;
        Assert.Equal(SKColors.Lime, At(p.X + 10, p.Y + 100));
        Assert.Equal(SKColors.Lime, At(p.Z - 10, p.Y + 100));
        Assert.Equal(SKColors.Blue, At(p.X + 30, p.Y + 100));
        Assert.Equal(SKColors.Blue, At(p.Z - 30, p.W - 30));

        var bar = Gallery.BarRect;
        Assert.Equal(SKColors.Red, At(bar.X + 50, bar.Y + 20));
        Assert.Equal(SKColors.Black, At(bar.X + 150, bar.Y + 20));

        // A quarter pie from the top, clockwise: the upper right quarter.
        var pie = Gallery.PieRect;
        Assert.Equal(SKColors.Red, At(pie.X + 110, pie.Y + 110));
        Assert.Equal(SKColors.Black, At(pie.X + 40, pie.Y + 110));
        Assert.Equal(SKColors.Black, At(pie.X + 110, pie.Y + 40));

        Assert.Equal(SKColors.Red, At(Gallery.ClipRect.X + 50, 0));
        Assert.Equal(SKColors.Black, At(Gallery.ClipRect.Z + 50, 0));

        // Outlined text: white fill with dark ink around it, and ink reaching lower than the fill.
        var (ink, white) = (0, 0);
        var top = box.ToPixels(Gallery.TextAt + new Vector2(0, Gallery.TextSize));
        var bottom = box.ToPixels(Gallery.TextAt - new Vector2(0, Gallery.TextSize / 2));
        for (var y = (int)top.Y; y < (int)bottom.Y; y++)
        {
            for (var x = (int)top.X; x < (int)top.X + 300; x++)
            {
                var c = shot.GetPixel(x, y);
                ink += c is { Red: 0x24, Green: 0x14, Blue: 0x2F } ? 1 : 0;
                white += c == SKColors.White ? 1 : 0;
            }
        }

        Assert.True(white > 300 && ink > 300, $"{white} white and {ink} ink pixels.");

        // A flat strip stretched forty times across is as even at its ends as in its middle.
        var s = Gallery.StripRect;
        foreach (var y in new[] { s.Y + 20, (s.Y + s.W) / 2, s.W - 20 })
        {
            var middle = At(0, y);
            Assert.Equal(middle, At(s.X + 1, y));
            Assert.Equal(middle, At(s.Z - 1, y));
        }

        Assert.NotEqual(At(0, s.Y + 20), At(0, s.W - 20));
        Assert.Empty(log.Errors);
        Assert.Empty(game.Media.Catalog.Missing);
    }

    [Fact]
    public void A_page_texture_grows_with_what_the_page_holds_and_keeps_what_it_held()
    {
        WindowSession.RequireDisplay();
        using var game = GameWorld.Create(new MemoryLog(), Gallery.Install, new ProbeArt()).Start(Gallery.Scene);
        game.World.Step(0.016);
        using var capture = Capture.Open();
        var before = capture.Png(game, 0.75f);
        var atlas = game.Media.Atlas;
        var rows = atlas.RowsOf(0);
        Assert.True(rows < atlas.PageHeight / 2, $"{rows} rows for a few small pictures.");

        // A tall picture lands on the page between two frames: the next frame grows the texture.
        var rasters = game.Media.Rasters;
        rasters.BeginFrame();
        Assert.True(rasters.TrySprite(game.Media.Catalog.Resolve(ProbeArt.Backdrop), 1, 1, out var tall));
        Assert.Equal(0, tall.Page);
        Assert.True(atlas.RowsOf(0) >= rows + 1280);

        Assert.Equal(before, capture.Png(game, 0.75f));
    }

    [Fact]
    public void Pictures_of_world_after_world_keep_memory_flat()
    {
        // Each world brings a 64 MB atlas page of its own; a capture that kept them, or whose
        // deleted textures waited for a frame that never came, grew by that much a picture.
        WindowSession.RequireDisplay();
        using var capture = Capture.Open();
        long Picture()
        {
            using var game = GameWorld.Create(new MemoryLog(), Gallery.Install, new ProbeArt()).Start(Gallery.Scene);
            game.World.Step(0.016);
            capture.Png(game, 0.5f);
            return Environment.WorkingSet;
        }

        Picture();
        var after = Picture();
        for (var i = 0; i < 6; i++)
        {
            Picture();
        }

        var growth = (Environment.WorkingSet - after) >> 20;
        Assert.True(growth < 100, $"{growth} MB more after six more worlds' pictures.");
    }
}
