/*
 * Runs the rules over the game's own tables, so the expected numbers follow from data rows and
 * change when those rows do. xUnit creates one ShippedTables for the class and hands it to each
 * test, and Over pairs it with a save record that the test fills in. Tables and error log are
 * therefore shared, and a test must only read them; the record is its own.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Tests.Tables;

namespace Fletchwood.Game.Tests.Rules;

/// <summary>The rules over the tables the game ships, where the numbers can be worked out by hand from their rows.</summary>
public sealed class ShippedRulesTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private DataBaseScript Over(DataManager.GameData record) => new() { RecordSource = () => record, TableSource = shipped.Tables };

    [Fact]
    public void A_level_one_hero_with_only_bow_1_and_skin_1_has_the_base_totals_and_the_skins_hit_points()
    {
        // Bow 1 (damage 10, hit 2) carries 2 evasion; skin 1 carries 10 hit points, 2 damage and no evasion.
        var rules = Over(new DataManager.GameData { playerLevel = 1 });

        // 210 for a hero of level 1 plus the skin's 10.
        Assert.Equal(220, rules.Get_Total_Hp());
        // Evasion is 5 of base plus the bow's 2.
        Assert.Equal((5f, 50f, 7f), (rules.Get_Total_Cri_Per(), rules.Get_Total_Cri_Dam(), rules.Get_Total_Miss()));
        Assert.Equal(51, rules.Get_Total_Weight());
        Assert.Equal(2, rules.Get_Total_Hit_Success());
        // The bow's 10 and the skin's 2. The record does not mark bow 1 as owned, so the 1 damage
        // for owning a bow is absent.
        Assert.Equal(12, rules.Get_Total_Damage());
        Assert.Empty(shipped.Log.Errors);
    }

    [Fact]
    public void A_first_run_hero_adds_orb_1_worn_and_the_owned_book_and_its_power_follows()
    {
        var record = new DataManager.GameData();
        FirstRunRecord.Apply(record, "tester");
        var rules = Over(record);

        // Orb 1: 10 hit points, fire +2, circle 1 +1 (2 damage), owned passive 1; book 1: 1 damage, 8 hit points;
        // skin 1 and owned bow 1 as above; level 0 adds no hit points.
        Assert.Equal(17, rules.Get_Total_Damage());
        // 200 + 10 (skin) + 10 (orb) + 8 (book); the 210 of a level 1 hero holds 10 for the level,
        // missing here.
        Assert.Equal(228, rules.Get_Total_Hp());
        Assert.Equal((2, 3), (rules.Get_Total_Ele_Dam_Per_1_Fire(), rules.Get_Total_Ele_Dam_Per_0_All()));
        Assert.Equal(17 + 5, rules.Get_Total_Power()); // int(1.5 x 17 / 5) = 5
    }

    [Fact]
    public void The_registry_reads_the_shipped_rows_where_the_kinds_keep_them()
    {
        var rules = Over(new DataManager.GameData());

        Assert.Equal([0, 0, 0, 0, 0, 1, 0, 0], rules.Get_Eq_Datas_by_csv(1, 7));
        Assert.Equal(new int[8], rules.Get_Eq_Datas_by_csv(8, 7));
        Assert.Equal([10, 28, 2, 21, 1, 1, 0, 0], rules.Get_Eq_Datas_by_csv(16, 1));
        // This rule takes the item index first and the kind second, the reverse of
        // Get_Eq_Datas_by_csv. Index 0 of kind 1 answers as item 1.
        Assert.Equal(rules.Get_Rare_Equipment(1, 1), rules.Get_Rare_Equipment(0, 1));
        Assert.Equal(1, rules.Get_Rare_Equipment(5, 20));
        Assert.Equal(shipped.Tables.refMaterial[5].ITEM_RARE, rules.Get_Rare_Equipment(5, 0));
        // The number in the sprite name is not the kind (8 gives 13), and the name ends in the
        // item's grade, not its index.
        Assert.Equal("eq_13_" + shipped.Tables.ref8Charm[12].ITEM_RARE, rules.Get_Eq_Sprite_Name(8, 12));
        Assert.Equal("Empty", rules.Get_String_Name_Equipment(2, 0));
        Assert.Equal("Ash Shortbow", rules.Get_String_Name_Equipment(1, 1));
        Assert.Empty(shipped.Log.Errors);
    }

    [Fact]
    public void Every_item_up_to_each_kinds_cap_has_a_name_and_a_grade_the_screens_know()
    {
        var rules = Over(new DataManager.GameData());
        var breaches = new Breaches();
        for (var kind = 1; kind <= 19; kind++)
        {
            for (var i = 1; i <= rules.Get_Max_Index_Equipment(kind); i++)
            {
                var rare = rules.Get_Rare_Equipment(i, kind);
                // In the pattern "and" binds tighter than "or", and the whole pattern is tested
                // before "||": grades 1 to 7 or 11 to 15 pass, and kind 17 passes with any grade.
                breaches.Require(rare is >= 1 and <= 7 or >= 11 and <= 15 || kind == 17, $"kind {kind}", i, $"grade {rare}");
                breaches.Require(shipped.Tables.refInforText.ContainsKey(rules.Get_Name_Int_Equipment(kind, i)), $"kind {kind}", i, "no name");
            }
        }

        breaches.AssertNone();
    }
}
