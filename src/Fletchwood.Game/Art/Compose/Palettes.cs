using System.Globalization;

namespace Fletchwood.Game.Art.Compose;

/// <summary>
/// The named ramps of <c>palettes.csv</c> (name,light,base,shade). Rows "slot-a" to "slot-c" are
/// the key ramps the drawings are authored in; composing replaces them by the wanted ramps.
/// </summary>
public sealed class Palettes
{
    public const string FileName = "palettes.csv";

    private readonly Dictionary<string, Ramp> ramps = new(StringComparer.Ordinal);

    public Palettes(string csv)
    {
        foreach (var raw in csv.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#') || line.StartsWith("name,", StringComparison.Ordinal))
            {
                continue;
            }

            var cells = line.Split(',');
            if (cells.Length != 4)
            {
                throw new FormatException($"{FileName}: '{line}' needs name,light,base,shade");
            }

            ramps[cells[0]] = new Ramp(Hex(cells[1]), Hex(cells[2]), Hex(cells[3]));
        }

        Keys = new Paint(this["slot-a"], this["slot-b"], this["slot-c"]);
    }

    /// <summary>The key ramps, in slot order.</summary>
    public Paint Keys { get; }

    public IReadOnlyCollection<string> Names => ramps.Keys;

    public Ramp this[string name] =>
        ramps.TryGetValue(name, out var r) ? r : throw new KeyNotFoundException($"{FileName} has no ramp '{name}'");

    public Paint Of(string a, string b = "gold", string c = "water") => new(this[a], this[b], this[c]);

    private static string Hex(string s)
    {
        var t = s.Trim().TrimStart('#');
        if (t.Length != 6 || !int.TryParse(t, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
        {
            throw new FormatException($"{FileName}: '{s}' is not a colour");
        }

        return "#" + t.ToUpperInvariant();
    }
}
