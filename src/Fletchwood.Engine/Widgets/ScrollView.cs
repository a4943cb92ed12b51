using System.Numerics;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

public enum ScrollAxis : byte
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A clipping viewport over a content object that the player drags, flicks or wheels. The content's
/// origin sits at the top edge (vertical) or left edge (horizontal) of the viewport and its rows run
/// down or right from there. The scroll position is kept across hiding and showing.
/// </summary>
public sealed class ScrollView : Widget
{
    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public const float Deceleration = 0.135f;

    /// <summary>Below this speed (canvas units a second) a flick stops.</summary>
    public const float RestSpeed = 5f;

    private float offset;
    private float velocity;
    private bool dragging;

    public ScrollView() => ClipsChildren = true;

    public ScrollAxis Axis { get; set; }

    /// <summary>The object that moves; made as a child named "content" when not given.</summary>
    public GameObject? Content { get; set; }

    /// <summary>Length of the content along the axis.</summary>
    public float ContentLength { get; set; }

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 90f;

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset => offset;

    public float ViewLength => Axis == ScrollAxis.Vertical ? Size.Y : Size.X;

    public float MaxOffset => MathF.Max(0f, ContentLength - ViewLength);

    public bool IsMoving => dragging || velocity != 0f;

    /// <summary>Invoked after every change of the offset.</summary>
    public Action<float>? OnScroll { get; set; }

    protected internal override bool TakesPointer => true;

    protected internal override DragStyle Drag => DragStyle.AfterThreshold;

    protected internal override Vector2 DragAxis => Axis == ScrollAxis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Jumps to an offset (clamped), stopping any coasting.</summary>
    public void ScrollTo(float value)
    {
        velocity = 0f;
        SetOffset(value);
    }

    protected internal override void Awake()
    {
        if (Content is null)
        {
            Content = GameObject.AddChild(new GameObject("content"));
        }

        Place();
    }

    protected internal override void OnDragBegin(Vector2 canvasPoint)
    {
        dragging = true;
        velocity = 0f;
    }

    protected internal override void OnDrag(Vector2 canvasPoint, Vector2 delta) => SetOffset(offset + Along(delta));

    protected internal override void OnDragEnd(Vector2 velocity)
    {
        dragging = false;
        this.velocity = Along(velocity);
    }

    protected internal override bool OnWheel(float notches)
    {
        if (MaxOffset <= 0f)
        {
            return false;
        }

        ScrollTo(offset - (notches * WheelStep));
        return true;
    }

    protected internal override void Update()
    {
        if (dragging || velocity == 0f)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        SetOffset(offset + (velocity * dt));
        velocity *= MathF.Pow(Deceleration, dt);
        if (MathF.Abs(velocity) < RestSpeed || offset <= 0f || offset >= MaxOffset)
        {
            velocity = 0f;
        }
    }

    private float Along(Vector2 v) => Axis == ScrollAxis.Vertical ? v.Y : -v.X;

    private void SetOffset(float value)
    {
        var next = Math.Clamp(value, 0f, MaxOffset);
        if (next == offset)
        {
            return;
        }

        offset = next;
        Place();
        OnScroll?.Invoke(offset);
    }

    private void Place()
    {
        if (Content is null)
        {
            return;
        }

        var min = Min;
        var max = Max;
        Content.Transform.LocalPosition = Axis == ScrollAxis.Vertical
            ? new Vector3(LocalCentre.X, max.Y + offset, 0)
            : new Vector3(min.X - offset, LocalCentre.Y, 0);
    }
}
