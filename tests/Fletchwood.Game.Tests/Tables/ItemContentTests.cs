/*
 * Holds the item tables to what the game's rules need from them: the spread of rarities, strength
 * that rises with the number, soul prices, craft recipes and references to stats, conditions and
 * skills. The rarity test goes through ItemKinds, which gives all kinds one shape, while the
 * others read the typed tables directly. Rising compares neighbouring rows for the kinds that must
 * grow stronger. Findings are collected per test and asserted at its end.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>What the rules demand of the item tables.</summary>
public sealed class ItemContentTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private const int HighestOrdinaryRarity = 6;
    private const int SkinMergeTopRarity = 5;
    private const int HighestStatCode = 32;
    private const int AccuracyCode = 8;
    private const int HighestCondition = 49;
    private const int FirstHeroSkill = 95;

    private DataTableManager T => shipped.Tables;

    [Fact]
    public void Drawn_crafted_and_dropped_kinds_have_every_rarity_and_only_skins_could_reach_seven()
    {
        var breaches = new Breaches();
        foreach (var kind in ItemKinds.All(T))
        {
            // The kinds in EveryRarity need rarities 1 to 6 and skins, kind 7, need 1 to 5. The
            // remaining kinds need none in particular, but their rows still pass the range check
            // below.
            var needed = ItemKinds.EveryRarity.Contains(kind.Code) ? Enumerable.Range(1, HighestOrdinaryRarity)
                : kind.Code == 7 ? Enumerable.Range(1, SkinMergeTopRarity) : [];
            foreach (var rare in needed.Where(r => !kind.HasRarity(r)))
            {
                breaches.Add(kind.File, $"no item of rarity {rare} and type 0");
            }

            foreach (var (key, item) in kind.Rows)
            {
                breaches.Require(item.Rare is >= 1 and <= HighestOrdinaryRarity, kind.File, key, $"rarity {item.Rare} outside 1 to 6");
            }
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Arrows_secret_books_and_adventurers_grow_stronger_with_their_number()
    {
        var breaches = new Breaches();
        // The second value settles ties in the first. For books and adventurers it is a sum, so a
        // single stat may drop as long as the total does not.
        Rising(breaches, "arrows.csv", T.refArrow, a => (a.AR_DAMAGE, a.AR_ADDED_DAMAGE));
        Rising(breaches, "secret_books.csv", T.refTB, b => (b.ITME_DAM_UP, b.ITME_ATK + b.ITME_DEF + b.ITME_HP));
        Rising(breaches, "adventurers.csv", T.ref17Advanturer, a => (a.S_DAMUP, a.S_HPUP + a.S_POTIONUP));
        foreach (var (key, arrow) in T.refArrow)
        {
            // Multiplying by 4 turns quarters into whole numbers: 1.75 gives 7 and passes, 1.8
            // gives 7.2 and fails. The exact comparison is sound because floats hold quarters
            // without rounding.
            breaches.Require(arrow.AR_DAMAGE * 4 == MathF.Round(arrow.AR_DAMAGE * 4) && arrow.AR_DAMAGE > 0, "arrows.csv", key, $"share {arrow.AR_DAMAGE} is not a positive multiple of 0.25");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Pack_souls_cannot_be_bought_and_every_other_soul_has_a_currency_and_a_price()
    {
        // Keys of the souls that must not have a shop currency.
        int[] packOnly = [6, 7, 17, 19];
        var breaches = new Breaches();
        foreach (var (key, soul) in T.refSwordsoul)
        {
            var buyable = soul.BUY_TYPE is >= 1 and <= 4;
            // Exactly one of the two must hold. Soul 6 fails with a currency from 1 to 4, and soul
            // 8 fails without one.
            breaches.Require(buyable != packOnly.Contains(key), "souls.csv", key, $"currency {soul.BUY_TYPE} does not fit a {(buyable ? "pack" : "shop")} soul");
            // Pack souls need a price above 0 as well.
            breaches.Require(soul.BUY_PRICE > 0, "souls.csv", key, "no price");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Earring_and_wing_recipes_name_three_different_real_materials_and_the_first_costs_the_unlock_gift()
    {
        var breaches = new Breaches();
        // Both tables are copied into dictionaries of the shared base type, so that one loop can
        // check them.
        foreach (var (file, rows) in new[] { ("earrings.csv", T.ref18Earing.ToDictionary(p => p.Key, p => (RefCraftedGear)p.Value)), ("wings.csv", T.ref19Wing.ToDictionary(p => p.Key, p => (RefCraftedGear)p.Value)) })
        {
            foreach (var (key, item) in rows)
            {
                int[] mats = [item.MAT1_INDEX, item.MAT2_INDEX, item.MAT3_INDEX];
                breaches.Require(mats.Distinct().Count() == 3, file, key, "a material named twice");
                breaches.Require(mats.All(m => MaterialContentTests.IsReal(T, m)), file, key, "a material that does not exist");
                breaches.Require(item.MAT1_NUMB > 0 && item.MAT2_NUMB > 0 && item.MAT3_NUMB > 0, file, key, "a count of 0");
            }

            var first = rows[1];
            // The tuples compare slot by slot, so the same materials and counts in another order
            // fail.
            breaches.Require((first.MAT1_INDEX, first.MAT1_NUMB, first.MAT2_INDEX, first.MAT2_NUMB, first.MAT3_INDEX, first.MAT3_NUMB) == (1, 50, 56, 10, 61, 1),
                file, 1, "does not cost the unlock gift (50 of material 1, 10 of 56, 1 of 61)");
        }

        breaches.AssertNone();
    }

    [Fact]
    public void Stat_codes_conditions_and_skills_that_items_name_exist()
    {
        var breaches = new Breaches();
        // Code 0 is accepted too, so an item need not have a special stat.
        void Code(string file, int key, int code) => breaches.Require(code is >= 0 and <= HighestStatCode, file, key, $"stat code {code}");
        // Skill 0 passes without a lookup. Any other must be a row of the skill table with a key
        // below 95, as those from 95 up are not for items.
        void Skill(string file, int key, int skill) =>
            breaches.Require(skill == 0 || (T.refSkill.ContainsKey(skill) && skill < FirstHeroSkill), file, key, $"skill {skill} is not an item skill");

        foreach (var (k, b) in T.refWeapon)
        {
            Code("bows.csv", k, b.ITEM_SP_INDEX);

            // The card shows every bow's accuracy already: a special stat of accuracy would list it twice.
            breaches.Require(b.ITEM_SP_INDEX != AccuracyCode, "bows.csv", k, "special stat repeats the bow's accuracy");
            Skill("bows.csv", k, b.ITEM_SKILL_INDEX);
        }

        foreach (var (k, p) in T.ref15Pet)
        {
            Code("pets.csv", k, p.ITME_SP_1_INDEX);
            Code("pets.csv", k, p.ITME_SP_2_INDEX);
            Skill("pets.csv", k, p.PET_SK_INDEX);
        }

        foreach (var (k, a) in T.refArrow)
        {
            // Arrows and skills share one range of conditions, 0 to 49; arrows and skins share the
            // elements 0 to 5.
            breaches.Require(a.AR_SP_INDEX is >= 0 and <= HighestCondition, "arrows.csv", k, $"condition {a.AR_SP_INDEX}");
            breaches.Require(a.AR_ELEMENTAL is >= 0 and <= 5, "arrows.csv", k, $"element {a.AR_ELEMENTAL}");
        }

        foreach (var (k, s) in T.refSkill)
        {
            breaches.Require(s.S_SP_INDEX is >= 0 and <= HighestCondition, "skills.csv", k, $"condition {s.S_SP_INDEX}");
        }

        foreach (var (k, s) in T.refSkin)
        {
            breaches.Require(s.S_A_ELE_INDEX is >= 0 and <= 5, "skins.csv", k, $"element {s.S_A_ELE_INDEX}");
        }

        breaches.AssertNone();
    }

    /// <summary>
    /// Compares each row with the one before it: neither value may fall and at least one must rise.
    /// From (3, 10), a step to (3, 12) passes, while (4, 9) and (3, 10) fail. The walk begins at
    /// key 2 and stops at the first missing key; ContentFormatTests reports such gaps.
    /// </summary>
    private static void Rising<T>(Breaches breaches, string file, Dictionary<int, T> rows, Func<T, (float A, float B)> strength)
    {
        for (var key = 2; rows.ContainsKey(key); key++)
        {
            var (a0, b0) = strength(rows[key - 1]);
            var (a1, b1) = strength(rows[key]);
            breaches.Require(a1 >= a0 && b1 >= b0 && (a1 > a0 || b1 > b0), file, key, "not stronger than the number before it");
        }
    }
}
