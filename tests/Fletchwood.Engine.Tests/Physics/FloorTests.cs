/*
 * Checks how a falling Rigidbody meets a Floor. The constructor spawns a line at y = -1.5 reaching
 * 5 to either side of x = 0. Coin adds a body with a 0.5 box, solid or trigger, and the tests let
 * the world run before reading where it ended up.
 */
using System.Numerics;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Scenes;

namespace Fletchwood.Engine.Tests.Physics;

/// <summary>Thrown pick-ups come to rest on the ground line and wait there.</summary>
public sealed class FloorTests
{
    private const float Ground = -1.5f;
    private readonly World world = new();

    public FloorTests()
    {
        var ground = new GameObject("ground");
        ground.Transform.LocalPosition = new Vector3(0, Ground, 0);
        ground.Add(new Floor { HalfWidth = 5 });
        world.Spawn(ground);
    }

    [Fact]
    public void A_thrown_coin_lands_and_rests_on_the_line_with_its_collider_bottom()
    {
        var coin = Coin(new Vector2(2, 0), trigger: false);
        // At mass 1 this gives a velocity of (-2.4, 4). The coin lands after about 1.06 s near x =
        // -0.5, well within the line and the 2 s run.
        coin.AddForce(new Vector2(-120, 200));

        world.Run(2);

        Assert.True(coin.IsGrounded);
        Assert.Equal(Vector2.Zero, coin.Velocity);
        // The box is 0.5 high, so its centre rests 0.25 above the line, at -1.25.
        Assert.Equal(Ground + 0.25f, coin.Position.Y, 3);
        Assert.True(coin.Position.X < 2, "the throw carried it left before it landed");
        var restX = coin.Position.X;
        world.Run(1);
        Assert.Equal(restX, coin.Position.X);
    }

    [Fact]
    public void A_coin_made_at_the_feet_of_an_enemy_is_lifted_onto_the_line()
    {
        // The centre starts on the line, so the lower half of the box is already below it. The
        // floor must push it up by 0.25 and not treat it as having passed.
        var coin = Coin(new Vector2(2, Ground), trigger: false);

        world.Run(0.1);

        Assert.Equal(Ground + 0.25f, coin.Position.Y, 3);
    }

    /// <summary>
    /// The first row is over the line but a trigger; the second is solid but at x = 7, beyond the
    /// line's end at 5.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 7f)]
    public void A_trigger_or_a_body_beyond_the_line_falls_through(bool trigger, float x)
    {
        var coin = Coin(new Vector2(x, 0), trigger);

        world.Run(2);

        Assert.False(coin.IsGrounded);
        Assert.True(coin.Position.Y < Ground - 1);
    }

    [Fact]
    public void Turned_into_a_trigger_a_resting_pick_up_no_longer_stands_on_the_floor()
    {
        var coin = Coin(new Vector2(0, 0), trigger: false);
        world.Run(1);
        Assert.True(coin.IsGrounded);

        coin.GetComponent<BoxCollider>()!.IsTrigger = true;
        world.Run(0.5);

        // Resting puts the centre at -1.25, so a value below -1.5 shows that the coin started
        // falling again.
        Assert.True(coin.Position.Y < Ground);
    }

    private Rigidbody Coin(Vector2 at, bool trigger)
    {
        var o = new GameObject("coin");
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.Add(new BoxCollider { Size = new Vector2(0.5f), IsTrigger = trigger });
        var body = o.Add(new Rigidbody());
        world.Spawn(o);
        return body;
    }
}
