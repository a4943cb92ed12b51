namespace Fletchwood.Game.Rules.Potions;

/// <summary>The magic arrow's five stats: damage, critical rate, critical damage, hit and pierce.</summary>
internal static class MagicArrows
{
    public static readonly float[] Defaults = [15, 5, 10, 5, 5];

    /// <summary>What one level of each stat slot 1 to 5 adds.</summary>
    public static readonly float[] PerLevel = [0.5f, 0.5f, 1, 0.25f, 0.25f];

    /// <summary><c>MagicArrow_Lv</c> keeps slot 0 unused; the stats start at slot 1.</summary>
    public const int FirstLevelSlot = 1;
}
