using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>
/// One arrow as the record holds it, seen from the selected quiver slot, and what may be done with
/// it. Arrow 0 is the empty slot: it offers nothing.
/// </summary>
internal readonly record struct Arrow(int Index, int Rarity, int Level, int Have, bool Owned, bool Locked, bool InSelectedSlot, int MaxLevel, int Price)
{
    public const int None = 0;

    public static Arrow Of(int k, int selectedSlot)
    {
        var record = Current.Record;
        var rules = Current.Rules;
        var rarity = k == None ? RARE_GRADE.STAR_1 : rules.Tables.refArrow.GetValueOrDefault(k)?.AR_RARE ?? RARE_GRADE.DEFAULT;
        var level = Slots.At(record.Arrow_Plus, k);
        return new Arrow(
            k,
            rarity,
            level,
            Slots.At(record.Arrow_Have, k),
            k != None && Slots.At(record.Arrow_Unlock, k),
            Slots.At(record.Arrow_LOCK, k),
            k != None && Slots.At(record.Equiped_Arrow, selectedSlot) == k,
            rules.Get_Max_Arrow_Plus_by_rare(rarity),
            rules.Get_Price_Upgrade_Eq(EQ_TYPE.ARROW, level));
    }

    public RefArrow? Row => Index == None ? null : Current.Tables.refArrow.GetValueOrDefault(Index);

    /// <summary>Into the selected slot, unless it is the arrow there already.</summary>
    public Offer Equip => Offers.When(Owned && !InSelectedSlot);

    public Offer Unequip => Offers.When(Owned && InSelectedSlot);

    public Offer Upgrade => Offers.When(Owned && Level < MaxLevel, Have >= Price);

    public bool AtMax => Owned && Level >= MaxLevel;

    public Offer Dismantle => Offers.When(Owned && !Locked, Have >= 1);

    public Offer Lock => Offers.When(Owned && !Locked);

    public Offer Unlock => Offers.When(Owned && Locked);
}
