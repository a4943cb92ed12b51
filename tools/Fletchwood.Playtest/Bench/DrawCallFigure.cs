using Fletchwood.Desktop;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// The renderer's draw calls on every screen the tour reaches; the worst screen's count. It runs in a
/// process of its own: eighty games in a row would leave the others' figures a heap and a JIT that no
/// player has, and the tour's logo must be the process's first game.
/// </summary>
public static class DrawCallFigure
{
    public const string Calls = "draw-calls";
    public const string Screens = "screens";
    public const string Worst = "worst-stop";

    /// <summary>In the bench: starts the child and adds its figure.</summary>
    public static void Measure(Figures figures)
    {
        var found = WindowChild.Run("Fletchwood.Playtest.dll", [WindowVerb.Name, "drawcalls"], [Calls, Screens, Worst], limit: TimeSpan.FromMinutes(15));
        if (!found.TryGetValue(Calls, out var calls))
        {
            figures.Note("drawCalls: not measured (the tour's process printed no count)");
        }
        else
        {
            var where = Tour.TourStops.All[(int)found.GetValueOrDefault(Worst)].Name;
            figures.Add("drawCalls", calls, 20, atMost: true, $"most draw calls of one frame over {found.GetValueOrDefault(Screens):0} screens of the tour, on '{where}'");
        }
    }

    /// <summary>In the child: goes through the tour and prints the worst count as words.</summary>
    public static void Count(Capture capture)
    {
        var (worst, where, screens) = (0, 0, 0);
        for (var i = 0; i < Tour.TourStops.All.Count; i++)
        {
            var stop = Tour.TourStops.All[i];
            try
            {
                using var game = stop.Reach(0);
                game.FailOnErrors = false;
                game.Step(stop.Settle);
                capture.Png(game.Game);
                screens++;
                if (capture.LastDrawCalls > worst)
                {
                    (worst, where) = (capture.LastDrawCalls, i);
                }
            }
            catch (Exception e)
            {
                Console.WriteLine($"  {stop.Name}: not reached ({e.GetType().Name}: {e.Message})");
            }
        }

        Console.WriteLine($"{Calls}={worst} {Screens}={screens} {Worst}={where}");
    }
}
