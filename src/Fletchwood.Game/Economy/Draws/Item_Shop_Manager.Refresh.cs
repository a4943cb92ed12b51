/*
 * Fills the manager's public price and ticket arrays, then has each registered view redraw itself;
 * Start and After_Save both end up here.
 */
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>The draw shop's redraw after every save: prices, tickets held and which button each draw shows.</summary>
public sealed partial class Item_Shop_Manager
{
    private const int FirstPricedBox = 1;

    public void SetUI_Check()
    {
        var rules = LobbyReach.Rules;
        var wallet = ShopReach.Wallet;
        for (var n = FirstPricedBox; n < Box_Index.Codes; n++)
        {
            Price_1x[n] = rules.Get_Price_Draw_Item(n);
            Price_11x[n] = Price_1x[n] * Pulls.PriceFactor(Pulls.Eleven);
            Now_Have_Box[n] = wallet.Now_Box(n);
        }

        TbDraw.GemPrices.CopyTo(Price_tb_gem, 0);
        TbDraw.PagePrices.CopyTo(Price_tb_mat, 0);
        // Views refresh last because TbDrawPage.Refresh reads Price_tb_gem and Price_tb_mat, which
        // were filled just above.
        foreach (var view in Draw_Views)
        {
            view.Refresh();
        }
    }
}
