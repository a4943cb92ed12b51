using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Bows;

/// <summary>
/// Hero tab 1: the selected bow's card, compared with the equipped bow, over the grid of owned
/// bows. Its buttons and cells call the lobby controller's bow operations.
/// </summary>
internal sealed class BowScreen : Element
{
    private static readonly float[] Rows = [StatRow.Height, StatRow.Height, StatRow.Height, StatRow.Height, StatRow.Tall];

    public BowScreen(Vector2 body, GameScript_UI ui)
        : base("bows")
    {
        var inner = body - new Vector2(2 * Spacing.Padding);
        var handlers = new CardHandlers(
            Equip: ui.toequip_weapon,
            Upgrade: ui.toupgrade_weapon,
            Dismantle: ui.tobreak_weapon,
            DismantleAll: ui.tobreak_weapon_all,
            Lock: ui.tolock_weapon,
            Unlock: ui.tounlock_weapon);
        Card = new ItemCard(inner.X, Rows, handlers);
        var top = inner.Y / 2f;
        Add(Card.At(0, top - (Card.Body.Y / 2f)));
        var gridBody = new Vector2(body.X - (2 * Spacing.Gap), inner.Y - Card.Body.Y - Spacing.Padding);
        Items = new GridPanel(gridBody, ScreenText.Bows, null, b => new SlotGrid(b, () => new BTN_Weapon(), nameof(ui.toselect_weapon), ui.toselect_weapon, ScreenText.Get(ScreenText.NoBows)));
        Add(Items.At(0, (-inner.Y / 2f) + (gridBody.Y / 2f)));
        Effects.Register(Card.PopTarget, EQ_TYPE.BOW);
    }

    public ItemCard Card { get; }

    public GridPanel Items { get; }

    /// <summary>Draws bow <paramref name="k"/> on the card.</summary>
    public void Show(int k)
    {
        Card.Show(BowLook.For(k));
        Items.Note.Text = ScreenText.Get(ScreenText.OwnedBonus) + "  " + ScreenText.Get(TextId.Damage) + " " + Numbers.Plus(BowLook.OwnedDamage);
    }
}
