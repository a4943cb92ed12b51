using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>Why a tap on a widget would or would not reach it.</summary>
public enum Reach : byte
{
    Reachable,
    NotFound,
    Hidden,

    /// <summary>The object has no widget that takes the pointer (or its hit area is off).</summary>
    NoHitArea,
    Disabled,

    /// <summary>Something drawn above it (a backdrop, another widget) takes a press at its centre.</summary>
    Covered,

    /// <summary>Its centre lies outside the canvas, where no player can point (a panel slid away, a row scrolled past the edge).</summary>
    OffScreen,
}

/// <summary>
/// Taps widgets by path through the real hit-testing, as a test or the playtest tool would:
/// the tap is queued as a press and a release at the widget's centre and happens on the next step.
/// </summary>
public static class WidgetProbe
{
    /// <summary>Whether a tap at the centre of the object at <paramref name="path"/> would reach it now.</summary>
    public static Reach Check(World world, string path, out Widget? widget, out Widget? cover)
    {
        cover = null;
        widget = null;
        var o = world.Find(path);
        if (o is null || o.IsDestroyed)
        {
            return Reach.NotFound;
        }

        if (!o.ActiveInHierarchy)
        {
            return Reach.Hidden;
        }

        widget = Target(o);
        if (widget is null || !widget.IsActiveAndEnabled || !widget.TakesPointer)
        {
            return Reach.NoHitArea;
        }

        if (!widget.IsInteractable)
        {
            return Reach.Disabled;
        }

        if (!OnCanvas(widget.CanvasCentre))
        {
            return Reach.OffScreen;
        }

        var top = PointerRouter.Install(world).TopAt(widget.CanvasCentre);
        if (top != widget)
        {
            cover = top;
            return Reach.Covered;
        }

        return Reach.Reachable;
    }

    /// <summary>Queues a tap on the widget at the path; throws, saying why, when it would not reach it.</summary>
    public static void Tap(World world, string path)
    {
        var reach = Check(world, path, out var widget, out var cover);
        if (reach != Reach.Reachable)
        {
            var by = cover is null ? "" : $" by '{cover.GameObject.Path}'";
            throw new InvalidOperationException($"Cannot tap '{path}': {reach}{by}.");
        }

        var queue = world.Services.Get<InputQueue>();
        var at = widget!.CanvasCentre;
        queue.Push(new PointerEvent(PointerAction.Down, at));
        queue.Push(new PointerEvent(PointerAction.Up, at));
    }

    private static bool OnCanvas(Vector2 p) =>
        MathF.Abs(p.X) <= Camera.CanvasWidth / 2 && MathF.Abs(p.Y) <= Camera.CanvasHeight / 2;

    private static Widget? Target(GameObject o)
    {
        Widget? first = null;
        foreach (var c in o.Components)
        {
            if (c is Button b)
            {
                return b;
            }

            if (c is Widget w && first is null && (w.TakesPointer || w is Slider or TextField or ScrollView))
            {
                first = w;
            }
        }

        return first;
    }
}
