/*
 * Checks the twelve-number preview of what a dungeon can drop, asked for by dungeon mode and stage
 * number. Each test fills the few table rows its mode reads in a new game, calls the rule and
 * compares the whole array, so an unused slot must be zero too. The collection attribute keeps
 * these tests from running in parallel with the other classes of the same collection.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Drops;

[Collection(GameCollection.Name)]
public sealed class PreviewTests
{
    /// <summary>
    /// Mostly distinct rarities per material let slot 9 show which material row was read, for
    /// example 5 for material 144.
    /// </summary>
    private static RulesGame WithMaterials()
    {
        var game = new RulesGame();
        foreach (var (index, rare) in new[] { (3, 1), (24, 2), (140, 3), (141, 3), (142, 4), (143, 4), (144, 5), (147, 2) })
        {
            game.Tables.refMaterial[index] = new RefMaterial { ITEM_RARE = rare };
        }

        return game;
    }

    // Slots: kinds 0 to 2, indices 3 to 5, percents 6 to 8, rarities 9 to 11.
    [Fact]
    public void The_stage_dungeon_names_its_material_and_two_items()
    {
        using var game = WithMaterials();
        game.Tables.refStage_1[12] = new RefStage_1
        {
            STAGE_DROP_MAT1_INDEX = 24,
            STAGE_DROP_MAT1_PER = 30,
            STAGE_DROP_MAT2_TYPE = 3,
            STAGE_DROP_MAT2_INDEX = 7,
            STAGE_DROP_MAT2_PER = 2.5f,
            STAGE_DROP_MAT3_TYPE = 8,
            STAGE_DROP_MAT3_INDEX = 40,
            STAGE_DROP_MAT3_PER = 0.5f,
        };
        game.Tables.ref3Glove[7] = new Ref3Glove { ITEM_RARE = 4 };
        game.Tables.ref8Charm[40] = new Ref8Charm { ITEM_RARE = 5 };

        // Read by column, item 7 of kind 3 drops at 2.5 percent with rarity 4, which comes from
        // the glove table and not from the stage row.
        Assert.Equal([0, 3, 8, 24, 7, 40, 30, 2.5f, 0.5f, 2, 4, 5], game.Rules.Get_Dungeon_UI_Data_DropItem(1, 12));
    }

    [Fact]
    public void Item_dungeons_show_the_rows_material_and_a_random_item_of_their_kind()
    {
        using var game = WithMaterials();
        game.Tables.refStage_2[3] = new RefStage_2 { STAGE_DROP_MAT1_INDEX = 3, STAGE_DROP_MAT1_PER = 60, STAGE_DROP_EQ_RARE = 4, STAGE_DROP_EQ_PER = 12 };
        game.Tables.refStage_8[3] = new RefStage_8 { STAGE_DROP_MAT1_INDEX = 3, STAGE_DROP_EQ_RARE = 5, STAGE_DROP_EQ_PER = 8 };
        game.Tables.refStage_11[3] = new RefStage_11 { STAGE_DROP_EQ_RARE = 6, STAGE_DROP_EQ_PER = 1.5f };

        // Index 0 beside kind 6 stands for the random item, whose rarity 4 comes from the stage
        // row because no single item is named.
        Assert.Equal([0, 6, 0, 3, 0, 0, 60, 12, 0, 1, 4, 0], game.Rules.Get_Dungeon_UI_Data_DropItem(2, 3));
        // The row's material 3 does not appear here: mode 8 gives material 142 at 100 percent.
        Assert.Equal([0, 16, 0, 142, 0, 0, 100, 8, 0, 4, 5, 0], game.Rules.Get_Dungeon_UI_Data_DropItem(8, 3));
        // One equipment chance and rarity serve both kinds 1 and 2, so 1.5 and 6 appear twice.
        Assert.Equal([0, 1, 2, 144, 0, 0, 100, 1.5f, 1.5f, 5, 6, 6], game.Rules.Get_Dungeon_UI_Data_DropItem(11, 3));
    }

    [Fact]
    public void The_artifact_and_trial_dungeons_drop_item_number_stage()
    {
        using var game = WithMaterials();
        game.Tables.ref9Artipact[5] = new Ref9Artipact { ITEM_RARE = 3 };
        game.Tables.refStage_10[5] = new RefStage_10 { STAGE_DROP_MAT1_INDEX = 24, STAGE_DROP_MAT1_PER = 40, STAGE_DROP_EQ_RARE = 2 };

        // No stage row is set up for mode 6; the stage number 5 is itself the item index, and
        // rarity 3 is read from that item.
        Assert.Equal([0, 9, 0, 141, 5, 0, 100, 100, 0, 3, 3, 0], game.Rules.Get_Dungeon_UI_Data_DropItem(6, 5));
        Assert.Equal([0, 17, 0, 24, 5, 0, 40, 100, 0, 2, 2, 0], game.Rules.Get_Dungeon_UI_Data_DropItem(10, 5));
    }

    [Fact]
    public void Stone_dungeons_show_one_certain_material_and_other_modes_nothing()
    {
        using var game = WithMaterials();
        float[] nothing = new float[12];

        Assert.Equal([0, 0, 0, 140, 0, 0, 100, 0, 0, 3, 0, 0], game.Rules.Get_Dungeon_UI_Data_DropItem(4, 9));
        Assert.Equal([0, 0, 0, 147, 0, 0, 100, 0, 0, 2, 0, 0], game.Rules.Get_Dungeon_UI_Data_DropItem(5, 1));
        Assert.Equal(nothing, game.Rules.Get_Dungeon_UI_Data_DropItem(0, 1));
        Assert.Equal(nothing, game.Rules.Get_Dungeon_UI_Data_DropItem(12, 1));
        // A stage number without a row here gives twelve zeros instead of an exception.
        Assert.Equal(nothing, game.Rules.Get_Dungeon_UI_Data_DropItem(7, 99));
    }
}
