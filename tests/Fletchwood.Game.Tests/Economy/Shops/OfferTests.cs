/*
 * Drives the shop's offers through their buttons and compares wallet and record before and after:
 * the daily item, gold packs, timed free gifts, stat resets, material slots and check-in days.
 * Most refusals are tested by calling the Shop handler directly, since a disabled or hidden button
 * would not show whether the handler itself guards the balance or the countdown. Starting balances
 * are set in the Shopper callback, often to the exact price or one below it.
 */
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Videos;

namespace Fletchwood.Game.Tests.Economy.Shops;

[Collection(Tests.Core.GameCollection.Name)]
public sealed class OfferTests
{
    [Fact]
    public void The_daily_item_is_free_once_then_once_for_a_video_then_sold_out_until_the_next_day()
    {
        using var game = ShopGame.Shopper();
        var deal = ShopGame.Page(1, 0) + "lines/daily/";
        var w = game.Wallet;
        var before = (w.Now_Gem(), w.Now_Gold(), w.Now_Box(Box_Index.SKIN), w.Now_Box(Box_Index.RANDOM_EQ));
        game.OpenShop(1, 0);

        game.Tap(deal + "free");
        game.ClosePopups();
        game.Tap(deal + "video");
        game.Videos.Watch();
        // This extra Watch comes before the totals are compared, so anything it granted would
        // break them.
        game.Videos.Watch();
        game.ClosePopups();

        // The sums cover the free claim and the video claim together.
        Assert.Equal((before.Item1 + 200, before.Item2 + 10000, before.Item3 + 10, before.Item4 + 2), (w.Now_Gem(), w.Now_Gold(), w.Now_Box(Box_Index.SKIN), w.Now_Box(Box_Index.RANDOM_EQ)));
        Assert.True(game.Shown(deal + "soldout"));
        Assert.False(game.Shown(deal + "free") || game.Shown(deal + "video"));
        // Stands in for the change of day. The free button must come back while the shop stays
        // open, without another OpenShop.
        Fletchwood.Game.Core.Save.DataManager.Instance.Reset_All_Daily_Quest();
        w.PlayerData_Save();
        Assert.True(game.CanTap(deal + "free"));
    }

    /// <summary>
    /// Pack number, gems paid, gold given. Each row works out at 100 gold per gem.
    /// </summary>
    public static readonly TheoryData<int, int, int> GoldPacks = new() { { 0, 100, 10000 }, { 1, 500, 50000 }, { 2, 1000, 100000 }, { 3, 5000, 500000 } };

