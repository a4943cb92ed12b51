/*
 * Steps one session through 24 game hours, closing popups after each, and reads the managed heap
 * after the first hour and the last. The growth between the two goes to the figures in percent;
 * the kill count only tells in the text how much hunting went on.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Bench;

/// <summary>The lobby left hunting for a day of game time, no window: managed memory after the day against after its first hour.</summary>
public static class LongRunFigure
{
    private const double Hour = 3600;
    private const int Hours = 24;

    public static void Measure(Figures figures)
    {
        using var session = Session.Start(2);
        double? firstHour = null;
        var killsAtFirstHour = 0;
        for (var h = 1; h <= Hours; h++)
        {
            session.Step(Hour);
            while (Popups.DismissOne(session))
            {
                session.Step(1);
            }

            if (h == 1)
            {
                firstHour = Managed();
                killsAtFirstHour = Kills();
            }
        }

        var last = Managed();
        // 40 MB after the first hour and 43 MB at the end give (43 / 40 - 1) * 100 = 7.5; a heap
        // that shrank gives a negative figure, which meets the reach.
        var drift = (last / firstHour!.Value - 1) * 100;
        figures.Add("managedGrowth24hPercent", drift, 10, atMost: true,
            $"managed memory after {Hours} game hours of the hunt, {last / (1 << 20):0.0} MB, against {firstHour / (1 << 20):0.0} MB after the first (collected before each reading); the hunt felled {Kills() - killsAtFirstHour} enemies after the first hour; {session.Errors} errors");
    }

    private static int Kills() => DataManager.HasInstance ? DataManager.Instance.gameData.Infor_KillMonster : 0;

    private static double Managed()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
