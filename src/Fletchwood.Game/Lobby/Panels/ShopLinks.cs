/*
 * Maps a link number to a top tab of the shop and to the GameScript_UI field holding that tab's
 * sub-tab, so one Find gives a caller both.
 */
namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The deep links into the shop: the top tab and the sub-tab each one opens.</summary>
internal static class ShopLinks
{
    public const int DrawsTab = 0;
    public const int OffersTab = 1;
    public const int SuppliesTab = 3;
    /// <summary>
    /// A sub-tab number inside the offers tab, not a top tab, though it equals OffersTab.
    /// </summary>
    public const int PacksTab = 1;

    /// <summary>
    /// Returns the field by reference, so assigning to the result changes the panel's own state.
    /// </summary>
    public delegate ref int SubTabField(GameScript_UI ui);

    public sealed record Link(int Numb, int Tab, SubTabField Sub, int SubTab);

    private static readonly Link[] All =
    [
        new(0, OffersTab, Offers, 0),
        new(1, OffersTab, Offers, 4),
        new(2, OffersTab, Offers, PacksTab),
        new(7, DrawsTab, Draws, 4),
        new(8, DrawsTab, Draws, 0),
        new(9, SuppliesTab, Supplies, 0),
        new(10, SuppliesTab, Supplies, 2),
    ];

    /// <summary>
    /// Null for a number without a row, such as 3.
    /// </summary>
    public static Link? Find(int numb) => Array.Find(All, l => l.Numb == numb);

    private static ref int Offers(GameScript_UI ui) => ref ui.UI_State_Shop_2;

    private static ref int Draws(GameScript_UI ui) => ref ui.UI_State_Shop_1;

    private static ref int Supplies(GameScript_UI ui) => ref ui.UI_State_Shop_4;
}
