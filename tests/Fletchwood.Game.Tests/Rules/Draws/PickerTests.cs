/*
 * Pins how a random item of a wanted rarity is chosen. The pickers draw an index, look at its
 * table row and draw again until a row matches, giving item 1 and a logged error when the tries
 * run out. The tests fill a few rows, call a picker and check the answer together with the draws
 * it asked for.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Draws;

[Collection(GameCollection.Name)]
public sealed class PickerTests
{
    [Fact]
    public void A_picker_answers_only_items_of_the_rarity()
    {
        using var game = new RulesGame();
        for (var i = 1; i <= 100; i++)
        {
            // Rarities cycle with the index, so rarity 3 sits on 2, 8, 14 and so on up to 98:
            // seventeen rows, enough to expect more than ten different picks in 200 tries.
            game.Tables.refWeapon[i] = new RefWeapon { ITEM_RARE = (i % 6) + 1 };
        }

        var picked = Enumerable.Range(0, 200).Select(_ => game.Rules.Get_Bow_Index_By_Rare(3)).ToHashSet();

        Assert.All(picked, i => Assert.Equal(3, game.Tables.refWeapon[i].ITEM_RARE));
        Assert.True(picked.Count > 10);
        // The upper bound is exclusive, so 101 lets item 100 be drawn, and starting at 1 keeps row
        // 0 out.
        Assert.All(game.Draws.IntRanges, r => Assert.Equal((1, 101), r));
    }

    [Fact]
    public void Gear_pickers_also_match_the_item_type_and_earrings_do_not()
    {
        using var game = new RulesGame();
        for (var i = 1; i <= 30; i++)
        {
            // Row 17 alone has type 0, so a picker that ignored the type would soon return another
            // helmet. Earrings are asked with types 5 and 0 and must answer 9 both times.
            game.Tables.ref10Helmet[i] = new Ref10Helmet { ITEM_RARE = 2, ITEM_TYPE = i == 17 ? 0 : 1 };
            game.Tables.ref18Earing[i] = new Ref18Earing { ITEM_RARE = i == 9 ? 3 : 1 };
        }

        Assert.Equal(17, game.Rules.Get_Index_Eq_By_Type_Rare(10, 2, 0));
        Assert.Equal(17, game.Rules.Get_10_Helmet_Index_By_Rare(2, 0));
        Assert.Equal(9, game.Rules.Get_Index_Eq_By_Type_Rare(18, 3, 5));
        Assert.Equal(9, game.Rules.Get_18_Earing_Index_By_Rare(3, 0));
    }

    [Fact]
    public void The_material_picker_draws_only_drawable_materials_up_to_its_cap()
    {
        using var game = new RulesGame();
        game.Tables.refMaterial[40] = new RefMaterial { ITEM_RARE = 2, ITEM_CAN_DRAW = 0 };
        game.Tables.refMaterial[41] = new RefMaterial { ITEM_RARE = 2, ITEM_CAN_DRAW = 1 };
        // This row matches rarity 4 and may be drawn, but lies past the highest index the picker
        // tries, so the search ends at item 1 with the error.
        game.Tables.refMaterial[150] = new RefMaterial { ITEM_RARE = 4, ITEM_CAN_DRAW = 1 };

        Assert.Equal(41, game.Rules.Get_Material_Index_By_Rare(2));
        Assert.Empty(game.Log.Errors);
        Assert.Equal(1, game.Rules.Get_Material_Index_By_Rare(4));
        Assert.Contains("Unlimit Bug", game.Log.Errors);
    }

    [Fact]
    public void A_rarity_no_row_has_gives_item_1_after_every_try()
    {
        using var game = new RulesGame();
        game.Tables.refSkin[5] = new RefSkin { S_RARE = 2 };

        Assert.Equal(1, game.Rules.Get_Skin_Index_By_Rare(6));
        // The search stops after 10000 draws; without that limit a rarity missing from the table
        // would loop forever. The error is logged once, not per try.
        Assert.Equal(10000, game.Draws.Taken);
        Assert.Equal(["Unlimit Bug"], game.Log.Errors);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(17)]
    [InlineData(0)]
    public void Kinds_without_a_picker_give_item_1_without_drawing(int kind)
    {
        using var game = new RulesGame();
        Assert.Equal(1, game.Rules.Get_Index_Eq_By_Type_Rare(kind, 3, 0));
        Assert.Equal(0, game.Draws.Taken);
    }

    [Fact]
    public void A_random_choice_keeps_the_index_and_its_count_together()
    {
        using var game = new RulesGame();
        // The first call takes 2, so it returns the third item with the third count; the second
        // call takes 0. One draw per call keeps the pair matched, where two draws could join an
        // item with another item's count.
        game.Draws.Then(2, 0);

        Assert.Equal([30, 3], game.Rules.Random_Get_Select([10, 20, 30], [1, 2, 3]));
        Assert.Equal(10, game.Rules.Random_Get_Select_One([10, 20, 30]));
        Assert.Equal([(0, 3), (0, 3)], game.Draws.IntRanges);
    }
}
