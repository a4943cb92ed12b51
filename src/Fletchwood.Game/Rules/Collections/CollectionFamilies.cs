/*
 * Describes each collection family to the shared CollectionFamily loops as a set of delegates:
 * item cap, row table, bonus, completion test and, where given, level, star grade and readiness.
 * The delegates keep no state and read the record handed in on each call, so a change in the save
 * shows at the next query. Array reads go through the bounds-checked helpers at the end. All has
 * to stay below the six family fields, because static initializers run in text order and it would
 * otherwise collect nulls.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Rules.Collections;

/// <summary>
/// The six collection families. Skin collections are worked out from the owned skins on every
/// call; the others are complete once the collection screen has registered them. Copies counted
/// towards readiness are the spare copies, which registering spends.
/// </summary>
internal static class CollectionFamilies
{
    /// <summary>
    /// A slot of 0 asks for no skin and counts as met. Without star and ready delegates, ReadyCount
    /// returns 0 for this family.
    /// </summary>
    public static readonly CollectionFamily Skin = new CollectionFamily<RefSkinCollect>(
        db => db.MAX_SKINCL_INDEX,
        t => t.refSkinCollect,
        r => (r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
        (d, r, _) => r.Skins.All(skin => skin == 0 || Flag(d.Skin_Bool, skin)));

    /// <summary>
    /// The level scales the bonus: a row value of 5 at level 3 gives 5 * (1 + 3) = 20.
    /// </summary>
    public static readonly CollectionFamily Monster = new CollectionFamily<RefMonCollect>(
        db => db.MAX_MONCL_INDEX,
        t => t.refMonCollect,
        r => (r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
        (d, _, i) => Flag(d.MONSTER_COLLECTION, i),
        (d, i) => Count(d.MONSTER_COLLECTION_LV, i),
        r => r.S_SCO_RARE,
        (d, r) => Count(d.SOUL_MONSTER, r.S_SCO_MON_INDEX) >= r.S_SCO_MON_NUM);

    /// <summary>
    /// Named arguments skip the level, so the bonus stays at the row's value.
    /// </summary>
    public static readonly CollectionFamily Bow = new CollectionFamily<RefBowCollect>(
        db => db.MAX_BOWCL_INDEX,
        t => t.refBowCollect,
        r => (r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
        (d, _, i) => Flag(d.BOW_COLLECTION, i),
        star: r => r.S_SCO_RARE,
        ready: (d, r) => Has(d.Weapon_Have, r.S_SCO_BOW_INDEX, r.S_SCO_BOW_NUM)
            && Has(d.Arrow_Have, r.S_SCO_AR1_INDEX, r.S_SCO_AR1_NUM)
            && Has(d.Arrow_Have, r.S_SCO_AR2_INDEX, r.S_SCO_AR2_NUM)
            && Has(d.Arrow_Have, r.S_SCO_AR3_INDEX, r.S_SCO_AR3_NUM));

    /// <summary>
    /// The four count arrays must follow the order of the row's EQ1 to EQ4 columns, here glove,
    /// belt, ring, pet.
    /// </summary>
    public static readonly CollectionFamily Eq = Equipment<RefEqCollect>(
        db => db.MAX_EQCL_INDEX,
        t => t.refEqCollect,
        d => d.EQ_COLLECTION,
        d => d.Eq_3_Glove_Have,
        d => d.Eq_4_Belt_Have,
        d => d.Eq_5_Ring_Have,
        d => d.Eq_6_Pet_Have);

    /// <summary>
    /// The rows derive from RefEqCollect, so the same four columns are read against other arrays
    /// and another flag array.
    /// </summary>
    public static readonly CollectionFamily Eq2 = Equipment<RefEq2Collect>(
        db => db.MAX_EQ2CL_INDEX,
        t => t.refEq2Collect,
        d => d.EQ2_COLLECTION,
        d => d.Eq_10_Helmet_Have,
        d => d.Eq_11_Armor_Have,
        d => d.Eq_14_Shoes_Have,
        d => d.Eq_15_Keck_Have);

    /// <summary>
    /// All five material slots must suffice; a slot needing 0 passes with an empty stock.
    /// </summary>
    public static readonly CollectionFamily Mat = new CollectionFamily<RefMatCollect>(
        db => db.MAX_MATCL_INDEX,
        t => t.refMatCollect,
        r => (r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
        (d, _, i) => Flag(d.MATERIAL_COLLECTION, i),
        (d, i) => Count(d.MATERIAL_COLLECTION_LV, i),
        r => r.S_SCO_RARE,
        (d, r) => Has(d.Material_Have, r.S_SCO_M1_INDEX, r.S_SCO_M1_NUM)
            && Has(d.Material_Have, r.S_SCO_M2_INDEX, r.S_SCO_M2_NUM)
            && Has(d.Material_Have, r.S_SCO_M3_INDEX, r.S_SCO_M3_NUM)
            && Has(d.Material_Have, r.S_SCO_M4_INDEX, r.S_SCO_M4_NUM)
            && Has(d.Material_Have, r.S_SCO_M5_INDEX, r.S_SCO_M5_NUM));

    /// <summary>All six, in the order their bonuses are added.</summary>
    public static readonly CollectionFamily[] All = [Skin, Monster, Bow, Eq, Eq2, Mat];

    /// <summary>A family asking spare copies of four items, one of each of four kinds.</summary>
    private static CollectionFamily Equipment<T>(
        Func<DataBaseScript, int> cap,
        Func<DataTableManager, Dictionary<int, T>> table,
        Func<DataManager.GameData, bool[]> registered,
        Func<DataManager.GameData, int[]> first,
        Func<DataManager.GameData, int[]> second,
        Func<DataManager.GameData, int[]> third,
        Func<DataManager.GameData, int[]> fourth)
        where T : RefEqCollect => new CollectionFamily<T>(
            cap,
            table,
            r => (r.S_SCO_SP_INDEX, r.S_SCO_SP_VALUE),
            (d, _, i) => Flag(registered(d), i),
            star: r => r.S_SCO_RARE,
            ready: (d, r) => Has(first(d), r.S_SCO_EQ1_INDEX, r.S_SCO_EQ1_NUM)
                && Has(second(d), r.S_SCO_EQ2_INDEX, r.S_SCO_EQ2_NUM)
                && Has(third(d), r.S_SCO_EQ3_INDEX, r.S_SCO_EQ3_NUM)
                && Has(fourth(d), r.S_SCO_EQ4_INDEX, r.S_SCO_EQ4_NUM));

    /// <summary>
    /// The uint cast turns a negative index into a huge number, so one comparison rejects both
    /// ends.
    /// </summary>
    private static bool Flag(bool[] flags, int index) => (uint)index < (uint)flags.Length && flags[index];

    /// <summary>
    /// An index outside the array counts as none owned instead of throwing.
    /// </summary>
    private static int Count(int[] counts, int index) => (uint)index < (uint)counts.Length ? counts[index] : 0;

    /// <summary>
    /// Has takes int arrays only, so counts kept as double are compared directly.
    /// </summary>
    private static double Count(double[] counts, int index) => (uint)index < (uint)counts.Length ? counts[index] : 0;

    /// <summary>
    /// An index outside the array still passes when the need is 0, since 0 &gt;= 0.
    /// </summary>
    private static bool Has(int[] counts, int index, int need) => Count(counts, index) >= need;
}
