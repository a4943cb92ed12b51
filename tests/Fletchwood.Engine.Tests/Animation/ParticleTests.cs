/*
 * Sets emitters going under a live object and checks particle counts, drawn items and what becomes
 * of the emitter at its end. The constructor builds the drawing side: a camera, and a "fight"
 * object whose DrawRoot puts its children on the effects layer. Emit configures an emitter and
 * attaches it there, which starts it unless PlayOnShow is off. Tests then run the world and read
 * either the emitter or the list built by the draw system.
 */
using System.Numerics;
using Fletchwood.Engine.Animation.Particles;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Drawing;
using Fletchwood.Engine.Tests.Scenes;

namespace Fletchwood.Engine.Tests.Animation;

/// <summary>Particle effects: bursts and rates, flight, looks over life, time, and the end.</summary>
public sealed class ParticleTests
{
    private readonly World world = new();
    private readonly FakeCatalog catalog = new FakeCatalog().With("spark", new Vector2(16, 16));
    private readonly DrawSystem draw;
    private readonly GameObject fight;

    public ParticleTests()
    {
        draw = world.AddSystem(new DrawSystem(catalog, catalog));
        var camera = world.Spawn(new GameObject("camera")).Add(new Camera { HalfHeight = 6.4f });
        fight = world.Spawn(new GameObject("fight"));
        fight.Add(new DrawRoot { Camera = camera, Layer = DrawLayer.Effects });
    }

    [Fact]
    public void A_burst_flies_out_lives_its_time_and_the_effect_destroys_itself()
    {
        var emitter = Emit(e =>
        {
            e.Burst = 10;
            e.Life = new Vector2(0.5f, 0.8f);
        });
        // No frame has run yet: the burst is thrown as the emitter joins the live scene.
        Assert.Equal(10, emitter.ParticleCount);

        // Lives lie between 0.5 and 0.8 s, so at 0.4 s all ten are left, and at 0.84 s even the
        // longest is over.
        world.Run(0.4);
        Assert.Equal(10, emitter.ParticleCount);
        world.Run(0.44);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(GameObject.IsAlive(emitter.GameObject));
    }

    [Fact]
    public void A_rate_throws_its_count_over_its_duration_and_the_cap_holds()
    {
        // 50 a second for 0.4 s makes 20. A life of 5 s keeps particles from dying during the run,
        // so the count is the number thrown.
        var steady = Emit(e =>
        {
            e.Rate = 50;
            e.Duration = 0.4f;
            e.Life = new Vector2(5, 5);
        });
        var capped = Emit(e =>
        {
            e.Burst = 100;
            e.MaxParticles = 8;
            e.Life = new Vector2(5, 5);
        });

        world.Run(1);

        // Emission ended at 0.4 s but the particles live on. The capped emitter keeps 8 of its
        // burst of 100.
        Assert.Equal(20, steady.ParticleCount);
        Assert.False(steady.IsEmitting);
        Assert.Equal(8, capped.ParticleCount);
    }

    [Fact]
    public void A_particle_flies_its_throw_falls_by_gravity_and_stays_where_it_was_thrown_when_the_emitter_moves()
    {
        var emitter = Emit(e =>
        {
            e.Burst = 1;
            e.Direction = 0;
            e.Spread = 0;
            e.Speed = new Vector2(2, 2);
            e.Gravity = 1;
            e.Life = new Vector2(10, 10);
            e.StartSize = 0.5f;
            e.EndSize = 0.5f;
        });
        emitter.Transform.LocalPosition = new Vector3(1, 0, 0);
        // The burst thrown on attaching left from the old position. Clearing it and playing again
        // makes the one particle start at x = 1.
        emitter.Stop(clear: true);
        emitter.Play();

        world.Run(0.5);
        emitter.Transform.LocalPosition = new Vector3(-3, 3, 0);
        // Takes the middle of the drawn item and divides by 100, the number of drawn units in a
        // world unit, to compare in world units.
        var centre = Vector2.Transform(new Vector2(0.5f), draw.Build(world).Items[0].Transform) / 100;

        // Start 1 plus 2 a second for 0.5 s gives 2, although the emitter now stands at -3. The
        // fall is half of 9.81 times 0.5 squared, about 1.23 downwards.
        Assert.Equal(2f, centre.X, 2);
        Assert.Equal(-0.5f * 9.81f * 0.25f, centre.Y, 2);
    }

