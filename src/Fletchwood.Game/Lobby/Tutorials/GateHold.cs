using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// A popup's hold on the input gate: it closes the gate when it shows and opens it when it closes.
/// A popup that goes without closing (a new scene, a replacement) still opens the gate, so no
/// popup can leave the lobby refusing every press for good.
/// </summary>
internal sealed class GateHold
{
    public bool Held { get; private set; }

    public void Take()
    {
        Held = true;
        Set(false);
    }

    public void Release()
    {
        if (Held)
        {
            Held = false;
            Set(true);
        }
    }

    private static void Set(bool open)
    {
        if (State_Manager.Live is { } state)
        {
            state.UI_ACTIVE = open;
        }
    }
}
