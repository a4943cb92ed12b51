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

    private static readonly Vector2 Box = new(224, 132);
    private static readonly Vector2 Pill = new(132, 52);
    private static readonly Vector2 Small = new(44, 44);
    private static readonly Vector2 Row = new(Box.X - (2 * Spacing.Padding), 24);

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
        var top = (Box.Y / 2f) - Spacing.Padding - (Row.Y / 2f) + 4f;
        for (var i = 0; i < rows.Length; i++)
        {
            var y = top - (i * Row.Y);
            ShellLabel.On(Chrome.Text(box.Object, $"name{i}", "", TypeScale.Caption with { Colour = Palette.Muted }, Row, new Vector2(0, y), align: TextAlign.Left), rows[i].Text);
            rows[i].Keep(Chrome.Text(box.Object, $"value{i}", "-", TypeScale.Number with { Size = 17 }, Row, new Vector2(0, y), align: TextAlign.Right));
        }

        box.Add(Button("fold", ">", () => panel.toopenclose(Folded)).At(-(Box.X / 2f) + 4f, (Box.Y / 2f) - 4f));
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
