using System.Text.Json;
using Fletchwood.Desktop;
using Fletchwood.Desktop.Host;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// Measures the game's figures in one run, each against its reach: the headless ones on the game's
/// own world, the window ones on the real renderer and on windows of their own beside the empty
/// window's (they need a display: run under <c>xvfb-run -a</c>). Prints each figure, then one JSON object.
/// Start-up is timed on published builds of both (see <see cref="PublishedBuilds"/>); <c>--game DIR</c>
/// takes a game that <c>publish.sh</c> has published instead of publishing one.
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
        string? gameFolder = null;
        switch (args)
        {
            case []:
                break;
            case ["--game", var folder]:
                gameFolder = Path.GetFullPath(folder);
                break;
            default:
                Console.Error.WriteLine("usage: playtest bench [--game PUBLISHED-FOLDER]");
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
            FirstFrameFigure(figures, gameFolder);
            MemoryFigure(figures);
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

    /// <summary>
    /// Launch to first presented frame, published game over published empty window, launched in turn
    /// so that a change in the machine's load falls on both.
    /// </summary>
    private static void FirstFrameFigure(Figures figures, string? gameFolder)
    {
        using var builds = PublishedBuilds.Make(gameFolder, out var failure);
        if (builds is null)
        {
            figures.Note($"firstFrameRatio not measured: {failure}");
            return;
        }

        var empty = new Samples();
        var game = new Samples();
        for (var i = 0; i < Launches; i++)
        {
            if (WindowChild.RunProgram(builds.Empty, [], [FirstFrame]).TryGetValue(FirstFrame, out var emptyMs))
            {
                empty.Add(emptyMs);
            }

            using var folder = new OfflineFolder();
            var g = WindowChild.RunProgram(builds.Game, ["--data-dir", folder.Path], [FirstFrame], new Dictionary<string, string> { [Desktop.Program.StatsVariable] = "1" });
            if (g.TryGetValue(FirstFrame, out var gameMs))
            {
                game.Add(gameMs);
            }
        }

        figures.Note($"  published builds ({builds.How}), {Launches} launches each: empty window first frame {Spread(empty)}; game {Spread(game)}");
        if (empty.Count > 0 && game.Count > 0)
        {
            figures.Add("firstFrameRatio", game.Median / empty.Median, 3, atMost: true, $"launch to first presented frame of the published builds, medians: the game's {game.Median:0} ms over the empty window's {empty.Median:0} ms");
        }
    }

    private static void MemoryFigure(Figures figures)
    {
        // The walk runs in this tool's build, so the floor is the empty window in the same build.
        var emptyMemory = new Samples();
        for (var i = 0; i < Launches; i++)
        {
            if (WindowChild.Run("Fletchwood.Playtest.dll", [WindowVerb.Name, "empty"], [FirstFrame, Memory]).TryGetValue(Memory, out var bytes))
            {
                emptyMemory.Add(bytes);
            }
        }

        figures.Note($"  empty window: memory {emptyMemory.Median / (1 << 20):0} MB (median of {Launches} launches)");
        using var walkFolder = new OfflineFolder();
        var walk = WindowChild.Run("Fletchwood.Playtest.dll", [WindowVerb.Name, "walk", walkFolder.Path], ["screens", Memory, "managed-bytes"]);
        if (walk.TryGetValue(Memory, out var walked) && emptyMemory.Count > 0)
        {
            figures.Add("memoryRatio", walked / emptyMemory.Median, 3, atMost: true,
                $"resident memory after {walk.GetValueOrDefault("screens"):0} taps through every screen, {walked / (1 << 20):0} MB (managed {walk.GetValueOrDefault("managed-bytes") / (1 << 20):0} MB), over the empty window's {emptyMemory.Median / (1 << 20):0} MB");
        }
    }

    private static string Spread(Samples s) =>
        s.Count == 0 ? "not measured" : $"median {s.Median:0} ms ({s.Percentile(0):0} to {s.Percentile(100):0})";

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
