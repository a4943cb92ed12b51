using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;

namespace Fletchwood.Game.Economy.Videos;

/// <summary>Fills the connect reward's page, and lights the badge of the button that opens it while a gift is ready.</summary>
public static class ConnectRewardScreen
{
    public static void Build(Item_Shop_Manager shop, GameObject page, GameObject? badge)
    {
        ShopLayout.Fill(page, ConnectRewardPage.Build(shop));
        shop.RedOn_TimeReward = badge;
    }
}
