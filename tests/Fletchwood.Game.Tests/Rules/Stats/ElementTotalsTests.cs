/*
 * Checks how elemental damage and magic circle bonuses are summed from gear codes, skins and
 * ability levels. FireHero builds a fresh RuleBook per call with one source of each sort, and the
 * tests compare totals with sums whose terms can be traced to its rows.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Stats;

public sealed class ElementTotalsTests
{
    private static RuleBook FireHero()
    {
        var book = new RuleBook(d =>
        {
            // Skin 1 is worn and owned, so it counts twice for fire: its S_A_ELE_VALUE of 7 for
            // wearing it, and rarity 3 + level 2 = 5 for owning it. Skins 2 and 3 give only the
            // owned part.
            d.Equiped_Skin = 1;
            d.Skin_Bool[1] = d.Skin_Bool[2] = d.Skin_Bool[3] = true;
            d.Skin_Plus[1] = 2;
            d.Skin_Plus[3] = 4;
            d.Equiped_3_Glove = 1;
            // Each stone level is worth 2 points, so two levels here give 4.
            d.Ability_Lv[21] = 2; // fire stone, fire
            d.Ability_Lv[30] = 1; // ice stone, fire
            d.Ability_Lv[35] = 1; // light stone, fire
            d.Ability_Lv[40] = 1; // dark stone, fire
            d.Ability_Lv[22] = 5; // fire stone, water
        });
        book.Tables.refSkin[1] = new RefSkin { S_RARE = 3, S_A_ELE_INDEX = 1, S_A_ELE_VALUE = 7 };
        book.Tables.refSkin[2] = new RefSkin { S_RARE = 2, S_A_ELE_INDEX = 2 };
        book.Tables.refSkin[3] = new RefSkin { S_RARE = 1, S_A_ELE_INDEX = 0 };
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 28, ITME_SP_1_VAL = 3, ITME_SP_2_INDEX = 27, ITME_SP_2_VAL = 6 };
        return book;
    }

    [Theory]
    [InlineData(0, 6 + 5)] // the all-element code and the owned no-element skin; no stones
    [InlineData(1, 3 + 7 + 5 + 4 + 2 + 2 + 2)]
    [InlineData(2, 2 + 10)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    public void An_elements_total_adds_its_code_its_skins_and_its_four_stones(int element, int total)
    {
        Assert.Equal(total, FireHero().Rules.Get_Total_Elemental_Damage_Per(element));
    }

    [Fact]
    public void Stones_read_the_first_index_of_their_family_for_element_one_and_any_unknown_element()
    {
        var rules = FireHero().Rules;

        Assert.Equal((4, 4, 4, 10), (rules.Get_Plus_Elemental_Damage_Up_Fire_Stone(0), rules.Get_Plus_Elemental_Damage_Up_Fire_Stone(1),
            rules.Get_Plus_Elemental_Damage_Up_Fire_Stone(9), rules.Get_Plus_Elemental_Damage_Up_Fire_Stone(2)));
        // Fire totals 25, hence 1.25; the 11 points of element 0 are not in it.
        Assert.Equal(1.25f, rules.Get_Total_Elemtal_Dam_Per_with_all_Float(1));
        Assert.Equal(rules.Get_Total_Elemental_Damage_Per(3), rules.Get_Total_Ele_Dam_Per_3_Leaf());
    }

    [Fact]
    public void Magic_circle_bonuses_count_for_circles_one_to_four_only()
    {
        var book = FireHero();
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 21, ITME_SP_1_VAL = 2, ITME_SP_2_INDEX = 24, ITME_SP_2_VAL = 3 };
        book.Record.Ability_Lv[4] = 1;
        var rules = book.Rules;

        // Code 21 feeds circle 1 and code 24 circle 4. Circle 0 answers like circle 1, circle 5
        // gives 0.
        Assert.Equal((2, 2, 3, 0), (rules.Get_Plus_Rune(0), rules.Get_Plus_Rune(1), rules.Get_Plus_Rune(4), rules.Get_Plus_Rune(5)));
        Assert.Equal((2, 4), (rules.Get_Total_1_Rune1(), rules.Get_Total_4_Rune4()));
        // Circle 4 totals 3 from the glove and 1 from the ability; at 50 hit points a point that
        // is 200.
        Assert.Equal(200, rules.Get_Default_Rune4_Hp());
    }
}
