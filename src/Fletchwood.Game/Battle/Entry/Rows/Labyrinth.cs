using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// What a labyrinth floor shows besides the browsing: the enemies' level, the boss's material, a
/// bow or an arrow up to the stage's rarity, and the floor's stone (the page gives the pictures of
/// the last two).
/// </summary>
internal static class Labyrinth
{
    // The stone's frame: the same magenta as the stone slot of the fixed rows.
    private const int StoneFrame = 5;

    public static StageLook Look(BrowseRow row, StageLook browsed)
    {
        if (StageRows.Row(DataTableManager.Instance!, row.Mode, row.Now_Stage) is not RefStageRarityBand band)
        {
            return browsed;
        }

        var rules = HuntRules.Book;
        var material = new DropLook(rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, band.STAGE_DROP_MAT1_INDEX), rules.Get_Rare_Material(band.STAGE_DROP_MAT1_INDEX));
        return browsed with
        {
            Level = StageDrops.Level(band.STAGE_LV),
            Drops = [material, StageDrops.Frame(band.STAGE_DROP_EQ_RARE), StageDrops.Frame(StoneFrame)],
        };
    }
}
