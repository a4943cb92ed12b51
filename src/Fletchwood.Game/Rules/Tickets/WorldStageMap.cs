namespace Fletchwood.Game.Rules.Tickets;

/// <summary>
/// The lobby's world stages repeat the hundred rows of the world table, each loop at a higher
/// enemy level: loop d adds 100 × d² levels.
/// </summary>
internal static class WorldStageMap
{
    public const int RowsPerLoop = 100;

    private const int LevelsPerSquaredLoop = 100;

    /// <summary>{row key, extra enemy level} of world stage s.</summary>
    public static (int Key, int ExtraLevel) Of(int nowstage_)
    {
        if (nowstage_ <= RowsPerLoop)
        {
            return (Math.Max(1, nowstage_), 0);
        }

        var rest = nowstage_ % RowsPerLoop;
        var loop = (nowstage_ / RowsPerLoop) - (rest == 0 ? 1 : 0);
        return (rest == 0 ? RowsPerLoop : rest, LevelsPerSquaredLoop * loop * loop);
    }
}
