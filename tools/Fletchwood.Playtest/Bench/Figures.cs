using System.Globalization;

namespace Fletchwood.Playtest.Bench;

/// <summary>The bench's figures as they are measured, each with its reach; printed one a line, then as one JSON object.</summary>
public sealed class Figures(TextWriter output)
{
    private readonly Dictionary<string, double> values = [];

    public IReadOnlyDictionary<string, double> Values => values;

    public List<string> Short { get; } = [];

    /// <param name="atMost">True when the reach is an upper bound (milliseconds, bytes, calls, ratios), false for a lower one.</param>
    public void Add(string name, double value, double reach, bool atMost, string how)
    {
        values[name] = Math.Round(value, 2);
        var met = atMost ? value <= reach : value >= reach;
        if (!met)
        {
            Short.Add(name);
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} = {value:0.##} (reach {(atMost ? "<=" : ">=")} {reach}{(met ? "" : ", SHORT")}): {how}"));
    }

    public void Note(string line) => output.WriteLine(line);
}
