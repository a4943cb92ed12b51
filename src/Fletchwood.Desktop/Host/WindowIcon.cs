/*
 * Draws the embedded SVG into a 64 x 64 bitmap and passes its pixels to SDL as the window icon. A
 * missing or unreadable drawing, or a surface SDL can't create, leaves the icon unset without an
 * error.
 */
using SkiaSharp;
using Svg.Skia;

namespace Fletchwood.Desktop.Host;

/// <summary>Sets the window's icon from the drawing built into the game.</summary>
internal static class WindowIcon
{
    private const int Size = 64;
    private const int BitsPerPixel = 32;

    public static void Apply(IntPtr window)
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream("Fletchwood.Icon.svg");
        if (stream is null)
        {
            return;
        }

        using var svg = new SKSvg();
        if (svg.Load(stream) is not { } picture)
        {
            return;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis scales by itself, so the picture fills the square whatever its shape: 128
            // x 32 is scaled by 0.5 and 2.
            canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        // The surface points into the bitmap's memory, so it is freed before the bitmap is
        // disposed at the end of the method.
        var surface = Sdl.CreateSurfaceFrom(bitmap.GetPixels(), Size, Size, BitsPerPixel, Size * 4, Sdl.PixelFormatAbgr8888);
        if (surface != IntPtr.Zero)
        {
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }

    }
}
