using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Physics;

/// <summary>Base of the trigger shapes. Filled out by the physics system.</summary>
public abstract class Collider : Component
{
}
