using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Tickets;

namespace Fletchwood.Game.Rules.Quests;

/// <summary>A daily quest: its goal, its counter, its gems, the text id of its row and the title the screen shows.</summary>
internal sealed record DailyQuest(int Goal, Func<DataBaseScript, int> Current, int Gems, int Text, Words Title)
{
    /// <summary>Daily quests that count toward the all-claimed quest.</summary>
    public const int Claimable = 7;

    public static readonly Dictionary<int, DailyQuest> All = new()
    {
        [1] = Counter(1, 100, 492, new(492, " (", 586, ")")),
        [2] = Counter(2, 1, 168, new(168, " (", 80, ")")),
        [3] = Counter(3, 3, 811, new(811)),
        [4] = Counter(4, 1, 341, new(341, " (", 78, ")")),
        [5] = Counter(5, 1, 324, new(19, " (", 80, ")")),
        [6] = Counter(6, 5, 169, new(492, " (", 227, ")")),
        [7] = Counter(7, 10, 806, new(23)),
        [8] = new(1, db => db.Record.INAPP[PackCodes.AD_REMOVAL], 100, 470, new(11, " (", 470, ")")),
        [9] = new(1, db => db.Record.INAPP[PackCodes.GOAL_PACK_1], 100, 479, new(11, " (", 479, ")")),
        [10] = new(Claimable, db => db.Get_Total_Clear_Daily_Quest(), 1, 479, Words.None),
    };

    /// <summary>Quests 1 to 7 count their own slot of the day's counters and pay one gem.</summary>
    private static DailyQuest Counter(int n, int goal, int text, Words title) => new(goal, db => db.Record.Quest_Daily_Value[n], 1, text, title);
}
