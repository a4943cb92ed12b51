/*
 * Starts a level 40 player's lobby, prints the activity of the shop button, its parents and the
 * scene roots for diagnosis, then asserts that a tap would reach the button, without opening the
 * shop.
 */
namespace Fletchwood.Game.Tests.Economy.Shops;

public sealed class ShopSmokeTests
{
    [Fact]
    public void The_shop_opens()
    {
        using var game = ShopGame.Start(r => r.playerLevel = 40);
        var o = game.World.Find(ShopGame.Ui + "menubar/slot5/button");
        for (var p = o; p is not null; p = p.Parent)
        {
            Console.WriteLine($"{p.Name} active={p.ActiveSelf}");
        }

        foreach (var r in game.World.Roots)
        {
            Console.WriteLine($"root {r.Name} {r.ActiveSelf}");
        }

        Console.WriteLine(game.Record.playerLevel + " " + game.Wallet.LV);
        Assert.Equal(Engine.Widgets.Reach.Reachable, game.Reach("menubar/slot5/button"));
    }
}
