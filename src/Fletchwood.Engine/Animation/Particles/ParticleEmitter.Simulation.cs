using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Timing;

namespace Fletchwood.Engine.Animation.Particles;

/// <summary>Throwing, moving and drawing the particles.</summary>
public sealed partial class ParticleEmitter
{
    /// <summary>The world's gravity that <see cref="Gravity"/> takes a share of.</summary>
    private const float StandardGravity = 9.81f;

    /// <summary>
    /// Steps of a low-discrepancy sequence in four dimensions (the inverse powers of the root of
    /// x^5 = x + 1): throws look scattered, stay even, and are the same in every run. Effects never
    /// draw from the game's random source, so showing them changes no roll of the rules.
    /// </summary>
    private static readonly Vector4 VariationSteps = new(0.8566748839f, 0.7338918566f, 0.6287067210f, 0.5385972572f);

    private const float RateSlack = 1e-4f;

    private Particle[] particles = [];
    private int count;
    private float emittingFor;
    private float owed;
    private long thrown;
    private bool playing;
    private ISpriteCatalog? resolvedIn;
    private SpriteId spriteId;

    /// <summary>One frame of the effect; true once, in the frame its play has ended (stopped with nothing left).</summary>
    internal bool Advance(Clock clock)
    {
        var dt = IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        if (IsEmitting)
        {
            var span = MathF.Min(dt, MathF.Max(0, Duration - emittingFor));
            emittingFor += dt;
            owed += Rate * span;

            // A hair of slack, so that fifty a second in frames of 0.02 s make one a frame.
            var due = (int)(owed + RateSlack);
            owed -= due;
            Emit(due);
            if (emittingFor >= Duration)
            {
                IsEmitting = false;
            }
        }

        var pull = new Vector2(0, -StandardGravity * Gravity);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--count];
                continue;
            }

            // Exact for a steady pull, so that an arc looks the same at any frame rate.
            p.Position += (p.Velocity * dt) + (pull * (0.5f * dt * dt));
            p.Velocity += pull * dt;
        }

        if (!playing || IsAlive)
        {
            return false;
        }

        playing = false;
        return true;
    }

    public void Draw(DrawList list, in DrawContext context)
    {
        if (count == 0)
        {
            return;
        }

        if (resolvedIn != context.Sprites)
        {
            spriteId = Sprite.Length == 0 ? SpriteId.None : context.Sprites.Resolve(Sprite);
            resolvedIn = context.Sprites;
        }

        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var t = p.Age / p.Life;
            var size = StartSize + ((EndSize - StartSize) * t);
            var colour = Rgba.Lerp(StartColour, EndColour, t);
            if (size <= 0 || colour.A <= 0)
            {
                continue;
            }

            ref var item = ref list.Add();
            item.Kind = spriteId.IsNone ? DrawKind.Solid : DrawKind.Sprite;
            item.Sprite = spriteId;
            item.Layer = context.Layer;
            item.Order = Order;
            item.Colour = colour;
            item.Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(p.Position - new Vector2(size / 2)) * context.ToCanvas;
            var m = item.Transform;
            item.Size = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    private void Prepare()
    {
        if (particles.Length != Math.Max(0, MaxParticles))
        {
            particles = new Particle[Math.Max(0, MaxParticles)];
            count = 0;
        }
    }

    private void Emit(int n)
    {
        var origin = Transform.Position;
        var facing = Transform.Rotation + Direction;
        for (var k = 0; k < n && count < particles.Length; k++)
        {
            var v = Variation(thrown++);
            var angle = (facing + ((v.X - 0.5f) * Spread)) * (MathF.PI / 180f);
            var speed = Speed.X + ((Speed.Y - Speed.X) * v.Y);
            particles[count++] = new Particle
            {
                Position = new Vector2(origin.X, origin.Y),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = MathF.Max(Life.X + ((Life.Y - Life.X) * v.Z), float.Epsilon),
            };
        }
    }

    private Vector4 Variation(long n)
    {
        var offset = JoinOrder * VariationSteps.W;
        var v = new Vector4(0.5f) + (VariationSteps * n) + new Vector4(offset);
        return new Vector4(Frac(v.X), Frac(v.Y), Frac(v.Z), Frac(v.W));

        static float Frac(float x) => x - MathF.Floor(x);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
    }
}
