using System.Globalization;

namespace Fletchwood.Game.Core.Device;

/// <summary>The small readings of device texts.</summary>
public static class DeviceFacts
{
    public const string SamsungPrefix = "sams";

    private const int ApiDigits = 3;
    private const int ModelPrefixLength = 4;

    public static string EngineVersion => typeof(Engine.Scenes.World).Assembly.GetName().Version?.ToString() ?? "";

    /// <summary>
    /// The API level in an operating-system text ("Android OS 9 / API-28 (PKQ1)" gives 28): the
    /// three characters after the first hyphen, blanks allowed; 0 without a hyphen, with fewer
    /// than three characters after it, or when they are not a number.
    /// </summary>
    public static int ApiLevel(string? osText)
    {
        var hyphen = osText?.IndexOf('-', StringComparison.Ordinal) ?? -1;
        if (hyphen < 0 || osText!.Length - hyphen - 1 < ApiDigits)
        {
            return 0;
        }

        return int.TryParse(osText.AsSpan(hyphen + 1, ApiDigits), NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out var level)
            ? level
            : 0;
    }

    /// <summary>The first four characters of a model text of at least five, else the empty text.</summary>
    public static string ModelPrefix(string? model) =>
        model is { Length: > ModelPrefixLength } ? model[..ModelPrefixLength] : "";

    public static string PlatformName() =>
        OperatingSystem.IsMacOS() ? "Mac"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : "Unknown";
}
