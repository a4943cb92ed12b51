using Fletchwood.Media.Atlas;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fletchwood.Desktop.Rendering;

/// <summary>The atlas pages as textures: new rasters are copied in before each frame is drawn.</summary>
internal sealed class AtlasTextures(GraphicsDevice device, TextureAtlas atlas) : IDisposable
{
    private readonly List<Texture2D> pages = [];

    public Texture2D this[int page] => pages[page];

    public void Upload()
    {
        while (pages.Count < atlas.PageCount)
        {
            pages.Add(new Texture2D(device, atlas.PageSize, atlas.PageHeight, false, SurfaceFormat.Color));
        }

        var uploads = atlas.PendingUploads;
        for (var i = 0; i < uploads.Count; i++)
        {
            var u = uploads[i];
            pages[u.Page].SetData(0, new Rectangle(u.X, u.Y, u.Width, u.Height), u.Pixels, 0, u.Width * u.Height * 4);
        }

        atlas.UploadsDone();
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
