using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Physics;

/// <summary>
/// The fight's physics, run in the fixed step: bodies fall and fly, rest on floors, and triggers
/// report the step they start to overlap. Colliders take part in the order they were made, so
/// contacts come in a stable order. Allocates nothing in a steady step.
/// </summary>
public sealed partial class PhysicsSystem : IWorldSystem
{
    private readonly Roster<Rigidbody> bodies = new();
    private readonly List<Collider> colliders = [];
    private readonly Roster<Floor> floors = new();
    private long step;

    /// <summary>The acceleration of every body with gravity scale 1, in units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Every collider the world holds, in the order they were made.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The world's physics, added on first use.</summary>
    public static PhysicsSystem Of(World world) => world.GetOrAddSystem<PhysicsSystem>();

    public void ComponentAdded(Component component)
    {
        if (component is Collider c)
        {
            InsertInOrder(c);
        }

        bodies.Added(component);
        floors.Added(component);
    }

    public void ComponentRemoved(Component component)
    {
        if (component is Collider c)
        {
            c.Forget();
            colliders.Remove(c);
        }

        bodies.Removed(component);
        floors.Removed(component);
    }

    public void ActivityChanged(Component component, bool active)
    {
        if (!active && component is Collider c)
        {
            c.Forget();
        }
    }

    public void FixedStep(World world, float dt)
    {
        step++;
        Move(dt);
        FindContacts();
        Dispatch(world);
    }

    /// <summary>The live collider under a point that was made last (drawn on top), or null.</summary>
    public Collider? OverlapPoint(Vector2 point, ColliderLayer layer = ColliderLayer.World)
    {
        var shape = default(Shape);
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            var c = colliders[i];
            if (c.IsLive && c.Layer == layer)
            {
                c.BuildShape(ref shape);
                if (shape.Contains(point))
                {
                    return c;
                }
            }
        }

        return null;
    }

    /// <summary>Every live collider under a point, in the order they were made.</summary>
    public void OverlapPointAll(Vector2 point, List<Collider> into, ColliderLayer layer = ColliderLayer.World)
    {
        var shape = default(Shape);
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsLive && c.Layer == layer)
            {
                c.BuildShape(ref shape);
                if (shape.Contains(point))
                {
                    into.Add(c);
                }
            }
        }
    }

    private void InsertInOrder(Collider c)
    {
        // Usually the newest; a late system hears of older ones in tree order.
        var at = colliders.Count;
        while (at > 0 && colliders[at - 1].JoinOrder > c.JoinOrder)
        {
            at--;
        }

        colliders.Insert(at, c);
    }
}
