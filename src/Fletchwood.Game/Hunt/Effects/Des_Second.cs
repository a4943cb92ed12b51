using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>Removes its object after a fixed life.</summary>
public sealed class Des_Second : Component
{
    public float DesTime = 1.5f;

    protected override void Start() => World.Destroy(GameObject, DesTime);
}
