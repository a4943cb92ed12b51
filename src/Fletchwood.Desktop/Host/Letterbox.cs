using System.Numerics;
using Fletchwood.Engine.Drawing;

namespace Fletchwood.Desktop.Host;

/// <summary>
/// Where the 720 x 1280 canvas sits in the back buffer: the largest portrait rectangle that fits,
/// centred, on whole pixels. Maps window points to canvas units for the pointer.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float Scale)
{
    public static Letterbox Fit(int bufferWidth, int bufferHeight)
    {
        var scale = MathF.Max(MathF.Min(bufferWidth / Camera.CanvasWidth, bufferHeight / Camera.CanvasHeight), 1e-3f);
        var w = Math.Clamp((int)MathF.Round(Camera.CanvasWidth * scale), 1, Math.Max(bufferWidth, 1));
        var h = Math.Clamp((int)MathF.Round(Camera.CanvasHeight * scale), 1, Math.Max(bufferHeight, 1));
        return new Letterbox((bufferWidth - w) / 2, (bufferHeight - h) / 2, w, h, scale);
    }

    /// <summary>A back-buffer pixel position to canvas units (origin at the centre, y up).</summary>
    public Vector2 ToCanvas(float pixelX, float pixelY) => new(
        ((pixelX - X) / Scale) - (Camera.CanvasWidth / 2f),
        (Camera.CanvasHeight / 2f) - ((pixelY - Y) / Scale));

    /// <summary>Canvas units to a back-buffer pixel position.</summary>
    public Vector2 ToPixels(Vector2 canvas) => new(
        X + ((canvas.X + (Camera.CanvasWidth / 2f)) * Scale),
        Y + (((Camera.CanvasHeight / 2f) - canvas.Y) * Scale));
}
