using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>The building blocks of the feedback templates, all made of kit pieces.</summary>
public static class Looks
{
    public const float IconSize = 44f;

    /// <summary>A template root of its own draw layer, standing at the centre of the canvas.</summary>
    public static Element Root(string name, DrawLayer layer) => new Canvas(name, layer);

    /// <summary>
    /// A passing message: a panel with a line of text that opens, stays a while and fades. Its root
    /// answers "SetLabelMessage".
    /// </summary>
    public static GameObject Toast(string name, Vector2 at, Vector2 body, TextStyle style, float seconds, float rise = 0, Rgba? tint = null, string? icon = null)
    {
        var root = Root(name, DrawLayer.Messages);
        var panel = new Panel(body).At(at.X, at.Y).Named("body");
        root.Add(panel);
        if (tint is { } t && panel.Object.Find("chrome")?.GetComponent<Sprite>() is { } chrome)
        {
            chrome.Colour = t;
        }

        var label = TextBeside(panel.Object, icon, body, style);
        root.Object.Add(new Label_Message { Label_This = label });
        root.Object.Add(new Lifetime { Body = panel.Root, Seconds = seconds, Rise = rise });
        return root;
    }

    /// <summary>A small dark pill with an icon and a number: currency banners, material cards.</summary>
    public static GameObject Pill(string name, Vector2 at, string? icon, TextStyle style, float seconds, float rise, out Label label, out Sprite picture, float width = 170)
    {
        var root = Root(name, DrawLayer.Messages);
        var body = new Vector2(width, 50);
        var well = new Well(body).At(at.X, at.Y).Named("body");
        root.Add(well);
        picture = Chrome.Picture(well.Object, "icon", icon, new Vector2(IconSize), new Vector2((-body.X / 2) + 30, 0));
        label = Chrome.Text(well.Object, "text", "", style, new Vector2(body.X - 64, body.Y - 8), new Vector2(26, 0), align: TextAlign.Left);
        root.Object.Add(new Lifetime { Body = well.Root, Seconds = seconds, Rise = rise });
        return root;
    }

    /// <summary>A label filling a body, after an icon at its left when there is one.</summary>
    public static Label TextBeside(GameObject parent, string? icon, Vector2 body, TextStyle style)
    {
        var box = body - new Vector2(2 * Spacing.Padding, Spacing.Gap);
        if (icon is null)
        {
            return Chrome.Text(parent, "text", "", style, box, fit: LabelFit.WrapShrink);
        }

        var left = (-body.X / 2) + Spacing.Padding + (IconSize / 2);
        Chrome.Picture(parent, "icon", icon, new Vector2(IconSize), new Vector2(left, 0));
        var shift = (IconSize + Spacing.Gap) / 2;
        return Chrome.Text(parent, "text", "", style, box - new Vector2(IconSize + Spacing.Gap, 0), new Vector2(shift, 0), LabelFit.WrapShrink);
    }

    /// <summary>
    /// A modal frame: a backdrop that swallows every press and a lead panel that opens in 180 ms
    /// from 0.94. Returns the panel, to which the caller adds the content.
    /// </summary>
    public static Panel Modal(Element root, Vector2 body, string? title = null, Rgba? backdrop = null)
    {
        root.Object.AddChild(new GameObject("backdrop")).Add(new Blocker { Colour = backdrop ?? Palette.Backdrop });
        var panel = new Panel(body, title, lead: true).Named("frame");
        root.Add(panel);
        root.Object.Add(new Lifetime { Body = panel.Root, Seconds = 0 });
        return panel;
    }

    public static ActionButton Button(string name, int text, Tone tone, Action onClick, float x, float y, Vector2? size = null) =>
        new ActionButton(FeedbackServices.Say(text), tone, onClick, size).At(x, y).Named(name);
}
