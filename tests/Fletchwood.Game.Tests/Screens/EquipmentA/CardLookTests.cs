/*
 * Checks the hero page's cards by reading labels, colours and the active children of the button
 * row after an item is selected. Most tests edit the record before the lobby starts, open a tab,
 * then select by tapping a cell or by calling the select handler, which also reaches items not
 * owned. Several pick their item from the loaded tables by a property, or rewrite a table row
 * before selecting, so that the expected text follows from known values. Later tests cover presses
 * made behind a popup, the tracking of presses, and redrawing when the page is shown again.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>What the cards say of the selected item, and which buttons they offer for it.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class CardLookTests
{
    /// <summary>
    /// Looks the table up through the current instance on every use, so it needs a running game.
    /// That is why items are searched for inside the setup callback or after the lobby has started.
    /// </summary>
    private static Dictionary<int, RefWeapon> Bows => DataTableManager.Instance!.refWeapon;

    private static Dictionary<int, RefArrow> Arrows => DataTableManager.Instance!.refArrow;

    [Fact]
    public void A_rarity_three_bow_one_level_short_of_its_top_spends_every_copy_and_then_shows_the_top_level()
    {
        var bow = 0;
        using var game = HeroScreens.Lobby(d =>
        {
            // At level 19 an upgrade costs 2 x 19 + 1 = 39 copies, so all of them go and the bow
            // reaches 20, the top for this rarity.
            bow = Bows.First(b => b.Value.ITEM_RARE == RARE_GRADE.STAR_3).Key;
            (d.Weapon_Unlock[bow], d.Weapon_Lv[bow], d.Weapon_Have[bow]) = (true, 19, 39);
        }).Open(HeroScreens.BowTab);
        game.Tap(game.Bows + "/items/well/cells/grid/content/" + bow);
        Assert.Equal("39 / 39", game.Label(game.Bows + "/card/actions/row/upgrade/face/price/amount").Text);
        game.Tap(game.Bows + "/card/actions/row/upgrade");
        Assert.Equal((20, 0), (game.Save.Weapon_Lv[bow], game.Save.Weapon_Have[bow]));
        // The max mark stands where the upgrade button was. The names are compared in the row's
        // child order, so moving the buttons would fail this too.
        Assert.Equal(["equip", "max", "dismantle", "dismantle-all", "lock"], Buttons(game, game.Bows));
    }

    /// <summary>
    /// The bonus is the level halved and rounded down: level 1 gives 0 and shows no bracket at all,
    /// levels 2 and 3 both give +1.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "([99ff00]+1[-])")]
    [InlineData(3, "([99ff00]+1[-])")]
    public void Every_two_levels_of_a_bow_add_a_point_of_skill_chance(int level, string bonus)
    {
        var bow = 0;
        using var game = HeroScreens.Lobby(d =>
        {
            // A bow without a skill has no chance to show, so the first one with a skill index is
            // taken.
            bow = Bows.First(b => b.Value.ITEM_SKILL_INDEX != 0).Key;
            (d.Weapon_Unlock[bow], d.Weapon_Lv[bow]) = (true, level);
        }).Open(HeroScreens.BowTab);
        game.Tap(game.Bows + "/items/well/cells/grid/content/" + bow);
        Assert.EndsWith(" : " + Bows[bow].ITEM_SKILL_PER + bonus + "%]", game.Label(game.Bows + "/card/row4/detail").Text);
    }

    [Fact]
    public void A_bow_not_owned_shows_its_numbers_in_silhouette_with_no_button_and_the_equipped_bow_no_comparison()
    {
        using var game = HeroScreens.Lobby().Open(HeroScreens.BowTab);
        // Nothing has been selected yet, so the card shows the equipped bow, which has nothing to
        // be compared with.
        Assert.False(game.Shows(game.Bows + "/card/row0/trend"));
        // Selected through the handler and not by a tap; the step lets the card redraw before it
        // is read.
        game.Ui.toselect_weapon(10);
        game.Game.Step();
        Assert.Equal(Palette.Silhouette, game.Game.World.Find(game.Bows + "/card/portrait/face/icon")!.GetComponent<Sprite>()!.Colour);
        Assert.Equal("+" + Bows[10].ITME_DAMAGE, game.Label(game.Bows + "/card/row1/value").Text);
        Assert.True(game.Shows(game.Bows + "/card/row0/trend"));
        Assert.Empty(Buttons(game, game.Bows));
    }

    [Fact]
    public void A_rarity_seven_bow_tops_out_at_level_fifteen()
    {
        using var game = HeroScreens.Lobby(d => (d.Weapon_Unlock[5], d.Weapon_Lv[5], d.Weapon_Have[5]) = (true, 15, 99)).Open(HeroScreens.BowTab);
        // The rarity is changed after opening but before the tap, so the card has to read the
        // table when the bow is selected. With 99 copies held, a lack of copies cannot be the
        // reason for the max mark, and level 15 would not be the top at rarity three.
        Bows[5].ITEM_RARE = RARE_GRADE.STAR_7;
        game.Tap(game.Bows + "/items/well/cells/grid/content/5");
        Assert.Contains("max", Buttons(game, game.Bows));
    }

    [Fact]
    public void An_arrow_shows_its_damage_in_percent_and_its_level_bonus_on_the_added_damage()
    {
        var arrow = 0;
        using var game = HeroScreens.Lobby(d =>
        {
            // The value 1.25 is exact in a float, so comparing with == is sound here, and it shows
            // as 125%.
            arrow = Arrows.First(a => a.Value.AR_DAMAGE == 1.25f && a.Value.AR_RARE == RARE_GRADE.STAR_2).Key;
            (d.Arrow_Unlock[arrow], d.Arrow_Plus[arrow]) = (true, 3);
        }).Open(HeroScreens.ArrowTab);
        game.Tap(game.Arrows + "/items/well/cells/grid/content/" + arrow);
        Assert.Equal("125%", game.Label(game.Arrows + "/card/row1/value").Text);
        // The level bonus, +60 at level 3 for this rarity, goes with the added damage only; the
        // percentage above carries none.
        Assert.Equal(Arrows[arrow].AR_ADDED_DAMAGE + "([99ff00]+60[-])", game.Label(game.Arrows + "/card/row2/value").Text);
    }

    [Fact]
    public void A_skin_shows_only_the_stats_it_has_marked_against_the_worn_skin_and_its_owned_bonus()
    {
        using var game = HeroScreens.Lobby(d => (d.Skin_Bool[90], d.Skin_Plus[90]) = (true, 3)).Open(HeroScreens.SkinTab);
        // The row is rewritten so that two stats are 0. Those rows have to be hidden, which leaves
        // damage, hit points, potion and element in that order.
        var skin = DataTableManager.Instance!.refSkin[90];
        (skin.S_A_DAMAGE, skin.S_A_HP, skin.S_A_MISS, skin.S_A_POTION, skin.S_A_SKILL_COLDTIME, skin.S_RARE) = (5, 40, 0, 2, 0, RARE_GRADE.STAR_4);
        game.Tap(game.Skins + "/items/well/cells/grid/content/90");
        var rows = Enumerable.Range(0, 6).Where(i => game.Shows(game.Skins + $"/card/row{i}")).Select(i => game.Label(game.Skins + $"/card/row{i}/value").Text);
        Assert.Equal(["+5", "+40", "+2", "+" + skin.S_A_ELE_VALUE + "%"], rows);
        Assert.True(game.Shows(game.Skins + "/card/row0/trend"));
        // The owned bonus is 4 for this skin of rarity four, and its three levels add 3 more in
        // the bracket.
        Assert.EndsWith("+4([99ff00]+3[-])%", game.Label(game.Skins + "/items/note").Text);
    }

    [Fact]
    public void A_skin_not_owned_is_grayed_with_only_its_not_owned_mark()
    {
        using var game = HeroScreens.Lobby().Open(HeroScreens.SkinTab);
        game.Ui.toselect_skin(12);
        // Read without a step in between, so the select handler has to set the colour within the
        // call.
        Assert.Equal(Palette.MarkGray, game.Game.World.Find(game.Skins + "/card/portrait/face/icon")!.GetComponent<Sprite>()!.Colour);
        Assert.Equal(["locked"], Buttons(game, game.Skins));
    }

    [Fact]
    public void Dismantling_and_locking_wait_for_the_popup_to_close()
    {
        using var game = HeroScreens.Lobby(d => (d.Weapon_Unlock[3], d.Weapon_Have[3]) = (true, 2)).Open(HeroScreens.BowTab);
        game.Tap(game.Bows + "/items/well/cells/grid/content/3");
        // The handlers are called directly while the interface is inactive. The bow is owned,
        // unlocked and has two copies, so this flag is what must stop all three.
        State_Manager.instance!.UI_ACTIVE = false;
        game.Ui.tobreak_weapon();
        game.Ui.tobreak_weapon_all();
        game.Ui.tolock_weapon();
        Assert.Equal((2, false), (game.Save.Weapon_Have[3], game.Save.Weapon_LOCK[3]));
    }

    [Fact]
    public void A_press_counts_once_however_many_copies_it_takes_and_a_skin_upgrade_counts_none()
    {
        var counted = new Counter();
        using var game = HeroScreens.Lobby(d =>
        {
            (d.Weapon_Unlock[3], d.Weapon_Have[3]) = (true, 5);
            (d.Skin_Bool[1], d.Skin_Have[1]) = (true, 1);
        });
        // The counter has to replace the tracking service before the tabs are opened and the
        // buttons pressed.
        game.Game.World.Services.Set<IScreenTracking>(counted);
        game.Open(HeroScreens.BowTab).Tap(game.Bows + "/items/well/cells/grid/content/3");
        game.Tap(game.Bows + "/card/actions/row/upgrade");
        game.Tap(game.Bows + "/card/actions/row/dismantle-all");
        game.Open(HeroScreens.SkinTab).Tap(game.Skins + "/card/actions/row/upgrade");
        // Dismantling all breaks several copies in one press and still counts 1. Upgrades stays at
        // 1 although the skin was upgraded too.
        Assert.Equal((1, 1), (counted.Upgrades, counted.Breaks));
    }

    [Theory]
    [InlineData(HeroScreens.ArrowTab)]
    [InlineData(HeroScreens.SkinTab)]
    public void Copies_granted_while_the_page_was_away_show_when_it_opens_again(int tab)
    {
        // Both items start owned without copies being granted, so the 3 seen at the end can only
        // come from the later grant.
        using var game = HeroScreens.Lobby(d => (d.Arrow_Unlock[5], d.Skin_Bool[1]) = (true, true)).Open(tab);
        var screen = tab == HeroScreens.ArrowTab ? game.Arrows : game.Skins;
        game.Tap(screen + "/items/well/cells/grid/content/" + (tab == HeroScreens.ArrowTab ? 5 : 1));
        game.Ui.to_Close();

        // As a draw grants copies: into the record, then the save road's redraw (the page is not shown).
        (game.Save.Arrow_Have[5], game.Save.Skin_Have[1]) = (3, 3);
        // This redraw runs while the page is closed, so it cannot be what brings the card up to
        // date.
        game.Ui.SetUI();
        game.Game.Step();

        // The menu button opens the hero page where it was left: only the page's showing redraws the card.
        game.Tap(((Element)game.Ui.Menu_Marks.Marks[STATE_MENU_PAGE.Hero]).Object.Path);
        Assert.Equal("3", game.Label(screen + "/card/portrait/face/count").Text);
        // Three copies also cover the next upgrade, so the button has to become tappable and not
        // just the count change.
        Assert.True(game.CanTap(screen + "/card/actions/row/upgrade"));
    }

    /// <summary>
    /// Lists the row's active children by name in child order. Dimmed buttons are still active and
    /// are included, so this tells what is offered, not what can be pressed.
    /// </summary>
    private static string[] Buttons(HeroScreens game, string screen) =>
        [.. game.Game.World.Find(screen + "/card/actions/row")!.Children.Where(b => b.ActiveSelf).Select(b => b.Name)];

    /// <summary>
    /// Adds one for each call and knows nothing of copies, so its totals are the number of times
    /// the screens reported a press.
    /// </summary>
    private sealed class Counter : IScreenTracking
    {
        public int Upgrades { get; private set; }

        public int Breaks { get; private set; }

        public void TRK_UPGRADE() => Upgrades++;

        public void TRK_BREAK() => Breaks++;
    }
}
