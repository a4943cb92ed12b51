/*
 * Checks where DrawSystem shows a moving body when a frame falls between two fixed steps. The
 * constructor spawns a body moving 1 unit a second, with a PoseRecorder on the same object.
 * World.Step moves the body, and Build then calls the recorder, which notes the x it sees while
 * drawing.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Drawing;

namespace Fletchwood.Engine.Tests.Physics;

/// <summary>Bodies are drawn between their last two steps; logic only ever sees the stepped pose.</summary>
public sealed class InterpolationTests
{
    private sealed class PoseRecorder : Component, IDrawable
    {
        public List<float> Drawn { get; } = [];

        public void Draw(DrawList list, in DrawContext context) => Drawn.Add(Transform.Position.X);
    }

    private readonly World world = new();
    private readonly DrawSystem draw;
    private readonly Rigidbody body;
    private readonly PoseRecorder recorder;

    public InterpolationTests()
    {
        var catalog = new FakeCatalog();
        draw = world.AddSystem(new DrawSystem(catalog, catalog));
        var o = new GameObject("arrow");
        o.Add(new DrawRoot());
        body = o.Add(new Rigidbody { GravityScale = 0, Velocity = new Vector2(1, 0) });
        recorder = o.Add(new PoseRecorder());
        world.Spawn(o);
    }

    [Fact]
    public void A_frame_half_way_to_the_next_step_draws_the_body_half_way_between_its_last_two()
    {
        // One 0.02 s step runs and 0.01 s is left over, half a step. The body has gone from 0 to
        // 0.02, so it is drawn at 0.01.
        world.Step(0.03);
        draw.Build(world);

        Assert.Equal(0.01f, recorder.Drawn.Single(), 4);
        Assert.Equal(0.02f, body.Position.X, 4);
    }

    [Fact]
    public void A_body_put_somewhere_by_code_is_drawn_where_it_was_put_and_one_without_interpolation_where_it_stepped()
    {
        world.Step(0.03);
        body.Transform.Position = new Vector3(5, 0, 0);
        draw.Build(world);
        body.Interpolate = false;
        // The 0.01 s left over plus 0.02 s makes one step with 0.01 s to spare. Interpolation
        // would draw 5.01; without it the stepped 5.02 appears.
        world.Step(0.02);
        draw.Build(world);

        Assert.Equal([5f, 5.02f], recorder.Drawn);
    }
}
