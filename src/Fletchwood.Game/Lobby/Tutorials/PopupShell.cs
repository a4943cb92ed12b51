using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>
/// What the tutorial and level-up popups stand in: a root in the popups layer with the popup's
/// controller, holding the input gate while it lives, and the popup, which opens as it first runs.
/// </summary>
internal static class PopupShell
{
    public static (GameObject Root, Popup Popup) Make(string name, Component controller, Vector2 body)
    {
        var root = new GameObject(name);
        root.Add(new DrawRoot { Layer = DrawLayer.Popups });
        root.Add(controller);
        root.Add(new GateHold());
        var popup = new Popup(body, "").Named("popup");
        root.Add(new OpenOnStart { Popup = popup });
        root.AddChild(popup.Object);
        return (root, popup);
    }
}

/// <summary>Plays a template popup's opening as it first runs.</summary>
internal sealed class OpenOnStart : Component
{
    public required Popup Popup { get; init; }

    protected override void Start() => Popup.Open();
}
