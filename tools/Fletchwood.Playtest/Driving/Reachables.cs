using System.Text.RegularExpressions;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;

namespace Fletchwood.Playtest.Driving;

/// <summary>
/// The widgets a player could press now: every live widget that takes the pointer, kept when a tap
/// at its centre would reach it (shown, enabled, on the canvas, not covered).
/// </summary>
public static class Reachables
{
    public static List<string> Paths(World world) => Paths(world, static _ => true);

    /// <summary>
    /// The reachable widgets whose paths the filter keeps, in tree order. The filter goes first:
    /// the hit test of every widget on screen is what a look at the screen costs.
    /// </summary>
    public static List<string> Paths(World world, Func<string, bool> keep) =>
        Candidates(world, keep).FindAll(path => IsReachable(world, path));

    public static List<string> Paths(World world, Regex pattern) => Paths(world, pattern.IsMatch);

    /// <summary>The first reachable widget in tree order whose path matches, or null.</summary>
    public static string? First(World world, Regex pattern) =>
        Candidates(world, pattern.IsMatch).Find(path => IsReachable(world, path));

    private static bool IsReachable(World world, string path) => WidgetProbe.Check(world, path, out _, out _) == Reach.Reachable;

    private static List<string> Candidates(World world, Func<string, bool> keep)
    {
        var candidates = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        world.Visit(o =>
        {
            foreach (var c in o.Components)
            {
                if (c is Widget)
                {
                    var path = o.Path;
                    if (keep(path) && seen.Add(path))
                    {
                        candidates.Add(path);
                    }

                    return;
                }
            }
        });

        return candidates;
    }
}
