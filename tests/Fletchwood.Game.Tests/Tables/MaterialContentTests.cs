/*
 * Checks the materials from both ends: that each one in use has a source, and that each one named
 * by a table exists. The iterators at the end list the places that name a material, and Supplied
 * joins those that give one, together with the drawable materials and the bosses' stacks. Recipes
 * is kept out of Supplied, because recipes use materials up. The stacks of the spire have an
 * iterator of their own, so that the fire stone test can search all the other sources.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>Materials: what draws can give, what the tables supply, and the stones only one place gives.</summary>
public sealed class MaterialContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    /// <summary>
    /// A material with a higher key does not count as drawable, even with its draw flag set.
    /// </summary>
    private const int DrawPickerTop = 100;
    private const int FireStone = 140;
    private const int IceStone = 141;
    private const int SecretPage = 142;
    private const int LightStone = 143;
    private const int DarkStone = 144;
    /// <summary>
    /// The ticket of a box is the material with this number plus the box number: box 11 is material
    /// 161 and box 14 is 164.
    /// </summary>
    private const int TicketBase = 150;
    private const int GuideTicketReward = 9;
    private const int GuideMaterialReward = 10;

    private DataTableManager T => shipped.Tables;

    /// <summary>A material a table may name: an authored row (unused keys fall back to the unknown name).</summary>
    public static bool IsReal(DataTableManager t, int key) =>
        t.refMaterial.TryGetValue(key, out var m) && m.ITEM_NAME_INT != NameId.Fallback;

    [Fact]
    public void Each_rarity_one_to_five_has_a_drawable_material_and_unused_keys_are_never_drawn()
    {
        var breaches = new Breaches();
        var drawable = T.refMaterial.Where(p => p.Key <= DrawPickerTop && p.Value.ITEM_CAN_DRAW > 0).ToList();
        foreach (var rare in Enumerable.Range(1, 5).Where(r => !drawable.Any(p => p.Value.ITEM_RARE == r)))
        {
            breaches.Add("materials.csv", $"no drawable material of rarity {rare} among keys 1 to {DrawPickerTop}");
        }

        foreach (var (key, m) in T.refMaterial)
        {
            // Looks at all keys, also those above 100: an unused key must have its draw flag at 0,
            // and a drawable one must allow a count of at least 1.
            breaches.Require(IsReal(T, key) || m.ITEM_CAN_DRAW == 0, "materials.csv", key, "an unused key can be drawn");
            breaches.Require(m.ITEM_CAN_DRAW == 0 || m.ITEM_MAX_GET_NUMB >= 1, "materials.csv", key, "drawable with a count of 0");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Each_gear_material_series_holds_rarities_one_to_five_in_key_order()
    {
        // Bow, arrow, glove, pet, ring-necklace-orbs and belt-helmet-armor-shoes materials: the
        // recipes take the material of a rarity by its place in the series.
        int[] firstOfSeries = [21, 26, 31, 36, 41, 46];
        var breaches = new Breaches();
        // Expands each start to five keys, 21 to 25 up to 46 to 50, which makes 30 keys in all.
        foreach (var key in firstOfSeries.SelectMany(first => Enumerable.Range(first, 5)))
        {
            // The place in the series gives the rarity: key 28 is 7 past 21, and 7 % 5 + 1 = 3.
            // This holds only while the series start a multiple of 5 apart.
            var rare = ((key - firstOfSeries[0]) % 5) + 1;
            breaches.Require(T.refMaterial.TryGetValue(key, out var m) && m.ITEM_RARE == rare, "materials.csv", key, $"is not the series' rarity {rare}");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Stages_or_draws_supply_the_craft_series_and_the_orb_shards_and_the_guide_or_loot_supplies_tickets_11_and_14()
    {
        var supplied = Supplied().ToHashSet();
        var breaches = new Breaches();
        // The second argument of Range is a count, so these are the keys 20 to 50 and 61 to 65.
        foreach (var m in Enumerable.Range(20, 31).Concat(Enumerable.Range(61, 5)).Where(m => !supplied.Contains(m)))
        {
            breaches.Add("materials.csv", m, "no stage drops it and no draw gives it");
        }

        // A reward of type 9 holds a box number, not a material key. Loot names the ticket's own
        // key, so the check below adds the base for that side only.
        var guideTickets = T.refFastquest.Values.Where(q => q.Q_REWARD_TYPE_1 == GuideTicketReward).Select(q => q.Q_REWARD_TYPE_2).ToHashSet();
        foreach (var box in new[] { 11, 14 }.Where(b => !guideTickets.Contains(b) && !supplied.Contains(TicketBase + b)))
        {
            breaches.Add("guide_quest.csv", $"nothing supplies tickets of box {box}");
        }

        breaches.AssertNone();
    }

    /// <summary>Materials the rules make rather than a table: refined and salvaged ones, rainbow stones, mana stones, shop pages.</summary>
    private static readonly int[] MadeByRules = [6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 56, 57, 58, 59, 60, SecretPage, 147];

    [Fact]
    public void Every_material_that_exists_has_a_source()
    {
        // Guide tickets are turned into material keys here, because Supplied takes only guide
        // rewards that name a material directly.
        var supplied = Supplied().Concat(MadeByRules)
            .Concat(T.refFastquest.Values.Where(q => q.Q_REWARD_TYPE_1 == GuideTicketReward).Select(q => TicketBase + q.Q_REWARD_TYPE_2)).ToHashSet();
        var breaches = new Breaches();
        foreach (var key in T.refMaterial.Keys.Where(k => IsReal(T, k) && !supplied.Contains(k)))
        {
            breaches.Add("materials.csv", key, "nothing gives it");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Floor_n_of_the_spire_gives_exactly_n_fire_stones_and_nothing_else_gives_any_while_the_crypt_gives_ice_stones()
    {
        var breaches = new Breaches();
        foreach (var (floor, row) in T.refStage_4)
        {
            // The stones may lie in either slot or be split: floor 7 passes with 4 and 3. A slot
            // with another material adds 0.
            var stones = (row.STAGE_DROP_MAT2_INDEX == FireStone ? row.STAGE_DROP_MAT2_NUMB : 0) + (row.STAGE_DROP_MAT3_INDEX == FireStone ? row.STAGE_DROP_MAT3_NUMB : 0);
            breaches.Require(stones == floor, "stages_4.csv", floor, $"gives {stones} fire stones");
        }

        // This sequence still holds the first material of the spire's own rows, so fire stones in
        // that slot are reported as well.
        foreach (var (file, key, material) in SourcesOutsideTheSpireStacks().Where(s => s.Material == FireStone))
        {
            breaches.Add(file, key, "gives fire stones");
        }

        // One of the two slots is enough, and the count is not checked.
        foreach (var (stage, row) in T.refStage_6)
        {
            breaches.Require(row.STAGE_DROP_MAT2_INDEX == IceStone || row.STAGE_DROP_MAT3_INDEX == IceStone, "stages_6.csv", stage, "gives no ice stones");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Every_material_a_table_names_exists()
    {
        var breaches = new Breaches();
        // Joins the sources with the recipes, so a wrong key is found whether the table gives the
        // material or asks for it.
        foreach (var (file, key, material) in SourcesOutsideTheSpireStacks().Concat(SpireStacks()).Concat(Recipes()))
        {
            breaches.Require(IsReal(T, material), file, key, $"names material {material}, which does not exist");
        }

        breaches.AssertNone();
    }

    /// <summary>
    /// May give the same key more than once; the callers turn it into a set.
    /// </summary>
    private IEnumerable<int> Supplied() =>
        SourcesOutsideTheSpireStacks().Concat(SpireStacks()).Select(s => s.Material)
            .Concat(T.refMaterial.Where(p => p.Key <= DrawPickerTop && p.Value.ITEM_CAN_DRAW > 0).Select(p => p.Key))
            .Concat(BossStacks());

    /// <summary>The stacks the bosses of the grotto, the sanctum and the labyrinth floors drop by their mode's rule.</summary>
    private IEnumerable<int> BossStacks()
    {
        // These rows carry a count but no material key that is read here, so the material is fixed
        // per mode. One row with a count above 0 is enough to make it supplied.
        if (T.refStage_7.Values.Any(r => r.STAGE_DROP_MAT2_NUM > 0) || T.refStage_8.Values.Any(r => r.STAGE_DROP_MAT2_NUM > 0))
        {
            yield return SecretPage;
        }

        if (T.refStage_9.Values.Any(r => r.STAGE_DROP_MAT2_NUM > 0))
        {
            yield return LightStone;
        }

        if (T.refStage_11.Values.Any(r => r.STAGE_DROP_MAT2_NUM > 0))
        {
            yield return DarkStone;
        }
    }

    /// <summary>Every place a material comes from, but the stacks of the spire's floors.</summary>
    private IEnumerable<(string File, int Key, int Material)> SourcesOutsideTheSpireStacks()
    {
        // Both slots are given as they stand, without dropping zeros, so each must name a real
        // material to pass the test of named materials.
        foreach (var (c, row) in T.refStage_Lobby)
        {
            yield return ("stages_lobby.csv", c, row.STAGE_DROP_INDEX_1);
            yield return ("stages_lobby.csv", c, row.STAGE_DROP_INDEX_2);
        }

        // The trials name no material: their fight draws a common one at random.
        foreach (var (file, stage, row) in StageTables.Rows(T).Where(r => r.File != "stages_10.csv"))
        {
            yield return (file, stage, row.STAGE_DROP_MAT1_INDEX);
        }

        // The first material of these stages already came from the loop above; only the second and
        // third are added.
        foreach (var (stage, row) in T.refStage_6)
        {
            yield return ("stages_6.csv", stage, row.STAGE_DROP_MAT2_INDEX);
            yield return ("stages_6.csv", stage, row.STAGE_DROP_MAT3_INDEX);
        }

        // Only for this reward type is the index a material key; for tickets it is a box number.
        foreach (var (step, q) in T.refFastquest.Where(p => p.Value.Q_REWARD_TYPE_1 == GuideMaterialReward))
        {
            yield return ("guide_quest.csv", step, q.Q_REWARD_TYPE_2);
        }
    }

    /// <summary>
    /// Gives both slots of each floor, so an unfilled one is checked for existence like any other.
    /// </summary>
    private IEnumerable<(string File, int Key, int Material)> SpireStacks() =>
        T.refStage_4.SelectMany(p => new[] { ("stages_4.csv", p.Key, p.Value.STAGE_DROP_MAT2_INDEX), ("stages_4.csv", p.Key, p.Value.STAGE_DROP_MAT3_INDEX) });

    private IEnumerable<(string File, int Key, int Material)> Recipes()
    {
        // Only the first earring material is given here; ItemContentTests checks all three, for
        // earrings and wings alike.
        foreach (var (k, e) in T.ref18Earing)
        {
            yield return ("earrings.csv", k, e.MAT1_INDEX);
        }

        foreach (var (k, c) in T.refMonCollect)
        {
            yield return ("monster_collections.csv", k, c.S_SCO_MAT_INDEX);
        }

        foreach (var (k, c) in T.refMatCollect)
        {
            // Empty slots are dropped, since a material collection may use fewer than five.
            foreach (var m in new[] { c.S_SCO_M1_INDEX, c.S_SCO_M2_INDEX, c.S_SCO_M3_INDEX, c.S_SCO_M4_INDEX, c.S_SCO_M5_INDEX }.Where(m => m > 0))
            {
                yield return ("material_collections.csv", k, m);
            }
        }
    }
}
