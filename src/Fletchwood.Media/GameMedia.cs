using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Media.Atlas;
using Fletchwood.Media.Fonts;
using Fletchwood.Media.Sprites;

namespace Fletchwood.Media;

/// <summary>The game's pictures and type in one bundle: catalog, faces, metrics and the atlas they rasterise into.</summary>
public sealed class GameMedia : IDisposable
{
    public GameMedia(ISpriteSource source, ILog log, FontSet? fonts = null, TextureAtlas? atlas = null)
    {
        Catalog = new SpriteCatalog(source, log);
        Fonts = fonts ?? FontSet.LoadDefault();
        Metrics = new SkiaFontMetrics(Fonts);
        Atlas = atlas ?? new TextureAtlas();
        Rasters = new RasterCache(Catalog, Fonts, Atlas, log);
    }

    public SpriteCatalog Catalog { get; }

    public FontSet Fonts { get; }

    public SkiaFontMetrics Metrics { get; }

    public TextureAtlas Atlas { get; }

    public RasterCache Rasters { get; }

    private static readonly Lazy<Task> Warming = new(() => Task.Run(SvgPictures.Warm));

    /// <summary>
    /// Loads the drawing parser on a worker so that the first sprite does not pay for it. The first
    /// call starts it; later calls answer the same task.
    /// </summary>
    public static Task WarmAsync() => Warming.Value;

    /// <summary>
    /// For a quiet moment after a burst of new pictures: lets go of what is quick to make again
    /// and only serves the next rasters (the parsed drawings, and the drawing library's caches of
    /// glyph shapes and images, whose rasters the atlas already holds).
    /// </summary>
    public void Shed()
    {
        Rasters.ForgetDrawings();
        SkiaSharp.SKGraphics.PurgeAllCaches();
    }

    public void Dispose()
    {
        Rasters.Dispose();
        Catalog.Dispose();
        Fonts.Dispose();
    }
}
