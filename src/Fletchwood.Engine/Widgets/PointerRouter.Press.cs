/*
 * Carries one press at a time from down to release, where it ends as a click, a drag or a
 * cancelled press, and sends wheel turns and keys to whichever widget accepts them. Down records
 * where the press landed, Move may hand it to a scrolling ancestor, and Up settles the outcome.
 * Once dragging is set, moves go straight to that widget without hit-testing. Widget callbacks can
 * hide widgets or change state, so fields are cleared before most calls out and usability is
 * tested again after them.
 */
using System.Numerics;
using Fletchwood.Engine.Input;

namespace Fletchwood.Engine.Widgets;

/// <summary>Presses, clicks, drags, the wheel and keys.</summary>
public sealed partial class PointerRouter
{
    private const float VelocityWindow = 0.1f;
    private readonly Queue<(double Time, Vector2 Point)> samples = new();

    /// <summary>
    /// Unscaled, so changing the game's time scale alters neither double-click timing nor flick
    /// speed.
    /// </summary>
    private double Now => world?.Clock.UnscaledTime ?? 0;

    private void Down(Vector2 p)
    {
        CancelPress(p);
        var top = TopAt(p);
        var usable = top is not null && top.IsInteractable ? top : null;
        Select(usable);
        Focus(usable as TextField);
        // Kept even when the widget is not interactable, so a press on a disabled row can still
        // scroll its list.
        pressOrigin = top;
        pressStart = p;

        // A finger on a coasting list stops it; that press is not also a tap on a row.
        if (usable is null || StopCoasting(top!))
        {
            return;
        }

        pressed = usable;
        usable.OnPointerDown(p);
        // OnPointerDown may have disabled the widget or ended the press, so both are checked
        // again.
        if (usable.Drag == DragStyle.AtOnce && pressed == usable && Usable(usable))
        {
            BeginDrag(usable, p);
        }
    }

    private void Move(Vector2 p)
    {
        if (dragging is { } d)
        {
            Sample(p);
            var delta = p - lastDrag;
            lastDrag = p;
            d.OnDrag(p, delta);
            return;
        }

        if (pressOrigin is null || Vector2.Distance(p, pressStart) <= DragThreshold)
        {
            return;
        }

        // With no scroller that way, the press stays alive and can still click if released over
        // the same widget.
        if (Scroller(pressOrigin, p - pressStart) is { } scroller)
        {
            CancelPress(p);
            // Starts from the press point so the travel spent reaching the threshold is not lost:
            // pressed at y 100 and now at 112, the repeated Move delivers a delta of 12.
            BeginDrag(scroller, pressStart);
            Move(p);
        }
    }

    private void Up(Vector2 p)
    {
        pressOrigin = null;
        if (dragging is { } d)
        {
            Sample(p);
            dragging = null;
            d.OnDragEnd(Velocity());
            // True for a widget that drags at once, which keeps its press; a scroller took over
            // after the press was cancelled.
            if (pressed == d)
            {
                pressed = null;
                d.OnPointerUp(p, cancelled: false);
            }

            return;
        }

        if (pressed is not { } w)
        {
            return;
        }

        pressed = null;
        var clicked = Usable(w) && TopAt(p) == w;
        w.OnPointerUp(p, cancelled: !clicked);
        if (!clicked || !Usable(w))
        {
            return;
        }

        var twice = lastClicked == w && Now - lastClickTime <= DoubleClickSeconds;
        w.OnPointerClick();
        if (twice && Usable(w))
        {
            // Forgotten so that a third quick click starts a new pair. A double click comes in
            // addition to the second ordinary click.
            lastClicked = null;
            w.OnPointerDoubleClick();
        }
        else
        {
            lastClicked = w;
            lastClickTime = Now;
        }
    }

