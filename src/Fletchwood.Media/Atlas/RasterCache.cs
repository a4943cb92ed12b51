using System.Diagnostics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Fonts;
using Fletchwood.Media.Sprites;

namespace Fletchwood.Media.Atlas;

/// <summary>
/// Sprites and glyphs rasterised on demand at the real scale into the atlas. Rasterising has a
/// budget per frame: past it, a sprite drawn before at another scale keeps that raster until its
/// turn comes, so a grid of new icons fills in over a few frames instead of stalling one.
/// </summary>
public sealed class RasterCache : IDisposable
{
    /// <summary>Rasterising time allowed per frame; the first raster of a frame always runs.</summary>
    public static readonly TimeSpan DefaultBudget = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<SpriteKey, AtlasRegion> sprites = [];
    private readonly Dictionary<int, SpriteKey> lastSprite = [];
    private readonly Dictionary<GlyphRasterKey, GlyphRegion> glyphs = [];
    private readonly Dictionary<(int Codepoint, FontFace Face, bool Stroke), GlyphRasterKey> lastGlyph = [];
    private readonly List<SpriteKey> staleSprites = [];
    private readonly List<GlyphRasterKey> staleGlyphs = [];
    private readonly SpriteRaster spriteRaster;
    private readonly GlyphRaster glyphRaster;
    private readonly Stopwatch watch = new();
    private readonly ILog log;
    private bool warnedFull;
    private int rastersThisFrame;

    public RasterCache(SpriteCatalog catalog, FontSet fonts, TextureAtlas atlas, ILog log)
    {
        Catalog = catalog;
        Atlas = atlas;
        this.log = log;
        spriteRaster = new SpriteRaster(catalog);
        glyphRaster = new GlyphRaster(fonts);
        atlas.PageCleared += Forget;
    }

    public SpriteCatalog Catalog { get; }

    public TextureAtlas Atlas { get; }

    public TimeSpan Budget { get; set; } = DefaultBudget;

    /// <summary>No budget: everything asked for is rasterised in the frame (for screenshots).</summary>
    public bool Unlimited { get; set; }

    /// <summary>Time spent rasterising in the current frame.</summary>
    public TimeSpan SpentThisFrame => watch.Elapsed;

    /// <summary>Sprites and glyphs that had to wait for a later frame, since the start.</summary>
    public long Deferred { get; private set; }

    public int RasterCount => sprites.Count + glyphs.Count;

    public void BeginFrame()
    {
        Atlas.BeginFrame();
        watch.Reset();
        rastersThisFrame = 0;
    }

    /// <summary>A raster of the sprite at about the scale asked for (raster pixels per sprite unit, per axis).</summary>
    public bool TrySprite(SpriteId id, float scaleX, float scaleY, out AtlasRegion region)
    {
        region = default;
        if (Catalog.Entry(id) is not { } entry)
        {
            return false;
        }

        var key = new SpriteKey(id.Value, entry.Version, (short)Step(scaleX, (entry.Flat & FlatAxes.X) != 0), (short)Step(scaleY, (entry.Flat & FlatAxes.Y) != 0));
        if (sprites.TryGetValue(key, out region))
        {
            return Use(region);
        }

        if (!MayRasterise())
        {
            return FallBack(id.Value, entry.Version, out region);
        }

        return MakeSprite(key, entry, out region) || FallBack(id.Value, entry.Version, out region);
    }

    /// <summary>A raster of the glyph at the pixel size of its drawn size times <paramref name="pixelsPerUnit"/>.</summary>
    public bool TryGlyph(in GlyphKey glyph, float pixelsPerUnit, bool stroke, out GlyphRegion region)
    {
        var key = GlyphRasterKey.Of(glyph, pixelsPerUnit, stroke);
        if (glyphs.TryGetValue(key, out region))
        {
            return region.Region.IsEmpty || Use(region.Region);
        }

        if (!MayRasterise())
        {
            return lastGlyph.TryGetValue((glyph.Codepoint, glyph.Face, stroke), out var last) &&
                glyphs.TryGetValue(last, out region) && (region.Region.IsEmpty || Use(region.Region));
        }

        return MakeGlyph(key, glyph, out region);
    }

