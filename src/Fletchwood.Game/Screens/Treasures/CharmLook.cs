using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>The card of a charm: its two special stats, which count only while it is worn; any number of charms may be.</summary>
internal static class CharmLook
{
    public static CardLook For(int s)
    {
        var rules = Current.Rules;
        var item = GearItem.Of(EQ_TYPE.CHARM, s);
        var row = Current.Tables.ref8Charm.GetValueOrDefault(s);
        var lines = new List<StatLine>();
        TreasureStats.Add(lines, row?.ITME_SP_1_INDEX ?? 0, row?.ITME_SP_1_VAL ?? 0, row?.ITME_SP_2_INDEX ?? 0, row?.ITME_SP_2_VAL ?? 0, item.Owned && item.Equipped);
        return GearLook.Card(item, lines, new CardOffers(Equip: item.Equip, Unequip: item.Unequip, NotOwned: !item.Owned));
    }
}
