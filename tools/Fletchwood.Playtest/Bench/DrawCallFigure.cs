using Fletchwood.Desktop;

namespace Fletchwood.Playtest.Bench;

/// <summary>The renderer's draw calls on every screen the tour reaches; the worst screen's count.</summary>
public static class DrawCallFigure
{
    public static void Measure(Figures figures, Capture capture)
    {
        var (worst, where, screens) = (0, "", 0);
        foreach (var stop in Tour.TourStops.All)
        {
            try
            {
                using var game = stop.Reach(0);
                game.FailOnErrors = false;
                game.Step(stop.Settle);
                capture.Png(game.Game);
                screens++;
                if (capture.LastDrawCalls > worst)
                {
                    (worst, where) = (capture.LastDrawCalls, stop.Name);
                }
            }
            catch (Exception e)
            {
                figures.Note($"  {stop.Name}: not reached ({e.GetType().Name}: {e.Message})");
            }
        }

        figures.Add("drawCalls", worst, 20, atMost: true, $"most draw calls of one frame over {screens} screens of the tour, on '{where}'");
    }
}
