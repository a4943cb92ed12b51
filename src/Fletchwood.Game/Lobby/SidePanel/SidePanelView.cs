using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View;

namespace Fletchwood.Game.Lobby.SidePanel;

/// <summary>
/// The side panel's three forms, hanging from the screen's right edge: the open stat box (it
/// folds), the folded pill (it opens, or tucks away) and the tucked handle (it opens again).
/// </summary>
internal static class SidePanelView
{
    public const int Open = 0;
    public const int Folded = 1;
    public const int Tucked = 2;

    /// <summary>As tall as the guide card beside it, so both fit between the fighters' feet and the quiver.</summary>
    private static readonly Vector2 Box = new(340, 80);
    private static readonly Vector2 Pill = new(132, 52);
    private static readonly Vector2 Small = new(44, 44);
    private static readonly Vector2 Fold = new(40, 36);
    private const float RowHeight = 17f;

    /// <summary>Taller than a row, so that scripts with tall lines keep the caption's size; the text sits centred.</summary>
    private const float LabelHeight = 22f;
    private const float ValueWidth = 84f;

    /// <param name="at">Where the panel's right edge meets its middle: every form hangs from there leftwards.</param>
    public static GameObject Build(GameObject parent, Vector2 at, out Lobby_Quest_UI panel)
    {
        var holder = parent.AddChild(new GameObject("sidepanel"));
        holder.Transform.LocalPosition = new Vector3(at, 0);
        panel = holder.Add(new Lobby_Quest_UI());
        var p = panel;
        panel.UI_INVENS_DETAIL[Open] = OpenBox(holder, p);
        panel.UI_INVENS_DETAIL[Folded] = FoldedPill(holder, p);
        panel.UI_INVENS_DETAIL[Tucked] = Handle(holder, p);
        return holder;
    }

    /// <summary>The fold button at the left, then four rows of a name and its value.</summary>
    private static GameObject OpenBox(GameObject holder, Lobby_Quest_UI panel)
    {
        var box = new Panel(Box).At(-Box.X / 2f, 0).Named("open");
        holder.AddChild(box.Object);
        (int Text, Action<Label> Keep)[] rows =
        [
            (TextId.Damage, l => panel.Label_Detail_Dam = l),
            (ShellText.AttackSpeed, l => panel.Label_Detail_As = l),
            (TextId.CritRate, l => panel.Label_Detail_Cri_Per = l),
            (TextId.CritDamage, l => panel.Label_Detail_Cri_Dam = l),
        ];
        var foldX = (-Box.X / 2f) + Spacing.Gap + (Fold.X / 2f);
        var left = foldX + (Fold.X / 2f) + Spacing.Gap;
        var right = (Box.X / 2f) - Spacing.Gap - 4f;
        var nameBox = new Vector2(right - left - ValueWidth - 4f, LabelHeight);
        var valueBox = new Vector2(ValueWidth, LabelHeight);
        var top = (rows.Length - 1) * RowHeight / 2f;
        for (var i = 0; i < rows.Length; i++)
        {
            var y = top - (i * RowHeight);
            ShellLabel.On(Chrome.Text(box.Object, $"name{i}", "", TypeScale.Caption with { Colour = Palette.Muted }, nameBox, new Vector2(left + (nameBox.X / 2f), y), align: TextAlign.Left), rows[i].Text);
            rows[i].Keep(Chrome.Text(box.Object, $"value{i}", "-", TypeScale.Number with { Size = 15 }, valueBox, new Vector2(right - (ValueWidth / 2f), y), align: TextAlign.Right));
        }

        box.Add(new ActionButton(">", Tone.Neutral, () => panel.toopenclose(Folded), Fold).Named("fold").At(foldX, 0));
        return box.Object;
    }

    private static GameObject FoldedPill(GameObject holder, Lobby_Quest_UI panel)
    {
        var pill = new ActionButton("", Tone.Neutral, () => panel.toopenclose(Open), Pill).At(-Pill.X / 2f, 0).Named("folded");
        ShellLabel.On(pill.Label, TextId.Status);
        pill.Add(Button("tuck", ">", () => panel.toopenclose(Tucked)).At(-(Pill.X / 2f) - (Small.X / 2f) - 4f, 0));
        holder.AddChild(pill.Object);
        return pill.Object;
    }

    private static GameObject Handle(GameObject holder, Lobby_Quest_UI panel)
    {
        var handle = Button("tucked", "<", () => panel.toopenclose(Open)).At(-Small.X / 2f, 0);
        holder.AddChild(handle.Object);
        return handle.Object;
    }

    private static ActionButton Button(string name, string mark, Action act) =>
        new ActionButton(mark, Tone.Neutral, act, Small).Named(name);
}
