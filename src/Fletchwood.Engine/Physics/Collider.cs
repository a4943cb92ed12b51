using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Physics;

/// <summary>Colliders only touch colliders of their own layer; the interface keeps its hit areas apart from the fight.</summary>
public enum ColliderLayer : byte
{
    World,
    Interface,
}

/// <summary>
/// Base of the shapes. A trigger reports the first step it overlaps another collider (enter only);
/// a solid one reports only against triggers, and rests its body on a <see cref="Floor"/>.
/// Switched off alone (<see cref="Component.Enabled"/>) it forgets what it touched.
/// </summary>
public abstract class Collider : Component
{
    private readonly List<(Collider Other, long Step)> contacts = new(4);

    /// <summary>Shift of the shape from the object's origin, in its own units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; } = true;

    public ColliderLayer Layer { get; set; }

    /// <summary>The tag of the collider's object, by which contacts are recognised.</summary>
    public string Tag => GameObject.Tag;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>True while it takes part: shown, switched on and not destroyed.</summary>
    public bool IsLive => ShownNow && !IsDestroyed;

    /// <summary>Grows each time the collider forgets its contacts, so older news about it is dropped.</summary>
    internal int Generation { get; private set; }

    internal int ContactCount => contacts.Count;

    /// <summary>Whether a point in the collider's own space (world or canvas) falls inside the shape as it stands now.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        var shape = default(Shape);
        BuildShape(ref shape);
        return shape.Contains(point);
    }

    /// <summary>Fills in the shape where the object stands now.</summary>
    internal abstract void BuildShape(ref Shape shape);

    protected internal override void Awake() => World.GetOrAddSystem<PhysicsSystem>();

    internal bool Touches(Collider other, long step)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Other == other)
            {
                contacts[i] = (other, step);
                return true;
            }
        }

        return false;
    }

    internal void AddContact(Collider other, long step) => contacts.Add((other, step));

    /// <summary>Drops the contacts not seen in this step.</summary>
    internal void DropStale(long step)
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Step == step)
            {
                contacts[kept++] = contacts[i];
            }
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    /// <summary>Forgets every overlap on both sides: the next overlap is a new entry.</summary>
    internal void Forget()
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            contacts[i].Other.Remove(this);
        }

        contacts.Clear();
        Generation++;
    }

    private void Remove(Collider other)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Other == other)
            {
                contacts.RemoveAt(i);
                return;
            }
        }
    }
}
