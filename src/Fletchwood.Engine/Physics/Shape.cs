/*
 * Decides whether a point lies in a collider and whether two colliders meet. SetBox or SetCircle
 * fills the geometry and its bounds together; Contains and Overlaps only read them, so a setter
 * must run again after the object moves. Overlaps compares bounds first, then picks a test by
 * kind: centre distance for two circles, TouchesCircle for a mixed pair, Separates on edge normals
 * for two boxes.
 */
using System.Numerics;

namespace Fletchwood.Engine.Physics;

/// <summary>
/// A collider's shape in world space: a four-cornered convex box (a rectangle as turned and
/// scaled by its object) or a circle, with its bounding box. Shapes that just touch overlap.
/// </summary>
internal struct Shape
{
    public bool IsCircle;
    public Vector2 P0, P1, P2, P3;
    public Vector2 Centre;
    public float Radius;
    public Vector2 Min, Max;

    /// <summary>
    /// Corners must follow one another around the box, since edges are taken as P0-P1, P1-P2, P2-P3
    /// and P3-P0; the centre is the middle of the diagonal a-c.
    /// </summary>
    public void SetBox(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        IsCircle = false;
        (P0, P1, P2, P3) = (a, b, c, d);
        Centre = (a + c) / 2;
        Min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
    }

    public void SetCircle(Vector2 centre, float radius)
    {
        IsCircle = true;
        Centre = centre;
        // A negative radius would put Min above Max, and the bounds tests would then go wrong.
        Radius = MathF.Abs(radius);
        Min = centre - new Vector2(Radius);
        Max = centre + new Vector2(Radius);
    }

    public readonly bool Contains(Vector2 p)
    {
        if (IsCircle)
        {
            return Vector2.DistanceSquared(p, Centre) <= Radius * Radius;
        }

        // Needed for more than speed: in a box collapsed to a line, points further along that line
        // give cross products of zero and would pass the side test below.
        if (p.X < Min.X || p.X > Max.X || p.Y < Min.Y || p.Y > Max.Y)
        {
            return false;
        }

        // Inside when on the same side of all four edges (either winding: mirrors reverse it).
        var s0 = Cross(P1 - P0, p - P0);
        var s1 = Cross(P2 - P1, p - P1);
        var s2 = Cross(P3 - P2, p - P2);
        var s3 = Cross(P0 - P3, p - P3);
        return (s0 >= 0 && s1 >= 0 && s2 >= 0 && s3 >= 0) || (s0 <= 0 && s1 <= 0 && s2 <= 0 && s3 <= 0);
    }

    public readonly bool Overlaps(in Shape other)
    {
        if (Max.X < other.Min.X || other.Max.X < Min.X || Max.Y < other.Min.Y || other.Max.Y < Min.Y)
        {
            return false;
        }

        // Opposite edges of a box are parallel, so two neighbouring edges from each box supply the
        // normals to try, and a gap along one of them settles it.
        return (IsCircle, other.IsCircle) switch
        {
            (true, true) => Vector2.DistanceSquared(Centre, other.Centre) <= (Radius + other.Radius) * (Radius + other.Radius),
            (true, false) => other.TouchesCircle(Centre, Radius),
            (false, true) => TouchesCircle(other.Centre, other.Radius),
            _ => !Separates(this, other, P1 - P0) && !Separates(this, other, P2 - P1)
                && !Separates(this, other, other.P1 - other.P0) && !Separates(this, other, other.P2 - other.P1),
        };
    }

    private readonly bool TouchesCircle(Vector2 centre, float radius)
    {
        // Edge distances alone miss a small circle deep inside: radius 1 in the middle of a 10 by
        // 10 box is 5 from each edge, and 25 is above 1.
        if (Contains(centre))
        {
            return true;
        }

        var r2 = radius * radius;
        return SegmentDistanceSquared(centre, P0, P1) <= r2 || SegmentDistanceSquared(centre, P1, P2) <= r2
            || SegmentDistanceSquared(centre, P2, P3) <= r2 || SegmentDistanceSquared(centre, P3, P0) <= r2;
    }

    /// <summary>Whether the normal of an edge splits the two boxes apart.</summary>
    private static bool Separates(in Shape a, in Shape b, Vector2 edge)
    {
        var axis = new Vector2(-edge.Y, edge.X);
        if (axis.LengthSquared() == 0)
        {
            return false;
        }

        // The axis is not of unit length; both intervals are stretched alike, so their order holds
        // but their gap is no distance.
        a.Project(axis, out var aMin, out var aMax);
        b.Project(axis, out var bMin, out var bMax);
        return aMax < bMin || bMax < aMin;
    }

    private readonly void Project(Vector2 axis, out float min, out float max)
    {
        var d0 = Vector2.Dot(P0, axis);
        var d1 = Vector2.Dot(P1, axis);
        var d2 = Vector2.Dot(P2, axis);
        var d3 = Vector2.Dot(P3, axis);
        min = MathF.Min(MathF.Min(d0, d1), MathF.Min(d2, d3));
        max = MathF.Max(MathF.Max(d0, d1), MathF.Max(d2, d3));
    }

    private static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var length2 = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment: for p (3,4), a (0,0), b (2,0), 6 / 4 =
        // 1.5 becomes 1, so the distance is measured to b and its square is 17. A zero-length
        // segment counts as the point a.
        var t = length2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / length2, 0, 1) : 0;
        return Vector2.DistanceSquared(p, a + (ab * t));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
