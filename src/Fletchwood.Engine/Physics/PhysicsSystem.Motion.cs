using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Physics;

/// <summary>Moving bodies, landing them on floors and drawing them between steps.</summary>
public sealed partial class PhysicsSystem
{
    /// <summary>A mass at or below zero counts as this, so that a force never divides by nothing.</summary>
    private const float MinimumMass = 1e-4f;

    /// <summary>A body this close above a floor stands on it.</summary>
    private const float RestSlack = 1e-4f;

    private readonly List<Rigidbody> drawnBetween = [];

    public void BeforeDraw(World world)
    {
        var fraction = world.Clock.FixedStepFraction;
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (!b.Interpolate || !b.HasStepped || !b.ShownNow || b.IsDestroyed || b.Position != b.Current)
            {
                // Moved by someone else since the step: draw it where it was put.
                continue;
            }

            var between = Vector2.Lerp(b.Previous, b.Current, fraction);
            if (between != b.Current)
            {
                Place(b, between);
                drawnBetween.Add(b);
            }
        }
    }

    public void AfterDraw(World world)
    {
        for (var i = 0; i < drawnBetween.Count; i++)
        {
            Place(drawnBetween[i], drawnBetween[i].Current);
        }

        drawnBetween.Clear();
    }

    private void Move(float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (!b.ShownNow || b.IsDestroyed)
            {
                continue;
            }

            // Read back each step, so that a body put somewhere by code flies on from there.
            var position = b.Position;
            b.Previous = position;
            if (b.IsKinematic || b.IsSleeping)
            {
                b.PendingForce = Vector2.Zero;
                b.IsGrounded = false;
            }
            else
            {
                var mass = MathF.Max(b.Mass, MinimumMass);
                var velocity = b.Velocity + (((b.PendingForce / mass) + (Gravity * b.GravityScale)) * dt);
                b.PendingForce = Vector2.Zero;
                b.Velocity = velocity;
                Place(b, position + (velocity * dt));
                Land(b);
            }

            b.Current = b.Position;
            b.HasStepped = true;
        }
    }

    /// <summary>Lifts a body whose solid collider sank through a floor its centre stood above before the step, and stops it.</summary>
    private void Land(Rigidbody b)
    {
        var moved = b.Position - b.Previous;
        b.IsGrounded = false;
        if (floors.Count == 0 || !LowestSolid(b, out var bottom, out var centre))
        {
            return;
        }

        var lift = float.NegativeInfinity;
        for (var i = 0; i < floors.Count; i++)
        {
            var f = floors[i];
            if (!f.ShownNow || f.IsDestroyed)
            {
                continue;
            }

            var line = f.Transform.Position;
            if (centre.Y - moved.Y >= line.Y - RestSlack && bottom <= line.Y + RestSlack && MathF.Abs(centre.X - line.X) <= f.HalfWidth)
            {
                lift = MathF.Max(lift, line.Y - bottom);
            }
        }

        if (float.IsNegativeInfinity(lift) || b.Velocity.Y > 0)
        {
            return;
        }

        if (lift > 0)
        {
            Place(b, b.Position + new Vector2(0, lift));
        }

        b.Velocity = Vector2.Zero;
        b.IsGrounded = true;
    }

    private static bool LowestSolid(Rigidbody b, out float bottom, out Vector2 centre)
    {
        bottom = float.PositiveInfinity;
        centre = default;
        var shape = default(Shape);
        var list = b.GameObject.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Collider { IsTrigger: false, IsLive: true } c)
            {
                c.BuildShape(ref shape);
                if (shape.Min.Y < bottom)
                {
                    bottom = shape.Min.Y;
                    centre = (shape.Min + shape.Max) / 2;
                }
            }
        }

        return !float.IsPositiveInfinity(bottom);
    }

    private static void Place(Rigidbody b, Vector2 p) => b.Transform.Position = new Vector3(p, b.Transform.WorldZ);
}
