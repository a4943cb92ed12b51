using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>
/// Keeps the input gate closed for the popup it sits on. However the popup ends (its close
/// button, a newer message replacing it, its own timer, its scene ending) the gate opens again,
/// so no popup can leave the handlers locked for good.
/// </summary>
public sealed class GateHold : Component
{
    public bool Holding { get; private set; }

    /// <summary>The popup's hold, added the first time it is asked for.</summary>
    public static GateHold Of(Component popup) => popup.GetComponent<GateHold>() ?? popup.GameObject.Add(new GateHold());

    public void Close()
    {
        Holding = true;
        FeedbackServices.CloseGate();
    }

    /// <summary>Opens the gate if this popup closed it.</summary>
    public void Open()
    {
        if (Holding)
        {
            Holding = false;
            FeedbackServices.OpenGate();
        }
    }

    protected override void OnDisable() => Open();

    protected override void OnDestroy() => Open();
}
