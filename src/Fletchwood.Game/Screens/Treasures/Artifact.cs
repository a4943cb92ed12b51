using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>
/// An artifact: gathered as copies, crafted from its own copies once enough are in (more for a
/// rarer one), then raised with further copies like any gear. It is never worn: owning it is enough.
/// </summary>
internal readonly record struct Artifact(GearItem Item, int CraftNeed)
{
    public static Artifact Of(int s)
    {
        var item = GearItem.Of(EQ_TYPE.ARTIFACT, s);
        return new Artifact(item, Current.Rules.Get_Artifact_Craft_Numb_By_Rare(item.Rarity));
    }

    public Offer Craft => Offers.When(Item.Index > 0 && !Item.Owned, Item.Have >= CraftNeed);
}
