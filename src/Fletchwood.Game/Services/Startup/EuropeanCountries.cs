namespace Fletchwood.Game.Services.Startup;

/// <summary>The countries whose players are asked for the European consent: the EU, the EEA and the United Kingdom.</summary>
public static class EuropeanCountries
{
    private static readonly string[] Codes =
    [
        "at", "be", "bg", "cy", "cz", "de", "dk", "ee", "es", "fi", "fr", "gb", "gr", "hr", "hu", "ie",
        "is", "it", "li", "lt", "lu", "lv", "mt", "nl", "no", "pl", "pt", "ro", "se", "si", "sk",
    ];

    private static readonly HashSet<string> Written = new(Codes.Concat(Codes.Select(c => c.ToUpperInvariant())), StringComparer.Ordinal);

    /// <summary>A code of the list written all in lower case or all in upper case; mixed case does not match.</summary>
    public static bool Contains(string? code) => code is not null && Written.Contains(code);
}
