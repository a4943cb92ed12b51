/*
 * Runs one test over a table of purchases of arrows, a key and secret books. Each entry says how
 * to set the balance, how to read balance and goods, where the button is and which handler it
 * stands for. The test plays an entry twice: with one less than the price, where button and
 * handler must both refuse, and then with the exact price, where a tap must empty the balance and
 * add the goods.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Tests.Economy.Shops;

/// <summary>The supplies and secret-book draws: each takes exactly its price, grants exactly its goods, and is refused one short.</summary>
[Collection(Tests.Core.GameCollection.Name)]
public sealed class OneShortTests
{
    /// <summary>
    /// Index in Material_Have of the material that pays for secret books.
    /// </summary>
    private const int Pages = 142;

    /// <summary>
    /// The cases carry only the key and look the entry up again, so a new entry in Purchase.All is
    /// tested without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Purchase.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_purchase_takes_exactly_its_price_grants_its_goods_and_is_refused_one_short(string name)
    {
        var p = Purchase.All[name];
        // The braces end this game before the second one starts.
        using (var poor = ShopGame.Shopper(r => p.Hold(r, p.Price - 1)))
        {
            poor.OpenShop(p.Tab, p.Sub);
            var goods = p.Goods(poor);
            Assert.Equal(Reach.Disabled, poor.Reach(p.Button));
            // Called directly because the button is disabled; balance and goods must both stay
            // unchanged.
            p.Handler(poor);
            poor.Step();
            Assert.Equal((p.Price - 1.0, goods), (p.Balance(poor), p.Goods(poor)));
        }

        using var game = ShopGame.Shopper(r => p.Hold(r, p.Price));
        game.OpenShop(p.Tab, p.Sub);
        var before = p.Goods(game);
        game.Tap(p.Button);
        Assert.Equal((0.0, before + p.Gives), (p.Balance(game), p.Goods(game)));
    }

    /// <summary>One purchase: where its button is, what it costs in which balance, and what it adds to what.</summary>
    private sealed record Purchase(int Tab, int Sub, string Path, int Price, Action<DataManager.GameData, int> Hold, Func<ShopGame, double> Balance,
        Func<ShopGame, double> Goods, double Gives, Action<ShopGame> Handler)
    {
        /// <summary>
        /// The arrow entries also set the held arrows to 0, so that stock does not limit the
        /// purchase. Eleven books cost 500 gems against 50 for one, but 110 pages against 10, so
        /// the gem price is not eleven times the single one. The key's goods are its count of
        /// purchases for the day.
        /// </summary>
        public static readonly Dictionary<string, Purchase> All = new()
        {
            ["a hundred magic arrows for gold"] = new(3, 1, "arrows/offers/gold", 1000, (r, n) => (r.gold, r.MagicArrow_HAVE) = (n, 0),
                g => g.Wallet.Now_Gold(), g => g.Hero.MagicArrow_Have, 100, g => g.Potions.tobuy_ma()),
            ["a hundred magic arrows for gems"] = new(3, 1, "arrows/offers/gem", 50, (r, n) => (r.gem, r.MagicArrow_HAVE) = (n, 0),
                g => g.Wallet.Now_Gem(), g => g.Hero.MagicArrow_Have, 100, g => g.Potions.tobuy_ma_gem()),
            ["the first key of a day"] = new(3, 2, "key6/buy", 50, (r, n) => r.gem = n,
                g => g.Wallet.Now_Gem(), g => g.Record.Now_Buyed_Ticket_Daily[6], 1, g => g.Potions.tobuy_key(6)),
            ["a secret book for gems"] = new(0, 4, "draws/row/gem1", 50, (r, n) => r.gem = n,
                g => g.Wallet.Now_Gem(), Books, 1, g => g.Draws.tobuy_tb_gem(0)),
            ["eleven secret books for gems"] = new(0, 4, "draws/row/gem11", 500, (r, n) => r.gem = n,
                g => g.Wallet.Now_Gem(), Books, 11, g => g.Draws.tobuy_tb_gem(1)),
            ["a secret book for pages"] = new(0, 4, "draws/row/page1", 10, (r, n) => r.Material_Have[Pages] = n,
                g => g.Wallet.Now_Material(Pages), Books, 1, g => g.Draws.tobuy_tb_mat(0)),
            ["eleven secret books for pages"] = new(0, 4, "draws/row/page11", 110, (r, n) => r.Material_Have[Pages] = n,
                g => g.Wallet.Now_Material(Pages), Books, 11, g => g.Draws.tobuy_tb_mat(1)),
        };

        public string Button => ShopGame.Page(Tab, Sub) + "lines/" + Path;

        private static double Books(ShopGame g) => g.Copies(EQ_TYPE.TB);
    }
}
