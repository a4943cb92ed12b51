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

    /// <summary>How high over the feet a body's centre is given (the hero's "Pos_Body"); effects sent there that belong on the ground drop by it.</summary>
    public const float BodyHeight = 1f;

    /// <summary>A bar's capsule well and the inset its fills keep, in world units.</summary>
    public const float BarHeight = 0.2f;
    private const float BarInset = 0.035f;

    /// <summary>
    /// A bar: a dark capsule with a fill that grows from the left as its object is scaled along x
    /// (the fighters set that scale to the share).
    /// </summary>
    public static (GameObject Frame, GameObject Fill) Bar(GameObject parent, string name, Vector3 at, float width, string fill, int order)
    {
        var frame = Child(parent, name, at);
        frame.Add(new WorldBar { Sprite = "bar-well", Size = new Vector2(width + (2 * BarInset), BarHeight), Order = order });
        return (frame, BarFill(frame, name + "_fill", width, fill, order + 1));
    }

    /// <summary>Another fill in the same well (health in front of its trail).</summary>
    public static GameObject BarFill(GameObject frame, string name, float width, string sprite, int order)
    {
        var pivot = Child(frame, name, new Vector3(-width / 2, 0, 0));
        pivot.Add(new WorldBar { Sprite = sprite, Size = new Vector2(width, BarHeight - (2 * BarInset)), Order = order, Fill = true });
        return pivot;
    }

    /// <summary>The ellipse of shade a fighter stands on, under everything it draws.</summary>
    public static void Shadow(GameObject fighter, float width, int order)
    {
        var shadow = Child(fighter, "shadow", new Vector3(0, 0.02f, 0));
        Sprite(shadow, "fx_shadow", new Vector2(width, width * ShadowDepth), order);
    }

    private const float ShadowDepth = 0.2f;

    /// <summary>The level over a fighter: the badge's shield with two sprite digits on it.</summary>
    public static GameObject LevelBadge(GameObject parent, Vector3 at, int order, float scale = 1f)
    {
        var badge = Child(parent, "level", at);
        badge.Transform.LocalScale = new Vector3(scale, scale, 1);
        // The digits sit on the shield's broad top, a little above its point.
        Sprite(Child(badge, "shield", new Vector3(0, -0.03f, 0)), "badge_level", new Vector2(0.42f, 0.46f), order);
        Digits.Level(badge, "level", new Vector2(0.2f, 0.26f), order + 1);
        return badge;
    }

    public static GameObject Hidden(GameObject o)
    {
        o.SetActive(false);
        return o;
    }
}
