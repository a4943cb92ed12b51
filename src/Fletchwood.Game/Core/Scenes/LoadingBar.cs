using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Core.Scenes;

internal static class LoadingBar
{
    /// <summary>
    /// One frame of a loading screen: the clock and the bar advance; true in the one frame in which
    /// the wait is over (and then never again).
    /// </summary>
    public static bool Advance(ref float streamtime, ref bool boolscene, float timeNext, IProgressFill? bar, float dt)
    {
        streamtime += dt;
        bar?.Value = Fill(streamtime, timeNext);
        if (!boolscene || streamtime < timeNext)
        {
            return false;
        }

        boolscene = false;
        return true;
    }

    /// <summary>How full the bar is after elapsed of total seconds; full at once when there is no time to wait.</summary>
    public static float Fill(float elapsed, float total) => total > 0 ? Math.Min(1f, elapsed / total) : 1f;
}