    // Along a flat axis the picture's own size is as sharp as any: the drawn quad stretches it.
    private static int Step(float scale, bool flat) => flat ? Math.Min(RasterBuckets.Step(scale), 0) : RasterBuckets.Step(scale);

    private bool MayRasterise() => Unlimited || rastersThisFrame == 0 || watch.Elapsed < Budget;

    private bool Use(in AtlasRegion region)
    {
        Atlas.Touch(region.Page);
        return true;
    }

    private bool FallBack(int id, int version, out AtlasRegion region)
    {
        region = default;
        Deferred++;
        return lastSprite.TryGetValue(id, out var last) && last.Version == version &&
            sprites.TryGetValue(last, out region) && Use(region);
    }

    private bool MakeSprite(SpriteKey key, SpriteEntry entry, out AtlasRegion region)
    {
        region = default;
        watch.Start();
        try
        {
            rastersThisFrame++;
            if (!SpriteRaster.Size(entry, RasterBuckets.Scale(key.StepX), RasterBuckets.Scale(key.StepY), Atlas.PageSize, out var w, out var h) ||
                !Allocate(w, h, out region))
            {
                return false;
            }

            var pixels = TextureAtlas.RentPixels(w, h);
            if (!spriteRaster.Draw(key.Id, entry, w, h, pixels))
            {
                TextureAtlas.ReturnPixels(pixels);
                return false;
            }

            Atlas.Upload(region, pixels);
            sprites[key] = region;
            lastSprite[key.Id] = key;
            return Use(region);
        }
        finally
        {
            watch.Stop();
        }
    }

    private bool MakeGlyph(GlyphRasterKey key, in GlyphKey glyph, out GlyphRegion region)
    {
        region = default;
        watch.Start();
        try
        {
            rastersThisFrame++;
            var raster = glyphRaster.Draw(glyph, key, out var pixels);
            if (raster.Region.IsEmpty)
            {
                region = raster;
                glyphs[key] = region;
                return true;
            }

            if (!Allocate(raster.Region.Width, raster.Region.Height, out var at))
            {
                TextureAtlas.ReturnPixels(pixels!);
                return false;
            }

            region = raster with { Region = at };
            Atlas.Upload(at, pixels!);
            glyphs[key] = region;
            lastGlyph[(glyph.Codepoint, glyph.Face, key.Stroke)] = key;
            return Use(at);
        }
        finally
        {
            watch.Stop();
        }
    }

    private bool Allocate(int w, int h, out AtlasRegion region)
    {
        if (Atlas.TryAllocate(w, h, out region))
        {
            return true;
        }

        if (!warnedFull)
        {
            warnedFull = true;
            log.Warning($"The atlas is full within one frame ({Atlas.PageCount} pages); some pictures wait.");
        }

        return false;
    }

    private void Forget(int page)
    {
        staleSprites.Clear();
        foreach (var (k, r) in sprites)
        {
            if (r.Page == page)
            {
                staleSprites.Add(k);
            }
        }

        foreach (var k in staleSprites)
        {
            sprites.Remove(k);
        }

        staleGlyphs.Clear();
        foreach (var (k, r) in glyphs)
        {
            if (!r.Region.IsEmpty && r.Region.Page == page)
            {
                staleGlyphs.Add(k);
            }
        }

        foreach (var k in staleGlyphs)
        {
            glyphs.Remove(k);
        }
    }

    /// <summary>Lets go of the parsed drawings behind the rasters; a new raster parses its drawing again.</summary>
    public void ForgetDrawings() => spriteRaster.ForgetDrawings();

    public void Dispose() => spriteRaster.Dispose();

    private readonly record struct SpriteKey(int Id, int Version, short StepX, short StepY);
}
