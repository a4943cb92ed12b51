using Fletchwood.Game.Battle.Entry.Views;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;

namespace Fletchwood.Game.Battle.Entry.Rows;

/// <summary>
/// The drops of a tower or artifact stage: the material every enemy may drop, shown with its
/// chance, and the boss's two stacks with their counts.
/// </summary>
internal static class StackDrops
{
    public static DropLook?[] Of(RefStageStacks? row)
    {
        if (row is null)
        {
            return [];
        }

        var rules = HuntRules.Book;
        return
        [
            StageDrops.Chance(rules, row.STAGE_DROP_MAT1_INDEX, row.STAGE_DROP_MAT1_PER),
            StageDrops.Stack(rules, row.STAGE_DROP_MAT2_INDEX, row.STAGE_DROP_MAT2_NUMB),
            StageDrops.Stack(rules, row.STAGE_DROP_MAT3_INDEX, row.STAGE_DROP_MAT3_NUMB),
        ];
    }
}
