using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Tests.Core;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Lobby.Panels;

/// <summary>The currencies by grant code, as a screen that prices in any of them reads and pays them.</summary>
[Collection(GameCollection.Name)]
public sealed class CurrencyTests
{
    [Fact]
    public void A_price_in_any_currency_reads_the_live_wallet_and_pays_from_it_and_the_top_bar_follows()
    {
        using var game = TestGame.InLobby();
        game.Step(1);
        var ui = GameScript_UI.instance!;
        var hunt = GameScript_ZUV.instance!;
        (hunt.GOLD, hunt.GEM, hunt.RUBY, hunt.BCOIN) = (5000, 800, 60, 7);
        hunt.Plus_Gem(200);

        Assert.Equal([5000, 1000, 60, 7, 0, 0], new[] { 1, 2, 3, 4, 0, 5 }.Select(ui.Now_Have_by_Type));

        ui.Minus_Have_Item_By_Type(2, 1200);
        ui.Minus_Have_Item_By_Type(1, 500);
        ui.Minus_Have_Item_By_Type(3, 10);
        ui.Minus_Have_Item_By_Type(4, 7);
        ui.Minus_Have_Item_By_Type(5, 99);
        game.Step();

        // No test of the balance: the caller tested it, and a shortfall goes below zero as asked.
        Assert.Equal((4500d, -200, 50, 0), (hunt.Now_Gold(), hunt.Now_Gem(), hunt.Now_Ruby(), hunt.Now_Bcoin()));
        Assert.Equal("-200", game.World.Find("Hud/gem/amount")!.GetComponent<Label>()!.Text);
    }
}
