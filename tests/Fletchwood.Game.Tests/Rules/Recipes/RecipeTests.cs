/*
 * Pins the arrays the rule book returns for crafting, dismantling, orbs and magic arrow stats,
 * along with the stock check and the titles of the craft tabs. A test opens a RulesGame, whose
 * scene has empty tables and a fresh record, adds the rows, stock or texts the rule reads, and
 * compares complete arrays, so the order of the numbers is fixed too. Kinds, rarities and levels
 * outside the known ones have fallback results, and those are expected values here as well.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Recipes;

/// <summary>
/// RulesGame reaches its scene through static instances. xUnit runs the classes of one collection
/// one after another, so they cannot replace each other's scene midway.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class RecipeTests
{
    /// <summary>
    /// The third number is a base of the kind plus the rarity: 20 + 4 = 24 for kind 1, 25 + 2 = 27
    /// for kind 2. The rarity 6 rows end in 250, 20, 10, 50000000, and so do rarity 7 and kind 13,
    /// even though the latter is asked for at rarity 1.
    /// </summary>
    public static TheoryData<int, int, int[]> Crafts => new()
    {
        { 1, 1, [1, 10, 21, 1, 500] },
        { 1, 4, [6, 25, 24, 15, 1000000] },
        { 2, 2, [3, 25, 27, 4, 10000] },
        { 4, 3, [2, 50, 48, 10, 100000] },
        { 10, 3, [2, 50, 48, 10, 100000] },
        { 6, 5, [9, 100, 40, 20, 10000000] },
        { 16, 6, [9, 250, 20, 10, 50000000] },
        { 3, 6, [10, 250, 20, 10, 50000000] },
        { 13, 1, [6, 250, 20, 10, 50000000] },
        { 1, 7, [6, 250, 20, 10, 50000000] },
    };

    [Theory]
    [MemberData(nameof(Crafts))]
    public void Every_craftable_kind_follows_one_pattern_by_rarity(int kind, int rare, int[] recipe)
    {
        using var game = new RulesGame();
        Assert.Equal(recipe, game.Rules.GetData_Craft_Equipments(kind, rare));
    }

    [Fact]
    public void The_named_kind_recipes_are_the_kinds_of_the_general_one()
    {
        using var game = new RulesGame();
        var r = game.Rules;
        // Matched by position with the kind numbers below, so an entry added to one array needs
        // its partner at the same place in the other.
        Func<int, int[]>[] named =
        [
            r.GetData_Craft_Bow, r.GetData_Craft_Arrow, r.GetData_Craft_Glove, r.GetData_Craft_Belt, r.GetData_Craft_Ring, r.GetData_Craft_Pet,
            r.GetData_Craft_Helmet, r.GetData_Craft_Armor, r.GetData_Craft_Shoes, r.GetData_Craft_Necklass, r.GetData_Craft_Orbs,
        ];
        int[] kinds = [1, 2, 3, 4, 5, 6, 10, 11, 14, 15, 16];
        for (var i = 0; i < kinds.Length; i++)
        {
            Assert.Equal(r.GetData_Craft_Equipments(kinds[i], 4), named[i](4));
        }

        Assert.Equal(r.GetData_Craft_Belt(3), r.GetData_Craft_Helmet(3));
    }

    /// <summary>
    /// Targets 6 and 10 come from the material five lower at 100 apiece, while 12, 16, 57 and 60
    /// take ten of their direct predecessor. Targets 11 and 1 show the fallback of ten of material
    /// 11 for 1000.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 100, 10000)]
    [InlineData(10, 5, 100, 10000)]
    [InlineData(12, 11, 10, 200)]
    [InlineData(16, 15, 10, 5000000)]
    [InlineData(57, 56, 10, 2000)]
    [InlineData(60, 59, 10, 5000000)]
    [InlineData(11, 11, 10, 1000)]
    [InlineData(1, 11, 10, 1000)]
    public void A_material_is_made_from_the_one_below_it(int target, int source, int count, int gold)
    {
        using var game = new RulesGame();
        Assert.Equal([source, count, gold], game.Rules.GetData_Craft_Material(target));
    }

    [Fact]
    public void A_caller_may_change_a_recipe_without_changing_the_next_one()
    {
        using var game = new RulesGame();
        // These three calls hit fallback results, the likeliest to be one shared array.
        // Overwriting the first number and asking again proves that each call hands out an array
        // of its own.
        game.Rules.GetData_Craft_Material(99)[0] = 7;
        game.Rules.GetData_Craft_Equipments(13, 1)[0] = 7;
        game.Rules.GetData_Skill_Orbs_Material(0, 9, 2)[0] = 7;

        Assert.Equal(11, game.Rules.GetData_Craft_Material(99)[0]);
        Assert.Equal(6, game.Rules.GetData_Craft_Equipments(13, 1)[0]);
        Assert.Equal(1, game.Rules.GetData_Skill_Orbs_Material(0, 9, 2)[0]);
    }

    [Fact]
    public void Dismantling_gives_back_by_kind_and_rarity_and_other_kinds_give_glove_materials()
    {
        using var game = new RulesGame();
        game.Tables.ref10Helmet[4] = new Ref10Helmet { ITEM_RARE = 2 };
        // Pets are kind 6 although their table is numbered 15, so this row answers the call for
        // kind 6, item 8.
        game.Tables.ref15Pet[8] = new Ref15Pet { ITEM_RARE = 6 };
        game.Tables.refWeapon[3] = new RefWeapon { ITEM_RARE = 1 };
        game.Tables.refArrow[5] = new RefArrow { AR_RARE = 4 };
        game.Tables.ref5Ring[2] = new Ref5Ring { ITEM_RARE = 5 };

        // The third number is 10 plus the rarity read from the row: 12 for rarity 2 here, then 16
        // and 15 for rarities 6 and 5.
        Assert.Equal([5, 33, 12, 5, 1, 1], game.Rules.Get_Break_Material_Equipment(10, 4));
        Assert.Equal([9, 20, 16, 50, 5, 1], game.Rules.Get_Break_Material_Equipment(6, 8));
        Assert.Equal([9, 20, 15, 20, 1, 1], game.Rules.Get_Break_Material_Equipment(5, 2));

        // Material B is one above the craft series' material of the same rarity.
        Assert.Equal([1, 22, 11, 2, 1, 1], game.Rules.Get_Break_Material_Bow(3));
        // Arrow crafting counts up from 25, which makes 29 at rarity 4, so dismantling gives 30.
        Assert.Equal([8, 30, 14, 5, 1, 1], game.Rules.Get_Break_Material_Arrow(5));
    }

    [Fact]
    public void A_rarity_outside_the_table_breaks_into_one_of_each()
    {
        using var game = new RulesGame();
        // Rarities 7 and 0 lie on either side of the table. The first number still follows the
        // kind, 10 or 2, but the third falls back to 11 and the three amounts to 1.
        game.Tables.ref3Glove[1] = new Ref3Glove { ITEM_RARE = 7 };
        game.Tables.ref4Belt[1] = new Ref4Belt { ITEM_RARE = 0 };

        Assert.Equal([10, 38, 11, 1, 1, 1], game.Rules.Get_Break_Material_Equipment(3, 1));
        Assert.Equal([2, 46, 11, 1, 1, 1], game.Rules.Get_Break_Material_Equipment(4, 1));
    }

    /// <summary>
    /// For orbs 1 to 5 the two swapped materials are 60 + orb and 55 + rarity. Above rarity 1 the
    /// main amount is 10 × rarity², so rarity 3 gives 90, half of it 45, and a price of 50 × 90 =
    /// 4500. The sixth number is rarity + 1 for skills but rarity² + 1 for potions. Orbs 0 and 6
    /// get a fallback in which nothing is swapped.
    /// </summary>
    public static TheoryData<int, int, int[], int[]> Orbs => new()
    {
        { 2, 3, [2, 62, 58, 90, 45, 4, 4500], [2, 58, 62, 90, 45, 10, 4500] },
        { 5, 1, [5, 65, 56, 10, 1, 1, 500], [5, 56, 65, 10, 1, 1, 500] },
        { 1, 5, [1, 61, 60, 250, 125, 6, 12500], [1, 60, 61, 250, 125, 26, 12500] },
        { 0, 1, [1, 21, 56, 10, 1, 1, 1000], [1, 21, 56, 10, 1, 1, 1000] },
        { 6, 3, [1, 21, 56, 10, 10, 1, 1000], [1, 21, 56, 10, 10, 1, 1000] },
    };

    [Theory]
    [MemberData(nameof(Orbs))]
    public void Skill_and_potion_orbs_swap_their_second_and_third_materials(int orb, int rare, int[] skill, int[] potion)
    {
        using var game = new RulesGame();
        Assert.Equal(skill, game.Rules.GetData_Skill_Orbs_Material(4, orb, rare));
        Assert.Equal(potion, game.Rules.GetData_Potion_Orbs_Material(2, orb, rare));
    }

    /// <summary>
    /// From level 1 the price is 500 × level², so level 19 costs 180500. The fourth number is 10 ×
    /// level up to 19, then level² times a band factor: 1 at 20, 4 at 40, 6 at 60, 8 at 89, 10 at
    /// 95. The fifth is half of it, cut to a whole number, as 5 gives 2 at level 0. The third
    /// number rises by one with each band, from 11 to 16.
    /// </summary>
    public static TheoryData<int, int, int[]> MagicArrowOrbs => new()
    {
        { 3, 0, [3, 56, 11, 5, 2, 1, 250] },
        { 2, 1, [2, 56, 11, 10, 5, 2, 500] },
        { 2, 19, [2, 56, 11, 190, 95, 20, 180500] },
        { 2, 20, [2, 56, 12, 400, 200, 21, 200000] },
        { 4, 40, [4, 56, 13, 6400, 3200, 41, 800000] },
        { 4, 60, [4, 56, 14, 21600, 10800, 61, 1800000] },
        { 4, 89, [4, 56, 15, 63368, 31684, 90, 3960500] },
        { 5, 95, [5, 56, 16, 90250, 45125, 9026, 4512500] },
        { 9, 100, [1, 56, 11, 10, 10, 1, 5000000] },
    };

    [Theory]
    [MemberData(nameof(MagicArrowOrbs))]
    public void A_magic_arrow_stat_costs_by_its_level_band(int orb, int lv, int[] price)
    {
        using var game = new RulesGame();
        Assert.Equal(price, game.Rules.GetData_MagicArrow_Orbs_Material(orb, lv));
    }

    [Fact]
    public void A_material_named_twice_is_tested_against_each_count_alone()
    {
        using var game = new RulesGame();
        game.Record.Material_Have[5] = 10;
        game.Record.Material_Have[33] = 4;

        // Material 33 is asked for twice at 4 each with only 4 in stock, and this passes because
        // the two needs are not added up.
        Assert.True(game.Rules.Check_Material_Up(5, 33, 33, 10, 4, 4));
        Assert.False(game.Rules.Check_Material_Up(5, 33, 33, 11, 4, 4));
        Assert.False(game.Rules.Check_Material_Up(5, 33, 11, 10, 4, 1));
        // An index as high as 500 must answer false and not throw.
        Assert.False(game.Rules.Check_Material_Up(5, 33, 500, 10, 4, 1));
    }

    [Fact]
    public void Craft_tabs_name_their_kind_in_green_inside_the_craft_heading()
    {
        using var game = new RulesGame();
        game.Text(19, "Craft").Text(22, "Material").Text(49, "Bow").Text(50, "Orbs");

        Assert.Equal("Craft ([99ff00]Bow[-])", game.Rules.GetName_Craft_Eq_By_tap(0));
        Assert.Equal("Craft ([99ff00]Orbs[-])", game.Rules.GetName_Craft_Eq_By_tap(10));
        // A tab past the last one keeps the heading and the colour tags around an empty name, and
        // logs no error.
        Assert.Equal("Craft ([99ff00][-])", game.Rules.GetName_Craft_Eq_By_tap(11));
        Assert.Equal("Craft ([99ff00]Material[-])", game.Rules.GetName_Craft_Mat_By_tap(5));
        Assert.Equal("Craft ([99ff00][-])", game.Rules.GetName_Craft_Mat_By_tap(6));
        Assert.Empty(game.Log.Errors);
    }
}
