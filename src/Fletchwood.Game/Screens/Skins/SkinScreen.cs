using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Cells;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skins;

/// <summary>
/// The skin tab's first page: the selected skin's card, compared with the worn skin, over the grid
/// of owned skins under its rarity filters.
/// </summary>
internal sealed class SkinScreen : Element
{
    private static readonly float[] Rows = [.. Enumerable.Repeat(StatRow.Height, 6)];

    public SkinScreen(Vector2 body, GameScript_UI ui)
        : base("skins")
    {
        var inner = body - new Vector2(2 * Spacing.Padding);
        var handlers = new CardHandlers(Equip: ui.toequip_skin, Upgrade: ui.toupgrade_skin, ShowsNotOwned: true);
        Card = new ItemCard(inner.X, Rows, handlers);
        Add(Card.At(0, (inner.Y / 2f) - (Card.Body.Y / 2f)));
        var gridBody = new Vector2(body.X - (2 * Spacing.Gap), inner.Y - Card.Body.Y - Spacing.Gap);
        Items = new GridPanel(gridBody, ScreenText.Skins, w => new FilterTabs(w, Filters(), ui.totap_top_skin_rare), b =>
            new SlotGrid(b, () => new BTN_Skin(), nameof(ui.toselect_skin), ui.toselect_skin, ScreenText.Get(ScreenText.NoSkins)));
        Add(Items.At(0, (-inner.Y / 2f) + (gridBody.Y / 2f)));
        Effects.Register(Card.PopTarget, EQ_TYPE.SKIN);
    }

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
