using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.Seams;

namespace Fletchwood.Game.Lobby.Panels.View.Roots;

/// <summary>
/// The roots other than the main view and the menu: the quit question, the wait, the two cloud
/// questions, the hero's fall and the review request. The back key reaches only the quit
/// question, so each of the others that waits for the player has its own close.
/// </summary>
internal static class RootViews
{
    private static readonly Vector2 Question = new(520, 330);
    private static readonly Vector2 Button = new(190, 66);
    private static readonly Vector2 Message = new(460, 120);

    public static GameObject Exit(GameScript_UI ui) =>
        Ask("exit", ShellText.QuitTitle, ShellText.QuitBody, (ShellText.Stay, Tone.Neutral, ui.to_Close), (ShellText.Quit, Tone.Destroy, () => Options(ui)?.toexit()));

    public static GameObject CloudSave(GameScript_UI ui) =>
        Ask("cloudsave", ShellText.Account, ShellText.CloudSaveAsk, (ShellText.Close, Tone.Neutral, ui.to_Close), (ShellText.Save, Tone.Confirm, () => Options(ui)?.tosave()));

    public static GameObject CloudLoad(GameScript_UI ui) =>
        Ask("cloudload", ShellText.Account, ShellText.CloudLoadAsk, (ShellText.Close, Tone.Neutral, ui.to_Close), (ShellText.Load, Tone.Spend, () => Options(ui)?.toload()));

    public static GameObject Review(GameScript_UI ui) =>
        Ask("review", ShellText.ReviewTitle, ShellText.ReviewBody, (ShellText.Later, Tone.Neutral, ui.to_Close), (ShellText.Rate, Tone.Confirm, () => Options(ui)?.toreview()));

    /// <summary>Covers the lobby while an outside operation runs; nothing reaches below.</summary>
    public static GameObject Wait(string name = "wait")
    {
        var wait = Cover(name);
        ShellLabel.On(Chrome.Text(wait, "text", "", TypeScale.Title, Message), ShellText.PleaseWait);
        wait.SetActive(false);
        return wait;
    }

    /// <summary>The hero fell: the lobby reloads soon after, so there is nothing to press.</summary>
    public static GameObject Death()
    {
        var death = Cover("death");
        ShellLabel.On(Chrome.Text(death, "title", "", TypeScale.Critical with { Colour = Palette.Rarity(4) }, Message, new Vector2(0, 40)), ShellText.HeroFell);
        ShellLabel.On(Chrome.Text(death, "text", "", TypeScale.Body, Message, new Vector2(0, -50), LabelFit.WrapShrink), ShellText.HeroFellBody);
        death.SetActive(false);
        return death;
    }

    /// <summary>A root that swallows every press; the shade is a child of its own, as a widget tints all below it.</summary>
    private static GameObject Cover(string name)
    {
        var o = new GameObject(name);
        o.AddChild(new GameObject("shade")).Add(new Blocker { Colour = Palette.Backdrop });
        return o;
    }

    private static IShellOptions? Options(GameScript_UI ui) => ui.Neighbour<IShellOptions>();

    /// <summary>A question with a way back and an answer that the options panel carries out.</summary>
    private static GameObject Ask(string name, int title, int body, (int Text, Tone Tone, Action Act) back, (int Text, Tone Tone, Action Act) answer)
    {
        var popup = new Popup(Question, "").Named(name);
        ShellLabel.On(popup.Frame.Title!, title);
        popup.Add(new Parchment(new Vector2(Question.X - 80, 130)).At(0, 20).Named("body"));
        var text = popup.Frame.Object.Find("body")!;
        ShellLabel.On(Chrome.Text(text, "text", "", TypeScale.OnParchment, new Vector2(Question.X - 110, 110), fit: LabelFit.WrapShrink), body);
        var row = new Row(gap: Spacing.Padding).At(0, -(Question.Y / 2f) + Spacing.Padding + (Button.Y / 2f)).Named("buttons");
        var no = Choice(back, "back");
        var yes = Choice(answer, "answer");
        row.Add(no);
        row.Add(yes);
        popup.Add(row);
        popup.Object.Add(new ShownWith<IShellOptions> { Target = yes.Object });
        return popup.Object;
    }

    private static ActionButton Choice((int Text, Tone Tone, Action Act) choice, string name)
    {
        var button = new ActionButton("", choice.Tone, choice.Act, Button).Named(name);
        ShellLabel.On(button.Label, choice.Text);
        return button;
    }
}
