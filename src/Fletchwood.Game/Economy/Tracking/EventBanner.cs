using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>
/// The server event's banner on the lobby's main view, beside the guide quest: which event runs and
/// its notice. Returns the banner's controller, which switches the event on as the lobby starts.
/// </summary>
public static class EventBanner
{
    private static readonly Vector2 At = new(172, -238);
    private static readonly Vector2 Body = new(340, 88);

    public static GameObject Build(GameObject main)
    {
        var controller = new GameObject("Lobby_Event");
        var banner = controller.Add(new Lobby_Event());
        var panel = new Panel(Body, lead: true).At(At.X, At.Y).Named("event_banner");
        main.AddChild(panel.Object);
        banner.OB_EVENT = panel.Object;
        banner.Label_Event = Chrome.Text(panel.Object, "text", "", TypeScale.Body with { Size = 18 }, Body - new Vector2(2 * Spacing.Padding, Spacing.Gap), fit: LabelFit.WrapShrink);
        panel.Object.SetActive(false);
        return controller;
    }
}
