using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Rules.Tickets;

/// <summary>The daily ticket cap of each dungeon mode, which some packs raise.</summary>
internal static class TicketCaps
{
    private const int OtherModes = 2;

    /// <summary>A cap: a base, and what each owned pack adds to it.</summary>
    private sealed record Cap(int Base, params (int Pack, int Adds)[] Raises);

    private static readonly Dictionary<int, Cap> ByMode = new()
    {
        [DungeonModes.PETS] = new(3, (PackCodes.TICKET_PACK, 2)),
        [DungeonModes.RINGS] = new(3, (PackCodes.TICKET_PACK, 2)),
        [DungeonModes.CHEST_KING] = new(2, (PackCodes.AD_REMOVAL, 2)),
        [DungeonModes.ARTIFACTS] = new(10),
        [DungeonModes.NECKLACES] = new(3, (PackCodes.TICKET_PACK, 2), (PackCodes.GOAL_PACK_1, 2)),
        [DungeonModes.ORBS] = new(3, (PackCodes.TICKET_PACK, 2), (PackCodes.GOAL_PACK_2, 2)),
        [DungeonModes.LABYRINTH_1] = new(2, (PackCodes.TICKET_PACK, 1)),
    };

    public static int Of(DataManager.GameData d, int mode_) =>
        ByMode.TryGetValue(mode_, out var cap) ? cap.Base + cap.Raises.Where(r => d.INAPP[r.Pack] > 0).Sum(r => r.Adds) : OtherModes;
}
