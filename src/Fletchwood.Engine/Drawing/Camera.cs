using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Drawing;

/// <summary>
/// An orthographic camera over world units. Its object's position is the view centre; the view is
/// <see cref="HalfHeight"/> units from centre to top edge of the canvas. The interface needs no
/// camera: it is drawn in canvas units, so world to interface is <see cref="WorldToCanvasPoint"/>.
/// </summary>
public sealed class Camera : Component
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;

    /// <summary>Shake frequencies (Hz) of the two axes, apart so that the path never repeats visibly.</summary>
    private const float ShakeFrequencyX = 23f;
    private const float ShakeFrequencyY = 29f;

    /// <summary>Keeps the two axes out of step at the start of a shake.</summary>
    private const float ShakePhaseY = 1.3f;

    private float shakeAmplitude;
    private float shakeSeconds;
    private double shakeStarted;

    public float HalfHeight { get; set; } = 6f;

    /// <summary>Canvas units per world unit.</summary>
    public float Zoom => CanvasHeight / 2f / HalfHeight;

    public float HalfWidth => HalfHeight * CanvasWidth / CanvasHeight;

    /// <summary>The view centre in the world, shake included.</summary>
    public Vector2 ViewCentre
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y) + ShakeOffset;
        }
    }

    /// <summary>How far the shake has moved the view now, in world units; it fades to nothing.</summary>
    public Vector2 ShakeOffset
    {
        get
        {
            if (shakeSeconds <= 0 || GameObject.World is not { } world)
            {
                return Vector2.Zero;
            }

            var t = (float)(world.Clock.Time - shakeStarted);
            if (t < 0 || t >= shakeSeconds)
            {
                return Vector2.Zero;
            }

            var strength = shakeAmplitude * (1f - (t / shakeSeconds));
            var turn = 2f * MathF.PI * t;
            return strength * new Vector2(MathF.Sin(turn * ShakeFrequencyX), MathF.Sin((turn * ShakeFrequencyY) + ShakePhaseY));
        }
    }

    /// <summary>World units to canvas units (origin at the canvas centre, y up).</summary>
    public Matrix3x2 WorldToCanvas
    {
        get
        {
            var c = ViewCentre;
            return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(Zoom);
        }
    }

    /// <summary>Shakes the view by up to <paramref name="amplitude"/> world units, fading out over game seconds.</summary>
    public void Shake(float amplitude, float seconds)
    {
        shakeAmplitude = amplitude;
        shakeSeconds = seconds;
        shakeStarted = GameObject.World?.Clock.Time ?? 0;
    }

    public Vector2 WorldToCanvasPoint(Vector2 world) => Vector2.Transform(world, WorldToCanvas);

    public Vector2 CanvasToWorldPoint(Vector2 canvas) => (canvas / Zoom) + ViewCentre;

    /// <summary>Viewport coordinates: (0,0) bottom left to (1,1) top right of the canvas.</summary>
    public Vector2 WorldToViewport(Vector2 world) => CanvasToViewport(WorldToCanvasPoint(world));

    public Vector2 ViewportToWorld(Vector2 viewport) => CanvasToWorldPoint(ViewportToCanvas(viewport));

    public static Vector2 CanvasToViewport(Vector2 canvas) =>
        new((canvas.X / CanvasWidth) + 0.5f, (canvas.Y / CanvasHeight) + 0.5f);

    public static Vector2 ViewportToCanvas(Vector2 viewport) =>
        new((viewport.X - 0.5f) * CanvasWidth, (viewport.Y - 0.5f) * CanvasHeight);
}
