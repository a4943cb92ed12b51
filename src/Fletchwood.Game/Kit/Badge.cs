using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>The red badge on a button or tab: a count, or "!" for something new. It pulses every 1.5 s.</summary>
public sealed class Badge : KitElement
{
    public const string Attention = "!";
    private static readonly Vector2 Size = new(26, 26);

    public Badge()
        : base("badge", Size)
    {
        Chrome.Picture(Object, "dot", "badge", new Vector2(32, 32));
        Label = Chrome.Text(Object, "count", Attention, TypeScale.Caption with { Size = 17, Outline = false }, Size);
        Object.Add(new BadgePulse());
        Object.SetActive(false);
    }

    public Label Label { get; }

    /// <summary>Shows the count, or hides the badge at 0 or below.</summary>
    public void SetCount(int count)
    {
        Label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Object.SetActive(count > 0);
    }

    /// <summary>Shows "!" (on) or hides the badge.</summary>
    public void SetMark(bool on)
    {
        Label.Text = Attention;
        Object.SetActive(on);
    }
}

/// <summary>Swells the badge briefly once every period, on real time so it pulses in a paused game too.</summary>
public sealed class BadgePulse : Component
{
    public const float Period = 1.5f;
    public const float Swell = 0.16f;
    public const float SwellSeconds = 0.3f;

    protected override void Update()
    {
        var t = (float)(Time.UnscaledTime % Period);
        var s = 1f + (t < SwellSeconds ? Swell * MathF.Sin(MathF.PI * t / SwellSeconds) : 0f);
        if (Transform.LocalScale.X != s)
        {
            Transform.LocalScale = new Vector3(s, s, 1);
        }
    }
}

/// <summary>A round button at the side of the main view: an icon, a caption below, a badge.</summary>
public sealed class RoundButton : KitElement
{
    private static readonly Vector2 IconSize = new(54, 54);

    /// <summary>The caption's box, wider than the ring so that longer names still fit under it.</summary>
    public static readonly Vector2 CaptionBox = new(Spacing.Round.X * 1.4f, 22);

    /// <summary>How far below the button's middle its caption's box ends.</summary>
    public static readonly float CaptionBottom = (Spacing.Round.Y / 2f) + 4f + (CaptionBox.Y / 2f);

    public RoundButton(string icon, string caption, Action? onClick = null)
        : base("round", Spacing.Round, new Button { Reacts = false, OnClick = onClick })
    {
        Button = (Button)Root;
        Chrome.Add(Object, "ring", "round", Body, ChromeArt.Round, sliced: false);
        var face = Object.AddChild(new GameObject("face"));
        Icon = Chrome.Picture(face, "icon", icon, IconSize);
        Caption = Chrome.Text(Object, "caption", caption, TypeScale.Caption with { Size = 17 }, CaptionBox, new Vector2(0, -(Body.Y / 2f) - 4f));
        Object.Add(new PressMotion { Button = Button, Face = face, Drop = Spacing.PressDrop / 2f });
        Badge = new Badge().At(Body.X * 0.36f, Body.Y * 0.36f);
        Add(Badge);
    }

    public Button Button { get; }

    public Sprite Icon { get; }

    public Label Caption { get; }

    public Badge Badge { get; }
}
