/*
 * Plays the real lobby and checks the equipment panels under odd timing and refused input. A test
 * edits the first-run record through PanelGame.Lobby, which saves and restarts, then opens a panel
 * or picks an item by taps and asserts on drawn widgets or on the save record. Some tests go past
 * the buttons, calling controller and panel methods directly or changing the record behind a drawn
 * card. Tables, input gate and materials are reached through static instances, so they are used
 * only once a lobby is running.
 */
using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Panels.View.Pages;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;
using Fletchwood.Game.Screens.SecretBooks;

namespace Fletchwood.Game.Tests.Screens.EquipmentB;

/// <summary>
/// How the panels hold up between and around clicks: grids and filters, stale redraws, the
/// input gate, the actions reached past their buttons, the counters, and a merge of many copies.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class PanelFlowTests
{
    /// <summary>
    /// Horizontal step between the local positions of two neighbouring cells; gear and treasure
    /// grids are held to the same one.
    /// </summary>
    private const float Pitch = 110f;

    [Fact]
    public void The_gear_grid_packs_the_owned_items_in_number_order_while_the_crafted_and_treasure_grids_keep_every_item()
    {
        // The flags are set out of order, and Shown sorts cells by position, so 2, 7, 20 is the
        // order of the layout.
        using var game = PanelGame.Lobby(d => (d.Eq_4_Belt_Bool[7], d.Eq_4_Belt_Bool[2], d.Eq_4_Belt_Bool[20]) = (true, true, true)).Open(PanelAt.Belt);
        Assert.Equal([2, 7, 20], game.Shown(PanelAt.Belt));
        Assert.Equal(new Vector2(Pitch, 0), At(game, game.Cell(PanelAt.Belt, 7)) - At(game, game.Cell(PanelAt.Belt, 2)));
        // The edit grants nothing of these kinds, yet cells 1 and 2 must exist and stand side by
        // side.
        foreach (var at in new[] { PanelAt.Earring, PanelAt.SecretBook, PanelAt.Charm, PanelAt.Adventurer })
        {
            game.Open(at);
            Assert.Equal(1, game.Shown(at)[0]);
            Assert.Equal(new Vector2(Pitch, 0), At(game, game.Cell(at, 2)) - At(game, game.Cell(at, 1)));
        }
    }

    [Fact]
    public void A_rarity_filter_shows_the_owned_pets_of_that_rarity_from_the_top_and_the_artifacts_of_it_owned_or_not()
    {
        using var game = PanelGame.Lobby(d =>
        {
            // With every pet owned, rarity alone decides what the filter leaves, and the list is
            // long enough to scroll.
            foreach (var (k, _) in DataTableManager.Instance!.ref15Pet)
            {
                d.Eq_6_Pet_Bool[k] = true;
            }
        }).Open(PanelAt.Pet);
        var view = game.Game.World.Find(game.Root(PanelAt.Pet) + "/items/well/cells/grid")!.GetComponent<ScrollView>()!;
        // Scrolled to the end first, since an offset of zero after the filter would otherwise
        // prove nothing.
        view.ScrollTo(view.MaxOffset);
        Assert.True(view.Offset > 0);
        game.Tap(game.Filter(PanelAt.Pet, 2));
        Assert.Equal(0, view.Offset);
        var rarity2 = DataTableManager.Instance!.ref15Pet.Where(p => p.Value.ITEM_RARE == 2).Select(p => p.Key).Order().ToList();
        // Only as many keys are compared as there are active cells: with 12 cells shown, the first
        // 12 rarity 2 pets in number order.
        Assert.Equal(rarity2.Take(game.Shown(PanelAt.Pet).Count), game.Shown(PanelAt.Pet));

        game.Open(PanelAt.Artifact).Tap(game.Filter(PanelAt.Artifact, 5));
        // The edit grants no artifact, so the whole rarity 5 list has to appear regardless of
        // ownership.
        var rarity5 = DataTableManager.Instance.ref9Artipact.Where(a => a.Value.ITEM_RARE == 5).Select(a => a.Key).Order();
        Assert.Equal(rarity5, game.Shown(PanelAt.Artifact));
    }

    [Fact]
    public void A_kind_with_nothing_owned_names_itself_on_the_empty_card_and_says_none_is_owned()
    {
        var line = "/card/row0/name";
        // Disposed before the second lobby starts, because both games work through the same static
        // instances.
        using (var game = PanelGame.Lobby(_ => { }).Open(PanelAt.Belt))
        {
            Assert.Equal(ScreenText.Get(KindLooks.Tab(EQ_TYPE.BELT).Text), game.Label(game.Root(PanelAt.Belt) + "/card/name").Text);
            Assert.Equal(ScreenText.Get(ScreenText.NotOwned), game.Label(game.Root(PanelAt.Belt) + line).Text);
        }

        // Owning belt 7 without picking it turns the same line from not owned into a prompt to
        // pick.
        using var owner = PanelGame.Lobby(d => d.Eq_4_Belt_Bool[7] = true).Open(PanelAt.Belt);
        Assert.Equal(PanelText.Get(PanelText.PickOne), owner.Label(owner.Root(PanelAt.Belt) + line).Text);
    }

    [Fact]
    public void Copies_granted_while_a_treasure_page_was_away_show_when_it_opens_again()
    {
        using var game = PanelGame.Lobby(d => d.Eq_13_Tb_Have[1] = 2).Open(PanelAt.SecretBook);
        game.Ui.to_Close();

        // As a draw grants copies: into the record, then the save road's redraw while the page is not shown.
        game.Save.Eq_13_Tb_Have[1] = 5;
        game.Ui.SetUI();
        game.Game.Step();

        // Taps the menu button alone, as game.Open could also tap the tab; the count must already
        // read 5, not the 2 held before.
        game.Tap(((Element)game.Ui.Menu_Marks.Marks[STATE_MENU_PAGE.Treasure]).Object.Path);
        Assert.Equal("5", game.Label(game.Root(PanelAt.SecretBook) + "/card/portrait/face/count").Text);
        Assert.True(game.CanTap(game.Button(PanelAt.SecretBook, "merge")));
    }

    [Fact]
    public void A_craft_asks_the_materials_in_hand_at_the_press_not_those_of_the_last_redraw()
    {
        var row = default(RefCraftedGear);
        using var game = PanelGame.Lobby(d =>
        {
            // Grants exactly the price of each material, so one unit spent is enough to make the
            // craft fail.
            row = DataTableManager.Instance!.ref19Wing[1];
            (d.Material_Have[row.MAT1_INDEX], d.Material_Have[row.MAT2_INDEX], d.Material_Have[row.MAT3_INDEX]) = (row.MAT1_NUMB, row.MAT2_NUMB, row.MAT3_NUMB);
        }).Pick(PanelAt.Wing, 1);
        var craft = game.Button(PanelAt.Wing, "craft");
        Assert.True(game.CanTap(craft));

        // Spent elsewhere since the card was drawn: the button still looks open, the press refuses.
        GameScript_ZUV.instance!.Minus_Material(row!.MAT3_INDEX, 1);
        game.Tap(craft);
        Assert.False(game.Save.Eq_19_Wing_Bool[1]);
        // Only the unit spent above is missing; a craft that went through would have taken the
        // whole price.
        Assert.Equal(row.MAT3_NUMB - 1, GameScript_ZUV.instance.Now_Material(row.MAT3_INDEX));
        Assert.False(game.CanTap(craft));
    }

    [Fact]
    public void While_a_popup_holds_the_input_gate_the_panels_neither_select_nor_act()
    {
        using var game = PanelGame.Lobby(d => (d.Eq_5_Ring_Bool[3], d.Eq_5_Ring_Have[3], d.Eq_13_Tb_Have[1]) = (true, 2, 3)).Pick(PanelAt.Ring, 3);
        var ring = (UI_Lobby_Equipment_Eq)game.Ui.EQ_SCRIPT_E5_RING!;
        // Lowered after Pick, which needs selection to work. The calls below skip the buttons, so
        // the methods themselves must refuse.
        State_Manager.instance!.UI_ACTIVE = false;
        ring.toselect_eq(1);
        ring.tobreak_eq_all();
        ring.toequip_eq();
        ((UI_Lobby_Equipment)game.Ui.EQ_SCRIPT_E13_TB!).tobreak_tb();
        game.Game.Step();
        // Ring 3 is still selected rather than 1, its two copies and the three books remain, and
        // no ring is worn.
        Assert.Equal((3, 2, 0, 3), (game.Ui.UI_Selected_Eq_Index[EQ_TYPE.RING], game.Save.Eq_5_Ring_Have[3], game.Save.Equiped_5_Ring, game.Save.Eq_13_Tb_Have[1]));
    }

    [Fact]
    public void The_lobby_controller_s_actions_refuse_what_the_card_would_not_offer()
    {
        // Helmet 4 has copies but no owned flag; helmet 6 is owned at plus 40 with 99 copies, so
        // its upgrade is not refused for want of copies.
        using var game = PanelGame.Lobby(d => (d.Eq_10_Helmet_Have[4], d.Eq_10_Helmet_Bool[6], d.Eq_10_Helmet_Plus[6], d.Eq_10_Helmet_Have[6]) = (9, true, 40, 99));
        var ui = game.Ui;
        ui.toequip_eq(EQ_TYPE.HELMET, 4);
        ui.tobreak_eq_all(EQ_TYPE.HELMET, 4);
        ui.toupgrade_eq(EQ_TYPE.HELMET, 6);
        ui.tounequip_eq(EQ_TYPE.HELMET);
        ui.tounequiped_eq_charm(1);
        Assert.Equal((0, 9, 40, 99), (game.Save.Equiped_10_Helmet, game.Save.Eq_10_Helmet_Have[4], game.Save.Eq_10_Helmet_Plus[6], game.Save.Eq_10_Helmet_Have[6]));
    }

    [Fact]
    public void A_press_counts_one_dismantle_however_many_copies_and_only_a_pet_upgrade_counts_as_one()
    {
        var counted = new Counter();
        using var game = PanelGame.Lobby(d =>
        {
            (d.Eq_16_Orbs_Have[1], d.Eq_6_Pet_Bool[2], d.Eq_6_Pet_Have[2]) = (7, true, 4);
            (d.Eq_13_Tb_Have[1], d.Eq_3_Glove_Bool[1], d.Eq_3_Glove_Have[1]) = (2, true, 1);
        });
        // Lobby returns the restarted game, so the counter goes into that world's services before
        // the first press.
        game.Game.World.Services.Set<IScreenTracking>(counted);
        game.Pick(PanelAt.Orbs, 1).Tap(game.Button(PanelAt.Orbs, "dismantle-all"));
        game.Pick(PanelAt.Glove, 1).Tap(game.Button(PanelAt.Glove, "upgrade"));
        game.Pick(PanelAt.Pet, 2).Tap(game.Button(PanelAt.Pet, "upgrade"));
        game.Pick(PanelAt.SecretBook, 1).Tap(game.Button(PanelAt.SecretBook, "dismantle"));
        // Two upgrade presses and two dismantle presses end at one each, and the seven orbs broken
        // together do not add seven.
        Assert.Equal((1, 1), (counted.Upgrades, counted.Breaks));
    }

    [Fact]
    public void Twelve_copies_merge_twice_the_first_unlocking_the_next_book_and_the_second_adding_a_copy()
    {
        using var game = PanelGame.Lobby(d => (d.Eq_13_Tb_Bool[4], d.Eq_13_Tb_Have[4]) = (true, 12)).Pick(PanelAt.SecretBook, 4);
        game.Tap(game.Button(PanelAt.SecretBook, "merge"));
        // Each merge takes five: 12 to 7 sets the flag of book 5, 7 to 2 gives it one copy.
        Assert.Equal((2, true, 1), (game.Save.Eq_13_Tb_Have[4], game.Save.Eq_13_Tb_Bool[5], game.Save.Eq_13_Tb_Have[5]));
        Assert.Equal("[FF0000]2[-] / 5", game.Label(game.Button(PanelAt.SecretBook, "merge") + "/face/price/amount").Text);
    }

    [Fact]
    public void Showing_a_soul_changes_no_total_and_buying_one_does_not_show_it()
    {
        using var game = PanelGame.Lobby(d => (d.gold, d.Eq_12_Soul_Bool[2]) = (20000, true)).Pick(PanelAt.Soul, 1);
        game.Tap(game.Button(PanelAt.Soul, "buy"));
        Assert.Equal((true, 0), (game.Save.Eq_12_Soul_Bool[1], game.Save.Equiped_12_Soul));
        game.Game.Step(2);
        game.Tap("UI_GET_EQ_1X/frame/card/face/ok");
        // Read after the purchase, so a change that buying made cannot be taken for one made by
        // equipping.
        var power = game.Save.Power;
        game.Tap(game.Cell(PanelAt.Soul, 2));
        game.Tap(game.Button(PanelAt.Soul, "equip"));
        Assert.Equal((2, power), (game.Save.Equiped_12_Soul, game.Save.Power));
        Assert.True(game.Shows(game.Button(PanelAt.Soul, "unequip")));
    }

    /// <summary>A pack grants souls into the record; the shop then redraws the soul panel it was offered.</summary>
    [Fact]
    public void The_shops_reach_the_soul_panel_to_redraw_it_after_a_pack_of_souls()
    {
        using var game = PanelGame.Lobby().Pick(PanelAt.Soul, 6);
        Assert.True(game.Shows(game.Button(PanelAt.Soul, "locked")));
        game.Save.Eq_12_Soul_Bool[6] = true;
        game.Game.World.Services.TryGet<IShopNeighbourPanels>()!.SetUI_Soul();
        // No frame is stepped in between, so SetUI_Soul has to redraw before it returns.
        Assert.False(game.Shows(game.Button(PanelAt.Soul, "locked")));
        Assert.True(game.CanTap(game.Button(PanelAt.Soul, "equip")));
    }

    /// <summary>
    /// Positions are local to the parent, so only cells of one grid can be compared.
    /// </summary>
    private static Vector2 At(PanelGame game, string path)
    {
        var p = game.Game.World.Find(path)!.Transform.LocalPosition;
        return new Vector2(p.X, p.Y);
    }

    private sealed class Counter : IScreenTracking
    {
        public int Upgrades { get; private set; }

        public int Breaks { get; private set; }

        public void TRK_UPGRADE() => Upgrades++;

        public void TRK_BREAK() => Breaks++;
    }
}
