using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Drawing;

/// <summary>
/// An orthographic camera over world units. Its object's position is the view centre; the view is
/// <see cref="HalfHeight"/> units from centre to top edge of the canvas.
/// </summary>
public sealed class Camera : Component
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;

    public float HalfHeight { get; set; } = 6f;

    /// <summary>Canvas units per world unit.</summary>
    public float Zoom => CanvasHeight / 2f / HalfHeight;

    public float HalfWidth => HalfHeight * CanvasWidth / CanvasHeight;

    /// <summary>World units to canvas units (origin at the canvas centre, y up).</summary>
    public Matrix3x2 WorldToCanvas
    {
        get
        {
            var p = Transform.Position;
            return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(Zoom);
        }
    }

    public Vector2 WorldToCanvasPoint(Vector2 world) => Vector2.Transform(world, WorldToCanvas);

    public Vector2 CanvasToWorldPoint(Vector2 canvas)
    {
        var p = Transform.Position;
        return (canvas / Zoom) + new Vector2(p.X, p.Y);
    }

    /// <summary>Viewport coordinates: (0,0) bottom left to (1,1) top right of the canvas.</summary>
    public Vector2 WorldToViewport(Vector2 world) => CanvasToViewport(WorldToCanvasPoint(world));

    public Vector2 ViewportToWorld(Vector2 viewport) => CanvasToWorldPoint(ViewportToCanvas(viewport));

    public static Vector2 CanvasToViewport(Vector2 canvas) =>
        new((canvas.X / CanvasWidth) + 0.5f, (canvas.Y / CanvasHeight) + 0.5f);

    public static Vector2 ViewportToCanvas(Vector2 viewport) =>
        new((viewport.X - 0.5f) * CanvasWidth, (viewport.Y - 0.5f) * CanvasHeight);
}
