/*
 * Checks how local and world values are converted through a tree of objects, including turned,
 * scaled and mirrored parents. Most tests build the tree without a world; the reparenting test
 * needs one because it also looks at the list of roots. Results are compared after rounding, since
 * the turns go through floating point.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>Positions, rotations and scales through the tree, and moving objects between parents.</summary>
public sealed class TransformTests
{
    /// <summary>
    /// Decimal places used when rounding both sides of a comparison.
    /// </summary>
    private const int Digits = 4;

    [Fact]
    public void A_child_follows_its_parent_position_rotation_and_scale_and_sees_later_changes_above_it()
    {
        var grand = new GameObject("grand");
        var parent = grand.AddChild(new GameObject("parent"));
        var child = parent.AddChild(new GameObject("child"));
        parent.Transform.LocalPosition = new Vector3(2, 1, 0);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalRotation = 10;

        // The child's (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by (2,
        // 1), giving (2, 3). Any other order of these steps would land elsewhere.
        AssertNear(new Vector2(2, 3), child.Transform.Position);
        Assert.Equal(100, child.Transform.Rotation, Digits);
        Assert.Equal(new Vector2(2, 2), child.Transform.LossyScale);

        // Changed after the child's position has been read once, so a world position remembered
        // from that read would show up as wrong.
        grand.Transform.LocalPosition = new Vector3(-10, 0, 0);
        AssertNear(new Vector2(-8, 3), child.Transform.Position);
        // The way back: (-8, 3) less the parent's world position (-8, 1) is (0, 2), turned back to
        // (2, 0) and halved to (1, 0).
        AssertNear(new Vector2(1, 0), new Vector3(parent.Transform.InverseTransformPoint(new Vector2(-8, 3)), 0));
    }

    [Fact]
    public void A_mirrored_parent_flips_where_children_stand_but_axes_follow_the_rotation_only()
    {
        var enemy = new GameObject("enemy");
        enemy.Transform.LocalScale = new Vector3(-1, 1, 1);
        var muzzle = enemy.AddChild(new GameObject("muzzle"));
        muzzle.Transform.LocalPosition = new Vector3(0.5f, 1, 0);

        AssertNear(new Vector2(-0.5f, 1), muzzle.Transform.Position);
        Assert.Equal(new Vector2(-1, 1), muzzle.Transform.LossyScale);
        // Mirroring moves the child to the other side but does not turn its right axis to (-1, 0),
        // so code that aims along Right must handle the flip itself.
        AssertNear(new Vector2(1, 0), new Vector3(muzzle.Transform.Right, 0));

        muzzle.Transform.LocalRotation = 90;
        AssertNear(new Vector2(0, 1), new Vector3(muzzle.Transform.Right, 0));
        AssertNear(new Vector2(-1, 0), new Vector3(muzzle.Transform.Up, 0));
    }

    [Fact]
    public void Setting_a_world_position_under_a_turned_scaled_parent_lands_there()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(3, -1, 0);
        parent.Transform.LocalRotation = 45;
        parent.Transform.LocalScale = new Vector3(-2, 0.5f, 1);
        var child = parent.AddChild(new GameObject("child"));

        // The setter has to undo the parent's offset, turn and uneven mirrored scale; the local
        // position works out near (-0.35, 21.21).
        child.Transform.Position = new Vector3(-4, 7, 0);
        child.Transform.Rotation = -30;

        AssertNear(new Vector2(-4, 7), child.Transform.Position);
        Assert.Equal(-30, child.Transform.Rotation, Digits);
    }

    [Fact]
    public void Reparenting_keeps_where_the_object_stands_unless_told_otherwise()
    {
        var world = new World();
        var parent = world.Spawn(new GameObject("parent"));
        parent.Transform.LocalPosition = new Vector3(2, 1, 0);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector3(2, -2, 1);
        var coin = world.Spawn(new GameObject("coin"));
        coin.Transform.LocalPosition = new Vector3(5, 5, 0);
        coin.Transform.LocalRotation = 30;

        coin.SetParent(parent);

        AssertNear(new Vector2(5, 5), coin.Transform.Position);
        Assert.Equal(30, coin.Transform.Rotation, Digits);
        // The world scale stays at 1, so the local scale has to cancel the parent's (2, -2).
        Assert.Equal(new Vector2(1, 1), coin.Transform.LossyScale);
        Assert.DoesNotContain(coin, world.Roots);

        // A null parent makes the object a root again, still without moving it.
        coin.SetParent(null);
        AssertNear(new Vector2(5, 5), coin.Transform.Position);
        Assert.Contains(coin, world.Roots);

        var local = coin.Transform.LocalPosition;
        // With the flag off the local values are kept and the object moves in the world: (5, 5)
        // under this parent stands at (12, 11).
        coin.SetParent(parent, worldPositionStays: false);
        Assert.Equal(local, coin.Transform.LocalPosition);
        // The coin is a child of this parent by now, so the call would close a loop in the tree
        // and is refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(coin));
    }

    /// <summary>
    /// Compares x and y and ignores z; callers with a two-dimensional result wrap it with a z of 0.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, Digits);
        Assert.Equal(expected.Y, actual.Y, Digits);
    }
}
