namespace Fletchwood.Playtest.Tour;

public sealed record TourOptions(string Out, int Language)
{
    public static TourOptions? Parse(string[] args)
    {
        string? output = null;
        var language = 0;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Length:
                    output = args[++i];
                    break;
                case "--language" when i + 1 < args.Length && int.TryParse(args[i + 1], out var n) && n is >= 0 and <= 9:
                    language = n;
                    i++;
                    break;
                default:
                    return null;
            }
        }

        return output is null ? null : new TourOptions(output, language);
    }
}
