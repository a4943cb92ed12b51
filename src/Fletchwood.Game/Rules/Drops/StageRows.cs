using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Rules.Drops;

/// <summary>The stage row of a dungeon mode, and the columns that only some modes' rows carry.</summary>
internal static class StageRows
{
    /// <summary>The row of the stage in the mode's table; null for mode 5 (no table), a mode outside 1 to 11 or a missing stage.</summary>
    public static RefStageBattle? Row(DataTableManager t, int mode_, int stage_) => mode_ switch
    {
        DungeonModes.STAGES => t.refStage_1.GetValueOrDefault(stage_),
        DungeonModes.PETS => t.refStage_2.GetValueOrDefault(stage_),
        DungeonModes.RINGS => t.refStage_3.GetValueOrDefault(stage_),
        DungeonModes.TOWER => t.refStage_4.GetValueOrDefault(stage_),
        DungeonModes.ARTIFACTS => t.refStage_6.GetValueOrDefault(stage_),
        DungeonModes.NECKLACES => t.refStage_7.GetValueOrDefault(stage_),
        DungeonModes.ORBS => t.refStage_8.GetValueOrDefault(stage_),
        DungeonModes.LABYRINTH_1 => t.refStage_9.GetValueOrDefault(stage_),
        DungeonModes.TRIALS => t.refStage_10.GetValueOrDefault(stage_),
        DungeonModes.LABYRINTH_2 => t.refStage_11.GetValueOrDefault(stage_),
        _ => null,
    };

    /// <summary>The full rarity of the stage's equipment drop; 0 where the row has none.</summary>
    public static int EqRare(RefStageBattle row) => row switch
    {
        RefStageItemKind k => k.STAGE_DROP_EQ_RARE,
        RefStageRarityBand b => b.STAGE_DROP_EQ_RARE,
        RefStage_10 a => a.STAGE_DROP_EQ_RARE,
        _ => 0,
    };

    /// <summary>The percent of the stage's equipment drop; 0 where the row has none.</summary>
    public static float EqPer(RefStageBattle row) => row switch
    {
        RefStageItemKind k => k.STAGE_DROP_EQ_PER,
        RefStageRarityBand b => b.STAGE_DROP_EQ_PER,
        RefStage_10 a => a.STAGE_DROP_EQ_PER,
        _ => 0,
    };
}
