/*
 * Takes a snapshot of one skin from the record and the rules, from which the offers are worked
 * out. A value made before an equip or upgrade keeps the old state, so call Of again afterwards.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skins;

/// <summary>One skin as the record holds it, and what may be done with it: equip, and upgrade to level 10.</summary>
internal readonly record struct Skin(int Index, int Rarity, int Level, int Have, bool Owned, bool Equipped, int MaxLevel, int Price)
{
    public static Skin Of(int s)
    {
        var record = Current.Record;
        var rules = Current.Rules;
        // A number the table lacks gets the default rarity, which also sets its maximum level.
        var rarity = rules.Tables.refSkin.GetValueOrDefault(s)?.S_RARE ?? RARE_GRADE.DEFAULT;
        var level = Slots.At(record.Skin_Plus, s);
        return new Skin(
            s,
            rarity,
            level,
            Slots.At(record.Skin_Have, s),
            Slots.At(record.Skin_Bool, s),
            record.Equiped_Skin == s,
            rules.Get_MaxLv_Skin_Grade(rarity),
            rules.Get_Price_Upgrade_Eq(EQ_TYPE.SKIN, level));
    }

    public RefSkin? Row => Current.Tables.refSkin.GetValueOrDefault(Index);

    public Offer Equip => Offers.When(Owned && !Equipped);

    /// <summary>
    /// Level 3 of 10 with 4 copies against a price of 5 meets the first condition but not the
    /// second.
    /// </summary>
    public Offer Upgrade => Offers.When(Owned && Level < MaxLevel, Have >= Price);

    public bool AtMax => Owned && Level >= MaxLevel;
}
