using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

// What each family may claim now. The rows offer a claim exactly when these hold, and the handlers
// test them again, so nothing is claimed twice.
public sealed partial class Quest_Script
{
    public static bool Check_Gift(int n)
    {
        var row = LobbyReach.Rules.Quest_Data_Gift(n);
        return !Flag(LobbyReach.Record.Quest_Gift, n) && row[Gift_Quest_Record.CURRENT] >= row[Gift_Quest_Record.GOAL];
    }

    /// <summary>The level is reached, its reward not yet taken, and it has a reward at all.</summary>
    public static bool Check_Level(int level) =>
        LevelRewardOf(level).Exists && LobbyReach.Record.playerLevel >= level && !Flag(LobbyReach.Record.Quest_LV_Quest_End_Level, level);

    /// <summary>Complete at its level and below the top level.</summary>
    public static bool Check_Normal(int n) =>
        LobbyReach.Rules.Quest_Bool_Normal(n) && Count(LobbyReach.Record.QuestLv_Normal, n) < LobbyReach.Rules.Max_Normal_Quest_Lv(n);

    public static bool Check_Repeat(int n) => LobbyReach.Rules.Quest_Bool(n);

    public static bool Check_Daily(int n) => LobbyReach.Rules.Quest_Bool_Daily(n) && !Flag(LobbyReach.Record.Quest_Daily_End, n);

    /// <summary>The reward of a level: box tickets or one arrow, or none.</summary>
    internal static LevelReward LevelRewardOf(int level) => new(LobbyReach.Rules.Get_Quest_Level_Item(level));

    internal static bool Flag(bool[] flags, int n) => (uint)n < (uint)flags.Length && flags[n];

    internal static int Count(int[] counts, int n) => (uint)n < (uint)counts.Length ? counts[n] : 0;
}

/// <summary>A level's reward record: {kind (0 box tickets, 2 an arrow), index, count}.</summary>
internal readonly record struct LevelReward(int[] Row)
{
    public int Kind => Row[Level_Quest_Reward.KIND];

    public int Index => Row[Level_Quest_Reward.INDEX];

    public int Count => Row[Level_Quest_Reward.COUNT];

    public bool IsArrow => Kind == Level_Quest_Reward.ARROW;

    /// <summary>Levels without a reward answer box 0.</summary>
    public bool Exists => IsArrow || (Kind == Level_Quest_Reward.BOX_TICKETS && Index > 0);
}
