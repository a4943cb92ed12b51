using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Physics;

/// <summary>
/// A static ground line at its object's height on which bodies with a solid collider come to
/// rest (waiting pick-ups). Triggers fall through; so does a body whose centre is below the line.
/// </summary>
public sealed class Floor : Component
{
    /// <summary>How far the line reaches either side of the object; endless by default.</summary>
    public float HalfWidth { get; set; } = float.PositiveInfinity;

    protected internal override void Awake() => World.GetOrAddSystem<PhysicsSystem>();
}
