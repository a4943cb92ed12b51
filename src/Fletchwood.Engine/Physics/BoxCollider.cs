using System.Numerics;

namespace Fletchwood.Engine.Physics;

/// <summary>A rectangle centred on the offset; it turns and scales (mirrors too) with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void BuildShape(ref Shape shape)
    {
        var m = Transform.WorldMatrix;
        var half = Size / 2;
        shape.SetBox(
            Vector2.Transform(Offset + new Vector2(-half.X, -half.Y), m),
            Vector2.Transform(Offset + new Vector2(half.X, -half.Y), m),
            Vector2.Transform(Offset + new Vector2(half.X, half.Y), m),
            Vector2.Transform(Offset + new Vector2(-half.X, half.Y), m));
    }
}
