/*
 * Pins which box and circle colliders count as touching and which collider a point query returns.
 * Build turns a short text description into a GameObject with one collider, and the overlap theory
 * then has the two resulting shapes test each other. The offset test probes a lone turned box
 * directly, while the layer test spawns colliders into a World and asks its PhysicsSystem.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Physics;

/// <summary>Overlap and point tests of boxes and circles as their objects turn, scale and mirror.</summary>
public sealed class ShapeTests
{
    /// <summary>
    /// Touching edges count as overlap: two 1x1 boxes at x 0 and 1 meet at 0.5. A box corner at
    /// (0.5, 0.5) is about 0.57 from a circle centre at (0.9, 0.9), beyond its radius of 0.5, but
    /// only about 0.42 from (0.8, 0.8). The circle scaled by 2,1 reaches x 1, past the other
    /// circle's left edge at 0.9.
    /// </summary>
    public static TheoryData<string, bool> Pairs => new()
    {
        { "box 0,0 1x1 | box 1,0 1x1", true },
        { "box 0,0 1x1 | box 1.01,0 1x1", false },
        { "box 0,0 2x0.2 rot45 | box 1.2,0 0.2x0.2", false },
        { "box 0,0 2x0.2 rot45 | box 0.6,0.6 0.2x0.2", true },
        { "box 0,0 2x0.2 scale-1,1 | box -1,0 0.2x0.2", true },
        { "circle 0,0 r0.5 | circle 0.99,0 r0.5", true },
        { "circle 0,0 r0.5 | circle 1.01,0 r0.5", false },
        { "circle 0,0 r0.5 scale2,1 | circle 1.4,0 r0.5", true },
        { "box 0,0 1x1 | circle 0.9,0.9 r0.5", false },
        { "box 0,0 1x1 | circle 0.8,0.8 r0.5", true },
        { "box 0,0 4x4 | circle 0,0 r0.1", true },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Shapes_overlap_as_drawn(string pair, bool overlap)
    {
        var sides = pair.Split(" | ");
        var a = Build(sides[0]);
        var b = Build(sides[1]);
        var sa = default(Shape);
        var sb = default(Shape);

        a.BuildShape(ref sa);
        b.BuildShape(ref sb);

        // The answer may not depend on which shape asks, so a mixed pair is tested as box against
        // circle and as circle against box.
        Assert.Equal(overlap, sa.Overlaps(sb));
        Assert.Equal(overlap, sb.Overlaps(sa));
    }

    [Fact]
    public void An_offset_moves_the_shape_with_the_object_turn()
    {
        var o = new GameObject("o");
        // A positive quarter turn is counterclockwise, so the offset (1, 0) ends up at (0, 1).
        o.Transform.LocalRotation = 90;
        var box = o.Add(new BoxCollider { Size = new Vector2(0.2f), Offset = new Vector2(1, 0) });

        Assert.True(box.OverlapPoint(new Vector2(0, 1)));
        Assert.False(box.OverlapPoint(new Vector2(1, 0)));
    }

    [Fact]
    public void The_point_test_finds_the_topmost_live_collider_of_the_layer_under_a_point()
    {
        var world = new World();
        var chest = Spawn(world, "chest", new BoxCollider { Size = new Vector2(1) });
        var cover = Spawn(world, "cover", new BoxCollider { Size = new Vector2(1) });
        // This box covers every probed point, so a query that ignored the layer would find it at
        // (3, 3), where null is expected.
        Spawn(world, "button", new BoxCollider { Size = new Vector2(100), Layer = ColliderLayer.Interface });
        var physics = PhysicsSystem.Of(world);

        Assert.Same(cover, physics.OverlapPoint(new Vector2(0.3f, 0.3f)));
        cover.Enabled = false;
        Assert.Same(chest, physics.OverlapPoint(new Vector2(0.3f, 0.3f)));
        Assert.Null(physics.OverlapPoint(new Vector2(3, 3)));
        Assert.Equal("button", physics.OverlapPoint(new Vector2(30, 30), ColliderLayer.Interface)?.GameObject.Name);

        var all = new List<Collider>();
        cover.Enabled = true;
        physics.OverlapPointAll(Vector2.Zero, all);
        // The list runs from bottom to top, in spawn order here, the reverse of the single query's
        // preference.
        Assert.Equal([chest, cover], all);
    }

    private static Collider Spawn(World world, string name, Collider collider)
    {
        var o = new GameObject(name, "CHEST");
        o.Add(collider);
        world.Spawn(o);
        return collider;
    }

    /// <summary>Reads "box x,y WxH [rotR] [scaleX,Y]" or "circle x,y rR [scaleX,Y]".</summary>
    private static Collider Build(string text)
    {
        var words = text.Split(' ');
        var o = new GameObject(words[0]);
        o.Transform.LocalPosition = new Vector3(Pair(words[1], ','), 0);
        // Kind, position and size take the first three words; what follows is optional and may
        // come in either order.
        foreach (var w in words.Skip(3))
        {
            if (w.StartsWith("rot"))
            {
                o.Transform.LocalRotation = float.Parse(w[3..]);
            }
            else if (w.StartsWith("scale"))
            {
                o.Transform.LocalScale = new Vector3(Pair(w[5..], ','), 1);
            }
        }

        // The third word is "1x1" for a box, split at the x, and "r0.5" for a circle, where the
        // leading letter is dropped.
        return words[0] == "box"
            ? o.Add(new BoxCollider { Size = Pair(words[2], 'x') })
            : o.Add(new CircleCollider { Radius = float.Parse(words[2][1..]) });
    }

    private static Vector2 Pair(string text, char separator)
    {
        var parts = text.Split(separator);
        return new Vector2(float.Parse(parts[0]), float.Parse(parts[1]));
    }
}
