using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;

namespace Fletchwood.Game.Tests.Economy.Shops;

/// <summary>A quick double click on a shop's claim: the second click finds the claim gone and grants nothing more.</summary>
[Collection(Tests.Core.GameCollection.Name)]
public sealed class DoubleClickTests
{
    public static TheoryData<string> Names => [.. Claim.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_double_click_claims_once(string name)
    {
        var c = Claim.All[name];
        using var game = ShopGame.Shopper(c.Edit);
        c.Open(game);
        var before = c.Count(game);
        game.DoubleTap(c.Path, c.Full);
        game.ClosePopups();
        Assert.InRange(c.Count(game) - before, c.Least, c.Most);
    }

    /// <summary>A claim: the record it starts from, how it is opened, the button, and what it adds (between the least and the most) to what.</summary>
    private sealed record Claim(Action<DataManager.GameData> Edit, Action<ShopGame> Open, string Path, Func<ShopGame, double> Count, double Least, double Most, bool Full = false)
    {
        public static readonly Dictionary<string, Claim> All = new()
        {
            ["the free daily item"] = new(_ => { }, g => g.OpenShop(1, 0), ShopGame.Page(1, 0) + "lines/daily/free",
                g => g.Wallet.Now_Box(Box_Index.RANDOM_EQ), 1, 1),
            ["the free gold"] = new(r => r.playerLevel = 10, g => g.OpenShop(1, 5), ShopGame.Page(1, 5) + $"lines/free{ShopTexts.FreeGold}/cooldown/ready",
                g => g.Wallet.Now_Gold(), 500, 599),
            ["a connect gift"] = new(_ => { }, g => g.Tap("main/left/connect"), "menu/connect/panel/page/lines/claim/ready",
                g => g.Record.Daily_Connect_Reward, 1, 1),
            ["a goal reward"] = new(r => (r.playerLevel, r.INAPP[Pack_Index.GOAL_PACK_1]) = (17, 1), g => g.OpenShop(1, 2), ShopGame.Page(1, 2) + "lines/goal1/claim",
                g => g.Wallet.Now_Box(Box_Index.ARROW_RARE), 33, 33),
            ["a pack's yes"] = new(_ => { }, g => { g.OpenShop(1, 1); g.Tap(ShopGame.Page(1, 1) + "lines/pack16/get"); }, "PackConfirm/popup/frame/yes",
                g => g.Wallet.Now_Gem(), 1000, 1000, Full: true),
        };
    }
}
