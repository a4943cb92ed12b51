using System.Numerics;
using Fletchwood.Engine.Animation;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Kit;

/// <summary>
/// A modal popup: a backdrop that swallows every press behind it and a lead panel that opens in
/// 180 ms from 0.94 of its size. Children declared inside it go into the panel.
/// </summary>
public sealed class Popup : KitElement
{
    public Popup(Vector2 body, string? title = null)
        : base("popup", new Vector2(Engine.Drawing.Camera.CanvasWidth, Engine.Drawing.Camera.CanvasHeight))
    {
        Object.AddChild(new GameObject("backdrop")).Add(new Blocker { Colour = Palette.Backdrop });
        Frame = new Panel(body, title, lead: true).Named("frame");
        base.Add(Frame);
        Motion = Object.Add(new PopupMotion { Frame = Frame.Root });
        Object.SetActive(false);
    }

    public Panel Frame { get; }

    public PopupMotion Motion { get; }

    public bool IsOpen => Object.ActiveSelf;

    /// <summary>Closes the popup when the back key goes down while it is open.</summary>
    public bool ClosesOnBack
    {
        get => Motion.ClosesOnBack;
        set => Motion.ClosesOnBack = value;
    }

    public new void Add(Element child) => Frame.Add(child);

    /// <summary>Shows the popup and plays its opening (showing its object by other means does not replay it).</summary>
    public void Open()
    {
        Object.SetActive(true);
        Motion.Play();
    }

    public void Close() => Object.SetActive(false);
}

/// <summary>
/// Plays the opening of a popup when it is opened, and closes it on the back key when asked. A page
/// hidden and shown again (as every save does) keeps its popup as it was, with no second opening.
/// </summary>
public sealed class PopupMotion : Component
{
    public const float OpenSeconds = 0.18f;
    public const float OpenFrom = 0.94f;

    private double openedAt = double.NegativeInfinity;

    public required Widget Frame { get; init; }

    public bool ClosesOnBack { get; set; }

    public Action? OnClosedByBack { get; set; }

    public void Play()
    {
        openedAt = GameObject.World?.Clock.UnscaledTime ?? 0;
        Apply(0f);
    }

    protected override void Update()
    {
        if (ClosesOnBack && World.Services.TryGet<BackKey>() is { WentDown: true })
        {
            GameObject.SetActive(false);
            OnClosedByBack?.Invoke();
            return;
        }

        Apply(Ease.Apply(Easing.OutCubic, (float)((Time.UnscaledTime - openedAt) / OpenSeconds)));
    }

    private void Apply(float t)
    {
        var s = OpenFrom + ((1f - OpenFrom) * t);
        var scale = new Vector3(s, s, 1);
        if (Frame.Transform.LocalScale != scale)
        {
            Frame.Transform.LocalScale = scale;
        }

        Frame.Alpha = t;
    }
}
