namespace Fletchwood.Game.Rules.Quests;

/// <summary>The rewards of reaching hero levels: box tickets every fifth level to 50, then arrows.</summary>
internal static class LevelRewards
{
    /// <summary>Reward kind 0 is box tickets, kind 2 one arrow.</summary>
    public const int BOX_TICKETS = 0;
    public const int ARROW = 2;

    private const int Step = 5;
    private const int LastBoxLevel = 50;
    private const int LastArrowLevel = 100;
    private const int LevelBox = 10;

    /// <summary>From level 55 each fifth level gives arrow level / 5 + 23 (34 to 43).</summary>
    private const int StepArrowOffset = 23;

    private static readonly Dictionary<int, int> OddLevelArrows = new() { [22] = 21, [27] = 22, [32] = 23, [37] = 31, [42] = 32, [47] = 33 };

    private static readonly int[] None = [BOX_TICKETS, 0, 1];

    /// <summary>A fresh {reward kind, index, count} of the level.</summary>
    public static int[] Of(int level)
    {
        if (OddLevelArrows.TryGetValue(level, out var arrow))
        {
            return [ARROW, arrow, 1];
        }

        if (level <= 0 || level % Step != 0 || level > LastArrowLevel)
        {
            return [.. None];
        }

        return level <= LastBoxLevel ? [BOX_TICKETS, LevelBox, level / Step] : [ARROW, (level / Step) + StepArrowOffset, 1];
    }
}
