using System.Text.Json;
using Fletchwood.Desktop;
using Fletchwood.Desktop.Host;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// Measures the game's figures in one run, each against its reach: the headless ones on the game's
/// own world, the window ones on the real renderer and on windows of their own beside the empty
/// window's (they need a display: run under <c>xvfb-run -a</c>). Prints each figure, then one JSON object.
/// </summary>
public static class BenchVerb
{
    private const int Launches = 5;
    private const string FirstFrame = "first-frame-ms";
    private const string Memory = "memory-bytes";

    public static readonly string[] Names = ["frameMsP99", "bytesPerFrame", "drawCalls", "clickMsP95", "sceneLoadMs", "simSpeed", "firstFrameRatio", "memoryRatio"];

    /// <summary>The two figures beside the table: minimised, and a day of hunting.</summary>
    public static readonly string[] Also = ["minimisedCpuPercent", "managedGrowth24hPercent"];

    public static Task<int> RunAsync(string[] args)
    {
        if (args.Length > 0)
        {
            Console.Error.WriteLine("usage: playtest bench");
            return Task.FromResult(2);
        }

        var figures = new Figures(Console.Out);
        figures.Note($"load average at the start: {LoadAverage()} on {Environment.ProcessorCount} cores (other work on the machine slows every figure)");
        HeadlessFigures.Frame(figures);
        HeadlessFigures.Hunt(figures);
        HeadlessFigures.Click(figures);
        HeadlessFigures.SceneLoad(figures);
        LongRunFigure.Measure(figures);
        if (Display.Missing)
        {
            figures.Note("no display: drawCalls, firstFrameRatio and memoryRatio need one (xvfb-run -a)");
        }
        else
        {
            DrawCallFigure.Measure(figures);
            Windows(figures);
            MinimisedFigure.Measure(figures);
        }

        Console.WriteLine(LastLine(figures, out var complete));
        return Task.FromResult(figures.Short.Count == 0 && complete ? 0 : 1);
    }

    /// <summary>Every figure by name (null where it was not measured) and the names short of their reach.</summary>
    public static string LastLine(Figures figures, out bool complete)
    {
        var line = Names.Concat(Also).ToDictionary(n => n, n => figures.Values.TryGetValue(n, out var v) ? v : (double?)null);
        complete = line.Values.All(v => v is not null);
        return JsonSerializer.Serialize(new { figures = line, shortOfReach = figures.Short });
    }

    private static void Windows(Figures figures)
    {
        var empty = new Samples();
        var emptyMemory = new Samples();
        var game = new Samples();
        for (var i = 0; i < Launches; i++)
        {
            var e = WindowChild.Run("Fletchwood.Playtest.dll", [WindowVerb.Name, "empty"], [FirstFrame, Memory]);
            if (e.TryGetValue(FirstFrame, out var ms) && e.TryGetValue(Memory, out var bytes))
            {
                empty.Add(ms);
                emptyMemory.Add(bytes);
            }

            using var folder = new OfflineFolder();
            var g = WindowChild.Run("Fletchwood.dll", ["--data-dir", folder.Path], [FirstFrame], new Dictionary<string, string> { [Desktop.Program.StatsVariable] = "1" });
            if (g.TryGetValue(FirstFrame, out var gameMs))
            {
                game.Add(gameMs);
            }
        }

        figures.Note($"  empty window: first frame {empty.Median:0} ms, memory {emptyMemory.Median / (1 << 20):0} MB; game: first frame {game.Median:0} ms (medians of {Launches} launches)");
        if (empty.Count > 0 && game.Count > 0)
        {
            figures.Add("firstFrameRatio", game.Median / empty.Median, 3, atMost: true, $"launch to first frame, the game's {game.Median:0} ms over the empty window's {empty.Median:0} ms");
        }

        using var walkFolder = new OfflineFolder();
        var walk = WindowChild.Run("Fletchwood.Playtest.dll", [WindowVerb.Name, "walk", walkFolder.Path], ["screens", Memory, "managed-bytes"]);
        if (walk.TryGetValue(Memory, out var walked) && emptyMemory.Count > 0)
        {
            figures.Add("memoryRatio", walked / emptyMemory.Median, 3, atMost: true,
                $"resident memory after {walk.GetValueOrDefault("screens"):0} taps through every screen, {walked / (1 << 20):0} MB (managed {walk.GetValueOrDefault("managed-bytes") / (1 << 20):0} MB), over the empty window's {emptyMemory.Median / (1 << 20):0} MB");
        }
    }

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
