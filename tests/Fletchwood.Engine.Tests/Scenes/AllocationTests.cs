/*
 * Measures the managed memory that frames take once a scene has settled, and expects none. Measure
 * first runs warm-up frames and then counts the bytes allocated over the measured ones, with
 * drawing included when a DrawSystem is given. Fight builds the busy scene, in which Bouncer and
 * Ticker keep movement, contacts, tweens and a sequence going. The busy test also checks that this
 * activity took place, since a scene that had come to rest would prove little.
 */
using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Animation.Particles;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Tests.Drawing;

namespace Fletchwood.Engine.Tests.Scenes;

/// <summary>Steady frames allocate nothing: an empty scene, and a busy fight with every system at work.</summary>
public sealed class AllocationTests
{
    /// <summary>
    /// At 60 frames a second this is 5 seconds of warm-up before 10 measured seconds. One-time
    /// costs such as compiling methods and growing lists should fall into the first part.
    /// </summary>
    private const int WarmFrames = 300;
    private const int MeasuredFrames = 600;

    [Fact]
    public void An_empty_scene_allocates_nothing_per_frame()
    {
        var world = new World();
        world.AddScene(new SceneDefinition("empty", _ => []));
        world.LoadSceneNow("empty");

        Assert.Equal(0, Measure(world, null));
    }

    [Fact]
    public void A_fight_with_bodies_contacts_tweens_an_animator_and_particles_allocates_nothing_per_frame()
    {
        var world = new World();
        // The names must match the sprites that Fight uses.
        var catalog = new FakeCatalog().With("coin", new Vector2(40, 40)).With("spark", new Vector2(16, 16));
        var draw = world.AddSystem(new DrawSystem(catalog, catalog));
        world.AddScene(new SceneDefinition("fight", _ => Fight()));
        world.LoadSceneNow("fight");

        var ticker = world.FindComponent<Ticker>()!;
        // The counters are read before Measure, so the differences below span its warm-up as well,
        // 900 frames in all.
        var (hits, ticks) = (ticker.Hits, ticker.Ticks);
        var allocated = Measure(world, draw);

        Assert.Equal(0, allocated);
        // The arrow crosses from one edge to the other in about 2 seconds and meets the enemy once
        // per crossing, so 15 seconds give around seven entries.
        Assert.True(ticker.Hits - hits >= 4, "the arrow kept entering the enemy while measured");
        // Each tick waits for a fixed step and then for another frame, so there are fewer ticks
        // than frames.
        Assert.True(ticker.Ticks - ticks >= MeasuredFrames / 2, "and its sequence kept resuming");
        var physics = PhysicsSystem.Of(world);
        Assert.True(physics.Colliders.Count >= 6, "the scene really holds colliders");
        // Two of these tweens come from Bouncer and one from Ticker; none of them ends by itself.
        Assert.True(AnimationSystem.Of(world).TweenCount >= 3, "and tweens that keep playing");
        Assert.True(world.FindComponent<ParticleEmitter>()!.ParticleCount > 0, "and live particles");
    }

    private static long Measure(World world, DrawSystem? draw)
    {
        for (var i = 0; i < WarmFrames; i++)
        {
            world.Step(1.0 / 60);
            draw?.Build(world);
        }

        // This counter covers only the current thread, so tests running in parallel on other
        // threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            world.Step(1.0 / 60);
            draw?.Build(world);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static IEnumerable<GameObject> Fight()
    {
        var camera = new GameObject("camera");
        // The draw root below needs this component, so the camera is built first.
        var view = camera.Add(new Camera());
        yield return camera;

        var fight = new GameObject("fight");
        fight.Add(new DrawRoot { Camera = view });
        var ground = fight.AddChild(new GameObject("ground"));
        ground.Transform.LocalPosition = new Vector3(0, -1.5f, 0);
        ground.Add(new Floor());

        // Coins resting on the ground inside the collection box, and an arrow that flies to and fro.
        fight.AddChild(new GameObject("box", "ItemBox")).Add(new BoxCollider { Size = new Vector2(8, 2) });
        for (var i = 0; i < 4; i++)
        {
            var coin = fight.AddChild(new GameObject($"coin{i}"));
            coin.Transform.LocalPosition = new Vector3(i - 2, 0, 0);
            // The coins must be solid to come to rest on the floor and keep contacts alive.
            coin.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = false });
            coin.Add(new Rigidbody());
            coin.Add(new SpriteRenderer { Sprite = "coin" });
        }

