using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>The button's own feedback: its object (or <see cref="Visual"/>) grows on hover and sinks on press.</summary>
public sealed partial class Button
{
    public const float HoverScale = 1.04f;
    public const float PressScale = 0.94f;
    public const float PressSeconds = 0.06f;
    public const float ReleaseSeconds = 0.12f;

    private Tweened scale = new(1f);
    private Vector3 restScale = Vector3.One;
    private bool restKnown;

    /// <summary>False leaves the look to a themed button listening to <see cref="LookChanged"/>.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>The object that scales; the button's own when null.</summary>
    public GameObject? Visual { get; set; }

    protected internal override void Update()
    {
        if (!Reacts)
        {
            return;
        }

        var target = (Visual ?? GameObject).Transform;
        if (!restKnown)
        {
            restScale = target.LocalScale;
            restKnown = true;
        }

        var now = Time.UnscaledTime;
        var wanted = Look switch
        {
            ButtonLook.Pressed => PressScale,
            ButtonLook.Hover => HoverScale,
            _ => 1f,
        };
        if (wanted < scale.Target)
        {
            scale.Towards(wanted, now, PressSeconds, Easing.OutCubic);
        }
        else
        {
            scale.Towards(wanted, now, ReleaseSeconds, Easing.OutBack);
        }

        var s = scale.Value(now);
        var next = new Vector3(restScale.X * s, restScale.Y * s, restScale.Z);
        if (target.LocalScale != next)
        {
            target.LocalScale = next;
        }
    }
}
