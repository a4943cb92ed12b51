/*
 * Turns a Soul into the CardLook that Soul_Script puts on its screen: the stat lines come first,
 * then the offers, and GearLook.Card joins both before the price is set on the result.
 */
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>The card of a soul: the damage and the two special stats owning it gives (gray until owned), and its price.</summary>
internal static class SoulLook
{
    public static CardLook For(Soul soul)
    {
        var rules = Current.Rules;
        var item = soul.Item;
        var s = item.Index;
        // A soul without a table row gives null here, so its stats fall back to 0, and
        // TreasureStats.Add skips a special stat whose index is 0.
        var row = Soul.Row(s);
        var counts = item.Owned;
        var lines = new List<StatLine>
        {
            new("icon_sword", PanelText.Get(PanelText.DamageWhileOwned), Numbers.Percent(row?.ITME_DAM_UP ?? 0), counts ? Looks.Active : Looks.Inactive),
        };
        TreasureStats.Add(lines, row?.ITME_SP_1_INDEX ?? 0, row?.ITME_SP_1_VAL ?? 0, row?.ITME_SP_2_INDEX ?? 0, row?.ITME_SP_2_VAL ?? 0, counts);
        if (!item.Owned && !soul.ForSale)
        {
            lines.Add(new StatLine("icon_chest", PanelText.Get(PanelText.FromPacks), ""));
        }

        // NotOwned repeats the test that adds the packs line, so the two must change together.
        var offers = new CardOffers(Equip: item.Equip, Unequip: item.Unequip, Buy: soul.Buy, NotOwned: !item.Owned && !soul.ForSale);
        return GearLook.Card(item, lines, offers) with
        {
            Prices = new CardPrices(Buy: new PriceTag(rules.Get_Item_Sprite_Name(soul.Currency), rules.Get_String_Number_Gold(soul.Price))),
        };
    }
}
