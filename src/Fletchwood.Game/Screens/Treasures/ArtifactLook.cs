using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>
/// The card of an artifact: the item drop it adds while owned (its rarity, and its level in
/// brackets), its two special stats; the craft or the upgrade, each reading copies against need.
/// </summary>
internal static class ArtifactLook
{
    public static CardLook For(int s)
    {
        var rules = Current.Rules;
        var artifact = Artifact.Of(s);
        var item = artifact.Item;
        var row = Current.Tables.ref9Artipact.GetValueOrDefault(s);
        var drop = rules.Get_Data_9_Artifact_Total_DropItem(s, false);
        var plus = rules.Get_Data_9_Artifact_Plus_DropItem_lv_(s);
        var dropText = "+" + Numbers.Plain(drop) + (plus > 0 ? "(+" + Numbers.Plain(plus) + ")" : "") + "%";
        var lines = new List<StatLine> { new("icon_chest", ScreenText.Get(TextId.ItemDrop), dropText, item.Owned ? Looks.Active : Looks.Inactive) };
        TreasureStats.Add(lines, row?.ITME_SP_1_INDEX ?? 0, row?.ITME_SP_1_VAL ?? 0, row?.ITME_SP_2_INDEX ?? 0, row?.ITME_SP_2_VAL ?? 0, item.Owned);
        var look = GearLook.Card(item, lines, new CardOffers(Craft: artifact.Craft, Upgrade: item.Upgrade, Max: item.AtMax));
        return look with
        {
            Price = Copies(item.Have, item.Price),
            Prices = new CardPrices(Craft: new PriceTag(look.Icon, Copies(item.Have, artifact.CraftNeed))),
        };
    }

    /// <summary>"have / need", all of it green once the copies suffice and plain white until then.</summary>
    private static string Copies(int have, int need)
    {
        var text = Numbers.Against(have, need);
        return have >= need ? Looks.BonusOpen + text + Looks.Close : text;
    }
}
