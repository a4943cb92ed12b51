/*
 * Covers the potion, magic arrow and dungeon key pages: prices, carrying limits, daily limits and
 * the videos that refill or add an entry. Stocks are placed relative to the maximum that
 * DataBaseScript reports, so the tests hold for whatever maximum the rules give. Changes made to
 * the hero or wallet during a test are followed by PlayerData_Save before the page is used or
 * checked again. Handlers are called directly to show that they refuse when the button is disabled
 * or gone.
 */
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Tests.Economy.Shops;

[Collection(Tests.Core.GameCollection.Name)]
public sealed class PotionShopTests
{
    private static readonly string Potions = ShopGame.Page(3, 0) + "lines/";
    private static readonly string Keys = ShopGame.Page(3, 2) + "lines/";

    [Fact]
    public void A_potion_is_bought_up_to_what_the_hero_carries_and_refused_one_coin_short()
    {
        using var game = ShopGame.Shopper(r => r.gold = 400);
        var most = DataBaseScript.instance!.Get_Potion_Can_Max_Numb(2);
        // Two below the maximum, with gold for two potions at 200, so the second purchase reaches
        // the limit and empties the purse together.
        game.Hero.Potion_Have[2] = most - 2;
        game.Wallet.PlayerData_Save();
        game.OpenShop(3, 0);

        game.Tap(Potions + "potion2/buy");
        Assert.Equal((most - 1, 200.0), (game.Hero.Potion_Have[2], game.Wallet.Now_Gold()));
        game.Tap(Potions + "potion2/buy");
        Assert.Equal((most, 0.0), (game.Hero.Potion_Have[2], game.Wallet.Now_Gold()));
        Assert.True(game.Shown(Potions + "potion2/max"));
        Assert.False(game.Shown(Potions + "potion2/buy"));

        // The cheapest potion, one coin short.
        game.Wallet.Plus_Gold(49);
        game.Wallet.PlayerData_Save();
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(Potions + "potion0/buy"));
        game.Potions.tobuy_potion(0);
        Assert.Equal(49.0, game.Wallet.Now_Gold());
        // A restart reads the record back, which shows that the bought potions were saved and not
        // just held by the hero.
        using var again = game.Restart();
        Assert.Equal(most, again.Record.Potion_HAVE[2]);
    }

    [Fact]
    public void The_refill_video_fills_each_potion_to_its_maximum_and_leaves_a_larger_stock()
    {
        using var game = ShopGame.Shopper();
        var rules = DataBaseScript.instance!;
        var most = Enumerable.Range(0, 4).Select(rules.Get_Potion_Can_Max_Numb).ToArray();
        // One potion is empty and one is two above its maximum. The other two hold a few, and the
        // Math.Max below allows for a maximum smaller than that.
        int[] stock = [0, most[1] + 2, 3, 1];
        stock.CopyTo(game.Hero.Potion_Have, 0);
        game.OpenShop(3, 0);

        game.Tap(Potions + "refill/video/ready");
        game.Videos.Watch();

        // A refill raises a stock to its maximum but never lowers it, so the second potion keeps
        // its two extra.
        Assert.Equal([most[0], most[1] + 2, Math.Max(3, most[2]), Math.Max(1, most[3])], game.Hero.Potion_Have[..4]);
        Assert.Equal(Time_Slot.PotionRefill, DataStreamManager.Live!.TimeBuff[Time_Slot.POTION_REFILL], 1);
        game.Step();
        Assert.True(game.Shown(Potions + "refill/video/waiting"));
    }

    [Fact]
    public void Magic_arrows_come_by_the_hundred_or_fill_up_when_more_than_a_hundred_are_missing()
    {
        // Exactly one purchase of each kind: 1000 gold and 50 gems, a hundred arrows apiece.
        using var game = ShopGame.Shopper(r =>
        {
            r.gold = 1000;
            r.gem = 50;
        });
        var most = (int)DataBaseScript.instance!.Get_MA_Can_Max_Numb();
        var arrows = ShopGame.Page(3, 1) + "lines/arrows/";
        // 250 missing less two hundreds leaves 50 missing, which is the case the fill-up must
        // refuse next.
        game.Hero.MagicArrow_Have = most - 250;
        game.Wallet.PlayerData_Save();
        game.OpenShop(3, 1);

        game.Tap(arrows + "offers/gold");
        game.Tap(arrows + "offers/gem");
        Assert.Equal((most - 50.0, 0.0, 0), (game.Hero.MagicArrow_Have, game.Wallet.Now_Gold(), game.Wallet.Now_Gem()));

        // Fifty missing: the fill-up is not offered.
        game.Wallet.Plus_Gold(10000);
        game.Wallet.PlayerData_Save();
        Assert.Equal(Engine.Widgets.Reach.Disabled, game.Reach(arrows + "offers/full"));
        game.Potions.tobuy_ma_full();
        Assert.Equal(most - 50.0, game.Hero.MagicArrow_Have);

        // A hundred and fifty missing cost 1,500 gold and fill to the maximum.
        game.Hero.MagicArrow_Have = most - 150;
        game.Wallet.PlayerData_Save();
        game.Tap(arrows + "offers/full");
        // 150 arrows at 10 gold each take 1500 from the 10000 added above, leaving 8500.
        Assert.Equal((most * 1.0, 8500.0), (game.Hero.MagicArrow_Have, game.Wallet.Now_Gold()));
        Assert.True(game.Shown(arrows + "max"));
    }

    [Fact]
    public void Keys_cost_more_each_time_five_a_day_and_start_again_at_fifty_the_next_day()
    {
        // The five prices of the day add up to 1750 gems. Ending at exactly zero after five
        // purchases therefore confirms their total.
        using var game = ShopGame.Shopper(r => r.gem = 50 + 200 + 350 + 500 + 650);
        game.OpenShop(3, 2);

        // A labyrinth's row names its floor, with no dash left hanging for a stage.
        var labyrinth = Fletchwood.Game.Core.Tables.DataTableManager.Instance!.GetLanguageData(911);
        Assert.True(game.Shows("(" + labyrinth + "(1F))") && game.Shows("(" + labyrinth + "(2F))"));
        Assert.False(game.Shows("- )"));
        for (var bought = 0; bought < 5; bought++)
        {
            // The counter is read before each tap, so it runs from 0 to 4 here, and the sold-out
            // sign replaces the button after the fifth purchase.
            Assert.True(game.Shows(bought + " / 5"));
            game.Tap(Keys + "key6/buy");
        }

        Assert.Equal((0, 5), (game.Wallet.Now_Gem(), game.Record.Now_Buyed_Ticket_Daily[6]));
        Assert.True(game.Shown(Keys + "key6/soldout"));
        game.Potions.tobuy_key(6);
        Assert.Equal(5, game.Record.Now_Buyed_Ticket_Daily[6]);
        // The day's count has to outlast a restart, or reopening the game would bring back the
        // cheap first key.
        using var again = game.Restart();
        Assert.Equal(5, again.Record.Now_Buyed_Ticket_Daily[6]);
    }

    [Fact]
    public void A_key_video_gives_one_more_entry_of_the_day_and_waits_ten_minutes()
    {
        // Three entries count as used. The video takes one off, leaving 2, and that is what raises
        // the remaining entries by one.
        using var game = ShopGame.Shopper(r => r.Now_Use_Ticket_Daily[2] = 3);
        var rules = DataBaseScript.instance!;
        var entries = rules.Now_On_Dungeon_Ticekt(2);
        // Ends the countdown for this mode first, since the ready button is needed for the tap.
        game.EndCountdown(Time_Slot.KEY_MODE_2);
        game.OpenShop(3, 2);

        game.Tap(Keys + "key2/video/ready");
        game.Videos.Watch();

        Assert.Equal((entries + 1, 2), (rules.Now_On_Dungeon_Ticekt(2), game.Record.Now_Use_Ticket_Daily[2]));
        Assert.Equal(Time_Slot.TenMinutes, DataStreamManager.Live!.TimeBuff[Time_Slot.KEY_MODE_2], 1);
        // The countdown has just started, so this call must not ask for a second video.
        game.Potions.tobuy_key_video(2);
        Assert.Single(game.Videos.Asked);
    }
}
