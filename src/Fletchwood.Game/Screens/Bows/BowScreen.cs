/*
 * Builds the bow page, with the card above the grid, and connects both to the bow operations of
 * GameScript_UI. The constructor creates the widgets once, and Show redraws the card and the note
 * for the bow it is given. Show leaves the grid's cells alone, so a change in the owned bows also
 * needs the grid to be shown again through Items.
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

namespace Fletchwood.Game.Screens.Bows;

/// <summary>
/// Hero tab 1: the selected bow's card, compared with the equipped bow, over the grid of owned
/// bows. Its buttons and cells call the lobby controller's bow operations.
/// </summary>
internal sealed class BowScreen : IHeroScreen
{
    /// <summary>
    /// Heights in the order of BowLook's lines: power, damage, accuracy, special, then the taller
    /// skill line.
    /// </summary>
    private static readonly float[] Rows = [StatRow.Height, StatRow.Height, StatRow.Height, StatRow.Height, StatRow.Tall];

    public BowScreen(Vector2 page, GameScript_UI ui)
    {
        var room = new ScreenRoom(page);
        // No unequip handler is given, in keeping with BowLook, which never offers it.
        var handlers = new CardHandlers(
            Equip: ui.toequip_weapon,
            Upgrade: ui.toupgrade_weapon,
            Dismantle: ui.tobreak_weapon,
            DismantleAll: ui.tobreak_weapon_all,
            Lock: ui.tolock_weapon,
            Unlock: ui.tounlock_weapon);
        // Only the card's height is taken from the room, as there is no quiver here, and the null
        // leaves the grid without filter tabs.
        Root = new Row(ScreenRoom.Gap, vertical: true)
        {
            new ItemCard(room.Width, Rows, handlers).As(out var card),
            new GridPanel(room.Rest(ItemCard.Height), ScreenText.Bows, null, body =>
                new SlotGrid(body, () => new BTN_Weapon(), nameof(ui.toselect_weapon), ui.toselect_weapon, ScreenText.Get(ScreenText.NoBows))).As(out var items),
        }.Named("bows");
        (Card, Items) = (card, items);
        Effects.Register(card.PopTarget, EQ_TYPE.BOW);
    }

    public Element Root { get; }

    public ItemCard Card { get; }

    public GridPanel Items { get; }

    /// <summary>Draws bow <paramref name="k"/> on the card.</summary>
    public void Show(int k)
    {
        Card.Show(BowLook.For(k));
        Items.Note.Text = ScreenText.Get(ScreenText.OwnedBonus) + "  " + ScreenText.Get(TextId.Damage) + " " + Numbers.Plus(BowLook.OwnedDamage);
    }
}
