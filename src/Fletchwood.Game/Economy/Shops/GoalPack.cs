using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Economy.Draws;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// A level goal pack: the pack that unlocks it, the claimed flags of its rewards and the box its
/// tickets are of. Reward i pays gems, gold and tickets by the table below.
/// </summary>
internal sealed record GoalPack(int Unlocking, Func<DataManager.GameData, bool[]> Claimed, int Box, int LaterTickets)
{
    public static readonly GoalPack First = new(Pack_Index.GOAL_PACK_1, d => d.GOALPACK_END, Box_Index.ARROW_RARE, 11);
    public static readonly GoalPack Second = new(Pack_Index.GOAL_PACK_2, d => d.GOALPACK_2_END, Box_Index.SKIN_RARE, 22);

    /// <summary>Levels the scene gives each pack's five rewards.</summary>
    public const int Rewards = 5;

    private static readonly (int Gems, int Gold, int Tickets)[] Steps = [(200, 10000, 22), (300, 50000, 33), (400, 100000, 44), (500, 200000, 55), (1000, 500000, 110)];
    private const int LaterGems = 100;
    private const int LaterGold = 5000;

    /// <summary>What reward <paramref name="numb"/> pays; rewards past the fifth pay the small default.</summary>
    public RewardBundle Reward(int numb)
    {
        var (gems, gold, tickets) = numb >= 0 && numb < Steps.Length ? Steps[numb] : (LaterGems, LaterGold, LaterTickets);
        return new RewardBundle { Gems = gems, Gold = gold, Tickets = [(Box, tickets)] };
    }

    public bool Unlocked(DataManager.GameData d) => d.INAPP[Unlocking] > 0;
}
