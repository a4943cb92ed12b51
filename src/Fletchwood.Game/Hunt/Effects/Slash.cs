using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>
/// A slash that grows (or shrinks down to no height) each frame; it never removes itself. A slash
/// instanced mirrored (an enemy's, swung leftwards) keeps facing that way as it grows.
/// </summary>
public sealed class Slash : Component
{
    public Vector3 speed = Vector3.One;
    public Vector3 Vec3_Scale = Vector3.One;

    /// <summary>-1 for a slash instanced mirrored, read before the growth first writes the scale.</summary>
    private float facing;

    protected override void Update()
    {
        if (facing == 0)
        {
            facing = Transform.LocalScale.X < 0 ? -1 : 1;
        }

        var dt = Time.DeltaTime;
        Vec3_Scale = new Vector3(Vec3_Scale.X + (speed.X * dt), Math.Max(0, Vec3_Scale.Y + (speed.Y * dt)), 1);
        Transform.LocalScale = Vec3_Scale with { X = Vec3_Scale.X * facing };
    }
}
