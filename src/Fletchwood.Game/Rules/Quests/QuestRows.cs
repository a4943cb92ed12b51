using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Rules.Quests;

/// <summary>Builds <see cref="Quest_Record"/> rows.</summary>
internal static class QuestRows
{
    /// <summary>The text of a quest that does not exist.</summary>
    public const int UnknownText = 15;

    public static readonly int[] Unknown = Make(0, 0, 0, UnknownText);

    public static int[] Make(int goal, int current, int gems, int text) => [goal, current, gems, current < goal ? 1 : 0, text];

    public static bool Complete(int[] row) => row[Quest_Record.CURRENT] >= row[Quest_Record.GOAL];
}

/// <summary>A repeat quest: its goal, the counter it reads and spends, and its text. Every one pays the same gems.</summary>
internal sealed record RepeatQuest(int Goal, Func<DataManager.GameData, int> Current, Action<DataManager.GameData, int> Spend, int Text)
{
    public const int Gems = 3;

    public static readonly Dictionary<int, RepeatQuest> All = new()
    {
        [1] = new(900, d => (int)d.Infor_PlayTime, (d, n) => d.Infor_PlayTime -= n, 60),
        [2] = new(20, d => d.Infor_ClearNumber, (d, n) => d.Infor_ClearNumber -= n, 493),
        [3] = new(200, d => d.Infor_KillMonster, (d, n) => d.Infor_KillMonster -= n, 492),
        [4] = new(25, d => d.Infor_KillMonster, (d, n) => d.Infor_KillMonster -= n, 544),
        [5] = new(25, d => d.Infor_KillMonster, (d, n) => d.Infor_KillMonster -= n, 544),
        [6] = new(20, d => d.Infor_ViewVideo, (d, n) => d.Infor_ViewVideo -= n, 23),
    };
}

/// <summary>A stage quest: its goal at a level, the mode whose best stage it counts, its gems and level cap.</summary>
internal sealed record StageQuest(Func<int, int> Goal, int Mode, int Gems, int Cap)
{
    public const int OtherCap = 10;

    /// <summary>Quest 0 is a fixed row that is always complete.</summary>
    public static readonly int[] Fixed = QuestRows.Make(10, 100, 3, 110);

    // Quests 1 to 5 count the best stages of modes 0 to 4 and carry those modes' names.
    public static readonly Dictionary<int, StageQuest> All = new()
    {
        [1] = new(q => (10 * q) + 10, DungeonModes.WORLD, 100, 100),
        [2] = new(q => (5 * q) + 5, DungeonModes.STAGES, 200, 40),
        [3] = new(q => q + 1, DungeonModes.PETS, 300, 20),
        [4] = new(q => q + 1, DungeonModes.RINGS, 300, 20),
        [5] = new(q => q + 1, DungeonModes.TOWER, 100, 100),
    };
}
