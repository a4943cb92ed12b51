/*
 * Pins how collections are judged held, levelled, counted as ready and priced. Each test builds a
 * RuleBook, whose lambda fills the player's record, then writes table rows and compares the
 * answers of Rules with sums worked out by hand. Rules reads the record and tables when asked, so
 * a test may change either after building the book and ask again. Bonuses are looked up by stat
 * code: the tests use code 1 for damage and code 5 for hit points.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Collections;

public sealed class CollectionTests
{
    [Fact]
    public void A_skin_collection_holds_while_every_skin_it_names_is_owned_and_a_row_of_zeros_always_holds()
    {
        // Row 1 names skins 4 and 9 and the record owns just 4, so its 30 must stay out. Row 2
        // names no skin and therefore holds, which leaves one active collection and a bonus of 7.
        var book = new RuleBook(d => d.Skin_Bool[4] = true);
        book.Tables.refSkinCollect[1] = new RefSkinCollect { S_SCO_S1 = 4, S_SCO_S3 = 9, S_SCO_SP_INDEX = 5, S_SCO_SP_VALUE = 30 };
        book.Tables.refSkinCollect[2] = new RefSkinCollect { S_SCO_SP_INDEX = 5, S_SCO_SP_VALUE = 7 };
        Assert.Equal((false, true, 1, 7), (book.Rules.Check_Skin_Collection_Have(1), book.Rules.Check_Skin_Collection_Have(2),
            book.Rules.Check_Skin_Collection_Now_On(), book.Rules.GetData_All_Collection_Sp_Data(5)));

        // Owning skin 9 completes row 1, so the same book must now answer 30 + 7 = 37; a total
        // kept from the first reading would still say 7.
        book.Record.Skin_Bool[9] = true;
        Assert.Equal(37, book.Rules.Get_Data_Skin_Collection_Data_All()[5]);
    }

    [Fact]
    public void Levelled_collections_give_their_bonus_times_one_plus_the_level()
    {
        var book = new RuleBook(d =>
        {
            d.MONSTER_COLLECTION[3] = true;
            d.MONSTER_COLLECTION_LV[3] = 10;
            d.MATERIAL_COLLECTION[2] = true;
            d.MATERIAL_COLLECTION_LV[2] = 4;
            d.MATERIAL_COLLECTION_LV[5] = 9; // not registered
        });
        book.Tables.refMonCollect[3] = new RefMonCollect { S_SCO_SP_INDEX = 1, S_SCO_SP_VALUE = 3 };
        book.Tables.refMatCollect[2] = new RefMatCollect { S_SCO_SP_INDEX = 1, S_SCO_SP_VALUE = 2 };
        book.Tables.refMatCollect[5] = new RefMatCollect { S_SCO_SP_INDEX = 1, S_SCO_SP_VALUE = 100 };

        // The value is multiplied by one plus the level: 3 * (1 + 10) = 33. Material row 2 adds 2
        // * (1 + 4) = 10 below, while row 5 would add 100 * (1 + 9) = 1000 if its level counted
        // without registration.
        Assert.Equal(33, book.Rules.Get_Data_Mon_Collection_Data_All()[1]);
        Assert.Equal(33 + 10, book.Rules.GetData_All_Collection_Sp_Data(1));
        Assert.Equal(43, book.Rules.Get_Total_Plus_Damage());
    }

    [Fact]
    public void A_registered_equipment_2_collection_raises_the_heros_hit_points()
    {
        var book = new RuleBook(d => d.EQ2_COLLECTION[6] = true);
        book.Tables.refEq2Collect[6] = new RefEq2Collect { S_SCO_SP_INDEX = 5, S_SCO_SP_VALUE = 40 };
        // The same index and stat code in the neighbouring table shows that each equipment table
        // is tied to its own registration flags; a mix-up would add 1000.
        book.Tables.refEqCollect[6] = new RefEqCollect { S_SCO_SP_INDEX = 5, S_SCO_SP_VALUE = 1000 }; // not registered

        Assert.Equal(40, book.Rules.GetData_All_Collection_Sp_Data(5));
        // With 40 from the collection, the other 200 is what this otherwise plain record gives.
        Assert.Equal(240, book.Rules.Get_Total_Hp());
        Assert.Equal((0, 1), (book.Rules.Check_Eq_Collection_Now_On(), book.Rules.Check_Eq2_Collection_Now_On()));
    }

    [Fact]
    public void Ready_counts_take_the_star_grade_skip_registered_rows_and_ask_monster_souls_but_not_materials()
    {
        var book = new RuleBook(d =>
        {
            d.SOUL_MONSTER[7] = 20;
            d.MONSTER_COLLECTION[3] = true;
        });
        for (var i = 1; i <= 4; i++)
        {
            // Each row differs from row 1 in one respect at most, so a wrong count points at one
            // condition. All of them ask 50 of material 1, which the test never grants, yet rows 1
            // and 4 must still count as ready.
            book.Tables.refMonCollect[i] = new RefMonCollect { S_SCO_RARE = i == 4 ? 2 : 1, S_SCO_MON_INDEX = 7, S_SCO_MON_NUM = i == 2 ? 21 : 20, S_SCO_MAT_INDEX = 1, S_SCO_MAT_NUM = 50 };
        }

        // Row 1 is ready, row 2 lacks a soul, row 3 is registered, row 4 has another star.
        Assert.Equal((1, 1, 0), (book.Rules.Check_Red_On_MonCL_Numb(1), book.Rules.Check_Red_On_MonCL_Numb(2), book.Rules.Check_Red_On_MonCL_Numb(3)));
    }

    [Fact]
    public void Bow_equipment_and_material_collections_are_ready_when_every_spare_copy_they_ask_is_there()
    {
        var book = new RuleBook(d =>
        {
            d.Weapon_Have[2] = 1;
            d.Arrow_Have[5] = 3;
            d.Eq_14_Shoes_Have[4] = 2;
            d.Material_Have[10] = 99;
        });
        // Both arrow slots name arrow 5, asking 3 and 4. With three in stock the second slot fails
        // and the row is not ready.
        book.Tables.refBowCollect[1] = new RefBowCollect { S_SCO_RARE = 3, S_SCO_BOW_INDEX = 2, S_SCO_BOW_NUM = 1, S_SCO_AR1_INDEX = 5, S_SCO_AR1_NUM = 3, S_SCO_AR2_INDEX = 5, S_SCO_AR2_NUM = 4 };
        book.Tables.refEq2Collect[1] = new RefEq2Collect { S_SCO_RARE = 3, S_SCO_EQ3_INDEX = 4, S_SCO_EQ3_NUM = 2 };
        book.Tables.refMatCollect[1] = new RefMatCollect { S_SCO_RARE = 3, S_SCO_M1_INDEX = 10, S_SCO_M1_NUM = 99, S_SCO_M4_INDEX = 10, S_SCO_M4_NUM = 99 };
        Assert.Equal((0, 1, 1, 0), (book.Rules.Check_Red_On_BowCL_Numb(3), book.Rules.Check_Red_On_Eq2CL_Numb(3), book.Rules.Check_Red_On_MatCL_Numb(3), book.Rules.Check_Red_On_EqCL_Numb(3)));

        // Four arrows satisfy both slots because each is compared with the stock separately; seven
        // are not needed. The material row above shows the same with two slots of 99 against a
        // stock of 99.
        book.Record.Arrow_Have[5] = 4;
        Assert.Equal(1, book.Rules.Check_Red_On_BowCL_Numb(3));
    }

    /// <summary>
    /// Both costs scale with level + 1, and souls by a further ten: at level 3, 5 * 4 = 20
    /// materials and 2 * 4 * 10 = 80 souls.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0, 5, 20)]
    [InlineData(5, 2, 3, 20, 80)]
    public void A_monster_collection_level_up_costs_materials_and_ten_times_the_souls(int materials, int souls, int level, int needMaterials, int needSouls)
    {
        var rules = new RuleBook().Rules;

        Assert.Equal(needMaterials, rules.Get_Data_Need_Material_MonCL_upgrade(materials, level));
        Assert.Equal(needSouls, rules.Get_Data_Need_Monster_MonCL_upgrade(souls, level));
    }

    [Fact]
    public void Material_collection_costs_grow_with_the_square_of_the_level_and_bonuses_linearly()
    {
        var rules = new RuleBook().Rules;

        // The factor is 1 + level * level, so a base of 3 gives 3 * 1, 3 * 2, 3 * 5 and 3 * 10.
        // Level 0 still costs the full base.
        Assert.Equal([3, 6, 15, 30], new[] { 0, 1, 2, 3 }.Select(lv => rules.Get_Data_Need_Material_MatCL_upgrade(3, lv)));
        Assert.Equal((12, 12, 10, 20), (rules.Get_Data_Mon_Collection_Plus_By_Lv(3, 4), rules.Get_Data_Mat_Collection_Plus_By_Lv(4, 3), rules.Get_Max_Lv_MonCL(1), rules.Get_Max_Lv_MatCL(1)));
    }
}
