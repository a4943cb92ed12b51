/*
 * Checks how Rigidbody turns forces, gravity and its kinematic and sleeping states into motion.
 * Body spawns a lone body at the origin, with no collider or floor to disturb it. The tests set it
 * up, advance the world and compare velocity and position with values worked out by hand.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Tests.Physics;

/// <summary>Forces, gravity and the kinematic switch, in the fixed step of 0.02 s.</summary>
public sealed class BodyTests
{
    private const int Digits = 3;
    private readonly World world = new();

    /// <summary>
    /// A force adds F x 0.02 / mass to the velocity, so (100, 50) gives (2, 1). In Self space it
    /// turns with the body first: at 90 degrees it becomes (-50, 100), hence (-1, 2).
    /// </summary>
    [Theory]
    [InlineData(0f, ForceSpace.Self, 2f, 1f)]
    [InlineData(90f, ForceSpace.Self, -1f, 2f)]
    [InlineData(180f, ForceSpace.Self, -2f, -1f)]
    [InlineData(90f, ForceSpace.World, 2f, 1f)]
    public void A_force_acts_for_one_step_along_the_chosen_axes(float rotation, ForceSpace space, float vx, float vy)
    {
        var body = Body(gravityScale: 0);
        body.Transform.LocalRotation = rotation;

        // 100 along x and 50 along y: F / 50 units a second at mass 1.
        body.AddForce(new Vector2(100, 50), space);
        world.Step(0.02);
        var afterOne = body.Velocity;
        for (var i = 1; i < 50; i++)
        {
            world.Step(0.02);
        }

        Assert.Equal(vx, afterOne.X, Digits);
        Assert.Equal(vy, afterOne.Y, Digits);
        Assert.Equal(afterOne, body.Velocity);
        // Fifty steps make one second, so x equals the velocity. This needs the first step to move
        // the body with its new velocity already; with the old one, 2 would come out as 1.96.
        Assert.Equal(vx, body.Position.X, 2);
    }

    /// <summary>
    /// Sixty frames make one second, and the last column is the count of whole 0.02 s steps in the
    /// scaled time. At 0.25 that is 12.5, so 12 run and the half step waits.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 50)]
    [InlineData(0.5f, 1f, 50)]
    [InlineData(1f, 0.25f, 12)]
    [InlineData(1f, 1.4f, 70)]
    [InlineData(1f, 0f, 0)]
    public void Gravity_pulls_by_its_scale_in_scaled_time(float gravityScale, float timeScale, int steps)
    {
        var body = Body(gravityScale);
        // Mass must not matter to gravity; the expected velocity leaves it out.
        body.Mass = 3;
        world.Clock.TimeScale = timeScale;

        for (var i = 0; i < 60; i++)
        {
            world.Step(1.0 / 60);
        }

        Assert.Equal(-9.81f * gravityScale * 0.02f * steps, body.Velocity.Y, Digits);
    }

    [Fact]
    public void A_heavier_body_gains_less_from_the_same_force()
    {
        var body = Body(gravityScale: 0);
        body.Mass = 2;

        body.AddForce(new Vector2(-120, 0));
        world.Step(0.02);

        Assert.Equal(-1.2f, body.Velocity.X, Digits);
    }

    [Fact]
    public void A_kinematic_body_is_left_where_code_puts_it_and_flies_on_from_there_when_switched_back()
    {
        var body = Body();
        body.Velocity = new Vector2(1, 0);
        body.IsKinematic = true;
        body.AddForce(new Vector2(500, 500));
        world.Step(0.1);
        Assert.Equal(Vector2.Zero, body.Position);

        body.Transform.Position = new Vector3(4, 4, 0);
        world.Step(0.1);
        Assert.Equal(new Vector2(4, 4), body.Position);

        body.IsKinematic = false;
        world.Step(0.02);
        // The velocity of (1, 0) outlived the kinematic spell, but the force did not: 500 upwards
        // would have added 10 to the y velocity and lifted the body above 4.
        Assert.True(body.Position.X > 4 && body.Position.Y < 4);
    }

    [Fact]
    public void A_sleeping_body_waits_for_a_force()
    {
        var body = Body();
        body.Velocity = new Vector2(3, 3);
        body.Sleep();
        world.Step(0.2);
        Assert.Equal(Vector2.Zero, body.Position);

        body.GravityScale = 0;
        body.AddForce(new Vector2(50, 0));
        world.Step(0.02);
        Assert.False(body.IsSleeping);
        // 50 x 0.02 = 1 and no more, so Sleep discarded the earlier velocity; had it been kept, x
        // would be 4.
        Assert.Equal(1f, body.Velocity.X, Digits);
    }

    private Rigidbody Body(float gravityScale = 1)
    {
        var o = new GameObject("body");
        var body = o.Add(new Rigidbody { GravityScale = gravityScale });
        world.Spawn(o);
        return body;
    }
}
