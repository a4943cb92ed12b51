using Fletchwood.Game.Core.Save;

namespace Fletchwood.Playtest.Play;

/// <summary>
/// Which dungeon the player tries next: the modes in turn, so that every open mode gets its runs
/// and not only the first on the list; after a lost try at a mode's highest stage, one run of the
/// stage below for its rewards, then the highest again.
/// </summary>
public sealed class DungeonPlan
{
    private readonly HashSet<int> lost = [];
    private int lastMode;
    private int bestBefore;
    private bool lastFarmed;

    public int Turn { get; private set; }

    /// <summary>Runs entered, and those that did not raise their mode's best (farmed runs aside).</summary>
    public (int Runs, int Lost) Tally => (runs, losses);

    private int runs;
    private int losses;

    /// <summary>A mode lost where no lower stage can be picked waits this many runs of the others.</summary>
    private const int RestRuns = 3;
    private readonly Dictionary<int, int> restUntil = [];

    /// <summary>
    /// A mode lost at its highest stage that offers no lower one to play instead (a tower goes
    /// floor by floor) rests a few runs: once it has been tried again, until it is won.
    /// </summary>
    public bool Resting(int mode)
    {
        Settle();
        if (restUntil.TryGetValue(mode, out var until) && runs < until)
        {
            return true;
        }

        restUntil[mode] = runs + RestRuns;
        return false;
    }

    public bool ShouldFarm(int mode)
    {
        Settle();
        return lost.Contains(mode);
    }

    public void Entered(int mode, int nextTurn, bool farmed)
    {
        Settle();
        runs++;
        lastMode = mode;
        bestBefore = Best(mode);
        lastFarmed = farmed;
        Turn = nextTurn;
    }

    /// <summary>Reads how the last run went, from the best stage the record keeps for its mode.</summary>
    private void Settle()
    {
        if (lastMode == 0)
        {
            return;
        }

        if (lastFarmed || Best(lastMode) > bestBefore)
        {
            lost.Remove(lastMode);
        }
        else
        {
            lost.Add(lastMode);
            losses++;
        }

        lastMode = 0;
    }

    private static int Best(int mode) =>
        DataManager.HasInstance && DataManager.Instance.gameData is { } record ? record.MAX_STAGE_CLAER[mode] : 0;
}
