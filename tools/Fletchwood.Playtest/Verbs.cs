/*
 * Looks up the verb named by the first argument and passes it the rest, its exit code becoming the
 * tool's own.
 */
namespace Fletchwood.Playtest;

/// <summary>The playtest tool's verbs by name; each verb is a small class in its own folder.</summary>
public static class Verbs
{
    private static readonly Dictionary<string, Func<string[], Task<int>>> All = new(StringComparer.Ordinal)
    {
        ["sheets"] = Sheets.SheetsVerb.RunAsync,
        ["tour"] = Tour.TourVerb.RunAsync,
        ["bench"] = Bench.BenchVerb.RunAsync,
        [Bench.WindowVerb.Name] = Bench.WindowVerb.RunAsync,
        ["monkey"] = Monkey.MonkeyVerb.RunAsync,
        ["play"] = Play.PlayVerb.RunAsync,
    };

    public static async Task<int> RunAsync(string[] args)
    {
        // The length is tested first because args[0] would throw on an empty array. Names are
        // case-sensitive, so "Tour" prints the usage and returns 2.
        if (args.Length == 0 || !All.TryGetValue(args[0], out var run))
        {
            await Console.Error.WriteLineAsync($"usage: playtest <{string.Join('|', All.Keys.Order())}> [options]");
            return 2;
        }

        return await run(args[1..]);
    }
}
