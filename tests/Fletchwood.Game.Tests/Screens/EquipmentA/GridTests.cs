/*
 * Opens the hero page's tabs in a real lobby and checks which item cells are in view, their order
 * and spacing, the filters, the starting selections and the new-item marks. Shown turns the active
 * cells back into item numbers by their position, so the order assertions test the layout and not
 * the order of the child objects. At gives a cell's local position, from which the tests take
 * distances. The edit given to Lobby sets what is owned or equipped before the tab is opened.
 */
using System.Numerics;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>What the bow, arrow and skin grids show, in which order and where, and the selection the lobby starts with.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class GridTests
{
    /// <summary>
    /// The step between neighbouring bow cells, the same across and down; the arrow grid has its
    /// own, wider one.
    /// </summary>
    private const float Pitch = 110f;
    private const float ArrowPitch = 120f;

    [Fact]
    public void The_bow_grid_shows_the_owned_bows_highest_first_six_to_a_row()
    {
        // Seven bows are one more than a row holds: 49 to 4 fill the first row and 1 wraps to the
        // start of the second.
        int[] owned = [1, 4, 9, 16, 25, 36, 49];
        using var game = HeroScreens.Lobby(d => Array.ForEach(owned, k => d.Weapon_Unlock[k] = true)).Open(HeroScreens.BowTab);
        var grid = game.Bows + "/items/well/cells/grid/content/";
        Assert.Equal([49, 36, 25, 16, 9, 4, 1], Shown(game, game.Bows));
        Assert.Equal(new Vector2(Pitch, 0), At(game, grid + 36) - At(game, grid + 49));
        // Y falls going down the grid, so the cell below has a negative offset.
        Assert.Equal(new Vector2(0, -Pitch), At(game, grid + 1) - At(game, grid + 49));
    }

    [Fact]
    public void The_arrow_grid_places_five_to_a_row_and_filters_by_element_only_while_no_popup_is_open()
    {
        using var game = HeroScreens.Lobby(d =>
        {
            for (var k = 1; k <= 6; k++)
            {
                d.Arrow_Unlock[k] = true;
            }
        }).Open(HeroScreens.ArrowTab);
        var grid = game.Arrows + "/items/well/cells/grid/content/";
        // Highest first, the rows are 6 5 4 3 2 and then 1, so 1 lies under 6 and 2 lies four
        // steps to its right.
        Assert.Equal(new Vector2(0, -ArrowPitch), At(game, grid + 1) - At(game, grid + 6));
        Assert.Equal(new Vector2(4 * ArrowPitch, 0), At(game, grid + 2) - At(game, grid + 6));

        var fire = Element(ELE_TYPE.FIRE);
        game.Tap(game.Arrows + "/items/filters/filter" + ELE_TYPE.FIRE);
        Assert.Equal(ELE_TYPE.FIRE, game.Ui.INS_Arrow_Eletype);
        // The expected cells come from the arrow table, not from fixed numbers: of 6 down to 1,
        // those whose element is fire.
        Assert.Equal([.. Enumerable.Range(1, 6).Reverse().Where(fire.Contains)], Shown(game, game.Arrows));

        // With this flag cleared, a direct call asking for ALL must leave the filter on FIRE.
        State_Manager.instance!.UI_ACTIVE = false;
        game.Ui.totap_arrow_ele(ELE_TYPE.ALL);
        Assert.Equal(ELE_TYPE.FIRE, game.Ui.INS_Arrow_Eletype);
    }

    [Fact]
    public void With_no_filter_the_rarest_skins_come_first_and_a_filter_shows_its_rarity_lowest_number_first()
    {
        using var game = HeroScreens.Lobby(d =>
        {
            foreach (var k in new[] { 1, 2, 41, 42, 77, 132, 133 })
            {
                d.Skin_Bool[k] = true;
            }
        }).Open(HeroScreens.SkinTab);
        // These rows change after the tab has been drawn, so SetUI_Skin must run before the grid
        // can show the new order.
        Skins[2].S_RARE = RARE_GRADE.STAR_7;
        Skins[41].S_RARE = RARE_GRADE.FIRE;
        game.Ui.SetUI_Skin();
        // Skin 2 leads through its new rarity. Skin 41 is owned, yet with the FIRE rarity it has
        // no place in the unfiltered list.
        Assert.Equal([2, 132, 133, 77, 42, 1], Shown(game, game.Skins));

        // Filter buttons are named by rarity number, so the path is built from the skin's own row.
        game.Tap(game.Skins + "/items/filters/filter" + Skins[42].S_RARE);
        Assert.Equal([42], Shown(game, game.Skins));
        game.Tap(game.Skins + "/items/filters/filter1");
        Assert.Equal([1], Shown(game, game.Skins));
    }

    [Fact]
    public void Each_kind_starts_on_its_equipped_item_and_the_kinds_that_always_show_one_start_on_one_at_least()
    {
        // An equipped bow 4 and wing 3 are kept as they are. Of the kinds set to 0, the glove
        // stays on 0, while the soul and the secret book start on 1.
        using var game = HeroScreens.Lobby(d => (d.Equiped_Bow, d.Equiped_3_Glove, d.Equiped_12_Soul, d.Equiped_13_Tb, d.Equiped_19_Wing) = (4, 0, 0, 0, 3));
        var selected = game.Ui.UI_Selected_Eq_Index;
        Assert.Equal(4, game.Ui.UI_Selected_Weapon_Index);
        Assert.Equal((4, 0, 1, 1, 1, 1, 3), (selected[EQ_TYPE.BOW], selected[EQ_TYPE.GLOVE], selected[EQ_TYPE.CHARM], selected[EQ_TYPE.ARTIFACT], selected[EQ_TYPE.SOUL], selected[EQ_TYPE.TB], selected[EQ_TYPE.WING]));
    }

    [Theory]
    [InlineData(8, EQ_TYPE.ADVENTURER)]
    [InlineData(9, EQ_TYPE.ORBS)]
    [InlineData(12, EQ_TYPE.SHOES)]
    [InlineData(13, EQ_TYPE.NECKLACE)]
    [InlineData(HeroScreens.SkinTab, EQ_TYPE.SKIN)]
    public void A_hero_tab_clears_the_new_item_mark_of_its_own_kind(int tab, int kind)
    {
        // Every mark starts on, so the count below proves that exactly one of the kinds 1 to
        // LAST_KIND was cleared and its neighbours were left alone.
        using var game = HeroScreens.Lobby(d => Array.Fill(d.Red_On_Equipment, true));
        game.Open(tab);
        Assert.False(game.Save.Red_On_Equipment[kind]);
        Assert.Equal(EQ_TYPE.LAST_KIND - 1, game.Save.Red_On_Equipment.Skip(1).Take(EQ_TYPE.LAST_KIND).Count(on => on));
    }

    /// <summary>
    /// A property, so each use reads the current Instance and not a table kept from earlier.
    /// </summary>
    private static Dictionary<int, RefSkin> Skins => DataTableManager.Instance!.refSkin;

    private static HashSet<int> Element(int element) =>
        [.. DataTableManager.Instance!.refArrow.Where(a => a.Value.AR_ELEMENTAL == element).Select(a => a.Key)];

    private static int[] Shown(HeroScreens game, string screen) => [.. Cells(game, screen)];

    /// <summary>The item numbers of the cells in view, top row first, left to right.</summary>
    private static IEnumerable<int> Cells(HeroScreens game, string screen) =>
        game.Game.World.Find(screen + "/items/well/cells/grid/content")!.Children
            .Where(c => c.ActiveSelf)
            .OrderByDescending(c => c.Transform.LocalPosition.Y).ThenBy(c => c.Transform.LocalPosition.X)
            .Select(c => int.Parse(c.Name, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Keeps X and Y only, so that differences compare directly with the pitch vectors.
    /// </summary>
    private static Vector2 At(HeroScreens game, string path)
    {
        var p = game.Game.World.Find(path)!.Transform.LocalPosition;
        return new Vector2(p.X, p.Y);
    }
}
