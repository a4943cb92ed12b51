using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Quests;

/// <summary>The rewards of reaching hero levels: box tickets every fifth level to 50, then arrows.</summary>
internal static class LevelRewards
{
    private const int Step = 5;
    private const int LastBoxLevel = 50;
    private const int LastArrowLevel = 100;
    private const int LevelBox = 10;

    /// <summary>From level 55 each fifth level gives arrow level / 5 + 23 (34 to 43).</summary>
    private const int StepArrowOffset = 23;

    private static readonly Dictionary<int, int> OddLevelArrows = new() { [22] = 21, [27] = 22, [32] = 23, [37] = 31, [42] = 32, [47] = 33 };

    private static readonly int[] None = [Level_Quest_Reward.BOX_TICKETS, 0, 1];

    /// <summary>A fresh <see cref="Level_Quest_Reward"/> of the level.</summary>
    public static int[] Of(int level)
    {
        if (OddLevelArrows.TryGetValue(level, out var arrow))
        {
            return [Level_Quest_Reward.ARROW, arrow, 1];
        }

        if (level <= 0 || level % Step != 0 || level > LastArrowLevel)
        {
            return [.. None];
        }

        return level <= LastBoxLevel ? [Level_Quest_Reward.BOX_TICKETS, LevelBox, level / Step] : [Level_Quest_Reward.ARROW, (level / Step) + StepArrowOffset, 1];
    }
}
