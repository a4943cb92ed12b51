using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;

namespace Fletchwood.Game.Screens.Skins;

/// <summary>
/// The skin tab's first page: the selected skin's card, compared with the worn skin, over the grid
/// of owned skins under its rarity filters.
/// </summary>
internal sealed class SkinScreen : IHeroScreen
{
    private const int Stats = 6;
    private static readonly float[] Rows = [.. Enumerable.Repeat(StatRow.Height, Stats)];

    public SkinScreen(Vector2 page, GameScript_UI ui)
    {
        var room = new ScreenRoom(page);
        var handlers = new CardHandlers(Equip: ui.toequip_skin, Upgrade: ui.toupgrade_skin, ShowsNotOwned: true);
        Root = new Row(ScreenRoom.Gap, vertical: true)
        {
            new ItemCard(room.Width, Rows, handlers).As(out var card),
            new GridPanel(room.Rest(ItemCard.Height), ScreenText.Skins, width => new FilterTabs(width, Filters(), ui.totap_top_skin_rare), body =>
                new SlotGrid(body, () => new BTN_Skin(), nameof(ui.toselect_skin), ui.toselect_skin, ScreenText.Get(ScreenText.NoSkins))).As(out var items),
        }.Named("skins");
        (Card, Items) = (card, items);
        Effects.Register(card.PopTarget, EQ_TYPE.SKIN);
    }

    public Element Root { get; }

    public ItemCard Card { get; }

    public GridPanel Items { get; }

    public void Show(int s)
    {
        Card.Show(SkinLook.For(s));
        Items.Note.Text = SkinLook.OwnedBonus(s);
    }

    /// <summary>Shows the owned skins of the filter and answers how many it placed.</summary>
    public int ShowGrid(int rarity, bool resetScroll)
    {
        var shown = SkinGrid.Owned(rarity);
        Items.Cells.Grid.Note.Text = ScreenText.Get(rarity <= SkinGrid.EveryRarity ? ScreenText.NoSkins : ScreenText.NoSkinsOfRarity);
        Items.Cells.Show(shown, resetScroll);
        return shown.Count;
    }

    /// <summary>Marks the rarity filter's tab; a filter below 0 marks none.</summary>
    public void MarkFilter(int rarity) => Items.Filters!.Group.Show(rarity);

    private static FilterSpec[] Filters()
    {
        var specs = new FilterSpec[SkinGrid.TopRarity + 1];
        specs[SkinGrid.EveryRarity] = new FilterSpec(null, ScreenText.Get(ScreenText.AllFilter));
        for (var r = 1; r <= SkinGrid.TopRarity; r++)
        {
            specs[r] = new FilterSpec("star_full_" + Numbers.Plain(r), "");
        }

        return specs;
    }
}