    [Fact]
    public void Size_and_colour_change_over_life_and_the_sprite_is_drawn_when_named()
    {
        Emit(e =>
        {
            e.Sprite = "spark";
            e.Burst = 1;
            e.Speed = Vector2.Zero;
            e.Life = new Vector2(1, 1);
            e.StartSize = 0.4f;
            e.EndSize = 0.2f;
            e.StartColour = Rgba.FromHex(0xFF6400);
            e.EndColour = Rgba.FromHex(0xFF6400, 0);
            e.Order = 2;
        });

        world.Run(0.5);
        var item = draw.Build(world).Items[0];

        // Half way through its life the size is the mean of 0.4 and 0.2; 0.3 world units are drawn
        // as 30. Alpha is likewise half way from 1 to 0.
        Assert.Equal(30f, item.Size.X, 3);
        Assert.Equal(30f, item.Size.Y, 3);
        Assert.Equal(0.5f, item.Colour.A, 2);
        Assert.Equal(catalog.Resolve("spark"), item.Sprite);
        Assert.Equal(DrawLayer.Effects, item.Layer);
        Assert.Equal(2, item.Order);
    }

    /// <summary>
    /// One second at a scale of 0.25 ages the particle by 0.25 s, short of its 0.5 s life, and at a
    /// scale of 0 it doesn't age. Ignoring the scale, it gets the full second and is gone.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(0.25f, false, 1)]
    [InlineData(0f, true, 0)]
    public void Particles_follow_the_time_scale_unless_told_not_to(float scale, bool unscaled, int left)
    {
        world.Clock.TimeScale = scale;
        var emitter = Emit(e =>
        {
            e.Burst = 1;
            e.Life = new Vector2(0.5f, 0.5f);
            e.IgnoreTimeScale = unscaled;
        });

        world.Run(1);

        Assert.Equal(left, emitter.ParticleCount);
    }

    [Fact]
    public void An_emitter_that_waits_to_be_played_is_not_ended_and_one_that_hides_can_play_again()
    {
        // It has no particles and isn't emitting, which could pass for a finished effect. Since it
        // has never played, it must not be destroyed.
        var waiting = Emit(e => e.PlayOnShow = false);
        var hiding = Emit(e =>
        {
            e.Burst = 3;
            e.Life = new Vector2(0.1f, 0.1f);
            e.WhenDone = EmitterEnd.Hide;
        });

        world.Run(0.5);
        Assert.True(GameObject.IsAlive(waiting.GameObject));
        Assert.False(hiding.GameObject.ActiveSelf);

        // Showing the object again throws the burst anew, before any frame runs.
        hiding.GameObject.SetActive(true);
        Assert.Equal(3, hiding.ParticleCount);
    }

    [Fact]
    public void The_same_effect_throws_the_same_way_every_run()
    {
        // Builds its own world and emitter on each call, so two calls share no random state. M31
        // is the horizontal shift of each drawn particle.
        static float[] Throw()
        {
            var w = new World();
            var o = new GameObject("fx");
            var e = o.Add(new ParticleEmitter { Burst = 5, Speed = new Vector2(1, 3) });
            w.Spawn(o);
            w.Run(0.1);
            var list = new DrawList();
            e.Draw(list, new DrawContext(Matrix3x2.Identity, DrawLayer.Effects, new FakeCatalog(), new FakeCatalog(), 1));
            return list.Items.ToArray().Select(i => i.Transform.M31).ToArray();
        }

        var first = Throw();
        Assert.Equal(first, Throw());
        // Five different places show that the throws do vary within a burst, so the equality above
        // isn't met by particles that all fly alike.
        Assert.Equal(5, first.Distinct().Count());
    }

    private ParticleEmitter Emit(Action<ParticleEmitter> set)
    {
        var o = new GameObject("fx");
        var e = new ParticleEmitter();
        set(e);
        // The settings must be in place before this: attaching to the live "fight" starts the
        // emitter, and a burst set afterwards would be missed.
        o.Add(e);
        fight.AddChild(o);
        return e;
    }
}
