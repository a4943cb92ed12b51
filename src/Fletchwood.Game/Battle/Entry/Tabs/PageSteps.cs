using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Entry.Tabs;

/// <summary>The rules of the page arrows and of the jump to a mode's group.</summary>
public static class PageSteps
{
    private static readonly int[] JumpModes = [DungeonModes.STAGES, DungeonModes.LABYRINTH_1, DungeonModes.TRIALS];

    /// <summary>Whether a page index can move by one in that direction among <paramref name="count"/> pages.</summary>
    public static bool CanStep(int index, int count, int by) => index + by >= 0 && index + by < count;

    /// <summary>The modes a tutorial may jump to.</summary>
    public static bool Jumps(int mode) => JumpModes.Contains(mode);
}
