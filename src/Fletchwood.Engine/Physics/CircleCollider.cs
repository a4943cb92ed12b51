using System.Numerics;

namespace Fletchwood.Engine.Physics;

/// <summary>A circle around the offset; its radius grows with the larger of the object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override void BuildShape(ref Shape shape)
    {
        var m = Transform.WorldMatrix;
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        shape.SetCircle(Vector2.Transform(Offset, m), Radius * scale);
    }
}
