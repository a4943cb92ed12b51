/*
 * Builds the object trees of the draw result popups and wires their buttons to the components that
 * run them. Both templates dress their cards with CardLook; OneCard leaves control to a single
 * Draw_Weapon, while Eleven adds a UI_GetWp_11x that holds the cards by number. In both, the
 * component whose Desthis closes the popup sits on the root, because closing destroys the object
 * it is on.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback.Popups;

/// <summary>The draw, craft and reward result popups: one card, or eleven.</summary>
public static class ResultTemplates
{
    private const float BigCell = 180f;
    private const float SmallCell = 96f;
    private const int Columns = 4;
    private static readonly Vector2 Pitch = new(158, 200);

    public static Template OneCard(string name, bool goThere) => new(name, () =>
    {
        var root = Looks.Root(name, DrawLayer.Popups);
        var body = new Vector2(500, 680);
        var panel = Looks.Modal(root, body, FeedbackServices.Say(FeedbackTexts.YouGot), FeedbackLooks.RevealBackdrop);
        var cardHost = panel.Object.AddChild(new GameObject("card"));
        cardHost.Transform.LocalPosition = new Vector3(0, 60, 0);
        // The components go on the root, not on the card's host, so that Desthis removes the
        // backdrop and panel too.
        var card = CardLook.Dress(cardHost, BigCell, eleven: false, TypeScale.Title, root.Object);
        // The hint hangs under the back and the buttons under the face, so turning the card swaps
        // one for the other without further code.
        Chrome.Text(card.OB_WAIT!, "hint", FeedbackServices.Say(FeedbackTexts.TapToTurn), TypeScale.Note, new Vector2(400, 30), new Vector2(0, -190));
        AddButtons(card.OB_RESULT!, card.Desthis, goThere ? card.Desthis_Open : null, -250);
        return root;
    });

    public static Template Eleven(string name, bool goThere) => new(name, () =>
    {
        var root = Looks.Root(name, DrawLayer.Popups);
        var body = new Vector2(690, 960);
        var panel = Looks.Modal(root, body, FeedbackServices.Say(FeedbackTexts.YouGot), FeedbackLooks.RevealBackdrop);
        var result = new UI_GetWp_11x();
        for (var i = 0; i < UI_GetWp_11x.Cards; i++)
        {
            var row = i / Columns;
            // Eleven cards fall into rows of 4, 4 and 3, and each row is centred by its own count.
            // Card 0 stands at x = (0 - 1.5) * 158 = -237, card 9 at (1 - 1) * 158 = 0 and y = 230
            // - 400 = -170.
            var inRow = row < 2 ? Columns : UI_GetWp_11x.Cards - (2 * Columns);
            var x = (i % Columns - ((inRow - 1) / 2f)) * Pitch.X;
            var host = panel.Object.AddChild(new GameObject("card" + i));
            host.Transform.LocalPosition = new Vector3(x, 230 - (row * Pitch.Y), 0);
            var card = CardLook.Dress(host, SmallCell, eleven: true, TypeScale.Caption);
            // Dress has just put the CardReveal on the host, and its Start reads this delay. The
            // last card is dealt after 0.5 seconds.
            host.GetComponent<CardReveal>()!.DealDelay = i * 0.05f;
            result.UI_OB_PARTS[i] = host;
            result.wp_Script[i] = card;
        }

        // The open-all button and the closing buttons share the height -400; UI_GetWp_11x.Update
        // keeps just one of the two groups active.
        var open = panel.Object.AddChild(new GameObject("open"));
        open.AddChild(Looks.Button("all", FeedbackTexts.OpenAll, Tone.Spend, result.Open_All, 0, -400, Spacing.WideButton));
        var done = panel.Object.AddChild(new GameObject("done"));
        AddButtons(done, result.Desthis, goThere ? result.Desthis_Open : null, -400);
        result.BTN_OPEN = open;
        result.BTN_OK = done;
        root.Object.Add(result);
        return root;
    });

    private static void AddButtons(GameObject under, Action ok, Action? goThere, float y)
    {
        // Half a standard button width plus the gap on either side of the centre leaves two gaps
        // between the pair; a lone button stands at 0.
        var gap = (Spacing.Button.X / 2) + Spacing.Gap;
        under.AddChild(Looks.Button("ok", FeedbackTexts.Ok, Tone.Confirm, ok, goThere is null ? 0 : -gap, y));
        if (goThere is not null)
        {
            under.AddChild(Looks.Button("go", FeedbackTexts.GoThere, Tone.Neutral, goThere, gap, y));
        }
    }
}
