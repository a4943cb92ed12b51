using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Physics;

/// <summary>Which axes a force is given in.</summary>
public enum ForceSpace : byte
{
    /// <summary>x right and y up on the screen.</summary>
    World,

    /// <summary>Along the object's own turned axes: x its right, y its up.</summary>
    Self,
}

/// <summary>
/// A point mass moved by the physics system in the fixed step: gravity, forces and its velocity.
/// A force acts for one step only, so F gives F × step / mass units a second. A kinematic body is
/// left alone by the physics (others move it); a sleeping one waits for a force or a velocity.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector2 velocity;

    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            IsSleeping = false;
        }
    }

    public float Mass { get; set; } = 1f;

    public float GravityScale { get; set; } = 1f;

    /// <summary>Switches the physics off for this body: no gravity, forces or velocity; a landing is not looked for.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Draws the body between its last two steps, so that motion looks smooth at any frame rate.</summary>
    public bool Interpolate { get; set; } = true;

    public bool IsSleeping { get; private set; }

    /// <summary>Standing on a floor since the last step.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>Where the physics put the body at the last step.</summary>
    public Vector2 Position => new(Transform.Position.X, Transform.Position.Y);

    internal Vector2 PendingForce { get; set; }

    internal Vector2 Previous { get; set; }

    internal Vector2 Current { get; set; }

    internal bool HasStepped { get; set; }

    /// <summary>Adds a force for the next fixed step.</summary>
    public void AddForce(Vector2 force, ForceSpace space = ForceSpace.World)
    {
        if (space == ForceSpace.Self)
        {
            force = (Transform.Right * force.X) + (Transform.Up * force.Y);
        }

        PendingForce += force;
        IsSleeping = false;
    }

    /// <summary>Stops the body where it is until a force or a velocity wakes it.</summary>
    public void Sleep()
    {
        velocity = Vector2.Zero;
        PendingForce = Vector2.Zero;
        IsSleeping = true;
    }

    public void WakeUp() => IsSleeping = false;

    protected internal override void Awake() => World.GetOrAddSystem<PhysicsSystem>();
}
