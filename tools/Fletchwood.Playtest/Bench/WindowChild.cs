using System.Diagnostics;
using System.Globalization;

namespace Fletchwood.Playtest.Bench;

/// <summary>Starts a window in a process of its own and reads the figures it prints as <c>name=value</c> words.</summary>
public static class WindowChild
{
    private static readonly TimeSpan DefaultLimit = TimeSpan.FromMinutes(3);

    /// <summary>Runs <c>dotnet</c> on the assembly beside this tool with the arguments until it prints every wanted name, then ends it.</summary>
    public static Dictionary<string, double> Run(string assembly, IEnumerable<string> args, IReadOnlyCollection<string> wanted, IDictionary<string, string>? environment = null, TimeSpan? limit = null) =>
        RunProgram("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. args], wanted, environment, limit);

    /// <summary>Starts the program itself (a published build's own launcher) until it prints every wanted name, then ends it.</summary>
    public static Dictionary<string, double> RunProgram(string program, IEnumerable<string> args, IReadOnlyCollection<string> wanted, IDictionary<string, string>? environment = null, TimeSpan? limit = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        foreach (var (k, v) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[k] = v;
        }

        var found = new Dictionary<string, double>(StringComparer.Ordinal);
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        while (found.Count < wanted.Count && clock.Elapsed < (limit ?? DefaultLimit) && child.StandardOutput.ReadLine() is { } line)
        {
            foreach (var word in line.Split(' '))
            {
                var eq = word.IndexOf('=');
                if (eq > 0 && wanted.Contains(word[..eq]) && double.TryParse(word[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= 0)
                {
                    found.TryAdd(word[..eq], v);
                }
            }
        }

        if (!child.HasExited)
        {
            child.Kill(entireProcessTree: true);
        }

        child.WaitForExit();
        return found;
    }
}
