/*
 * Builds each tutorial's popup in code. For defers Build inside a Template; Build creates the
 * UI_Tutorial controller first, since the buttons call its methods, has PopupShell.Make wrap it,
 * and then adds the picture, pages and buttons. Build does not choose which page or button shows:
 * it hands them to the controller, whose SetUI picks by position in UI_TUTO, so pages must be
 * added in order.
 */
using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Lobby.Tutorials;

/// <summary>The templates of the tutorial popups, one per tutorial number, drawn in the popups layer.</summary>
public static class TutorialTemplates
{
    private static readonly Vector2 Body = new(560, 640);
    private static readonly Vector2 Picture = new(128, 128);
    private static readonly Vector2 Page = new(480, 210);
    private static readonly Vector2 Button = new(220, 68);

    /// <summary>The template of tutorial <paramref name="n"/>, 0 to 33.</summary>
    public static Template For(int n) => new("tutorial" + n.ToString(CultureInfo.InvariantCulture), () => Build(n));

    /// <summary>Every tutorial's template, by number.</summary>
    public static Template[] All() => [.. Enumerable.Range(0, TutorialContent.Count).Select(For)];

    private static GameObject Build(int n)
    {
        var tutorial = new UI_Tutorial { Tuto_Index = n };
        var (root, popup) = PopupShell.Make("tutorial" + n.ToString(CultureInfo.InvariantCulture), tutorial, Body);
        ShellLabel.On(popup.Frame.Title!, ShellText.TutorialTitle + n);
        popup.Add(new Well(Picture + new Vector2(24)).At(0, 150).Named("picture"));
        // Finds the well by the name given just above, so the well must already be in the popup
        // and both names must match.
        Chrome.Picture(popup.Frame.Object.Find("picture")!, "icon", TutorialContent.Picture(n), Picture);
        var count = TutorialContent.PageCount(n);
        for (var p = 0; p < count; p++)
        {
            var page = new Parchment(Page).At(0, -60).Named("page" + p.ToString(CultureInfo.InvariantCulture));
            // With a stride of 3, the second page of tutorial 2 is TutorialPage + 6 + 1. A stride
            // below the largest page count would make one tutorial's last page share a text with
            // the next one's first.
            var id = ShellText.TutorialPage + (ShellText.TutorialPageStride * n) + p;
            ShellLabel.On(Chrome.Text(page.Object, "text", "", TypeScale.OnParchment with { Size = 22 }, Page - new Vector2(40, 30), fit: LabelFit.WrapShrink), id);
            var step = Chrome.Text(page.Object, "step", (p + 1).ToString(CultureInfo.InvariantCulture) + " / " + count.ToString(CultureInfo.InvariantCulture),
                TypeScale.Caption with { Colour = Palette.OnParchment, Outline = false }, new Vector2(80, 20), new Vector2((Page.X / 2f) - 50, -(Page.Y / 2f) + 16));
            step.GameObject.SetActive(count > 1);
            popup.Add(page);
            tutorial.UI_TUTO.Add(page.Object);
        }

        // Measured up from the bottom edge to the button's centre: -320 + 10 + 34 is -276, plus
        // Spacing.Padding. Both buttons take this spot because SetUI shows one and hides the
        // other.
        var y = -(Body.Y / 2f) + Spacing.Padding + 10 + (Button.Y / 2f);
        var next = new ActionButton("", Tone.Neutral, tutorial.tonext, Button).At(0, y).Named("next");
        ShellLabel.On(next.Label, ShellText.NextPage);
        var end = new ActionButton("", Tone.Confirm, tutorial.DesThis, Button).At(0, y).Named("end");
        ShellLabel.On(end.Label, TutorialContent.OpensPage(n) ? ShellText.LetsGo : ShellText.Continue);
        popup.Add(next);
        popup.Add(end);
        tutorial.BTN_NEXT = next.Object;
        tutorial.BTN_END = end.Object;
        return root;
    }
}
