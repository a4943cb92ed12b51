using Fletchwood.Desktop.Host;
using Fletchwood.Desktop.Rendering;
using Fletchwood.Media.Atlas;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Fletchwood.Desktop;

/// <summary>
/// Pictures of a world through the game's own renderer, drawn offscreen. Needs a display (Xvfb
/// will do) for the graphics device; the world itself needs no window.
/// </summary>
public sealed class Capture : IDisposable
{
    /// <summary>The first frames of a new target come out partly black; the third is right.</summary>
    private const int FramesBeforeCapture = 3;

    private readonly CaptureGame game;

    // One renderer, for the world pictured last: its atlas pages are 64 MB of texture each and a
    // tour pictures a hundred worlds, so a picture of another world releases the one before.
    private Renderer? renderer;

    private Capture(CaptureGame game) => this.game = game;

    /// <summary>The draw calls the renderer made for the last picture (a measure of batching).</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>Opens the graphics device; throws with the reason when there is no display.</summary>
    public static Capture Open()
    {
        if (Display.Missing)
        {
            throw new InvalidOperationException("Pictures need a display: run under Xvfb (xvfb-run) or a desktop session.");
        }

        var game = new CaptureGame();
        game.RunOneFrame();
        return new Capture(game);
    }

    /// <summary>The world as it stands, at the canvas size times <paramref name="scale"/>, as PNG bytes.</summary>
    public byte[] Png(GameWorld world, float scale = 1f)
    {
        var device = game.GraphicsDevice;
        var box = Letterbox.Fit((int)MathF.Round(Engine.Drawing.Camera.CanvasWidth * scale), (int)MathF.Round(Engine.Drawing.Camera.CanvasHeight * scale));
        var renderer = RendererFor(world.Media.Rasters);
        var target = new RenderTarget2D(device, box.Width, box.Height, false, SurfaceFormat.Color, DepthFormat.None);
        world.Draw.CanvasScale = box.Scale;
        var rasters = world.Media.Rasters;
        var wasUnlimited = rasters.Unlimited;
        rasters.Unlimited = true;
        try
        {
            var list = world.Draw.Build(world.World);
            device.SetRenderTarget(target);
            for (var i = 0; i < FramesBeforeCapture; i++)
            {
                renderer.Draw(list, box, box.Width, box.Height);
            }

            LastDrawCalls = renderer.LastDrawCalls;

            device.SetRenderTarget(null);
        }
        finally
        {
            rasters.Unlimited = wasUnlimited;
        }

        var pixels = new byte[box.Width * box.Height * 4];
        target.GetData(pixels);
        target.Dispose();
        ReleaseDisposed();
        return Encode(pixels, box.Width, box.Height);
    }

    public void SavePng(GameWorld world, string path, float scale = 1f) => File.WriteAllBytes(path, Png(world, scale));

    private Renderer RendererFor(RasterCache rasters)
    {
        if (renderer?.Rasters != rasters)
        {
            renderer?.Dispose();
            renderer = new Renderer(game.GraphicsDevice, rasters);
        }

        return renderer;
    }

    /// <summary>
    /// The device deletes disposed textures only when a frame is presented, and nothing presents
    /// while pictures are taken: without a frame here every target and atlas page stayed resident.
    /// </summary>
    private void ReleaseDisposed() => game.RunOneFrame();

    private static byte[] Encode(byte[] pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        renderer?.Dispose();
        renderer = null;
        game.Dispose();
    }

    private sealed class CaptureGame : Microsoft.Xna.Framework.Game
    {
        private const int WindowSize = 64;

        public CaptureGame()
        {
            _ = new Microsoft.Xna.Framework.GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = WindowSize,
                PreferredBackBufferHeight = WindowSize,
            };
            Window.Title = HostOptions.Title;
        }
    }
}
