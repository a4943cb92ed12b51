using System.Numerics;

namespace Fletchwood.Engine.Scenes;

/// <summary>
/// Position, z rotation (degrees) and scale of an object relative to its parent.
/// World values are derived on demand and cached until something above changes.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 world = Matrix3x2.Identity;
    private static long clock;
    private long stamp = Interlocked.Increment(ref clock);
    private long builtAt;
    private long builtParentVersion = -1;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent => GameObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Touch(); }
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Touch(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Touch(); }
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);

    /// <summary>Local to world (or, under an interface root, local to canvas) matrix.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var parent = Parent;
            var parentVersion = parent?.Version ?? 0;
            if (builtAt != stamp || builtParentVersion != parentVersion)
            {
                world = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
                builtAt = stamp;
                builtParentVersion = parentVersion;
            }

            return world;
        }
    }

    /// <summary>Grows whenever this transform or any ancestor changes (stamps come from one rising clock).</summary>
    internal long Version => Math.Max(stamp, Parent?.Version ?? 0);

    public Vector3 Position
    {
        get
        {
            var m = WorldMatrix;
            return new Vector3(m.M31, m.M32, WorldZ);
        }
        set
        {
            var parent = Parent;
            if (parent is null)
            {
                LocalPosition = value;
                return;
            }

            if (!Matrix3x2.Invert(parent.WorldMatrix, out var inverse))
            {
                // Under a parent scaled to nothing every point is the same point.
                return;
            }

            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - parent.WorldZ);
        }
    }

    public float WorldZ => localPosition.Z + (Parent?.WorldZ ?? 0f);

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the scales up the chain (lossy under rotation, like any 2D engine's).</summary>
    public Vector2 LossyScale
    {
        get
        {
            var s = new Vector2(localScale.X, localScale.Y);
            return Parent is { } p ? s * p.LossyScale : s;
        }
    }

    /// <summary>Sets the local scale so that the product up the chain becomes <paramref name="scale"/> (where the parent's is not zero).</summary>
    internal void SetLossyScale(Vector2 scale)
    {
        var parent = Parent?.LossyScale ?? Vector2.One;
        LocalScale = new Vector3(
            parent.X != 0 ? scale.X / parent.X : localScale.X,
            parent.Y != 0 ? scale.Y / parent.Y : localScale.Y,
            localScale.Z);
    }

    /// <summary>
    /// The object's local x axis in world space, unit length. Axes follow the rotation only: a
    /// mirroring scale flips the drawing, not the direction a force or a shot takes.
    /// </summary>
    public Vector2 Right
    {
        get
        {
            var a = Rotation * (MathF.PI / 180f);
            return new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
    }

    public Vector2 Up
    {
        get
        {
            var a = Rotation * (MathF.PI / 180f);
            return new Vector2(-MathF.Sin(a), MathF.Cos(a));
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public void Translate(Vector3 delta) => LocalPosition += delta;

    internal void Touch() => stamp = Interlocked.Increment(ref clock);
}
