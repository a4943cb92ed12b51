using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Quests;

/// <summary>What a daily quest pays when claimed, as a (type, index, count) to picture, and the grant itself.</summary>
internal sealed record DailyReward(int Type, int Index, int Count, Action<Component> Pay)
{
    private const int NormalOdds = 0;
    private const int PackGems = 100;
    private const int Pull = 11;

    // The draws show the box of the same odds: skins and arrows at normal odds, random equipment.
    private static readonly Dictionary<int, DailyReward> All = new()
    {
        [1] = new(EQ_TYPE.BOX, 1, Pull, c => c.Neighbour<IQuestDraws>()?.Get_skin_11x(NormalOdds, 0)),
        [2] = Box(4),
        [3] = Box(2),
        [4] = Box(6),
        [5] = Box(2),
        [6] = new(EQ_TYPE.BOX, 5, Pull, c => c.Neighbour<IQuestDraws>()?.Get_arrow_11x(NormalOdds, 0)),
        [7] = Box(6),
        [8] = Gems(),
        [9] = Gems(),
        [10] = new(EQ_TYPE.BOX, 10, Pull, c => c.Neighbour<IQuestDraws>()?.tofree_eq_random_11x(NormalOdds)),
    };

    public static DailyReward? Of(int n) => All.GetValueOrDefault(n);

    /// <summary>Numbers outside the table pay nothing.</summary>
    public static void Grant(Component from, int n) => Of(n)?.Pay(from);

    private static DailyReward Box(int box) => new(EQ_TYPE.BOX, box, 1, c =>
    {
        LobbyReach.Hunt?.Plus_Box(box, 1);
        c.Messages()?.SystemMessage_Box(box, "x1");
    });

    private static DailyReward Gems() => new(EQ_TYPE.CURRENCY, CURRENCY_INDEX.GEM, PackGems, c =>
    {
        LobbyReach.Hunt?.Plus_Gem(PackGems);
        c.Messages()?.UI_GET_GEM_FULL(PackGems);
    });
}
