/*
 * Turns a verb's command line into a map from option name to text, which the verb then reads with
 * its own fallbacks.
 */
using System.Globalization;

namespace Fletchwood.Playtest.Driving;

/// <summary>A verb's options, <c>--name value</c> pairs; anything else makes the line unusable.</summary>
public sealed class VerbArgs
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    private VerbArgs()
    {
    }

    public static VerbArgs? Parse(string[] args, params string[] names)
    {
        var parsed = new VerbArgs();
        for (var i = 0; i < args.Length; i += 2)
        {
            // One bad pair rejects the whole line: a name with no value, without dashes or not in
            // the list. A repeated name keeps its last value.
            if (i + 1 >= args.Length || !args[i].StartsWith("--", StringComparison.Ordinal) || !names.Contains(args[i][2..]))
            {
                return null;
            }

            parsed.values[args[i][2..]] = args[i + 1];
        }

        return parsed;
    }

    public double Number(string name, double fallback) =>
        values.TryGetValue(name, out var s) && double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <summary>
    /// The cast drops the fraction, so 2.9 gives 2.
    /// </summary>
    public int Whole(string name, int fallback) => (int)Number(name, fallback);

    public string? Text(string name) => values.GetValueOrDefault(name);
}
