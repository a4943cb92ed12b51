using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

public enum BarKind : byte
{
    /// <summary>Red, with a cream trail that follows losses after a moment.</summary>
    Health,
    Experience,
    Stage,
}

/// <summary>A capsule bar in its well: the fill sits 3 inside, moves in 250 ms, and may carry a label.</summary>
public sealed class Bar : KitElement
{
    public const float Inset = 3f;

    public Bar(BarKind kind, Vector2? size = null, string? text = null)
        : base("bar", size ?? Spacing.Bar)
    {
        Chrome.Add(Object, "well", "bar-well", Body, ChromeArt.BarWell);
        var inner = Body - new Vector2(2 * Inset);
        ProgressBar? trail = null;
        if (kind == BarKind.Health)
        {
            trail = Object.Add(new ProgressBar { Fill = FillSprite("trail", "bar-trail", inner), Value = 1 });
        }

        var fill = Object.Add(new ProgressBar { Fill = FillSprite("fill", FillName(kind), inner), Value = 1 });
        Label = Chrome.Text(Object, "text", text ?? "", TypeScale.BarLabel, Body - new Vector2(2 * Spacing.Gap, 0));
        Motion = Object.Add(new BarMotion { FillBar = fill, TrailBar = trail });
    }

    public Label Label { get; }

    public BarMotion Motion { get; }

    /// <summary>Where the bar is heading, from 0 to 1; it gets there in 250 ms.</summary>
    public float Value
    {
        get => Motion.Target;
        set => Motion.Set(value);
    }

    /// <summary>Puts the health trail at a value above the fill, as after a loss; it follows down after the delay.</summary>
    public void ShowLossFrom(float from) => Motion.ShowLossFrom(from);

    private static string FillName(BarKind kind) => kind switch
    {
        BarKind.Health => "bar-fill-red",
        BarKind.Experience => "bar-fill-teal",
        _ => "bar-fill-orange",
    };

    private Sprite FillSprite(string name, string sprite, Vector2 inner)
    {
        var o = Object.AddChild(new GameObject(name));
        o.Transform.LocalPosition = new Vector3(-inner.X / 2f, 0, 0);
        return o.Add(new Sprite { Name = sprite, Style = SpriteStyle.Sliced, Size = inner, Pivot = new Vector2(0, 0.5f) });
    }
}

/// <summary>Moves a bar's fill to its value in 250 ms; a trail waits 300 ms after a loss and then follows.</summary>
public sealed class BarMotion : Component
{
    public const float MoveSeconds = 0.25f;
    public const float TrailDelay = 0.3f;

    private Tweened fill = new(1f);
    private Tweened trail = new(1f);
    private double trailFrom = double.NaN;

    public required ProgressBar FillBar { get; init; }

    public ProgressBar? TrailBar { get; init; }

    public float Target { get; private set; } = 1f;

    public void Set(float value)
    {
        value = Math.Clamp(value, 0f, 1f);
        var now = GameObject.World?.Clock.UnscaledTime ?? 0;
        if (GameObject.World is null)
        {
            fill.Jump(value);
            trail.Jump(value);
        }
        else if (value < Target)
        {
            trailFrom = now + TrailDelay;
        }
        else
        {
            trail.Towards(value, now, MoveSeconds, Easing.OutCubic);
        }

        Target = value;
        fill.Towards(value, now, MoveSeconds, Easing.OutCubic);
        Apply(now);
    }

    /// <summary>Sets the trail above the fill at once; live, it waits the delay and then follows the fill down (before that it stays until the next change).</summary>
    public void ShowLossFrom(float from)
    {
        var now = GameObject.World?.Clock.UnscaledTime ?? 0;
        trail.Jump(Math.Clamp(from, Target, 1f));
        trailFrom = GameObject.World is null ? double.NaN : now + TrailDelay;
        Apply(now);
    }

    protected override void Update()
    {
        var now = Time.UnscaledTime;
        if (!double.IsNaN(trailFrom) && now >= trailFrom)
        {
            trailFrom = double.NaN;
            trail.Towards(Target, now, MoveSeconds, Easing.OutCubic);
        }

        Apply(now);
    }

    private void Apply(double now)
    {
        FillBar.Value = fill.Value(now);
        if (TrailBar is not null)
        {
            TrailBar.Value = Math.Max(trail.Value(now), FillBar.Value);
        }
    }
}
