using System.Numerics;
using Fletchwood.Engine.Input;

namespace Fletchwood.Engine.Widgets;

/// <summary>What a button delivers to the components of its object.</summary>
public enum PointerSignal : byte
{
    Click,
    DoubleClick,

    /// <summary>The pointer came over (true) or left (false).</summary>
    Hover,

    /// <summary>Pressed (true) or released (false).</summary>
    Press,

    /// <summary>Became the selected widget (true) or stopped being it (false).</summary>
    Select,
}

/// <summary>A component beside a <see cref="Button"/> that hears its pointer events (message buttons, cells).</summary>
public interface IPointerListener
{
    void OnPointer(PointerSignal signal, bool on);
}

public enum ButtonLook : byte
{
    Rest,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// A hit area that clicks. Its hit area can be switched off alone (<see cref="HitEnabled"/>: it then
/// lets presses through); a button that is not <see cref="Interactable"/> still covers what lies
/// below but takes nothing. By default it reacts by scaling its object: up on hover, down on press.
/// </summary>
public sealed partial class Button : Widget
{
    private bool interactable = true;

    public bool HitEnabled { get; set; } = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable != value)
            {
                interactable = value;
                LookChanged?.Invoke(Look);
            }
        }
    }

    /// <summary>A key that clicks the button while it could be clicked (covered or hidden, it does nothing).</summary>
    public Key? Hotkey { get; set; }

    public Action? OnClick { get; set; }

    public Action? OnDoubleClick { get; set; }

    public Action<bool>? OnPress { get; set; }

    public Action<bool>? OnHoverChange { get; set; }

    public Action<bool>? OnSelectChange { get; set; }

    /// <summary>Raised when <see cref="Look"/> changes; themed buttons restyle on it.</summary>
    public event Action<ButtonLook>? LookChanged;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    public bool IsSelected { get; private set; }

    public ButtonLook Look => !interactable ? ButtonLook.Disabled : IsPressed ? ButtonLook.Pressed : IsHovered ? ButtonLook.Hover : ButtonLook.Rest;

    protected internal override bool TakesPointer => HitEnabled;

    protected internal override bool IsInteractable => interactable;

    protected internal override void OnPointerDown(Vector2 canvasPoint) => SetPressed(true);

    protected internal override void OnPointerUp(Vector2 canvasPoint, bool cancelled) => SetPressed(false);

    protected internal override void OnPointerClick()
    {
        OnClick?.Invoke();
        Tell(PointerSignal.Click, true);
    }

    protected internal override void OnPointerDoubleClick()
    {
        OnDoubleClick?.Invoke();
        Tell(PointerSignal.DoubleClick, true);
    }

    protected internal override void OnHover(bool over)
    {
        if (IsHovered != over)
        {
            IsHovered = over;
            Changed(OnHoverChange, PointerSignal.Hover, over, restyle: true);
        }
    }

    protected internal override void OnSelect(bool selected)
    {
        if (IsSelected != selected)
        {
            IsSelected = selected;
            Changed(OnSelectChange, PointerSignal.Select, selected, restyle: false);
        }
    }

    private void SetPressed(bool down)
    {
        if (IsPressed != down)
        {
            IsPressed = down;
            Changed(OnPress, PointerSignal.Press, down, restyle: true);
        }
    }

    private void Changed(Action<bool>? callback, PointerSignal signal, bool on, bool restyle)
    {
        if (restyle)
        {
            LookChanged?.Invoke(Look);
        }

        callback?.Invoke(on);
        Tell(signal, on);
    }

    private void Tell(PointerSignal signal, bool on)
    {
        var list = GameObject.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is IPointerListener l && list[i].IsActiveAndEnabled)
            {
                l.OnPointer(signal, on);
            }
        }
    }
}
