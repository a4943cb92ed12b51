using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>
/// One item of a kind that the rule book keeps in its per-kind fields, as the record holds it now,
/// and what may be done with it. The buttons and the handlers ask the same questions here.
/// </summary>
internal readonly record struct GearItem(int Kind, int Index, int Rarity, int Level, int Have, bool Owned, bool Equipped, int MaxLevel, int Price)
{
    public static GearItem Of(int kind, int k)
    {
        var rules = Current.Rules;
        var rarity = rules.Get_Rare_Equipment(k, kind);
        var level = rules.Get_Eq_Plus_by_type(kind, k);
        var worn = k > 0 && (kind == EQ_TYPE.CHARM ? Slots.At(Current.Record.Eq_8_Charm_Equiped, k) : rules.Get_Equiped_Eq_by_Type(kind) == k);
        return new GearItem(
            kind,
            k,
            rarity,
            level,
            rules.Get_Eq_Have_by_Type(kind, k),
            k > 0 && rules.Get_Eq_Unlocked(k, kind),
            worn,
            kind == EQ_TYPE.PET ? rules.Get_MaxPlus_Pet_Grade(rarity) : rules.Get_Max_Plus_by_type_rare(kind, rarity),
            rules.Get_Price_Upgrade_Eq(kind, level));
    }

    public Offer Equip => Offers.When(Owned && !Equipped);

    public Offer Unequip => Offers.When(Owned && Equipped);

    /// <summary>Below the top level; dimmed while the copies fall short of the price.</summary>
    public Offer Upgrade => Offers.When(Owned && Level < MaxLevel, Have >= Price);

    public bool AtMax => Owned && Level >= MaxLevel;

    /// <summary>Only spare copies are dismantled, never the owned item.</summary>
    public Offer Dismantle => Offers.When(Owned, Have >= 1);
}
