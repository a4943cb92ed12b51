using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Draws;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The shop page's containers that the lobby shell builds: the pages of its four tabs' sub-tabs.</summary>
public sealed record ShopPageSlots(IReadOnlyList<GameObject> Draws, IReadOnlyList<GameObject> Offers, GameObject MaterialShop, IReadOnlyList<GameObject> Supplies);

/// <summary>Fills the shop page: the draws, the offers, the material shop and the supplies.</summary>
public static class ShopScreen
{
    public static void Build(ShopParts parts, ShopPageSlots slots)
    {
        DrawPages.Build(parts.Draws, slots.Draws);
        OfferPages.Build(parts.Shop, slots.Offers);
        ShopLayout.Fill(slots.MaterialShop, MaterialShopPage.Build(parts.Shop));
        SupplyPages.Build(parts.Potions, parts.Shop, slots.Supplies);

        // Every countdown button follows its slot each frame, through the draw shop.
        parts.Draws.Btn_Ads.AddRange(parts.Potions.Key_Videos);
        if (parts.Potions.BTN_ADS_POTION is { } refill)
        {
            parts.Draws.Btn_Ads.Add(refill);
        }
    }
}
