using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>A slash that grows (or shrinks down to no height) each frame; it never removes itself.</summary>
public sealed class Slash : Component
{
    public Vector3 speed = Vector3.One;
    public Vector3 Vec3_Scale = Vector3.One;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Vec3_Scale = new Vector3(Vec3_Scale.X + (speed.X * dt), Math.Max(0, Vec3_Scale.Y + (speed.Y * dt)), 1);
        Transform.LocalScale = Vec3_Scale;
    }
}
