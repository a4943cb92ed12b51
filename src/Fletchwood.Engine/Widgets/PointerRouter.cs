using System.Numerics;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// Turns the frame's queued input into widget events before any update runs: the top widget takes
/// a press, backdrops swallow it, a press that travels becomes a scroll, the wheel scrolls, keys go
/// to the focused text field or to a button's hotkey. Every event hit-tests the tree as it stands
/// then, so nothing reaches a widget hidden, covered or disabled earlier in the same frame.
/// </summary>
public sealed partial class PointerRouter : IWorldSystem
{
    /// <summary>How far a press may wander (canvas units) before it becomes a drag.</summary>
    public const float DragThreshold = 8f;

    public const float DoubleClickSeconds = 0.4f;

    private readonly List<Button> hotkeyed = [];
    private World? world;
    private Widget? pressOrigin;
    private Widget? pressed;
    private Vector2 pressStart;
    private Widget? dragging;
    private Vector2 lastDrag;
    private Widget? lastClicked;
    private double lastClickTime;
    private Vector2? pointer;
    private Widget? hovered;
    private Widget? selected;
    private TextField? focused;

    public BackKey Back { get; } = new();

    public Widget? Hovered => hovered;

    public Widget? Selected => selected;

    public TextField? Focused => focused;

    public Widget? Pressed => pressed;

    public Widget? Dragging => dragging;

    /// <summary>Adds the router to a world with its back key and (when missing) an input queue.</summary>
    public static PointerRouter Install(World world)
    {
        if (world.GetSystem<PointerRouter>() is { } existing)
        {
            return existing;
        }

        var router = world.AddSystem(new PointerRouter { world = world });
        world.Services.Set(router.Back);
        if (world.Services.TryGet<InputQueue>() is null)
        {
            world.Services.Set(new InputQueue());
        }

        return router;
    }

    /// <summary>The widget a press at this canvas point would go to now, or null.</summary>
    public Widget? TopAt(Vector2 canvasPoint) => world is null ? null : PointerTargets.TopAt(world, canvasPoint);

    /// <summary>Whether the pointer is over this widget now (for a button shown again under a still pointer).</summary>
    public bool IsHovered(Widget widget) => Hovered == widget;

    /// <summary>Lets go of the keyboard focus if this field holds it (Enter submits and lets go).</summary>
    public void Unfocus(TextField field)
    {
        if (focused == field)
        {
            Focus(null);
        }
    }

    public void EarlyUpdate(World w)
    {
        world = w;
        Back.WentDown = false;
        if (w.Services.TryGet<InputQueue>() is not { } queue)
        {
            return;
        }

        DropWhatWentAway();
        while (queue.TryTakePointer(out var e))
        {
            Route(e);
        }

        while (queue.TryTakeTyping(out var key, out var typed))
        {
            if (typed is null)
            {
                RouteKey(key);
            }
            else if (Focused is { } field && Usable(field))
            {
                field.Type(typed);
            }
        }

        pointer ??= queue.PointerPosition;
        SetHover(pointer is { } p ? TopAt(p) : null);
    }

    public void SceneUnloading(World w)
    {
        pressOrigin = pressed = dragging = lastClicked = null;
        hovered = selected = null;
        focused = null;
    }

    private void Route(PointerEvent e)
    {
        var p = e.Position;
        pointer = e.Action == PointerAction.Leave ? null : p;
        switch (e.Action)
        {
            case PointerAction.Down:
                Down(p);
                break;
            case PointerAction.Move:
                SetHover(TopAt(p));
                Move(p);
                break;
            case PointerAction.Up:
                Up(p);
                break;
            case PointerAction.Wheel:
                Wheel(p, e.Wheel);
                break;
            case PointerAction.Leave:
                SetHover(null);
                break;
        }
    }

    private static bool Usable(Widget w) =>
        GameObject.IsAlive(w.GameObject) && w.IsActiveAndEnabled && w.TakesPointer && w.IsInteractable;

    private void SetHover(Widget? top) =>
        Swap(ref hovered, top is not null && top.IsInteractable ? top : null, static (w, on) => w.OnHover(on));

    private void Select(Widget? next) => Swap(ref selected, next, static (w, on) => w.OnSelect(on));

    private void Focus(TextField? field) => Swap(ref focused, field, static (f, on) => f.SetFocus(on));

    /// <summary>Moves a role (hovered, selected, focused) to another widget, telling the old one first.</summary>
    private static void Swap<T>(ref T? current, T? next, Action<T, bool> tell)
        where T : Widget
    {
        if (next == current)
        {
            return;
        }

        var old = current;
        current = next;
        if (old is not null)
        {
            tell(old, false);
        }

        if (next is not null)
        {
            tell(next, true);
        }
    }
}
