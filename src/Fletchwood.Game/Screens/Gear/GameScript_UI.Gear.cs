using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Gear;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The equipment actions every kind's panel calls with its kind: wear, take off, upgrade with
/// copies, dismantle one or all copies. Each asks the item's offer first, the same answer that
/// showed or dimmed its button.
/// </summary>
public sealed partial class GameScript_UI
{
    /// <summary>Wears an owned item: charms each by themselves, any other kind in place of the one worn.</summary>
    public void toequip_eq(int eq_type_, int eq_index)
    {
        if (!EquipSlots.Has(eq_type_) || GearItem.Of(eq_type_, eq_index).Equip != Offer.Open)
        {
            return;
        }

        EquipSlots.Set(Current.Record, eq_type_, eq_index);
        Current.SaveWithPower();
    }

    /// <summary>Takes off the kind's worn item (charms come off one by one instead).</summary>
    public void tounequip_eq(int eq_type_)
    {
        var worn = Current.Rules.Get_Equiped_Eq_by_Type(eq_type_);
        if (eq_type_ == EQ_TYPE.CHARM || !EquipSlots.Has(eq_type_) || GearItem.Of(eq_type_, worn).Unequip != Offer.Open)
        {
            return;
        }

        EquipSlots.Set(Current.Record, eq_type_, 0);
        Current.SaveWithPower();
    }

    public void tounequiped_eq_charm(int index_)
    {
        if (GearItem.Of(EQ_TYPE.CHARM, index_).Unequip != Offer.Open)
        {
            return;
        }

        EquipSlots.Set(Current.Record, EQ_TYPE.CHARM, index_, worn: false);
        Current.SaveWithPower();
    }

    /// <summary>Pays 2 x level + 1 copies for a level; the success sound, no counter.</summary>
    public void toupgrade_eq(int eq_type_, int eq_index)
    {
        if (GearItem.Of(eq_type_, eq_index).Upgrade == Offer.Open)
        {
            ItemActions.Upgrade(eq_type_, eq_index, UpgradeCheer.Success);
        }
    }

    public void tobreak_eq(int eq_type_, int eq_index) => Break_Eq(eq_type_, eq_index, all: false);

    public void tobreak_eq_all(int eq_type_, int eq_index) => Break_Eq(eq_type_, eq_index, all: true);

    private static void Break_Eq(int eq_type_, int eq_index, bool all)
    {
        var item = GearItem.Of(eq_type_, eq_index);
        if (Current.UiActive && item.Dismantle == Offer.Open)
        {
            ItemActions.Dismantle(eq_type_, eq_index, all ? item.Have : 1);
        }
    }
}