    private static bool StopCoasting(Widget top)
    {
        for (var o = top.GameObject; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollView>() is { IsMoving: true } view)
            {
                view.ScrollTo(view.Offset);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Climbs from the top widget until one accepts the notches; a scroll view whose content fits
    /// declines, leaving them to an outer one.
    /// </summary>
    private void Wheel(Vector2 p, float notches)
    {
        for (var o = TopAt(p)?.GameObject; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c is Widget w && w.IsActiveAndEnabled && w.OnWheel(notches))
                {
                    return;
                }
            }
        }
    }

    private void RouteKey(Key key)
    {
        if (key == Key.Back)
        {
            Back.WentDown = true;
        }

        if (Focused is { } field && Usable(field) && field.Key(key))
        {
            return;
        }

        if (world is null)
        {
            return;
        }

        PointerTargets.WithHotkey(world, key, hotkeyed);
        // The list is in draw order, so going backwards prefers the button drawn last. The hit
        // test at its centre keeps a covered button from firing.
        for (var i = hotkeyed.Count - 1; i >= 0; i--)
        {
            var b = hotkeyed[i];
            if (Usable(b) && TopAt(b.CanvasCentre) == b)
            {
                b.OnPointerClick();
                return;
            }
        }
    }

    /// <summary>At the start of a frame, lets go of widgets hidden, disabled or destroyed since the last.</summary>
    private void DropWhatWentAway()
    {
        if (pressed is { } w && !Usable(w))
        {
            CancelPress(pointer ?? pressStart);
        }

        if (dragging is { } d && !Usable(d))
        {
            dragging = null;
            d.OnDragEnd(Vector2.Zero);
        }

        // Looser than Usable: losing interactability alone does not end a possible scroll.
        if (pressOrigin is { } o && !(o.TakesPointer && o.IsActiveAndEnabled))
        {
            pressOrigin = null;
        }

        if (Focused is { } f && !Usable(f))
        {
            Focus(null);
        }

        if (Selected is { } s && !Usable(s))
        {
            Select(null);
        }
    }

    private void CancelPress(Vector2 p)
    {
        if (pressed is { } w)
        {
            pressed = null;
            w.OnPointerUp(p, cancelled: true);
        }
    }

    private void BeginDrag(Widget target, Vector2 from)
    {
        dragging = target;
        lastDrag = from;
        samples.Clear();
        samples.Enqueue((Now, from));
        target.OnDragBegin(from);
    }

    /// <summary>The nearest widget from the pressed one upwards that scrolls along the way the press went.</summary>
    private static Widget? Scroller(Widget origin, Vector2 travel)
    {
        for (var o = origin.GameObject; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                // The root of 0.5 is the cosine of 45 degrees. Travel (3, 9) gives about 0.95
                // along a vertical axis and passes; (9, 3) gives 0.32 and fails. A zero axis
                // accepts any direction.
                if (c is Widget { Drag: DragStyle.AfterThreshold } w && w.IsActiveAndEnabled
                    && (w.DragAxis == Vector2.Zero || MathF.Abs(Vector2.Dot(Vector2.Normalize(travel), w.DragAxis)) >= MathF.Sqrt(0.5f)))
                {
                    return w;
                }
            }
        }

        return null;
    }

    private void Sample(Vector2 p)
    {
        samples.Enqueue((Now, p));
        // Two samples stay however old they are, since a speed needs both ends.
        while (samples.Count > 2 && Now - samples.Peek().Time > VelocityWindow)
        {
            samples.Dequeue();
        }
    }

    /// <summary>
    /// Average speed from the oldest kept sample to the newest: 40 units in 0.08 seconds gives 500
    /// a second. Needs a non-empty queue, which BeginDrag ensures; samples at practically the same
    /// time give zero instead of a division by almost nothing.
    /// </summary>
    private Vector2 Velocity()
    {
        var first = samples.Peek();
        var (time, point) = (first.Time, first.Point);
        (double Time, Vector2 Point) last = first;
        foreach (var s in samples)
        {
            last = s;
        }

        var dt = last.Time - time;
        return dt < 1e-4 || Now - last.Time > VelocityWindow ? Vector2.Zero : (last.Point - point) / (float)dt;
    }
}
