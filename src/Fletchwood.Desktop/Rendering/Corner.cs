using System.Numerics;

namespace Fletchwood.Desktop.Rendering;

/// <summary>A polygon corner: position (item space, then canvas) and texture coordinate on the page.</summary>
internal struct Corner(Vector2 position, Vector2 uv)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;

    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t));
}

/// <summary>Texture rectangle of a region on its page (u0,v0 top left; u1,v1 bottom right).</summary>
internal readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    /// <summary>Maps item space (0..1, y up) into the rectangle.</summary>
    public Vector2 At(float x, float y) => new(U0 + (x * (U1 - U0)), V0 + ((1f - y) * (V1 - V0)));
}