    [Theory]
    [MemberData(nameof(GoldPacks))]
    public void A_gold_pack_turns_exactly_its_gems_into_its_gold_and_is_refused_one_gem_short(int pack, int gems, int gold)
    {
        // Not a using variable, because Restart assigns a new game to it further down; the last
        // line disposes of it instead.
        var game = ShopGame.Shopper(r =>
        {
            r.gem = gems;
            r.gold = 0;
        });
        game.OpenShop(1, 4);
        var buy = ShopGame.Page(1, 4) + $"lines/gold{pack}/buy";

        game.Tap(buy);
        Assert.Equal((0, (double)gold), (game.Wallet.Now_Gem(), game.Wallet.Now_Gold()));
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(buy));
        // Goes past the disabled button with no gems left; the gold must stay as it was.
        game.Shop.tobuy_goldpack(pack);
        Assert.Equal((double)gold, game.Wallet.Now_Gold());
        game = game.Restart();
        Assert.Equal((0, (double)gold), (game.Record.gem, game.Record.gold));
        game.Dispose();
    }

    [Fact]
    public void The_free_gold_waits_ten_minutes_and_the_coin_videos_twenty()
    {
        using var game = ShopGame.Shopper(r => r.playerLevel = 10);
        var free = ShopGame.Page(1, 5) + "lines/";
        var gold = game.Wallet.Now_Gold();
        game.OpenShop(1, 5);

        game.Tap(free + $"free{Shops_FreeGold}/cooldown/ready");
        // The gift is a range, so the same bounds are checked again after the refused second
        // claim: another gift of at least 500 would push the gain to 1000 or more.
        Assert.InRange(game.Wallet.Now_Gold() - gold, 500, 599);
        // The last argument is a number of decimal places, so the countdown is compared to a
        // tenth.
        Assert.Equal(Time_Slot.TenMinutes, DataStreamManager.Live!.TimeBuff[Time_Slot.FREE_GOLD], 1);
        game.Step();
        Assert.True(game.Shown(free + $"free{Shops_FreeGold}/cooldown/waiting"));
        game.Shop.tofree_gift();
        Assert.InRange(game.Wallet.Now_Gold() - gold, 500, 599);

        var coins = game.Wallet.Now_Bcoin();
        game.Tap(free + $"free{Shops_Coins}/cooldown/ready");
        game.Videos.Watch();
        Assert.InRange(game.Wallet.Now_Bcoin() - coins, 1, 3);
        Assert.Equal(Time_Slot.TwentyMinutes, DataStreamManager.Live!.TimeBuff[Time_Slot.FREE_BCOIN], 1);
        game.Shop.tofree_video(Time_Slot.FREE_BCOIN);
        // One request in total means that the call made during the countdown did not ask for
        // another video.
        Assert.Single(game.Videos.Asked);
    }

    private const int Shops_FreeGold = Game.Economy.Shops.ShopTexts.FreeGold;
    private const int Shops_Coins = Game.Economy.Shops.ShopTexts.FreeBossCoins;

    [Fact]
    public void The_stat_reset_gives_back_each_groups_worth_for_a_thousand_gold()
    {
        // The gold pays for two resets at 1000 and leaves 999, one short of the third. Levels 3,
        // 0, 2, 0 and 1 go into Ability_Lv[1] to [5] and add up to the 6 points expected back.
        using var game = ShopGame.Shopper(r =>
        {
            r.gold = 2999;
            r.Stat_Point = 0;
            int[] circles = [3, 0, 2, 0, 1];
            circles.CopyTo(r.Ability_Lv, 1);
            r.MAX_STAGE_CLAER[4] = 10;
            r.Ability_Lv[21] = 2;
            r.Material_Have[140] = 30;
            r.Ability_Lv[30] = 1;
            r.Material_Have[141] = 30;
        });
        var resets = ShopGame.Page(3, 3) + "lines/";
        // Read before the resets, while Ability_Lv[30] is still 1, to serve as the refund expected
        // from reset 2.
        var ice = Fletchwood.Game.Rules.DataBaseScript.instance!.Get_Total_Stats(2);
        game.OpenShop(3, 3);

        game.Tap(resets + "reset0/reset");
        Assert.Equal((6, 0, 1999.0), (game.Wallet.Now_Sp(), game.Record.Ability_Lv[1..6].Sum(), game.Wallet.Now_Gold()));
        var fire = game.Hero.ELE_DAM_UP[Fletchwood.Game.Rules.Codes.ELE_TYPE.FIRE];
        game.Tap(resets + "reset1/reset");
        // Material 140 goes from 30 to 55, so the two levels of Ability_Lv[21] return 25.
        Assert.Equal((55, 0), (game.Wallet.Now_Material(140), game.Record.Ability_Lv[21]));

        // The fighting hero loses the fire stones' damage at once, not at its next set-up.
        Assert.True(game.Hero.ELE_DAM_UP[Fletchwood.Game.Rules.Codes.ELE_TYPE.FIRE] < fire);
        Assert.True(game.Shown(resets + "reset0/nothing"));

        // One coin short of the third reset: its button is dimmed and the handler does nothing.
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(resets + "reset2/reset"));
        game.Shop.toreset_stats(2);
        Assert.Equal((30, 1), (game.Wallet.Now_Material(141), game.Record.Ability_Lv[30]));
        // Raises 999 to exactly 1000, so the same reset that was just refused now goes through.
        game.Wallet.Plus_Gold(1);
        game.Wallet.PlayerData_Save();
        game.Tap(resets + "reset2/reset");
        Assert.Equal((30 + ice, 0), (game.Wallet.Now_Material(141), game.Record.Ability_Lv[30]));
    }

    // A material-shop slot: what it costs in which currency, what it gives.
    public static readonly TheoryData<int, int, int, int, int> Slots = new()
    {
        { 0, 1, 20000, 151, 11 },
        { 12, 1, 5000, 2, 50 },
        { 33, 147, 100, 142, 10 },
        { 41, 147, 50, 152, 1 },
        { 62, 2, 500, 61, 5 },
    };

    /// <summary>
    /// Currency 1 is gold, 2 is gems and 147 is that material. An item above 150 is a box numbered
    /// from 150, so 151 means box 1; lower items are materials.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slots))]
    public void A_material_shop_slot_takes_its_price_once_a_day(int slot, int currency, int price, int item, int count)
    {
        using var game = ShopGame.Shopper(r =>
        {
            // The slot's own currency holds exactly the price and the other two hold nothing, so
            // all three must read zero after the purchase.
            r.gold = currency == 1 ? price : 0;
            r.gem = currency == 2 ? price : 0;
            r.Material_Have[147] = currency == 147 ? price : 0;
        });
        var w = game.Wallet;
        // Read before buying, because the slot's goods are added to whatever is already held.
        var held = item > 150 ? w.Now_Box(item - 150) : w.Now_Material(item);
        game.OpenShop(2);
        var index = Array.IndexOf(Game.Economy.Shops.MaterialShopPage.Slots, slot);
        // Slots lie three to a row, 260 units high. Integer division gives the row: index 7 is in
        // row 2, so the list scrolls to 520. The position comes from the page's order of slots and
        // not from the slot number.
        game.ScrollTo("menu/shop/panel/page2/stock/materialshop/list", (index / 3) * 260f);
        var row = $"menu/shop/panel/page2/stock/materialshop/list/content/{slot}/";

        game.Tap(row + "buy");

        Assert.Equal((0.0, 0, 0), (w.Now_Gold(), w.Now_Gem(), w.Now_Material(147)));
        Assert.Equal(held + count, item > 150 ? w.Now_Box(item - 150) : w.Now_Material(item));
        Assert.True(game.Record.Magic_Shop_Bool[slot]);
        Assert.True(game.Shown(row + "soldout"));
        Assert.False(game.Shown(row + "buy"));
    }

    [Fact]
    public void A_slot_paid_in_mana_stones_shows_the_stones_held_against_its_price_and_refuses_one_short()
    {
        // Slot 33 costs 100 of material 147, so 99 is the largest holding that must be refused.
        using var game = ShopGame.Shopper(r => r.Material_Have[147] = 99);
        game.OpenShop(2);
        var index = Array.IndexOf(Game.Economy.Shops.MaterialShopPage.Slots, 33);
        game.ScrollTo("menu/shop/panel/page2/stock/materialshop/list", (index / 3) * 260f);
        Assert.True(game.Shows("99 / 100"));
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach("menu/shop/panel/page2/stock/materialshop/list/content/33/buy"));
        game.Shop.tobuy_magicshop(33);
        // The slot must also stay unmarked, or a refused purchase would use up the day's stock.
        Assert.Equal((99, false), (game.Wallet.Now_Material(147), game.Record.Magic_Shop_Bool[33]));
    }

    [Fact]
    public void The_check_in_days_grant_their_rewards()
    {
        using var game = ShopGame.Shopper();
        var w = game.Wallet;
        var before = (w.Now_Gem(), w.Now_Box(1), w.Now_Box(5), w.Now_Box(2), w.Now_Material(30), game.Record.Infor_Day_Reward_Get);
        for (var day = 0; day < 7; day++)
        {
            game.Shop.Get_Day_7(day);
        }

        // The eighth call follows the seven of the loop, which is why Infor_Day_Reward_Get grows
        // by 8. The sums below are for all eight together.
        game.Shop.Get_Day_7(7);
        Assert.Equal((before.Item1 + 600, before.Item2 + 11, before.Item3 + 11, before.Item4 + 11, before.Item5 + 20, before.Item6 + 8),
            (w.Now_Gem(), w.Now_Box(1), w.Now_Box(5), w.Now_Box(2), w.Now_Material(30), game.Record.Infor_Day_Reward_Get));
        Assert.Equal(0, game.Record.Delay_Stream_7Day, 1);
    }
}
