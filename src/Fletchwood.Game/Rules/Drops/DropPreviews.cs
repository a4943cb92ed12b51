using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Rules.Drops;

/// <summary>The reward card of a dungeon stage: one material slot and up to two item slots.</summary>
internal static class DropPreviews
{
    private const float Certain = 100;
    private const int MaterialSlot = 0;
    private const int FirstItemSlot = 1;

    /// <summary>How a mode's item slots are filled.</summary>
    private enum Items
    {
        /// <summary>A random item at the row's percent and full rarity.</summary>
        RowOdds,

        /// <summary>Item number = stage, certain, at the row's full rarity.</summary>
        StageItem,

        /// <summary>Item number = stage, certain, at that item's own rarity; no row is read.</summary>
        StageItemOwnRarity,
    }

    /// <summary>A mode: its fixed material (null: the row's first material and percent), its item kinds and how they fill.</summary>
    private sealed record Mode(int? Material, int[] Kinds, Items Fill = Items.RowOdds);

    private static readonly Dictionary<int, Mode> Modes = new()
    {
        [DungeonModes.PETS] = new(null, [EQ_TYPE.PET]),
        [DungeonModes.RINGS] = new(null, [EQ_TYPE.RING]),
        [DungeonModes.TOWER] = new(MaterialCodes.FIRE_STONE, []),
        [DungeonModes.CHEST_KING] = new(MaterialCodes.MANA_STONE, []),
        [DungeonModes.ARTIFACTS] = new(MaterialCodes.ICE_STONE, [EQ_TYPE.ARTIFACT], Items.StageItemOwnRarity),
        [DungeonModes.NECKLACES] = new(MaterialCodes.TB_DRAW_STONE, [EQ_TYPE.NECKLACE]),
        [DungeonModes.ORBS] = new(MaterialCodes.TB_DRAW_STONE, [EQ_TYPE.ORBS]),
        [DungeonModes.LABYRINTH_1] = new(MaterialCodes.LIGHT_STONE, [EQ_TYPE.BOW, EQ_TYPE.ARROW]),
        [DungeonModes.TRIALS] = new(null, [EQ_TYPE.ADVENTURER], Items.StageItem),
        [DungeonModes.LABYRINTH_2] = new(MaterialCodes.DARK_STONE, [EQ_TYPE.BOW, EQ_TYPE.ARROW]),
    };

    /// <summary>A fresh <see cref="Dungeon_Drop_Preview"/>; all zeros for another mode or a missing row.</summary>
    public static float[] Preview(DataBaseScript rules, int mode_, int stage_)
    {
        var preview = new float[Dungeon_Drop_Preview.Length];
        var row = StageRows.Row(rules.Tables, mode_, stage_);
        if (mode_ == DungeonModes.STAGES)
        {
            if (row is RefStage_1 named)
            {
                StageDungeon(rules, preview, named);
            }

            return preview;
        }

        if (!Modes.TryGetValue(mode_, out var mode) || (row is null && NeedsRow(mode)))
        {
            return preview;
        }

        if (mode.Material is { } material)
        {
            Slot(preview, MaterialSlot, EQ_TYPE.MATERIAL, material, Certain, rules.Get_Rare_Material(material));
        }
        else
        {
            Slot(preview, MaterialSlot, EQ_TYPE.MATERIAL, row!.STAGE_DROP_MAT1_INDEX, row.STAGE_DROP_MAT1_PER, rules.Get_Rare_Material(row.STAGE_DROP_MAT1_INDEX));
        }

        for (var s = 0; s < mode.Kinds.Length; s++)
        {
            var kind = mode.Kinds[s];
            var (index, percent, rare) = mode.Fill switch
            {
                Items.StageItem => (stage_, Certain, StageRows.EqRare(row!)),
                Items.StageItemOwnRarity => (stage_, Certain, rules.Get_Rare_Equipment(stage_, kind)),
                _ => (0, StageRows.EqPer(row!), StageRows.EqRare(row!)),
            };
            Slot(preview, s + FirstItemSlot, kind, index, percent, rare);
        }

        return preview;
    }

    private static bool NeedsRow(Mode mode) => mode.Material is null || (mode.Kinds.Length > 0 && mode.Fill != Items.StageItemOwnRarity);

    /// <summary>Mode 1 names its material and both items in the row.</summary>
    private static void StageDungeon(DataBaseScript rules, float[] preview, RefStage_1 row)
    {
        Slot(preview, MaterialSlot, EQ_TYPE.MATERIAL, row.STAGE_DROP_MAT1_INDEX, row.STAGE_DROP_MAT1_PER, rules.Get_Rare_Material(row.STAGE_DROP_MAT1_INDEX));
        Slot(preview, FirstItemSlot, row.STAGE_DROP_MAT2_TYPE, row.STAGE_DROP_MAT2_INDEX, row.STAGE_DROP_MAT2_PER, rules.Get_Rare_Equipment(row.STAGE_DROP_MAT2_INDEX, row.STAGE_DROP_MAT2_TYPE));
        Slot(preview, FirstItemSlot + 1, row.STAGE_DROP_MAT3_TYPE, row.STAGE_DROP_MAT3_INDEX, row.STAGE_DROP_MAT3_PER, rules.Get_Rare_Equipment(row.STAGE_DROP_MAT3_INDEX, row.STAGE_DROP_MAT3_TYPE));
    }

    private static void Slot(float[] preview, int s, int kind, int index, float percent, int rare)
    {
        preview[Dungeon_Drop_Preview.KIND + s] = kind;
        preview[Dungeon_Drop_Preview.INDEX + s] = index;
        preview[Dungeon_Drop_Preview.PERSENT + s] = percent;
        preview[Dungeon_Drop_Preview.RARE + s] = rare;
    }
}
