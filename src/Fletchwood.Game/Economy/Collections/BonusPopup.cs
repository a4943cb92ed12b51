/*
 * Builds the bonus popup and hands its widgets to a SkinCL_Infor on the popup's frame. Nothing is
 * filled in here: CollectionPage selects a family on the returned info and then opens the returned
 * popup. Each call makes a separate pair, one for the collection page and one for the hero page.
 */
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Economy.Collections;

/// <summary>The popup of a family's bonuses: its stat lines, its completed share and a close button.</summary>
internal static class BonusPopup
{
    private static readonly Vector2 Body = new(600, 900);
    private static readonly Vector2 Line = new(540, 28);
    private static readonly Vector2 Close = new(200, 64);
    private const float LinesTop = 300f;
    private const float BarY = 360f;

    public static (Popup Popup, SkinCL_Infor Info) Build()
    {
        var popup = new Popup(Body, title: "").Named("bonuses");
        popup.ClosesOnBack = true;
        ShellLabel.On(popup.Frame.Title!, CollectionText.Bonuses);
        var info = popup.Frame.Object.AddComponent<SkinCL_Infor>();
        // The bar is 420 wide around -50 and ends at 160; the percent label, 110 wide around 220,
        // begins at 165, so the two don't overlap.
        var bar = new Bar(BarKind.Experience, new Vector2(Line.X - 120, 26)).At(-50, BarY).Named("bar");
        popup.Add(bar);
        info.Bar_Skincl = bar;
        info.Label_Skincl_Persent = Chrome.Text(popup.Frame.Object, "percent", "", TypeScale.Number, new Vector2(110, 30), new Vector2(Line.X / 2f - 50, BarY), align: TextAlign.Right);
        var lines = popup.Frame.Object.AddChild(new GameObject("lines"));
        lines.Transform.LocalPosition = new Vector3(0, LinesTop, 0);
        // Stats are numbered from 1 up to and including Stats, so slot 0 of both POS_VIEW and
        // Label_Datas stays unset here.
        for (var i = 1; i <= SkinCL_Infor.Stats; i++)
        {
            var holder = lines.AddChild(new GameObject("stat" + i));
            info.POS_VIEW[i] = holder;
            info.Label_Datas[i] = Chrome.Text(holder, "text", "", TypeScale.Body, Line, align: TextAlign.Left);
        }

        var none = Chrome.Text(popup.Frame.Object, "none", "", TypeScale.Note, new Vector2(Line.X, 60), new Vector2(0, 100), LabelFit.WrapShrink);
        ShellLabel.On(none, CollectionText.NoBonusYet);
        info.OB_NONE = none.GameObject;
        // Half the body down, then the padding and half the button up: the button's lower edge
        // rests one padding above the popup's foot.
        var close = new ActionButton("", Tone.Neutral, popup.Close, Close).At(0, -(Body.Y / 2f) + Spacing.Padding + (Close.Y / 2f)).Named("close");
        ShellLabel.On(close.Label, CollectionText.Close);
        popup.Add(close);
        return (popup, info);
    }
}
