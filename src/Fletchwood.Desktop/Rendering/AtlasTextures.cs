using Fletchwood.Media.Atlas;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fletchwood.Desktop.Rendering;

/// <summary>
/// The atlas pages as textures: new rasters are copied in before each frame is drawn. A page's
/// texture has the rows its page has filled, and is made again taller, its pixels carried over,
/// when the page fills further.
/// </summary>
internal sealed class AtlasTextures(GraphicsDevice device, TextureAtlas atlas) : IDisposable
{
    private readonly List<Texture2D> pages = [];

    public Texture2D this[int page] => pages[page];

    public void Upload()
    {
        while (pages.Count < atlas.PageCount)
        {
            pages.Add(new Texture2D(device, atlas.PageSize, atlas.RowsOf(pages.Count), false, SurfaceFormat.Color));
        }

        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].Height < atlas.RowsOf(i))
            {
                pages[i] = Taller(pages[i], atlas.RowsOf(i));
            }
        }

        var uploads = atlas.PendingUploads;
        for (var i = 0; i < uploads.Count; i++)
        {
            var u = uploads[i];
            pages[u.Page].SetData(0, new Rectangle(u.X, u.Y, u.Width, u.Height), u.Pixels, 0, u.Width * u.Height * 4);
        }

        atlas.UploadsDone();
    }

    private Texture2D Taller(Texture2D old, int rows)
    {
        var taller = new Texture2D(device, old.Width, rows, false, SurfaceFormat.Color);
        // A few times a session: the array is let go at once, and the trim gives it back.
        var pixels = new byte[old.Width * old.Height * 4];
        old.GetData(pixels);
        taller.SetData(0, new Rectangle(0, 0, old.Width, old.Height), pixels, 0, pixels.Length);
        old.Dispose();
        return taller;
    }

    public void Dispose()
    {
        foreach (var p in pages)
        {
            p.Dispose();
        }

        pages.Clear();
    }
}
