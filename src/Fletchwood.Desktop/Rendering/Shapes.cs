using System.Numerics;

namespace Fletchwood.Desktop.Rendering;

/// <summary>The item-space pieces of a sprite: whole, cut by a straight fill, or a pie.</summary>
internal static class Shapes
{
    /// <summary>The part of the unit square a straight fill leaves (min x, min y, max x, max y).</summary>
    public static Vector4 StraightFill(Fletchwood.Engine.Drawing.FillMode fill, float amount, bool invert)
    {
        var a = Math.Clamp(amount, 0f, 1f);
        return fill switch
        {
            Fletchwood.Engine.Drawing.FillMode.Horizontal => invert ? new Vector4(1 - a, 0, 1, 1) : new Vector4(0, 0, a, 1),
            Fletchwood.Engine.Drawing.FillMode.Vertical => invert ? new Vector4(0, 1 - a, 1, 1) : new Vector4(0, 0, 1, a),
            _ => new Vector4(0, 0, 1, 1),
        };
    }

    /// <summary>
    /// Writes the pie of a radial fill as triangles from the centre: from the top, clockwise
    /// (counter-clockwise when inverted), over <paramref name="amount"/> of a turn. Answers the number of points
    /// written after the centre (the triangles are centre, p[i], p[i+1]).
    /// </summary>
    public static int Pie(float amount, bool invert, Span<Vector2> points)
    {
        var a = Math.Clamp(amount, 0f, 1f);
        if (a <= 0f)
        {
            return 0;
        }

        var end = a * MathF.Tau;
        var n = 0;
        points[n++] = Edge(0f, invert);
        for (var corner = 0; corner < 4; corner++)
        {
            var t = (corner + 0.5f) * MathF.PI / 2f;
            if (t >= end)
            {
                break;
            }

            points[n++] = Edge(t, invert);
        }

        points[n++] = Edge(end, invert);
        return n;
    }

    /// <summary>Where the ray from the centre at angle t (from up, clockwise) meets the square's edge.</summary>
    private static Vector2 Edge(float t, bool invert)
    {
        var d = new Vector2(invert ? -MathF.Sin(t) : MathF.Sin(t), MathF.Cos(t));
        var reach = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f, 0.5f) + (d * reach);
    }

    /// <summary>Cuts of a nine-slice along one axis in item space (0..1) and in texture share (0..1).</summary>
    public static void NineCuts(float near, float far, float drawn, float natural, Span<float> item, Span<float> texture)
    {
        var n = Math.Max(near, 0f);
        var f = Math.Max(far, 0f);

        // Borders wider than the drawn size shrink together so the middle is empty, not inside out.
        var squeeze = n + f > drawn && n + f > 0 ? drawn / (n + f) : 1f;
        var d = MathF.Max(drawn, 1e-4f);
        item[0] = 0;
        item[1] = n * squeeze / d;
        item[2] = 1 - (f * squeeze / d);
        item[3] = 1;
        var m = MathF.Max(natural, 1e-4f);
        texture[0] = 0;
        texture[1] = Math.Clamp(n / m, 0, 1);
        texture[2] = Math.Clamp(1 - (f / m), 0, 1);
        texture[3] = 1;
    }
}