        var arrow = fight.AddChild(new GameObject("arrow"));
        arrow.Add(new CircleCollider { Radius = 0.1f });
        // Without gravity the arrow stays at height 0 and flies level.
        arrow.Add(new Rigidbody { GravityScale = 0, Velocity = new Vector2(3, 0) });
        arrow.Add(new Bouncer());

        var enemy = fight.AddChild(new GameObject("enemy", "ENEMY"));
        // The enemy's box is 3 high around y -1.5, so its top edge lies at 0, right in the arrow's
        // path.
        enemy.Transform.LocalPosition = new Vector3(2, -1.5f, 0);
        enemy.Add(new BoxCollider { Size = new Vector2(1, 3) });
        var body = enemy.AddChild(new GameObject("body"));
        body.Add(new SpriteRenderer { Sprite = "coin", Pivot = new Vector2(0.5f, 0) });
        // The clip grows "body" to 1.03 in 0.6 seconds and shrinks it back in the next 0.6, so it
        // loops without a jump. The name must be that of the child object.
        enemy.Add(new Animator
        {
            Controller = new AnimatorController("idle").State("idle", new AnimationClip("idle")
                .Scale("body", 0, 0.6f, Vector2.One, new Vector2(1, 1.03f), Easing.InOutSine)
                .Scale("body", 0.6f, 0.6f, new Vector2(1, 1.03f), Vector2.One, Easing.InOutSine), loop: true),
        });
        enemy.Add(new Ticker());

        // The endless duration keeps new sparks coming for as long as the test runs.
        fight.AddChild(new GameObject("sparks")).Add(new ParticleEmitter
        {
            Sprite = "spark",
            Rate = 30,
            Duration = float.PositiveInfinity,
            Gravity = 0.5f,
        });
        yield return fight;
    }

    /// <summary>Turns the arrow round at the edges and starts two endless tweens.</summary>
    private sealed class Bouncer : Component
    {
        protected internal override void Start()
        {
            Transform.ScaleTo(1.5f, 0.8f, Easing.InOutSine).PingPong();
            Transform.RotateTo(360, 2f).Loop();
        }

        protected internal override void FixedUpdate()
        {
            var body = GetComponent<Rigidbody>()!;
            if (MathF.Abs(body.Position.X) > 3)
            {
                // The arrow is also set back to 2.99, because one still beyond 3 at the next fixed
                // step would be reversed again.
                body.Velocity = -body.Velocity;
                body.Transform.Position = new Vector3(MathF.Sign(body.Position.X) * 2.99f, body.Position.Y, 0);
            }
        }
    }

    /// <summary>A sequence that waits, a pulsing body and a counter of entries, as the hunt's scripts do.</summary>
    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        public int Hits { get; private set; }

        protected internal override void Start()
        {
            GameObject.GetComponentInChildren<SpriteRenderer>()!.FadeTo(0.5f, 0.4f).PingPong();
            StartSequence(Tick());
        }

        protected internal override void OnTriggerEnter(Collider other) => Hits++;

        private IEnumerator Tick()
        {
            // The wait is fetched once, before the loop, and the other yield hands out null, so a
            // pass through the loop creates no object.
            var wait = Timing.Wait.FixedStep;
            while (true)
            {
                Ticks++;
                yield return wait;
                yield return null;
            }
        }
    }
}
