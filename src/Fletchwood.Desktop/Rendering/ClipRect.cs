/*
 * Clips in four passes, left, right, bottom and top, each reading the corners the last one wrote.
 * The passes alternate between the caller's span and a scratch buffer, and the even count leaves
 * the result in the caller's span, which therefore needs room for added corners: a quad can grow
 * to eight.
 */
namespace Fletchwood.Desktop.Rendering;

/// <summary>Cuts a convex polygon (canvas space) to an axis-aligned rectangle, edge by edge.</summary>
internal static class ClipRect
{
    public const int MaxCorners = 16;

    /// <summary>Clips <paramref name="polygon"/> in place; answers the new corner count (0 when nothing is left).</summary>
    public static int Apply(Span<Corner> polygon, int count, float minX, float minY, float maxX, float maxY)
    {
        Span<Corner> scratch = stackalloc Corner[MaxCorners];
        count = Edge(polygon, count, scratch, 0, minX, true);
        count = Edge(scratch, count, polygon, 0, maxX, false);
        count = Edge(polygon, count, scratch, 1, minY, true);
        return Edge(scratch, count, polygon, 1, maxY, false);
    }

    private static int Edge(ReadOnlySpan<Corner> input, int count, Span<Corner> output, int axis, float limit, bool keepAbove)
    {
        var n = 0;
        // Stopping at 14 corners leaves room for the two that one step can write.
        for (var i = 0; i < count && n < MaxCorners - 1; i++)
        {
            ref readonly var a = ref input[i];
            ref readonly var b = ref input[(i + 1) % count];
            var da = Side(a, axis, limit, keepAbove);
            var db = Side(b, axis, limit, keepAbove);
            if (da >= 0)
            {
                output[n++] = a;
            }

            if ((da >= 0) != (db >= 0))
            {
                // The signs differ here, so the divisor can't be zero. With limit 0, x from -2 to
                // 6 gives -2 / (-2 - 6) = 0.25, which lands on x = 0.
                output[n++] = Corner.Lerp(a, b, da / (da - db));
            }
        }

        return n;
    }

    /// <summary>
    /// Signed distance to the limit, positive inside; a corner exactly on it gives 0 and is kept.
    /// </summary>
    private static float Side(in Corner c, int axis, float limit, bool keepAbove)
    {
        var v = axis == 0 ? c.Position.X : c.Position.Y;
        return keepAbove ? v - limit : limit - v;
    }
}
