namespace Fletchwood.Game.Battle;

/// <summary>The panel of the run (<c>State_Game</c>) and the two screen roots (<c>State_All</c>).</summary>
public static class BattleStates
{
    public const int Playing = 0;
    public const int Paused = 1;
    public const int Banner = 4;
    public const int OverWait = 6;
    public const int OverResult = 7;
    public const int ClearWait = 8;
    public const int ClearResult = 9;

    public const int BattleRoot = 0;
    public const int PotionRoot = 1;

    /// <summary>The panels on which the run's result is shown (after banking).</summary>
    public static bool IsResult(int state) => state is OverResult or ClearResult;
}
