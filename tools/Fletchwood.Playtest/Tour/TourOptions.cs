/*
 * Holds the tour's command line settings. Parse accepts them in any order, requires --out, and
 * answers null for anything it cannot read, so a caller has one failure to check.
 */
namespace Fletchwood.Playtest.Tour;

/// <summary>Where the pictures go, the language, and optionally the one group of stops to visit (by name prefix).</summary>
public sealed record TourOptions(string Out, int Language, string? Only = null)
{
    public static TourOptions? Parse(string[] args)
    {
        string? output = null;
        var language = 0;
        string? only = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Length:
                    output = args[++i];
                    break;
                // A failed guard falls through to default, so "--language 12" rejects the whole
                // command line instead of keeping language 0. The value is stepped over by hand
                // here because TryParse has already read it.
                case "--language" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n is >= 0 and <= 9:
                    language = n;
                    i++;
                    break;
                case "--only" when i + 1 < args.Length:
                    only = args[++i];
                    break;
                default:
                    return null;
            }
        }

        return output is null ? null : new TourOptions(output, language, only);
    }
}
