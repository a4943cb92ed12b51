/*
 * Builds the arrow page as one column and connects its buttons, filters and cells to the
 * operations of GameScript_UI. The constructor runs the layout once; after that Show redraws the
 * quiver, the card and the note, while ShowGrid redraws the filter mark and the cells. The screen
 * keeps no selection of its own: the controller passes the numbers in, and its SetUI_Arrow calls
 * Show and then the grid.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>
/// Hero tab 2: the quiver with its fill and clear buttons, the card of the selected arrow, and the
/// grid of owned arrows under its element filters.
/// </summary>
internal sealed class ArrowScreen : IHeroScreen
{
    private const int ArrowColumns = 5;
    private const float ArrowPitch = 120f;
    /// <summary>
    /// One height for each stat line the card may hold. ArrowLook makes at most four: mana, damage,
    /// added damage and special, so a further line there needs a further height here.
    /// </summary>
    private static readonly float[] Rows = [StatRow.Height, StatRow.Height, StatRow.Height, StatRow.Tall];

    public ArrowScreen(Vector2 page, GameScript_UI ui)
    {
        var room = new ScreenRoom(page);
        var handlers = new CardHandlers(
            Equip: ui.toequip_arrow,
            Unequip: ui.tounequip_arrow,
            Upgrade: ui.toupgrade_arrow,
            Dismantle: ui.tobreak_arrow,
            DismantleAll: ui.tobreak_arrow_all,
            Lock: ui.tolock_arrow,
            Unlock: ui.tounlock_arrow,
            ShowsNotOwned: true);
        // Built ahead of the column because its height is needed to work out the room left for the
        // grid.
        var quiver = new QuiverRow(room.Width, ui.toselect_arrow_tap, ui.toequip_auto_arrow, ui.tounequip_auto_arrow);
        // The grid gets what remains after the quiver and the card, so another element in this
        // column must also be counted in the call to Rest. The out variables are set while the
        // initializer runs, which lets the properties be assigned from them below.
        Root = new Row(ScreenRoom.Gap, vertical: true)
        {
            quiver,
            new ItemCard(room.Width, Rows, handlers).As(out var card),
            new GridPanel(room.Rest(quiver.Body.Y, ItemCard.Height), ScreenText.Arrows, width => new FilterTabs(width, Filters(), ui.totap_arrow_ele), body =>
                new SlotGrid(body, () => new BTN_Arrow(), nameof(ui.toselect_arrow), ui.toselect_arrow, ScreenText.Get(ScreenText.NoArrows), ArrowColumns, ArrowPitch)).As(out var items),
        }.Named("arrows");
        (Quiver, Card, Items) = (quiver, card, items);
        // Uses the same code that the controller passes to Effects.Pop after an arrow is equipped
        // or taken off.
        Effects.Register(card.PopTarget, EQ_TYPE.ARROW);
    }

    public Element Root { get; }

    public QuiverRow Quiver { get; }

    public ItemCard Card { get; }

    public GridPanel Items { get; }

    public void Show(int k, int selectedSlot)
    {
        Quiver.Show(selectedSlot);
        Card.Show(ArrowLook.For(k, selectedSlot));
        Items.Note.Text = k == Arrow.None ? "" : ScreenText.Get(ScreenText.OwnedBonus) + "  " + ScreenText.Get(TextId.Damage) + " " + Numbers.Plus(ArrowLook.OwnedDamage);
    }

    /// <summary>Shows the owned arrows of one element (0 all) and marks its filter.</summary>
    public void ShowGrid(int element, bool resetScroll)
    {
        // Filters is present here because the constructor gives the panel a tab factory; the bow
        // screen passes null instead.
        Items.Filters!.Group.Show(element);
        Items.Cells.Grid.Note.Text = ScreenText.Get(element == ArrowGrid.EveryElement ? ScreenText.NoArrows : ScreenText.NoArrowsOfElement);
        Items.Cells.Show(ArrowGrid.Owned(element), resetScroll);
    }

    private static FilterSpec[] Filters()
    {
        // The position in the array is the element code, with 0 for all, hence the extra place
        // that makes DARK a valid index. The loop fills each place only while the codes run
        // without a gap from 1 at FIRE to DARK.
        var specs = new FilterSpec[ELE_TYPE.DARK + 1];
        specs[ArrowGrid.EveryElement] = new FilterSpec(null, ScreenText.Get(ScreenText.AllFilter));
        for (var e = ELE_TYPE.FIRE; e <= ELE_TYPE.DARK; e++)
        {
            specs[e] = new FilterSpec("ele_" + Numbers.Plain(e), "");
        }

        return specs;
    }
}
