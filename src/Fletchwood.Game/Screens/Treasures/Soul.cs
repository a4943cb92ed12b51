using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>
/// A soul: bought outright with one currency, never upgraded; owning it gives its stats, and the
/// one shown beside the hero is only its look. A soul priced in no currency comes from packs alone.
/// </summary>
internal readonly record struct Soul(GearItem Item, int Currency, int Price, double InHand)
{
    public static Soul Of(int s, GameScript_UI ui)
    {
        var row = Row(s);
        var currency = row?.BUY_TYPE ?? 0;
        return new Soul(GearItem.Of(EQ_TYPE.SOUL, s), currency, row?.BUY_PRICE ?? 0, ui.Now_Have_by_Type(currency));
    }

    public static RefSwordsoul? Row(int s) => Current.Tables.refSwordsoul.GetValueOrDefault(s);

    public bool ForSale => Currency is >= ItemGrant.Gold and <= ItemGrant.Bcoin;

    public Offer Buy => Offers.When(Item.Index > 0 && !Item.Owned && ForSale, InHand >= Price);
}
