using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Playtest.Driving;

/// <summary>
/// The widgets a player could press now: every live widget that takes the pointer, kept when a tap
/// at its centre would reach it (shown, enabled, on the canvas, not covered).
/// </summary>
public static class Reachables
{
    public static List<string> Paths(World world)
    {
        var candidates = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        world.Visit(o =>
        {
            foreach (var c in o.Components)
            {
                if (c is Widget && seen.Add(o.Path))
                {
                    candidates.Add(o.Path);
                    return;
                }
            }
        });

        return candidates.FindAll(path => WidgetProbe.Check(world, path, out _, out _) == Reach.Reachable);
    }
}
