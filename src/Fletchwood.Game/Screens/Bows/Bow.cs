using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Bows;

/// <summary>
/// One bow as the save record holds it now, and what may be done with it. The screen's buttons and
/// the handlers ask the same questions here, so a handler never does what its button would not.
/// </summary>
internal readonly record struct Bow(int Index, int Rarity, int Level, int Plus, int Have, bool Owned, bool Equipped, bool Locked, int MaxLevel, int Price)
{
    public static Bow Of(int k) => Of(k, Current.Record, Current.Rules);

    public static Bow Of(int k, DataManager.GameData record, DataBaseScript rules)
    {
        var rarity = rules.Tables.refWeapon.GetValueOrDefault(k)?.ITEM_RARE ?? RARE_GRADE.DEFAULT;
        var level = Slots.At(record.Weapon_Lv, k);
        return new Bow(
            k,
            rarity,
            level,
            Slots.At(record.Weapon_Plus, k),
            Slots.At(record.Weapon_Have, k),
            Slots.At(record.Weapon_Unlock, k),
            record.Equiped_Bow == k,
            Slots.At(record.Weapon_LOCK, k),
            rules.Get_MaxLv_Weapon_Grade(rarity),
            rules.Get_Price_Upgrade_Eq(EQ_TYPE.BOW, level));
    }

    public RefWeapon? Row => Current.Tables.refWeapon.GetValueOrDefault(Index);

    public Offer Equip => Offers.When(Owned && !Equipped);

    /// <summary>Below the top level; dimmed while the copies fall short of the price.</summary>
    public Offer Upgrade => Offers.When(Owned && Level < MaxLevel, Have >= Price);

    public bool AtMax => Owned && Level >= MaxLevel;

    /// <summary>A locked bow is kept from dismantling (and only from that).</summary>
    public Offer Dismantle => Offers.When(Owned && !Locked, Have >= 1);

    public Offer Lock => Offers.When(Owned && !Locked);

    public Offer Unlock => Offers.When(Owned && Locked);
}
