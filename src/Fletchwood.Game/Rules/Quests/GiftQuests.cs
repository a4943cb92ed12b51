/*
 * Defines the gift quests by number; a quest's counter reads the save data only when its row is
 * built.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Quests;

/// <summary>A gift quest: its goal, its counter and its reward (kind 0 a material, 101 a currency).</summary>
internal sealed record GiftQuest(int Goal, Func<DataManager.GameData, int> Current, int RewardType, int RewardIndex, int RewardCount)
{
    /// <summary>
    /// Shared array, so hand out copies: a write would change later answers.
    /// </summary>
    public static readonly int[] Unknown = [0, 0, EQ_TYPE.MATERIAL, 0, 1];

    /// <summary>
    /// The counter ignores the save and returns 1, so the goal is already met.
    /// </summary>
    private static readonly GiftQuest Gems200 = new(1, _ => 1, EQ_TYPE.CURRENCY, CURRENCY_INDEX.GEM, 200);
    private static readonly GiftQuest Gems500 = new(1, _ => 1, EQ_TYPE.CURRENCY, CURRENCY_INDEX.GEM, 500);

    /// <summary>
    /// Keep this below the gem quests: static initialisers run in textual order, and their entries
    /// would otherwise be null.
    /// </summary>
    public static readonly Dictionary<int, GiftQuest> All = new()
    {
        [1] = Gems200,
        [2] = Gems200,
        [3] = Gems500,
        [4] = new(1, d => d.Infor_INAPP_BUY, EQ_TYPE.MATERIAL, 30, 50),
        [5] = new(2, d => d.Infor_INAPP_BUY, EQ_TYPE.MATERIAL, 20, 10),
        [6] = Gems500,
    };

    /// <summary>A fresh <see cref="Gift_Quest_Record"/>.</summary>
    public int[] Row(DataManager.GameData d) => [Goal, Current(d), RewardType, RewardIndex, RewardCount];
}
