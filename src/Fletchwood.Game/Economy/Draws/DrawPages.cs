using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Videos;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The draw tab's five pages: skins and pets, arrows and materials, bows and gear, rings,
/// necklaces and orbs, and the secret books. Every box's free video draws sit on its own card.
/// </summary>
internal static class DrawPages
{
    private static readonly Vector2 OddsButton = new(240, 56);

    public static void Build(Item_Shop_Manager shop, IReadOnlyList<GameObject> pages)
    {
        Page(pages[0], shop,
            Box(shop, Box_Index.SKIN, ShopTexts.NormalOdds, Boxed(shop, Box_Index.SKIN)),
            Box(shop, Box_Index.SKIN_RARE, ShopTexts.RareOdds),
            Box(shop, Box_Index.PET, ShopTexts.RareOdds, Kinds(shop, Time_Slot.PET_1X, Time_Slot.PET_11X)));
        Page(pages[1], shop,
            Box(shop, Box_Index.ARROW, ShopTexts.NormalOdds, Boxed(shop, Box_Index.ARROW)),
            Box(shop, Box_Index.ARROW_RARE, ShopTexts.RareOdds),
            Box(shop, Box_Index.MATERIAL, ShopTexts.TicketOnly, Kinds(shop, Time_Slot.MAT_1X, Time_Slot.MAT_11X)));
        Page(pages[2], shop,
            Box(shop, Box_Index.BOW, ShopTexts.NormalOdds, Boxed(shop, Box_Index.BOW)),
            Box(shop, Box_Index.BOW_RARE, ShopTexts.RareOdds),
            Box(shop, Box_Index.RANDOM_EQ, ShopTexts.TicketOnly, Kinds(shop, Time_Slot.RANDOM_EQ_1X, Time_Slot.RANDOM_EQ_11X)));
        Page(pages[3], shop,
            Box(shop, Box_Index.RING, ShopTexts.RareOdds, Kinds(shop, Time_Slot.RING_1X, Time_Slot.RING_11X)),
            Box(shop, Box_Index.NECKLACE, ShopTexts.RareOdds),
            Box(shop, Box_Index.ORBS, ShopTexts.RareOdds));
        ShopLayout.Fill(pages[4], TbDrawPage.Build(shop));
    }

    private static void Page(GameObject page, Item_Shop_Manager shop, params Element[] cards) =>
        ShopLayout.Fill(page, ShopLayout.Stack([.. cards, ShopLayout.Button(ShopTexts.DrawOdds, Tone.Neutral, shop.topersent_view, OddsButton).Named("odds")]));

    private static DrawCard Box(Item_Shop_Manager shop, int box, int odds, (int, int, Action<int>)? videos = null) => new(shop, box, odds, videos);

    /// <summary>The skin, bow and arrow boxes' video draws, asked for by box.</summary>
    private static (int, int, Action<int>) Boxed(Item_Shop_Manager shop, int box) =>
        (Item_Shop_Manager.Box_Video_Slot(box, Pulls.One), Item_Shop_Manager.Box_Video_Slot(box, Pulls.Eleven),
            pulls => (pulls == Pulls.Eleven ? (Action<int>)shop.tovideo_eq_11x : shop.tovideo_eq_1x)(box));

    /// <summary>The other video draws, asked for by their video kind (which is their countdown slot).</summary>
    private static (int, int, Action<int>) Kinds(Item_Shop_Manager shop, int one, int eleven) =>
        (one, eleven, pulls => shop.toview_video(pulls == Pulls.Eleven ? eleven : one));
}
