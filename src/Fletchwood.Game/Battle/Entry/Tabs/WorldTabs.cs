using Fletchwood.Game.Rules.Tickets;

namespace Fletchwood.Game.Battle.Entry.Tabs;

/// <summary>
/// The world page: ten tabs of ten rows of the world table, and a difficulty for each loop of a
/// hundred world stages, whose rows offer stage n + 100 × difficulty.
/// </summary>
public static class WorldTabs
{
    public const int Tabs = 10;
    public const int RowsPerTab = 10;
    public const int StagesPerDifficulty = WorldStageMap.RowsPerLoop;

    /// <summary>The tab that shows world table row <paramref name="row"/> (1 to 100).</summary>
    public static int TabOf(int row) => Math.Clamp((row - 1) / RowsPerTab, 0, Tabs - 1);

    /// <summary>The difficulty of world stage <paramref name="stage"/>.</summary>
    public static int DifficultyOf(int stage) => stage < 1 ? 0 : (stage - 1) / StagesPerDifficulty;

    /// <summary>How many difficulties the hunt's last stage spans.</summary>
    public static int Difficulties(int lastStage) => Math.Max(1, DifficultyOf(lastStage) + 1);

    /// <summary>The world stage a row of the table stands for at a difficulty.</summary>
    public static int StageOf(int row, int difficulty) => row + (StagesPerDifficulty * difficulty);
}
