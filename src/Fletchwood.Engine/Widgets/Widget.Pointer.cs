using System.Numerics;

namespace Fletchwood.Engine.Widgets;

/// <summary>How a widget takes a moving press.</summary>
public enum DragStyle : byte
{
    None,

    /// <summary>Once the press has moved past the drag threshold (scroll views); the press then clicks nothing.</summary>
    AfterThreshold,

    /// <summary>From the moment it is pressed (slider thumbs).</summary>
    AtOnce,
}

/// <summary>The pointer side of a widget: what the <see cref="PointerRouter"/> calls on it.</summary>
public abstract partial class Widget
{
    /// <summary>Takes part in hit-testing now: the top such widget under the pointer takes the event.</summary>
    protected internal virtual bool TakesPointer => false;

    /// <summary>False when hit but unwilling (a disabled button): it still covers what lies below.</summary>
    protected internal virtual bool IsInteractable => true;

    protected internal virtual DragStyle Drag => DragStyle.None;

    /// <summary>For drags that need a direction: the axis a scroll view moves along.</summary>
    protected internal virtual Vector2 DragAxis => Vector2.Zero;

    protected internal virtual void OnPointerDown(Vector2 canvasPoint)
    {
    }

    /// <summary>The press ended; <paramref name="cancelled"/> when it became a drag or its widget went away.</summary>
    protected internal virtual void OnPointerUp(Vector2 canvasPoint, bool cancelled)
    {
    }

    protected internal virtual void OnPointerClick()
    {
    }

    protected internal virtual void OnPointerDoubleClick()
    {
    }

    protected internal virtual void OnHover(bool over)
    {
    }

    protected internal virtual void OnSelect(bool selected)
    {
    }

    protected internal virtual void OnDragBegin(Vector2 canvasPoint)
    {
    }

    protected internal virtual void OnDrag(Vector2 canvasPoint, Vector2 delta)
    {
    }

    /// <summary>The drag ended with the pointer's speed in canvas units per second.</summary>
    protected internal virtual void OnDragEnd(Vector2 velocity)
    {
    }

    /// <summary>A wheel turn over the widget, in notches (positive away from the user); true when used.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
