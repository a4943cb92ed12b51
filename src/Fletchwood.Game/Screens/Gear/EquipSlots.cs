using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>Where each kind records the item it wears; arrows and artifacts record none here.</summary>
internal static class EquipSlots
{
    private static readonly Dictionary<int, Action<DataManager.GameData, int>> Slot = new()
    {
        [EQ_TYPE.BOW] = (d, k) => d.Equiped_Bow = k,
        [EQ_TYPE.GLOVE] = (d, k) => d.Equiped_3_Glove = k,
        [EQ_TYPE.BELT] = (d, k) => d.Equiped_4_Belt = k,
        [EQ_TYPE.RING] = (d, k) => d.Equiped_5_Ring = k,
        [EQ_TYPE.PET] = (d, k) => d.Equiped_6_Pet = k,
        [EQ_TYPE.SKIN] = (d, k) => d.Equiped_Skin = k,
        [EQ_TYPE.HELMET] = (d, k) => d.Equiped_10_Helmet = k,
        [EQ_TYPE.ARMOR] = (d, k) => d.Equiped_11_Armor = k,
        [EQ_TYPE.SOUL] = (d, k) => d.Equiped_12_Soul = k,
        [EQ_TYPE.TB] = (d, k) => d.Equiped_13_Tb = k,
        [EQ_TYPE.SHOES] = (d, k) => d.Equiped_14_Shoes = k,
        [EQ_TYPE.NECKLACE] = (d, k) => d.Equiped_15_Keck = k,
        [EQ_TYPE.ORBS] = (d, k) => d.Equiped_16_Orbs = k,
        [EQ_TYPE.ADVENTURER] = (d, k) => d.Now_Advanturer = k,
        [EQ_TYPE.EARRING] = (d, k) => d.Equiped_18_Earing = k,
        [EQ_TYPE.WING] = (d, k) => d.Equiped_19_Wing = k,
    };

    /// <summary>Whether the kind wears an item (charms each wear their own flag).</summary>
    public static bool Has(int kind) => kind == EQ_TYPE.CHARM || Slot.ContainsKey(kind);

    /// <summary>Wears item <paramref name="k"/> (0 none); a charm is put on or taken off by itself.</summary>
    public static void Set(DataManager.GameData d, int kind, int k, bool worn = true)
    {
        if (kind == EQ_TYPE.CHARM)
        {
            if ((uint)k < (uint)d.Eq_8_Charm_Equiped.Length)
            {
                d.Eq_8_Charm_Equiped[k] = worn;
            }

            return;
        }

        if (Slot.TryGetValue(kind, out var set))
        {
            set(d, k);
        }
    }
}
