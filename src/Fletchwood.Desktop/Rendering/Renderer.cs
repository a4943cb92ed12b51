using System.Diagnostics;
using Fletchwood.Desktop.Host;
using Fletchwood.Engine.Drawing;
using Fletchwood.Media.Atlas;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fletchwood.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list into the letterbox: one call per run of triangles from one atlas page,
/// premultiplied alpha, linear filtering. Bars outside the canvas are black.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly AtlasTextures textures;
    private readonly GeometryBuilder builder;

    public Renderer(GraphicsDevice device, RasterCache rasters)
    {
        this.device = device;
        builder = new GeometryBuilder(rasters);
        textures = new AtlasTextures(device, rasters.Atlas);
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
            Projection = Matrix.CreateOrthographicOffCenter(
                -Camera.CanvasWidth / 2f, Camera.CanvasWidth / 2f, -Camera.CanvasHeight / 2f, Camera.CanvasHeight / 2f, -1f, 1f),
        };
    }

    public int LastDrawCalls { get; private set; }

    public int LastTriangles { get; private set; }

    /// <summary>Items that waited for their raster in the last frame.</summary>
    public int LastSkipped => builder.Skipped;

    /// <summary>Time of the last <see cref="Draw"/>, building and submitting, without the present.</summary>
    public TimeSpan LastDrawTime { get; private set; }

    public RasterCache Rasters => builder.Rasters;

    public void Draw(DrawList list, in Letterbox box) =>
        Draw(list, box, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);

    /// <summary>Draws into the current target of the given size (the back buffer or an offscreen target).</summary>
    public void Draw(DrawList list, in Letterbox box, int targetWidth, int targetHeight)
    {
        var start = Stopwatch.GetTimestamp();
        builder.Rasters.BeginFrame();
        builder.Build(list.Items, box.Scale);
        textures.Upload();

        device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
        device.Clear(Color.Black);
        device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;

        var geometry = builder.Geometry;
        var batches = geometry.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var b = batches[i];
            effect.Texture = textures[b.Page];
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, geometry.Vertices, b.VertexStart, b.VertexCount, geometry.Indices, b.IndexStart, b.IndexCount / 3);
        }

        LastDrawCalls = batches.Length;
        LastTriangles = geometry.IndexCount / 3;
        LastDrawTime = Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
    }
}
