/*
 * Follows packs from the button through the confirmation popup to the grant, the purchase count in
 * INAPP and the state after a restart. Tapping get only asks; the goods arrive after yes, and
 * BuySuccess is called directly where the grant alone matters. Other tests cover declining, the
 * setting that turns packs off, the daily reset, goal rewards that need both pack and level, and
 * the limits of gem grants.
 */
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Economy.Shops;

[Collection(Tests.Core.GameCollection.Name)]
public sealed class PackTests
{
    private static readonly string Packs = ShopGame.Page(1, 1) + "lines/";
    private const string Yes = "PackConfirm/popup/frame/yes";
    private const string No = "PackConfirm/popup/frame/no";
    /// <summary>
    /// The daily packs sit in a scrolling list of their own, so a card may need scrolling to before
    /// it can be tapped.
    /// </summary>
    private static readonly string DailyPacks = ShopGame.Page(1, 3) + "dailypacks/list/content/lines/";

    // Each pack with a button: where it stands, and its gems, gold, rubies (as many boss coins) and tickets.
    public static readonly TheoryData<int, int, int, int, int> Offered = new()
    {
        { 4, 1, 0, 0, 0 },
        { 6, 3, 500, 50000, 0 },
        { 8, 3, 3000, 300000, 0 },
        { 10, 3, 20000, 0, 0 },
        { 13, 3, 2000, 0, 1000 },
        { 15, 1, 2000, 0, 0 },
        { 16, 1, 1000, 0, 0 },
        { 17, 1, 2000, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Offered))]
    public void A_pack_asks_says_nothing_is_charged_and_grants_exactly_its_goods(int pack, int sub, int gems, int gold, int coins)
    {
        // Reassigned by Restart near the end, so it cannot be a using variable and is disposed of
        // by hand.
        var game = ShopGame.Shopper();
        var before = (game.Wallet.Now_Gem(), game.Wallet.Now_Gold(), game.Wallet.Now_Ruby(), game.Wallet.Now_Bcoin());
        // BOX_HAVE is an array and the grant changes its contents, so without a copy the
        // comparison would be against the changed values.
        var tickets = (int[])game.Wallet.BOX_HAVE.Clone();
        game.OpenShop(1, sub);
        var card = (sub == 1 ? Packs : DailyPacks) + $"pack{pack}/";
        if (sub == 3)
        {
            // Cards stand in pack order from FIRST_DAILY, one PackCard.Height apart, so the
            // difference in numbers gives the offset.
            game.ScrollTo(ShopGame.Page(1, 3) + "dailypacks/list", (pack - Pack_Index.FIRST_DAILY) * PackCard.Height);
        }

        game.Tap(card + "get");
        Assert.True(game.Shows(ShopTexts.Say(ShopTexts.NothingCharged)));
        // Still 0 while the question is open: the purchase is recorded after yes.
        Assert.Equal(0, game.Record.INAPP[pack]);
        game.TapAt(Yes);

        Assert.Equal(1, game.Record.INAPP[pack]);
        // The coins column is expected twice, once as rubies and once as boss coins.
        Assert.Equal((before.Item1 + gems, before.Item2 + gold, before.Item3 + coins, before.Item4 + coins),
            (game.Wallet.Now_Gem(), game.Wallet.Now_Gold(), game.Wallet.Now_Ruby(), game.Wallet.Now_Bcoin()));
        // The expected tickets come from the pack's own goods, while the other amounts are fixed
        // numbers in the table. Comparing the whole array also catches a ticket added to a wrong
        // box.
        var expected = (int[])tickets.Clone();
        foreach (var (box, count) in Game.Economy.Shops.Packs.Of(pack)!.Goods.Tickets)
        {
            expected[box] += count;
        }

        Assert.Equal(expected, game.Wallet.BOX_HAVE);
        Assert.Equal(1, game.Tracking.Packs);
        game.ClosePopups();
        Assert.True(game.Shown(card + "owned"));
        Assert.False(game.Shown(card + "get"));
        // Asking again for an owned pack must not open the popup.
        game.Shop.toask_pack(pack);
        Assert.False(game.World.Find("PackConfirm/popup")!.ActiveSelf);

        game = game.Restart();
        Assert.Equal(1, game.Record.INAPP[pack]);
        // Of the packs tested, the ad removal one alone turns SYS_AUTOSKILL on, and the flag must
        // survive the restart.
        Assert.Equal(pack == Pack_Index.AD_REMOVAL, game.Record.SYS_AUTOSKILL);
        game.Dispose();
    }

    [Fact]
    public void The_question_can_be_declined_and_the_setting_leaves_the_buttons_out()
    {
        using (var game = ShopGame.Shopper())
        {
            game.OpenShop(1, 1);
            game.Tap(Packs + "pack16/get");
            game.TapAt(No);
            Assert.Equal(0, game.Record.INAPP[16]);
            Assert.True(game.CanTap(Packs + "pack16/get"));
        }

        using var off = ShopGame.Shopper(settings: """{ "shop.packsOff": true }""");
        off.OpenShop(1, 1);
        Assert.False(off.Shown(Packs + "pack16/get") || off.Shown(Packs + "pack16/owned"));
        Assert.True(off.Shows(ShopTexts.Say(ShopTexts.PacksOff)));
        // With packs off the handler must refuse too, not just the page.
        off.Shop.toask_pack(16);
        Assert.False(off.World.Find("PackConfirm/popup")!.ActiveSelf);
    }

    [Fact]
    public void The_daily_packs_come_back_after_the_daily_reset_and_the_others_stay_bought()
    {
        // Pack 7 is a daily one and pack 15 is not; both start as bought so that one reset shows
        // the difference.
        using var game = ShopGame.Shopper(r =>
        {
            r.INAPP[7] = 1;
            r.INAPP[15] = 1;
        });
        Fletchwood.Game.Core.Save.DataManager.Instance.Reset_All_Daily_Quest();
        game.Wallet.PlayerData_Save();
        game.OpenShop(1, 3);
        Assert.True(game.CanTap(DailyPacks + "pack7/get"));
        game.Tap("menu/shop/panel/page1/subtabs/tab1");
        Assert.True(game.Shown(Packs + "pack15/owned"));
    }

    [Fact]
    public void A_pack_grants_a_skin_as_a_copy_once_owned_and_counts_numbers_it_holds_nothing_for()
    {
        using var game = ShopGame.Shopper();
        var d = game.Record;
        game.Shop.BuySuccess(12);
        // The first purchase unlocks skin 61 and leaves its copies at 0. The second finds it
        // unlocked and adds a copy instead.
        Assert.Equal((true, 0, 55), (d.Skin_Bool[61], d.Skin_Have[61], game.Wallet.Now_Box(Box_Index.SKIN_RARE)));
        game.Shop.BuySuccess(12);
        Assert.Equal(1, d.Skin_Have[61]);

        var gems = game.Wallet.Now_Gem();
        game.Shop.BuySuccess(19);
        game.Shop.BuySuccess(20);
        game.Shop.BuySuccess(-1);
        Assert.Equal((1, gems), (d.INAPP[19], game.Wallet.Now_Gem()));
        // Two purchases of pack 12 and one of pack 19 make three; 20 and -1 are not counted.
        Assert.Equal(3, game.Tracking.Packs);
    }

    [Fact]
    public void A_goal_reward_opens_with_its_pack_and_its_level_and_is_claimed_once()
    {
        // Level 17 lies between the goals: goal 1 can be claimed and goal 2 is still locked.
        using var game = ShopGame.Shopper(r => r.playerLevel = 17);
        var goal = ShopGame.Page(1, 2) + "lines/";
        game.OpenShop(1, 2);

        // Without the pack the reward shows but does not claim; past the hero's level it is locked.
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(goal + "goal0/claim"));
        Assert.True(game.Shown(goal + "goal2/locked"));
        game.Shop.get_reward_goalpack(0);
        Assert.False(game.Record.GOALPACK_END[0]);

        game.Tap(goal + "pack5/get");
        game.TapAt(Yes);
        game.ClosePopups();
        // Read after the pack is bought, so its own goods do not count towards the goal's reward.
        var (gems, gold, tickets) = (game.Wallet.Now_Gem(), game.Wallet.Now_Gold(), game.Wallet.Now_Box(Box_Index.ARROW_RARE));
        game.Tap(goal + "goal1/claim");
        Assert.Equal((gems + 300, gold + 50000, tickets + 33), (game.Wallet.Now_Gem(), game.Wallet.Now_Gold(), game.Wallet.Now_Box(Box_Index.ARROW_RARE)));
        Assert.True(game.Record.GOALPACK_END[1]);
        game.ClosePopups();
        Assert.True(game.Shown(goal + "goal1/claimed"));
        // One claim repeats goal 1 and the other tries the locked goal 2; the gems must stay at a
        // single reward.
        game.Shop.get_reward_goalpack(1);
        game.Shop.get_reward_goalpack(2);
        Assert.Equal(gems + 300, game.Wallet.Now_Gem());
    }

    [Fact]
    public void A_gem_grant_stops_at_the_most_the_wallet_holds_and_the_book_pays_each_item_once()
    {
        // With 100 gems already held, adding int.MaxValue would overflow an int, so the grant has
        // to stop at the maximum.
        using var game = ShopGame.Shopper(r => r.gem = 100);
        game.Shop.toget_gem(int.MaxValue);
        Assert.Equal(int.MaxValue, game.Wallet.Now_Gem());

        // Empties the wallet, so the balance afterwards is exactly what the book paid.
        game.Wallet.Minus_Gem(int.MaxValue);
        var ring = 1;
        var gems = Fletchwood.Game.Rules.DataBaseScript.instance!.Get_Gem_By_Book_Rare(game.Rarity(EQ_TYPE.RING, ring));
        game.Draws.getgem_book_eq([EQ_TYPE.RING, ring]);
        // The same ring again: Eq_5_Ring_Book marks it as paid, and the total must remain one
        // reward.
        game.Draws.getgem_book_eq([EQ_TYPE.RING, ring]);
        Assert.Equal(gems, game.Wallet.Now_Gem());
        Assert.True(game.Record.Eq_5_Ring_Book[ring]);
    }
}
