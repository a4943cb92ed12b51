using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>
/// Hero tab 2: the quiver's ten slots with its fill and clear buttons, the card of the selected
/// arrow, and the grid of owned arrows under its element filters.
/// </summary>
internal sealed class ArrowScreen : Element
{
    private const int ArrowColumns = 5;
    private const float ArrowPitch = 120f;
    private static readonly float[] Rows = [StatRow.Height, StatRow.Height, StatRow.Height, StatRow.Tall];
    private static readonly Vector2 QuiverButton = new(128, 44);

    public ArrowScreen(Vector2 body, GameScript_UI ui)
        : base("arrows")
    {
        var inner = body - new Vector2(2 * Spacing.Padding);
        var top = inner.Y / 2f;
        var title = Chrome.Text(Object, "quiver-title", ScreenText.Get(ScreenText.Quiver), TypeScale.Button, new Vector2(inner.X / 2f, QuiverButton.Y), new Vector2(-inner.X / 4f, top - (QuiverButton.Y / 2f)), align: TextAlign.Left);
        title.Face = ScreenText.Face();
        var buttons = new Row(gap: Spacing.Gap / 2f).At((inner.X / 2f) - QuiverButton.X - (Spacing.Gap / 4f), top - (QuiverButton.Y / 2f)).Named("quiver-buttons");
        buttons.Add(Button("fill", ScreenText.FillQuiver, Tone.Confirm, ui.toequip_auto_arrow));
        buttons.Add(Button("clear", ScreenText.ClearQuiver, Tone.Neutral, ui.tounequip_auto_arrow));
        Add(buttons);
        top -= QuiverButton.Y + (Spacing.Gap / 2f);
        Slots = new QuiverRow(inner.X, ui.toselect_arrow_tap);
        Add(Slots.At(0, top - (Slots.Height / 2f)));
        top -= Slots.Height + Spacing.Gap;
        var handlers = new CardHandlers(
            Equip: ui.toequip_arrow,
            Unequip: ui.tounequip_arrow,
            Upgrade: ui.toupgrade_arrow,
            Dismantle: ui.tobreak_arrow,
            DismantleAll: ui.tobreak_arrow_all,
            Lock: ui.tolock_arrow,
            Unlock: ui.tounlock_arrow,
            ShowsNotOwned: true);
        Card = new ItemCard(inner.X, Rows, handlers);
        Add(Card.At(0, top - (Card.Body.Y / 2f)));
        top -= Card.Body.Y + Spacing.Gap;
        var gridBody = new Vector2(body.X - (2 * Spacing.Gap), top + (inner.Y / 2f));
        Items = new GridPanel(gridBody, ScreenText.Arrows, w => new FilterTabs(w, Filters(), ui.totap_arrow_ele), b =>
            new SlotGrid(b, () => new BTN_Arrow(), nameof(ui.toselect_arrow), ui.toselect_arrow, ScreenText.Get(ScreenText.NoArrows), ArrowColumns, ArrowPitch));
        Add(Items.At(0, (-inner.Y / 2f) + (gridBody.Y / 2f)));
        Effects.Register(Card.PopTarget, EQ_TYPE.ARROW);
    }

    public QuiverRow Slots { get; }

    public ItemCard Card { get; }

    public GridPanel Items { get; }

    public void Show(int k, int selectedSlot)
    {
        Slots.Show(selectedSlot);
        Card.Show(ArrowLook.For(k, selectedSlot));
        Items.Note.Text = k == Arrow.None ? "" : ScreenText.Get(ScreenText.OwnedBonus) + "  " + ScreenText.Get(TextId.Damage) + " " + Numbers.Plus(ArrowLook.OwnedDamage);
    }

    /// <summary>Shows the owned arrows of one element (0 all) and marks its filter.</summary>
    public void ShowGrid(int element, bool resetScroll)
    {
        Items.Filters!.Group.Show(element);
        var shown = ArrowGrid.Owned(element);
        Items.Cells.Grid.Note.Text = ScreenText.Get(element == ArrowGrid.EveryElement ? ScreenText.NoArrows : ScreenText.NoArrowsOfElement);
        Items.Cells.Show(shown, resetScroll);
    }

    private static FilterSpec[] Filters()
    {
        var specs = new FilterSpec[ELE_TYPE.DARK + 1];
        specs[ArrowGrid.EveryElement] = new FilterSpec(null, ScreenText.Get(ScreenText.AllFilter));
        for (var e = ELE_TYPE.FIRE; e <= ELE_TYPE.DARK; e++)
        {
            specs[e] = new FilterSpec("ele_" + Numbers.Plain(e), "");
        }

        return specs;
    }

    private static ActionButton Button(string name, int text, Tone tone, Action onClick)
    {
        var button = new ActionButton(ScreenText.Get(text), tone, onClick, QuiverButton).Named(name);
        button.Label.Face = ScreenText.Face();
        return button;
    }
}
