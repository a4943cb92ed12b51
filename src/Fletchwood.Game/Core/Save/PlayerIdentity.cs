namespace Fletchwood.Game.Core.Save;

/// <summary>The player identifier and the language index taken from the device.</summary>
public static class PlayerIdentity
{
    private const int IdentifierLength = 12;

    public const int Russian = 9;

    private const int English = 0;
    private const int ChineseSimplified = 3;
    private const int ChineseTraditional = 4;

    private static readonly Dictionary<string, int> ByLanguage = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = English,
        ["ko"] = 1,
        ["ja"] = 2,
        ["fr"] = 5,
        ["es"] = 6,
        ["de"] = 7,
        ["pt"] = 8,
        ["ru"] = Russian,
    };

    private static readonly HashSet<string> TraditionalMarks = new(StringComparer.OrdinalIgnoreCase) { "Hant", "TW", "HK", "MO" };

    /// <summary>The last twelve characters of the device identifier, in upper case.</summary>
    public static string GetQuellon12UUID(string deviceId)
    {
        var tail = deviceId.Length > IdentifierLength ? deviceId[^IdentifierLength..] : deviceId;
        return tail.ToUpperInvariant();
    }

    /// <summary>The game's language index (0 to 9) of a culture name such as "ko-KR" or "zh-Hant-TW"; 0 for any other language.</summary>
    public static int LanguageIndex(string cultureName)
    {
        var parts = cultureName.Split('-', '_');
        if (parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            return parts.Skip(1).Any(TraditionalMarks.Contains) ? ChineseTraditional : ChineseSimplified;
        }

        return ByLanguage.GetValueOrDefault(parts[0], English);
    }
}
