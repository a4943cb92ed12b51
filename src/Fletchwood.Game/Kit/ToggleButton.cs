using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// A round switch: an icon in its ring and a caption on a slab across its foot. On, the slab is
/// green and the icon bright; off, both gray, so a glance tells which automatic help is running.
/// </summary>
public sealed class ToggleButton : KitElement
{
    /// <summary>How bright the icon stays while the switch is off.</summary>
    public const float OffAlpha = 0.45f;

    private const float IconShare = 0.62f;
    private const float CaptionHeight = 24f;
    private const float CaptionWidthShare = 1.1f;

    private readonly Sprite slab;
    private bool on;

    public ToggleButton(string icon, string caption, Action? onClick = null, Vector2? size = null)
        : base("toggle", size ?? Spacing.Round, new Button { Reacts = false, OnClick = onClick })
    {
        Button = (Button)Root;
        Chrome.Add(Object, "ring", "round", Body, ChromeArt.Round, sliced: false);
        var face = Object.AddChild(new GameObject("face"));
        Icon = Chrome.Picture(face, "icon", icon, Body * IconShare, new Vector2(0, Body.Y * 0.08f));
        var foot = new Vector2(Body.X * CaptionWidthShare, CaptionHeight);
        var footAt = new Vector2(0, (-Body.Y / 2f) + (CaptionHeight / 2f) - 4f);
        var holder = Object.AddChild(new GameObject("foot"));
        holder.Transform.LocalPosition = new Vector3(footAt, 0);
        slab = Chrome.Add(holder, "slab", Tones.Slab(Tone.Confirm), foot, ChromeArt.Button);
        Caption = Chrome.Text(holder, "caption", caption, TypeScale.Caption with { Size = 14 }, foot - new Vector2(8, 4), new Vector2(0, 2));
        Object.Add(new PressMotion { Button = Button, Face = face, Drop = Spacing.PressDrop / 2f });
        On = false;
    }

    public Button Button { get; }

    public Sprite Icon { get; }

    public Label Caption { get; }

    public bool On
    {
        get => on;
        set
        {
            on = value;
            slab.Colour = value ? Engine.Drawing.Rgba.White : Palette.MarkGray;
            Icon.Alpha = value ? 1f : OffAlpha;
            Caption.Colour = value ? Palette.Text : Palette.Muted;
        }
    }
}
