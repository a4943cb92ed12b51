/*
 * Checks the shipped stage tables against the rules the game's modes rely on. The tests take the
 * parsed tables from the shared fixture, walk the rows and report into a collector of their own,
 * so one run shows the broken rows together instead of stopping at the first. Rules that span
 * tables compare keys, row counts or item kinds, and two helpers at the end hold the rarity and
 * item lookups that several checks share.
 */
using Fletchwood.Game.Battle;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>The world chapters and the dungeon stages: enemies, bosses and the items each mode drops.</summary>
public sealed class StageContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    /// <summary>
    /// The top index a wave may use. Waves may reach 262, while enemies of chapters and bosses must
    /// stay below the first chest at 261.
    /// </summary>
    private const int HighestCreature = 262;
    private const int Chest = 261;
    private const int ChestKing = 262;
    private const float HuntDropCap = 7f;
    /// <summary>
    /// The item kind code that marks a second drop as a charm, whose index is then a key of the
    /// charm table.
    /// </summary>
    private const int Charm = 8;

    private DataTableManager T => shipped.Tables;

    [Fact]
    public void Chapters_climb_in_level_and_name_an_enemy_a_boss_and_two_drops_within_the_hunt_cap()
    {
        var breaches = new Breaches();
        var level = 0;
        // A dictionary promises no order, so the chapters are sorted by key before neighbours are
        // compared.
        foreach (var (c, row) in T.refStage_Lobby.OrderBy(p => p.Key))
        {
            // Equal levels pass: 1, 5, 5 is accepted, while 1, 5, 4 reports the third chapter.
            breaches.Require(row.STAGE_LV >= level, "stages_lobby.csv", c, "a lower level than the chapter before");
            // The level moves on even after a breach, so 5, 3, 4 reports the 3 and not the 4 as
            // well.
            level = row.STAGE_LV;
            breaches.Require(row.STAGE_MAX > 0, "stages_lobby.csv", c, "no stages before the boss");
            breaches.Require(row.STAGE_ENEMY_INDEX is >= 1 and < Chest && row.STAGE_BOSS_INDEX is >= 1 and < Chest, "stages_lobby.csv", c, "an enemy or boss outside the creatures");
            // Zero is refused and the cap itself is allowed, for both drops.
            breaches.Require(row.STAGE_DROP_PER_1 is > 0 and <= HuntDropCap && row.STAGE_DROP_PER_2 is > 0 and <= HuntDropCap, "stages_lobby.csv", c, "a drop chance outside 0 to 7");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Dungeon_stages_list_their_waves_without_gaps_and_end_with_a_boss()
    {
        var breaches = new Breaches();
        foreach (var (file, stage, row) in StageTables.Rows(T))
        {
            var waves = row.Waves;
            // Counts the filled slots at the front. Waves 3, 4, 0, 0, 0 give 2 and pass; 3, 0, 4,
            // 0, 0 give 1, and the 4 left behind the gap is a breach.
            var count = waves.TakeWhile(w => w > 0).Count();
            breaches.Require(count > 0 && waves.Skip(count).All(w => w == 0), file, stage, "wave enemies with a gap or none at all");
            // With no waves the first half holds trivially, so an empty list is reported by the
            // check above and not twice.
            breaches.Require(waves.Take(count).All(w => w <= HighestCreature) && row.STAGE_BOSS is > 0 and < Chest, file, stage, "an enemy or boss outside the creatures");
            breaches.Require(row.STAGE_LV > 0, file, stage, "no level");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void The_expedition_names_two_items_per_stage_the_first_pickable_and_every_charm_appears_as_a_second_item()
    {
        var breaches = new Breaches();
        var charms = new HashSet<int>();
        foreach (var (s, row) in T.refStage_1)
        {
            // The picker serves the first item, so the kind limit applies to that one; the second
            // item merely has to exist.
            breaches.Require(ItemKinds.Pickable.Contains(row.STAGE_DROP_MAT2_TYPE), "stages_1.csv", s, $"first item of kind {row.STAGE_DROP_MAT2_TYPE}, which the picker cannot serve");
            Named(breaches, s, row.STAGE_DROP_MAT2_TYPE, row.STAGE_DROP_MAT2_INDEX);
            Named(breaches, s, row.STAGE_DROP_MAT3_TYPE, row.STAGE_DROP_MAT3_INDEX);
            if (row.STAGE_DROP_MAT3_TYPE == Charm)
            {
                charms.Add(row.STAGE_DROP_MAT3_INDEX);
            }
        }

        // Runs from the charm table back to the stages, so a charm added there without a stage
        // that drops it is reported under its own key.
        foreach (var missing in T.ref8Charm.Keys.Where(k => !charms.Contains(k)))
        {
            breaches.Add("charms.csv", missing, "no expedition stage drops it");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Each_mode_drops_its_own_kind_and_names_rarities_its_kinds_have()
    {
        var breaches = new Breaches();
        foreach (var (s, row) in T.refStage_2)
        {
            breaches.Require(row.STAGE_DROP_EQ_TYPE == 6, "stages_2.csv", s, "the beast den drops no pet");
            // The right kind is not enough: the kind's table must also hold an item of the row's
            // rarity, or the stage would promise a drop that has no candidate.
            breaches.Require(ItemKinds.Of(T, 6).HasRarity(row.STAGE_DROP_EQ_RARE), "stages_2.csv", s, "no pet of its rarity");
        }

        foreach (var (s, row) in T.refStage_3)
        {
            breaches.Require(row.STAGE_DROP_EQ_TYPE == 5, "stages_3.csv", s, "the ring vault drops no ring");
            breaches.Require(ItemKinds.Of(T, 5).HasRarity(row.STAGE_DROP_EQ_RARE), "stages_3.csv", s, "no ring of its rarity");
        }

        // The stage tables have different row types, so each is reduced to its lowest and highest
        // rarity by stage before the shared check. The list names the item kinds that must have
        // both rarities.
        Band(breaches, "stages_7.csv", T.refStage_7.ToDictionary(p => p.Key, p => (p.Value.STAGE_DROP_EQ_RARE_MIN, p.Value.STAGE_DROP_EQ_RARE)), [15]);
        Band(breaches, "stages_8.csv", T.refStage_8.ToDictionary(p => p.Key, p => (p.Value.STAGE_DROP_EQ_RARE_MIN, p.Value.STAGE_DROP_EQ_RARE)), [16]);
        Band(breaches, "stages_9.csv", T.refStage_9.ToDictionary(p => p.Key, p => (p.Value.STAGE_DROP_EQ_RARE_MIN, p.Value.STAGE_DROP_EQ_RARE)), [1, 2]);
        Band(breaches, "stages_11.csv", T.refStage_11.ToDictionary(p => p.Key, p => (p.Value.STAGE_DROP_EQ_RARE_MIN, p.Value.STAGE_DROP_EQ_RARE)), [1, 2]);
        Band(breaches, "stages_10.csv", T.refStage_10.ToDictionary(p => p.Key, p => (p.Value.STAGE_DROP_EQ_RARE_MIN, p.Value.STAGE_DROP_EQ_RARE)), [1, 2, 3, 4, 5, 6]);
        // Compares row counts, so adding an artifact calls for another crypt stage; the keys
        // themselves are not matched.
        breaches.Require(T.refStage_6.Count == T.ref9Artipact.Count, "stages_6.csv", "one crypt stage per artifact");
        breaches.Require(T.refStage_10.Count == T.ref17Advanturer.Count, "stages_10.csv", "one trial per adventurer");
        breaches.AssertNone();
    }

    /// <summary>The loading card reads the row; the fight draws a common material at random, so the row must say just that.</summary>
    [Fact]
    public void The_trials_rows_name_the_random_common_material_their_fight_draws_at_its_chance()
    {
        var breaches = new Breaches();
        foreach (var (s, row) in T.refStage_10)
        {
            // Index 0 means that the row names no fixed material.
            breaches.Require(row.STAGE_DROP_MAT1_INDEX == 0, "stages_10.csv", s, $"names material {row.STAGE_DROP_MAT1_INDEX}, but the fight draws one of {PreparedDrops.FirstCommon} to {PreparedDrops.LastCommon}");
            breaches.Require(row.STAGE_DROP_MAT1_PER == PreparedDrops.CommonMaterialChance, "stages_10.csv", s, $"a chance of {row.STAGE_DROP_MAT1_PER}, not the fight's {PreparedDrops.CommonMaterialChance}");
        }

        breaches.AssertNone();
    }

    /// <summary>
    /// Needs a lowest rarity of at least 1 that does not exceed the highest. The two ends are
    /// looked up in each kind: a band of 2 to 4 asks for rarities 2 and 4.
    /// </summary>
    private void Band(Breaches breaches, string file, Dictionary<int, (int Min, int Top)> rows, int[] kinds)
    {
        foreach (var (s, (min, top)) in rows)
        {
            breaches.Require(min >= 1 && min <= top, file, s, $"rarities {min} to {top}");
            foreach (var kind in kinds)
            {
                breaches.Require(ItemKinds.Of(T, kind).HasRarity(min) && ItemKinds.Of(T, kind).HasRarity(top), file, s, $"kind {kind} lacks rarity {min} or {top}");
            }
        }
    }

    private void Named(Breaches breaches, int stage, int kind, int index)
    {
        // An unknown kind yields null and becomes a breach, so a wrong code in a row cannot end
        // the test with an exception.
        var known = ItemKinds.All(T).FirstOrDefault(k => k.Code == kind);
        breaches.Require(known is not null && known.Rows.ContainsKey(index), "stages_1.csv", stage, $"item {index} of kind {kind} does not exist");
    }
}
