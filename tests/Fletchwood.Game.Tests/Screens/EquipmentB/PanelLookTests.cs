/*
 * Reads the equipment cards as a player sees them and compares their text, colours and offered
 * buttons with expected values. A test puts owned flags, plus levels or copies into the record
 * through PanelGame.Lobby, opens a panel or picks an item, and reads labels by path, while Buttons
 * lists what the card offers. Some items are looked up in the tables by a property such as rarity,
 * inside the edit, because the lobby is already running there. When a test changes the selection
 * or the rules directly, it calls SetUI and steps a frame before looking.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Screens.EquipmentB;

/// <summary>What the cards say and offer: the empty card, items not owned, prices, levels and bonuses as the rules word them.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class PanelLookTests
{
    [Fact]
    public void With_nothing_worn_the_gear_card_is_empty_and_offers_nothing_while_the_kind_totals_still_show()
    {
        // Armor 2 is owned but neither worn nor picked, so the card stays empty while its passive
        // still counts in the note.
        using var game = PanelGame.Lobby(d => (d.Eq_11_Armor_Bool[2], d.Eq_11_Armor_Plus[2]) = (true, 3)).Open(PanelAt.Armor);
        Assert.Empty(Buttons(game, PanelAt.Armor));
        Assert.Equal("", game.Label(game.Root(PanelAt.Armor) + "/card/portrait/face/number").Text);
        var data = PanelGame.Rules.Get_Eq_Datas_by_csv(EQ_TYPE.ARMOR, 2);
        Assert.Contains("+" + data[Eq_Data_Record.PASSIVE], game.Label(game.Root(PanelAt.Armor) + "/items/note").Text);
        Assert.Contains("+15", game.Label(game.Root(PanelAt.Armor) + "/items/note").Text);
    }

    [Fact]
    public void A_gear_item_not_owned_shows_its_numbers_and_offers_only_the_mark_that_says_so()
    {
        // Worn in the record without the owned flag: the card opens on shoes 5 though no cell was
        // tapped.
        using var game = PanelGame.Lobby(d => d.Equiped_14_Shoes = 5).Open(PanelAt.Shoes);
        Assert.Equal(["locked"], Buttons(game, PanelAt.Shoes));
        Assert.Equal("no.5", game.Label(game.Root(PanelAt.Shoes) + "/card/portrait/face/number").Text);
        Assert.NotEmpty(game.Lines(PanelAt.Shoes));
    }

    [Fact]
    public void An_upgrade_paid_to_the_last_copy_leaves_the_next_price_dimmed_and_the_hit_points_show_their_bonus()
    {
        var glove = 0;
        using var game = PanelGame.Lobby(d =>
        {
            // At least 20 hit points make the bonus visible: a glove of 20 at plus 2 reads +20
            // with +4.
            glove = DataTableManager.Instance!.ref3Glove.First(g => g.Value.ITEM_HP >= 20).Key;
            (d.Eq_3_Glove_Bool[glove], d.Eq_3_Glove_Plus[glove], d.Eq_3_Glove_Have[glove]) = (true, 1, 3);
        }).Pick(PanelAt.Glove, glove);
        var upgrade = game.Button(PanelAt.Glove, "upgrade");
        Assert.Equal("3/3", game.Label(upgrade + "/face/price/amount").Text);
        game.Tap(upgrade);
        // Three copies paid the price at plus 1; at plus 2 the price is 5 and none are left.
        Assert.Equal("0/5", game.Label(upgrade + "/face/price/amount").Text);
        Assert.False(game.CanTap(upgrade));
        var hp = DataTableManager.Instance!.ref3Glove[glove].ITEM_HP;
        Assert.Equal(("Hit Points", $"+{hp}([99ff00]+{2 * (hp / 10)}[-])"), game.Lines(PanelAt.Glove)[0]);
    }

    [Fact]
    public void A_secret_book_not_owned_offers_nothing_and_the_last_book_has_no_merge()
    {
        var last = 36;
        using var game = PanelGame.Lobby(d => (d.Eq_13_Tb_Bool[last], d.Eq_13_Tb_Have[last]) = (true, 9)).Pick(PanelAt.SecretBook, 2);
        Assert.Equal(["locked"], Buttons(game, PanelAt.SecretBook));
        // Selected through the index, so the cell need not be in view; SetUI draws the card from
        // it.
        game.Ui.UI_Selected_Eq_Index[EQ_TYPE.TB] = last;
        game.Ui.SetUI();
        game.Game.Step();
        // Nine copies are in hand, so merge is missing because of the book's place, not for want
        // of copies.
        Assert.Equal(["equip", "upgrade", "dismantle"], Buttons(game, PanelAt.SecretBook));
    }

    [Fact]
    public void A_pet_shows_its_share_of_the_next_level_and_at_the_top_level_its_bonus_in_green()
    {
        int below = 0, top = 0;
        using var game = PanelGame.Lobby(d =>
        {
            // The top level goes with rarity here, 15 for the rarity 3 pet and 10 for the rarity 2
            // one, so the keys are chosen by it.
            var pets = DataTableManager.Instance!.ref15Pet;
            (below, top) = (pets.First(p => p.Value.ITEM_RARE == 3).Key, pets.First(p => p.Value.ITEM_RARE == 2).Key);
            (d.Eq_6_Pet_Bool[below], d.Eq_6_Pet_Level[below], d.Eq_6_Pet_Exp[below]) = (true, 6, 180.7);
            (d.Eq_6_Pet_Bool[top], d.Eq_6_Pet_Level[top]) = (true, 10);
        }).Pick(PanelAt.Pet, below);
        Assert.Equal(("[99ff00]Lv.6 (50%)[-]  Max Lv.15", "[808080]+0%[-]"), game.Lines(PanelAt.Pet)[0]);
        game.Tap(game.Cell(PanelAt.Pet, top));
        Assert.Equal(("[ff00ff]Lv.10 (Max)[-]  Max Lv.10", "[99ff00]+2%[-]"), game.Lines(PanelAt.Pet)[0]);
    }

    [Fact]
    public void An_owned_artifact_adds_its_rarity_and_its_level_to_item_drop()
    {
        var artifact = 0;
        using var game = PanelGame.Lobby(d =>
        {
            artifact = DataTableManager.Instance!.ref9Artipact.First(a => a.Value.ITEM_RARE == 3).Key;
            (d.Eq_9_Artipact_Bool[artifact], d.Eq_9_Artipact_Plus[artifact]) = (true, 2);
        }).Pick(PanelAt.Artifact, artifact, filter: 3);
        // Rarity 3 gives the +3 and plus 2 the bracketed +2.
        Assert.Equal(("Item Drop", "+3(+2)%"), game.Lines(PanelAt.Artifact)[0]);
        Assert.Equal("0 / 5", game.Label(game.Button(PanelAt.Artifact, "upgrade") + "/face/price/amount").Text);
    }

    [Fact]
    public void A_soul_that_only_packs_give_is_not_for_sale()
    {
        using var game = PanelGame.Lobby().Pick(PanelAt.Soul, 1);
        Assert.Equal(["buy"], Buttons(game, PanelAt.Soul));
        var packOnly = DataTableManager.Instance!.refSwordsoul.First(s => s.Value.BUY_TYPE is < 1 or > 4).Key;
        // Widens the range of souls so the grid has a cell for this one; Max keeps a higher limit
        // as it is.
        PanelGame.Rules.MAX_INDEX_SWORDSOUL = Math.Max(PanelGame.Rules.MAX_INDEX_SWORDSOUL, packOnly);
        game.Ui.SetUI();
        game.Game.Step();
        game.Tap(game.Cell(PanelAt.Soul, packOnly));
        Assert.Equal(["locked"], Buttons(game, PanelAt.Soul));
    }

    [Fact]
    public void A_charm_s_stats_are_green_while_it_is_worn_and_gray_while_not()
    {
        // Both charms are owned and only 1 is set as worn, so the colour has to follow wearing,
        // not owning.
        using var game = PanelGame.Lobby(d => (d.Eq_8_Charm_Bool[1], d.Eq_8_Charm_Bool[2], d.Eq_8_Charm_Equiped[1]) = (true, true, true)).Pick(PanelAt.Charm, 1);
        var name = game.Root(PanelAt.Charm) + "/card/row0/name";
        Assert.Equal(Game.Kit.Palette.Bonus, game.Label(name).Colour);
        game.Tap(game.Cell(PanelAt.Charm, 2));
        Assert.Equal(Game.Kit.Palette.MarkGray, game.Label(name).Colour);
    }

    /// <summary>A card's number, its name (empty: not asked) and whether it shows a rarity, as each kind writes them.</summary>
    public static TheoryData<string, string, string, bool> Titles => new()
    {
        { "shoes", "no.5", "", true },
        { "pet", "No.3", "", true },
        { "secret book", "NO.2", "Secret Book 2", true },
        { "charm", "No.4", "no.4 Charm", true },
        { "soul", "NO.1", "Maple Soul", true },
        { "adventurer", "no.3", "3.Steel", false },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void Each_kind_s_card_writes_the_item_s_number_and_name_its_own_way(string kind, string number, string name, bool rarity)
    {
        // The last arm takes any other name, so a new kind in Titles needs its own arm or it
        // checks adventurer 3.
        var (at, item) = kind switch
        {
            "shoes" => (PanelAt.Shoes, 5),
            "pet" => (PanelAt.Pet, 3),
            "secret book" => (PanelAt.SecretBook, 2),
            "charm" => (PanelAt.Charm, 4),
            "soul" => (PanelAt.Soul, 1),
            _ => (PanelAt.Adventurer, 3),
        };
        using var game = PanelGame.Lobby(d => (d.Eq_6_Pet_Bool[3], d.Equiped_14_Shoes, d.Bool_Advanturer[3]) = (true, 5, true)).Open(at);
        // Shoes 5 is worn but not owned, so the gear grid has no cell to tap; the card already
        // shows it.
        if (kind != "shoes")
        {
            game.Tap(game.Cell(at, item));
        }

        var card = game.Root(at) + "/card";
        Assert.Equal(number, game.Label(card + "/portrait/face/number").Text);
        if (name.Length > 0)
        {
            Assert.Equal(name, game.Label(card + "/name").Text);
        }

        // An adventurer's grade stands in its name; it has no rarity pill.
        Assert.Equal(rarity, game.Shows(card + "/rarity"));
    }

    /// <summary>
    /// Names come in child order, so the expected lists fix the order too; being listed does not
    /// mean a button can be tapped.
    /// </summary>
    private static string[] Buttons(PanelGame game, PanelAt at) =>
        [.. game.Game.World.Find(game.Root(at) + "/card/actions/row")!.Children.Where(b => b.ActiveSelf).Select(b => b.Name)];
}
