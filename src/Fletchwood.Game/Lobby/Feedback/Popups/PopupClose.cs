using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>The standard close of a popup: the click, the gate open again, the popup gone.</summary>
internal static class PopupClose
{
    public static void Close(Component popup, GateHold gate)
    {
        EffectManager_Click.instance?.AudioPlay_Click(0);
        Dismiss(popup, gate);
    }

    /// <summary>The close without the click: the gate open again, the popup gone.</summary>
    public static void Dismiss(Component popup, GateHold gate)
    {
        gate.Open();
        FeedbackServices.OpenGate();
        popup.World.Destroy(popup.GameObject);
    }

    /// <summary>Whether the back key went down this frame.</summary>
    public static bool BackPressed(Component c) => c.World.Services.TryGet<BackKey>() is { WentDown: true };
}
