/*
 * Builds a lookup table from equipment code to kind once, when the class is first used, and
 * answers lookups from it. Each entry joins a display name and sprite prefix to delegates that
 * find the cap, the table rows and the save-record arrays. Those delegates run on each question,
 * with the rules object, tables or record passed in, so the table itself holds no player state.
 * `Kind` makes the typed entries, `Index` places them by code, and `Of` hands them out as the
 * untyped base class that `DataBaseScript` queries.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Registry;

/// <summary>The nineteen kinds, one entry each; every per-kind rule of the registry reads this table.</summary>
internal static class EquipmentKinds
{
    /// <summary>The cap answered for a code that is no kind.</summary>
    public const int UnknownCap = 10;

    /// <summary>
    /// The fields come in the order owned, book, plus, have, equipped. Owned and book share one
    /// delegate type, as do plus and have, so a swapped pair still compiles but reads and writes
    /// the wrong array. Charms and artifacts give no equipped field, so `Get_Equiped_Eq_by_Type`
    /// answers 0 for them. The adventurer has neither plus nor have, which is why its last argument
    /// is named; reads of those two give 0 and additions do nothing. Order in the list is free,
    /// because `Index` places entries by code.
    /// </summary>
    private static readonly EquipmentKind?[] ByCode = Index(
    [
        Kind(EQ_TYPE.BOW, 49, "wp_", db => db.WEAPON_INDEX_MAX, t => t.refWeapon, RowFacts.Bow,
            new(d => d.Weapon_Unlock, d => d.Weapon_Book, d => d.Weapon_Lv, d => d.Weapon_Have, d => d.Equiped_Bow)),
        Kind(EQ_TYPE.ARROW, 48, "ar_", db => db.MAX_INDEX_ARROW, t => t.refArrow, RowFacts.Arrow,
            new(d => d.Arrow_Unlock, d => d.Arrow_Book, d => d.Arrow_Plus, d => d.Arrow_Have, d => d.Equiped_Arrow[0])),
        Kind(EQ_TYPE.GLOVE, 759, "eq_4_", db => db.MAX_INDEX_GLOVE, t => t.ref3Glove, RowFacts.Gear<Ref3Glove>(),
            new(d => d.Eq_3_Glove_Bool, d => d.Eq_3_Glove_Book, d => d.Eq_3_Glove_Plus, d => d.Eq_3_Glove_Have, d => d.Equiped_3_Glove)),
        Kind(EQ_TYPE.BELT, 962, "eq_6_", db => db.MAX_INDEX_BELT, t => t.ref4Belt, RowFacts.Gear<Ref4Belt>(),
            new(d => d.Eq_4_Belt_Bool, d => d.Eq_4_Belt_Book, d => d.Eq_4_Belt_Plus, d => d.Eq_4_Belt_Have, d => d.Equiped_4_Belt)),
        Kind(EQ_TYPE.RING, 643, "eq_11_", db => db.MAX_INDEX_RING, t => t.ref5Ring, RowFacts.Gear<Ref5Ring>(),
            new(d => d.Eq_5_Ring_Bool, d => d.Eq_5_Ring_Book, d => d.Eq_5_Ring_Plus, d => d.Eq_5_Ring_Have, d => d.Equiped_5_Ring)),
        Kind(EQ_TYPE.PET, 830, "eq_15_", db => db.MAX_INDEX_PET, t => t.ref15Pet, RowFacts.Pet,
            new(d => d.Eq_6_Pet_Bool, d => d.Eq_6_Pet_Book, d => d.Eq_6_Pet_Plus, d => d.Eq_6_Pet_Have, d => d.Equiped_6_Pet)),
        Kind(EQ_TYPE.SKIN, 78, "h", db => db.MAX_INDEX_SKIN, t => t.refSkin, RowFacts.Skin,
            new(d => d.Skin_Bool, d => d.Skin_Book, d => d.Skin_Plus, d => d.Skin_Have, d => d.Equiped_Skin)),
        Kind(EQ_TYPE.CHARM, 876, "eq_13_", db => db.MAX_INDEX_CHARM, t => t.ref8Charm, RowFacts.Charm<Ref8Charm>(),
            new(d => d.Eq_8_Charm_Bool, d => d.Eq_8_Charm_Book, d => d.Eq_8_Charm_Plus, d => d.Eq_8_Charm_Have)),
        Kind(EQ_TYPE.ARTIFACT, 642, "AR", db => db.MAX_INDEX_ARTIPACT, t => t.ref9Artipact, RowFacts.Charm<Ref9Artipact>(),
            new(d => d.Eq_9_Artipact_Bool, d => d.Eq_9_Artipact_Book, d => d.Eq_9_Artipact_Plus, d => d.Eq_9_Artipact_Have)),
        Kind(EQ_TYPE.HELMET, 44, "eq_3_", db => db.MAX_INDEX_EQ_10_HELMET, t => t.ref10Helmet, RowFacts.Gear<Ref10Helmet>(),
            new(d => d.Eq_10_Helmet_Bool, d => d.Eq_10_Helmet_Book, d => d.Eq_10_Helmet_Plus, d => d.Eq_10_Helmet_Have, d => d.Equiped_10_Helmet)),
        Kind(EQ_TYPE.ARMOR, 92, "eq_5_", db => db.MAX_INDEX_EQ_11_ARMOR, t => t.ref11Armor, RowFacts.Gear<Ref11Armor>(),
            new(d => d.Eq_11_Armor_Bool, d => d.Eq_11_Armor_Book, d => d.Eq_11_Armor_Plus, d => d.Eq_11_Armor_Have, d => d.Equiped_11_Armor)),
        Kind(EQ_TYPE.SOUL, 1002, "s_", db => db.MAX_INDEX_SWORDSOUL, t => t.refSwordsoul, RowFacts.Soul,
            new(d => d.Eq_12_Soul_Bool, d => d.Eq_12_Soul_Book, d => d.Eq_12_Soul_Plus, d => d.Eq_12_Soul_Have, d => d.Equiped_12_Soul)),
        Kind(EQ_TYPE.TB, 857, "tb_", db => db.MAX_INDEX_TB, t => t.refTB, RowFacts.Tb,
            new(d => d.Eq_13_Tb_Bool, d => d.Eq_13_Tb_Book, d => d.Eq_13_Tb_Plus, d => d.Eq_13_Tb_Have, d => d.Equiped_13_Tb)),
        Kind(EQ_TYPE.SHOES, 47, "eq_8_", db => db.MAX_INDEX_EQ_14_SHOES, t => t.ref14Shoes, RowFacts.Gear<Ref14Shoes>(),
            new(d => d.Eq_14_Shoes_Bool, d => d.Eq_14_Shoes_Book, d => d.Eq_14_Shoes_Plus, d => d.Eq_14_Shoes_Have, d => d.Equiped_14_Shoes)),
        Kind(EQ_TYPE.NECKLACE, 45, "eq_9_", db => db.MAX_INDEX_EQ_15_NECKLASS, t => t.ref15Neck, RowFacts.Gear<Ref15Neck>(),
            new(d => d.Eq_15_Keck_Bool, d => d.Eq_15_Keck_Book, d => d.Eq_15_Keck_Plus, d => d.Eq_15_Keck_Have, d => d.Equiped_15_Keck)),
        Kind(EQ_TYPE.ORBS, 50, "eq_16_", db => db.MAX_INDEX_EQ_16_ORBS, t => t.ref16Orbs, RowFacts.Gear<Ref16Orbs>(elementFromFirst: true),
            new(d => d.Eq_16_Orbs_Bool, d => d.Eq_16_Orbs_Book, d => d.Eq_16_Orbs_Plus, d => d.Eq_16_Orbs_Have, d => d.Equiped_16_Orbs)),
        Kind(EQ_TYPE.ADVENTURER, 1017, "eq_17_", db => db.MAX_INDEX_ADVANTURER, t => t.ref17Advanturer, RowFacts.Adventurer,
            new(d => d.Bool_Advanturer, d => d.Eq_17_Advanturer_Book, Equipped: d => d.Now_Advanturer)),
        Kind(EQ_TYPE.EARRING, 117, "eq_10_", db => db.MAX_INDEX_EQ_18_EARRING, t => t.ref18Earing, RowFacts.CraftedGear<Ref18Earing>(),
            new(d => d.Eq_18_Earing_Bool, d => d.Eq_18_Earing_Book, d => d.Eq_18_Earing_Plus, d => d.Eq_18_Earing_Have, d => d.Equiped_18_Earing)),
        Kind(EQ_TYPE.WING, 893, "eq_7_", db => db.MAX_INDEX_EQ_19_WING, t => t.ref19Wing, RowFacts.CraftedGear<Ref19Wing>(),
            new(d => d.Eq_19_Wing_Bool, d => d.Eq_19_Wing_Book, d => d.Eq_19_Wing_Plus, d => d.Eq_19_Wing_Have, d => d.Equiped_19_Wing)),
    ]);

    /// <summary>The kind of a code, or null for a code that is none of the nineteen.</summary>
    public static EquipmentKind? Of(int eq_type) => EQ_TYPE.IsKind(eq_type) ? ByCode[eq_type] : null;

    /// <summary>
    /// Lets the compiler infer the row class from `table` and `facts`, which must agree on it, so
    /// that a bow's rows cannot be paired with an arrow's facts. It takes `fields` last, while the
    /// constructor wants it before `table`.
    /// </summary>
    private static EquipmentKind<TRow> Kind<TRow>(
        int code, int nameText, string sprite, Func<DataBaseScript, int> cap, Func<DataTableManager, Dictionary<int, TRow>> table, RowFacts<TRow> facts, KindFields fields)
        where TRow : class => new(code, nameText, sprite, cap, fields, table, facts);

    /// <summary>
    /// Turns the list into an array addressed by code, so `Of` needs no search. Two entries with
    /// one code would not fail: the later one replaces the earlier.
    /// </summary>
    private static EquipmentKind?[] Index(EquipmentKind[] kinds)
    {
        // Codes are used directly as indices, so the last one needs one slot more than its value:
        // a last code of 19 would need slots 0 to 19. A slot without an entry stays null, which
        // `Of` returns as no kind.
        var byCode = new EquipmentKind?[EQ_TYPE.LAST_KIND + 1];
        foreach (var kind in kinds)
        {
            // A code above `LAST_KIND` throws here, during static initialisation, and makes the
            // whole class unusable; a new highest kind must raise that constant too.
            byCode[kind.Code] = kind;
        }

        return byCode;
    }
}
