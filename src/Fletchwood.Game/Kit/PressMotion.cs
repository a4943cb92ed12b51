using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// The themed press: the face sinks 4 in 60 ms onto the flat pressed slab and comes back in 120 ms
/// with a little overshoot; hover lifts the face a touch; a disabled button shows at half strength.
/// </summary>
public sealed class PressMotion : Component
{
    public const float DisabledAlpha = 0.5f;
    public const float HoverScale = 1.03f;

    private Tweened drop = new(0f);
    private Tweened grow = new(1f);
    private bool held;

    public required Button Button { get; init; }

    /// <summary>The slab that swaps between its rest and pressed drawings; none for pieces without one.</summary>
    public Sprite? Slab { get; init; }

    public string? RestSlab { get; set; }

    public string? PressedSlab { get; set; }

    /// <summary>What sinks and lifts: the label, the icon.</summary>
    public required GameObject Face { get; init; }

    public float Drop { get; init; } = Spacing.PressDrop;

    /// <summary>Shows the pressed look without a press (a showcase, a tutorial pointing at it).</summary>
    public bool Held
    {
        get => held;
        set
        {
            held = value;
            Restyle(Button.Look);
        }
    }

    protected override void Awake()
    {
        Button.LookChanged += Restyle;
        Restyle(Button.Look);
    }

    protected override void OnDestroy() => Button.LookChanged -= Restyle;

    protected override void Update()
    {
        var now = Time.UnscaledTime;
        var y = -drop.Value(now);
        var s = grow.Value(now);
        var t = Face.Transform;
        if (t.LocalPosition.Y != y || t.LocalScale.X != s)
        {
            t.LocalPosition = t.LocalPosition with { Y = y };
            t.LocalScale = new System.Numerics.Vector3(s, s, 1);
        }
    }

    private void Restyle(ButtonLook look)
    {
        var now = GameObject.World?.Clock.UnscaledTime ?? 0;
        var pressed = look == ButtonLook.Pressed || (held && look != ButtonLook.Disabled);
        look = pressed ? ButtonLook.Pressed : look;
        if (Slab is not null)
        {
            Slab.Name = pressed ? PressedSlab ?? RestSlab : RestSlab;
        }

        if (pressed)
        {
            drop.Towards(Drop, now, Button.PressSeconds, Easing.OutCubic);
        }
        else
        {
            drop.Towards(0f, now, Button.ReleaseSeconds, Easing.OutBack);
        }

        grow.Towards(look == ButtonLook.Hover ? HoverScale : 1f, now, Button.ReleaseSeconds, Easing.OutCubic);
        Button.Alpha = look == ButtonLook.Disabled ? DisabledAlpha : 1f;
    }
}
