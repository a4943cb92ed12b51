using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Fletchwood.Desktop.Tests.Window;

/// <summary>
/// A probe window in a child process on the test display, with what it printed and the X tools
/// that act on it the way a person (and the window manager) would.
/// </summary>
internal sealed partial class WindowSession : IDisposable
{
    private const string ResetSignals = "/usr/bin/env";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly List<string> seen = [];

    private WindowSession(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
            {
                lines.CompleteAdding();
            }
            else
            {
                lines.Add(e.Data);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Pid => process.Id;

    public IReadOnlyList<string> Seen => seen;

    public List<string> Errors { get; } = [];

    /// <summary>Skips the test when there is no display or no X tools (the test script provides both).</summary>
    public static void RequireDisplay()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display: run the window tests through ./test.sh.");
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool") && File.Exists("/usr/bin/wmctrl"), "xdotool and wmctrl are needed.");
    }

    public static WindowSession Start(string scene, string soundDrivers = "null", bool withDisplay = true)
    {
        // A shell's background job starts with SIGINT ignored and passes that on; the window must be
        // launched the way a terminal launches it, or the interrupt test measures the caller.
        var start = new ProcessStartInfo(ResetSignals)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--default-signal=INT");
        start.ArgumentList.Add(Environment.ProcessPath!);
        start.ArgumentList.Add(ProbeWindow.Verb);
        start.ArgumentList.Add("--scene");
        start.ArgumentList.Add(scene);
        start.Environment["ALSOFT_DRIVERS"] = soundDrivers;
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        var session = new WindowSession(Process.Start(start)!);
        session.process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (session.Errors)
                {
                    session.Errors.Add(e.Data);
                }
            }
        };
        return session;
    }

    /// <summary>Reads lines until one matches; fails with what was seen when none does in time.</summary>
    public string WaitFor(Func<string, bool> match, string what)
    {
        var until = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < until)
        {
            if (lines.TryTake(out var line, TimeSpan.FromMilliseconds(100)))
            {
                seen.Add(line);
                if (match(line))
                {
                    return line;
                }
            }
            else if (lines.IsCompleted)
            {
                break;
            }
        }

        Assert.Fail($"No {what}. Seen:\n{string.Join('\n', seen.TakeLast(20))}\nErrors:\n{string.Join('\n', Errors)}");
        return "";
    }

    public Stats NextStats() => Stats.Parse(WaitFor(l => l.StartsWith("stats ", StringComparison.Ordinal), "statistics line"));

    /// <summary>The X window of the process, once mapped.</summary>
    public long WindowId()
    {
        // The search walks every window on the display, and one closing under it fails that walk
        // with BadWindow; another walk finds the game's window.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var found = Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", Pid.ToString(CultureInfo.InvariantCulture));
                return long.Parse(found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0], CultureInfo.InvariantCulture);
            }
            catch (Exception e) when (attempt < 5 && e.Message.Contains("BadWindow", StringComparison.Ordinal))
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>The client area's position on screen and its size.</summary>
    public (int X, int Y, int Width, int Height) Geometry(long window)
    {
        var text = Tool("xdotool", "getwindowgeometry", "--shell", window.ToString(CultureInfo.InvariantCulture));
        int Value(string key) => int.Parse(Regex.Match(text, $"^{key}=(-?\\d+)", RegexOptions.Multiline).Groups[1].Value, CultureInfo.InvariantCulture);
        return (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The window did not exit.");
        process.WaitForExit();
        return process.ExitCode;
    }

    // Straight to the system: the kill program is not on a machine with only the SDK.
    public void Signal(int signal) => Assert.Equal(0, Kill(Pid, signal));

    public static string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(Patience), $"{name} did not finish.");
        Assert.True(p.ExitCode == 0, $"{name} {string.Join(' ', args)} failed: {error.Result}");
        return output.Result;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }

    /// <summary>One statistics line of the host.</summary>
    public sealed record Stats(long Frames, long Draws, bool Minimised, long AllocPerFrame, double FirstFrameMs, double DrawMs, int DrawCalls, long MemoryMb)
    {
        public static Stats Parse(string line)
        {
            var values = StatPair().Matches(line).ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value);
            double D(string k) => double.Parse(values[k], CultureInfo.InvariantCulture);
            return new Stats((long)D("frames"), (long)D("draws"), D("minimised") != 0, (long)D("alloc-per-frame"), D("first-frame-ms"), D("draw-ms"), (int)D("draw-calls"), (long)D("memory-mb"));
        }
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);

    [GeneratedRegex(@"([a-z-]+)=(-?[\d.]+)")]
    private static partial Regex StatPair();
}
