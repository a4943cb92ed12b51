using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.MessageButtons;

/// <summary>
/// A button beside a <see cref="Button"/> that sends a named message with its payload to a target
/// when its pointer event comes: how a list row hands its own number to the screen's handler.
/// </summary>
public abstract class MessageButton : Component, IPointerListener
{
    /// <summary>The pointer events a button can fire on; every button kind names it as its own Trigger.</summary>
    public enum Trigger
    {
        OnClick = 0,
        OnMouseOver = 1,
        OnMouseOut = 2,
        OnPress = 3,
        OnRelease = 4,
        OnDoubleClick = 5,
    }

    /// <summary>Who receives the message; empty means the button's own object.</summary>
    public GameObject? target;

    public string functionName = "";

    /// <summary>Also send to every object below the target.</summary>
    public bool includeChildren;

    public bool mStarted;

    /// <summary>Which pointer event sends the message.</summary>
    public Trigger trigger;

    /// <summary>What goes with the message; the same array object on every send.</summary>
    protected abstract object Payload { get; }

    protected virtual bool Locked => false;

    public void OnPointer(PointerSignal signal, bool on)
    {
        switch (signal)
        {
            case PointerSignal.Click:
                Fire(Trigger.OnClick);
                break;
            case PointerSignal.DoubleClick:
                Fire(Trigger.OnDoubleClick);
                break;
            case PointerSignal.Hover:
                Hover(on);
                break;
            case PointerSignal.Press:
                Fire(on ? Trigger.OnPress : Trigger.OnRelease);
                break;

            // No game controller drives the selection here, so only a deselect counts, as leaving.
            case PointerSignal.Select when !on:
                Hover(false);
                break;
        }
    }

    protected override void Start() => mStarted = true;

    protected override void OnEnable()
    {
        if (mStarted && GetComponent<Button>() is { } button)
        {
            Hover(World.GetSystem<PointerRouter>()?.IsHovered(button) ?? false);
        }
    }

    private void Hover(bool over) => Fire(over ? Trigger.OnMouseOver : Trigger.OnMouseOut);

    private void Fire(Trigger happened)
    {
        if (happened == trigger && IsActiveAndEnabled)
        {
            Send();
        }
    }

    /// <summary>Sends the message now, as the trigger would.</summary>
    public void Send()
    {
        if (Locked || string.IsNullOrEmpty(functionName))
        {
            return;
        }

        target ??= GameObject;
        var payload = Payload;
        if (!includeChildren)
        {
            target.SendMessage(functionName, payload);
            return;
        }

        SendDown(target, functionName, payload);
    }

    private static void SendDown(GameObject o, string message, object payload)
    {
        o.SendMessage(message, payload);
        foreach (var child in o.Children.ToArray())
        {
            SendDown(child, message, payload);
        }
    }
}
