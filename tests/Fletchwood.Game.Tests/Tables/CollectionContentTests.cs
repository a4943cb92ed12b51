/*
 * Checks the collection tables for skins, bows, two sets of equipment, materials and monsters.
 * Skins, bows and equipment are turned into pairs of item kind and index and go through Check,
 * which looks them up in ItemKinds; materials and monsters name no such items and are checked in
 * place. A second test compares the monster collections with the creatures placed on the lobby and
 * battle stages. Each test gathers its findings in a Breaches object and asserts on it at the end.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>Collections name real things once each, with bonuses that some total reads.</summary>
public sealed class CollectionContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private DataTableManager T => shipped.Tables;

    /// <summary>Stat codes 1 to 24 raise a total, except 4, 6 and 15, which are only shown.</summary>
    private static bool RaisesATotal(int code) => code is >= 1 and <= 24 and not (4 or 6 or 15);

    [Fact]
    public void Every_collection_names_existing_items_none_twice_and_gives_a_bonus_that_counts()
    {
        var breaches = new Breaches();
        foreach (var (n, c) in T.refSkinCollect)
        {
            // Slots of 0 or less count as empty and are dropped, so a skin collection may be part
            // filled but not wholly empty.
            var skins = c.Skins.Where(s => s > 0).ToList();
            breaches.Require(skins.Count > 0, "skin_collections.csv", n, "names no skin");
            Check(breaches, "skin_collections.csv", n, c.S_SCO_SP_INDEX, c.S_SCO_SP_VALUE, skins.Select(s => (7, s)));
        }

        foreach (var (n, c) in T.refBowCollect)
        {
            // All three arrows carry kind 2, so the same arrow in two slots counts as a duplicate.
            // Empty slots are not dropped here: each index must exist in its table.
            Check(breaches, "bow_collections.csv", n, c.S_SCO_SP_INDEX, c.S_SCO_SP_VALUE,
                [(1, c.S_SCO_BOW_INDEX), (2, c.S_SCO_AR1_INDEX), (2, c.S_SCO_AR2_INDEX), (2, c.S_SCO_AR3_INDEX)]);
        }

        // The kinds stand in the order of the four item slots. The casts to RefEqCollect let one
        // loop serve both tables.
        foreach (var (file, rows, kinds) in new[] { ("equipment_collections.csv", T.refEqCollect.ToDictionary(p => p.Key, p => p.Value), new[] { 3, 4, 5, 6 }),
                     ("equipment2_collections.csv", T.refEq2Collect.ToDictionary(p => p.Key, p => (RefEqCollect)p.Value), new[] { 10, 11, 14, 15 }) })
        {
            foreach (var (n, c) in rows)
            {
                int[] items = [c.S_SCO_EQ1_INDEX, c.S_SCO_EQ2_INDEX, c.S_SCO_EQ3_INDEX, c.S_SCO_EQ4_INDEX];
                // Zip pairs by position: in the first table slot 1 is looked up as kind 3 and slot
                // 4 as kind 6. Reordering either array would check items against the wrong table.
                Check(breaches, file, n, c.S_SCO_SP_INDEX, c.S_SCO_SP_VALUE, kinds.Zip(items));
            }
        }

        foreach (var (n, c) in T.refMatCollect)
        {
            var mats = new[] { c.S_SCO_M1_INDEX, c.S_SCO_M2_INDEX, c.S_SCO_M3_INDEX, c.S_SCO_M4_INDEX, c.S_SCO_M5_INDEX }.Where(m => m > 0).ToList();
            // Empty slots are already gone, so they do not count as duplicates: 5, 8, 0, 0, 0
            // passes, while 5, 5, 0, 0, 0 fails.
            breaches.Require(mats.Count > 0 && mats.Distinct().Count() == mats.Count, "material_collections.csv", n, "no material or one named twice");
            breaches.Require(RaisesATotal(c.S_SCO_SP_INDEX) && c.S_SCO_SP_VALUE > 0, "material_collections.csv", n, $"bonus {c.S_SCO_SP_INDEX} +{c.S_SCO_SP_VALUE} counts nowhere");
        }

        foreach (var (n, c) in T.refMonCollect)
        {
            breaches.Require(RaisesATotal(c.S_SCO_SP_INDEX) && c.S_SCO_SP_VALUE > 0, "monster_collections.csv", n, $"bonus {c.S_SCO_SP_INDEX} +{c.S_SCO_SP_VALUE} counts nowhere");
            breaches.Require(c.S_SCO_MON_NUM > 0 && c.S_SCO_MAT_NUM > 0, "monster_collections.csv", n, "asks for nothing");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Every_monster_collection_names_a_creature_that_is_hunted_and_the_first_asks_little()
    {
        // A creature counts as hunted if it is the enemy or boss of a lobby stage, or is in the
        // waves or is the boss of a battle stage.
        var hunted = T.refStage_Lobby.Values.SelectMany(r => new[] { r.STAGE_ENEMY_INDEX, r.STAGE_BOSS_INDEX })
            .Concat(StageTables.Rows(T).SelectMany(s => s.Row.Waves.Append(s.Row.STAGE_BOSS))).ToHashSet();
        var breaches = new Breaches();
        foreach (var (n, c) in T.refMonCollect)
        {
            breaches.Require(hunted.Contains(c.S_SCO_MON_INDEX), "monster_collections.csv", n, $"creature {c.S_SCO_MON_INDEX} appears on no map");
        }

        // A missing row 1 throws here and fails the test before the breaches are reported.
        var first = T.refMonCollect[1];
        breaches.Require(first.S_SCO_MON_INDEX == 1 && first.S_SCO_MON_NUM <= 10, "monster_collections.csv", 1, "asks for more than 10 souls of creature 1");
        breaches.AssertNone();
    }

    /// <summary>
    /// Duplicates are compared as pairs, so item 5 of kind 3 and item 5 of kind 4 may stand
    /// together. Each kind passed in must be one that ItemKinds.All lists, or the lookup throws.
    /// </summary>
    private void Check(Breaches breaches, string file, int n, int code, int value, IEnumerable<(int Kind, int Index)> items)
    {
        var list = items.ToList();
        breaches.Require(RaisesATotal(code) && value > 0, file, n, $"bonus {code} +{value} counts nowhere");
        breaches.Require(list.Distinct().Count() == list.Count, file, n, "names an item twice");
        var kinds = ItemKinds.All(T).ToDictionary(k => k.Code);
        foreach (var (kind, index) in list.Where(i => !kinds[i.Kind].Rows.ContainsKey(i.Index)))
        {
            breaches.Add(file, n, $"item {index} of kind {kind} does not exist");
        }
    }
}
