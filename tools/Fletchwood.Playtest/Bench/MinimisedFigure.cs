/*
 * Starts openbox and the game as child processes, has xdotool minimise the game's window, and
 * reads the game's CPU ticks from /proc twice, ten seconds apart. The game's output lines set a
 * flag from a callback while the measuring thread sleeps, and the share is added only if that flag
 * is set at the end. Both children are killed in the finally block, the game before its window
 * manager.
 */
using System.Diagnostics;
using System.Globalization;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// The game's window minimised: its share of one core over some seconds, from the process's own CPU
/// time. Minimising needs a window manager and xdotool; the bench starts openbox for the while when
/// none runs.
/// </summary>
public static class MinimisedFigure
{
    private const double Seconds = 10;
    private const double TicksPerSecond = 100;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(6);

    public static void Measure(Figures figures)
    {
        if (!OnPath("xdotool") || !OnPath("openbox"))
        {
            figures.Note("minimised: not measured (needs xdotool and openbox)");
            return;
        }

        using var manager = Start("openbox", []);
        using var folder = new OfflineFolder();
        var minimised = false;
        // Each output line overwrites the flag, so it tells what the latest line said, not whether
        // one ever said it.
        using var game = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Fletchwood.dll"), "--data-dir", folder.Path], line => minimised = line.Contains(" minimised=1 ", StringComparison.Ordinal));
        try
        {
            Thread.Sleep(Settle);
            // One chained xdotool command: the search waits for a visible window of that exact
            // title, and windowminimize acts on what it found. The wait below is bounded, and the
            // flag decides whether it worked.
            using var find = Start("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Fletchwood$", "windowminimize", "--sync"]);
            find.WaitForExit(TimeSpan.FromSeconds(20));
            Thread.Sleep(TimeSpan.FromSeconds(2));
            var before = CpuTicks(game.Id);
            Thread.Sleep(TimeSpan.FromSeconds(Seconds));
            // 25 ticks give 25 / 100 / 10 * 100 = 2.5 percent; two cores kept busy would give 200.
            var share = (CpuTicks(game.Id) - before) / TicksPerSecond / Seconds * 100;
            if (minimised)
            {
                figures.Add("minimisedCpuPercent", share, 5, atMost: true, $"the game's CPU time over {Seconds:0} s minimised (its frame statistics say so), as a share of one core");
            }
            else
            {
                figures.Note("minimised: the window never said it was minimised; not measured");
            }
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            manager.Kill();
        }
    }

    /// <summary>User plus system time of the process, in clock ticks (fields 14 and 15 of its stat line).</summary>
    private static long CpuTicks(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // The name in parentheses may itself hold spaces, so splitting starts past the last ')'.
        // Field 3 is then index 0, which puts fields 14 and 15 at 11 and 12.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        const int UserTime = 11;
        const int SystemTime = 12;
        return long.Parse(fields[UserTime], CultureInfo.InvariantCulture) + long.Parse(fields[SystemTime], CultureInfo.InvariantCulture);
    }

    private static Process Start(string file, string[] args, Action<string>? output = null)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment[Desktop.Program.StatsVariable] = "1";
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        var p = Process.Start(start) ?? throw new InvalidOperationException($"{file} did not start");
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                output?.Invoke(line);
            }
        };
        // Errors are read and dropped, since a child blocks once an undrained pipe is full.
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));
}
