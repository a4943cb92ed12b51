using System.Numerics;
using Fletchwood.Engine.Animation.Particles;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Physics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Effects;

namespace Fletchwood.Game.Hunt.Templates;

/// <summary>Small pieces the fight's templates are made of.</summary>
internal static class Parts
{
    /// <summary>Element colours: all, fire, water, leaf, light, dark.</summary>
    public static readonly Rgba[] ElementColours =
    [
        Rgba.FromHex(0xF4EEDC), Rgba.FromHex(0xFF7A2E), Rgba.FromHex(0x3FA8FF),
        Rgba.FromHex(0x6BD35A), Rgba.FromHex(0xFFE066), Rgba.FromHex(0xA46BFF),
    ];

    public static GameObject Child(GameObject parent, string name, Vector3 at, string tag = "Untagged")
    {
        var o = new GameObject(name, tag);
        o.Transform.LocalPosition = at;
        parent.AddChild(o);
        return o;
    }

    public static SpriteRenderer Sprite(GameObject o, string sprite, Vector2 size, int order = 0, Rgba? tint = null) =>
        o.Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = order, Colour = tint ?? Rgba.White });

    public static Solid Flat(GameObject o, Vector2 size, Rgba colour, int order = 0, Vector2? pivot = null) =>
        o.Add(new Solid { Size = size, Colour = colour, Order = order, Pivot = pivot ?? new Vector2(0.5f, 0.5f) });

    public static BoxCollider Box(GameObject o, Vector2 size, Vector2 offset = default) =>
        o.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true });

    public static Rigidbody Body(GameObject o, float gravity = 0) => o.Add(new Rigidbody { GravityScale = gravity });

    /// <summary>A short burst of particles that ends itself, with a one-second life to be sure.</summary>
    public static GameObject Burst(string name, Rgba colour, int count = 12, float speed = 2f, float size = 0.18f, float life = 0.5f)
    {
        var o = new GameObject(name);
        o.Add(new ParticleEmitter
        {
            Burst = count,
            Speed = new Vector2(speed * 0.5f, speed),
            Life = new Vector2(life * 0.6f, life),
            StartSize = size,
            EndSize = 0,
            StartColour = colour,
            EndColour = colour.WithAlpha(0),
            Order = 20,
        });
        o.Add(new ParticleSetting());
        return o;
    }

    /// <summary>A bar: a dark frame with a fill that grows from the left as its object is scaled along x.</summary>
    public static (GameObject Frame, GameObject Fill) Bar(GameObject parent, string name, Vector3 at, float width, Rgba fill, int order)
    {
        var frame = Child(parent, name, at);
        Flat(frame, new Vector2(width + 0.06f, 0.16f), Rgba.FromHex(0x1B1410), order);
        var pivot = Child(frame, name + "_fill", new Vector3(-width / 2, 0, 0));
        Flat(pivot, new Vector2(width, 0.1f), fill, order + 1, new Vector2(0, 0.5f));
        return (frame, pivot);
    }

    public static GameObject Hidden(GameObject o)
    {
        o.SetActive(false);
        return o;
    }
}
