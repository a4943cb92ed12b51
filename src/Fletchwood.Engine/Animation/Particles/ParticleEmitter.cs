using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Animation.Particles;

/// <summary>What an emitter does once it has stopped and its last particle has died.</summary>
public enum EmitterEnd : byte
{
    /// <summary>Destroys its object: the usual end of an effect made from a template.</summary>
    Destroy,

    /// <summary>Hides its object, to be shown (and so played) again.</summary>
    Hide,

    Keep,
}

/// <summary>
/// A small effect: a burst and a steady rate of particles thrown from the object, each living a
/// while, slowing under gravity, growing or shrinking and changing colour over its life. Particles
/// stay in the world where they were thrown even if the object moves. Plays when shown, follows
/// the time scale, and ends by itself.
/// </summary>
public sealed partial class ParticleEmitter : Component, IDrawable
{
    private const float DefaultSize = 0.2f;
    private const int DefaultMaxParticles = 64;

    /// <summary>The picture of each particle; empty draws flat squares.</summary>
    public string Sprite { get; set; } = "";

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds it emits at its rate; endless for an effect that runs until stopped.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds each particle lives, from the first to the second (a range).</summary>
    public Vector2 Life { get; set; } = new(0.5f, 0.8f);

    /// <summary>Units a second each is thrown at, a range.</summary>
    public Vector2 Speed { get; set; } = new(1f, 2f);

    /// <summary>Degrees of the throw from the object's right axis (90 is up when unturned).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Degrees of the cone the throws spread over; 360 all round.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Share of the world's gravity (9.81 down) that pulls the particles.</summary>
    public float Gravity { get; set; }

    public float StartSize { get; set; } = DefaultSize;

    public float EndSize { get; set; }

    public Rgba StartColour { get; set; } = Rgba.White;

    /// <summary>The colour at the end of life; a clear end fades the particle out.</summary>
    public Rgba EndColour { get; set; } = Rgba.White.WithAlpha(0);

    public int MaxParticles { get; set; } = DefaultMaxParticles;

    public int Order { get; set; }

    public bool IgnoreTimeScale { get; set; }

    public EmitterEnd WhenDone { get; set; } = EmitterEnd.Destroy;

    /// <summary>Starts when shown; off, it waits for <see cref="Play"/>.</summary>
    public bool PlayOnShow { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public int ParticleCount => count;

    /// <summary>Emitting or with particles left.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    /// <summary>Starts again: the burst, then the rate for its duration.</summary>
    public void Play()
    {
        Prepare();
        playing = true;
        IsEmitting = true;
        emittingFor = 0;
        owed = 0;
        Emit(Burst);
    }

    /// <summary>Stops throwing; what is in the air lives out its life (or goes at once when cleared).</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            count = 0;
        }
    }

    protected internal override void Awake() => ParticleSystem.Of(World);

    protected internal override void OnEnable()
    {
        if (PlayOnShow)
        {
            Play();
        }
    }
}
