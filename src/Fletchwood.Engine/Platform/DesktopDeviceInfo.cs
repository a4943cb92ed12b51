using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Fletchwood.Engine.Platform;

/// <summary>The facts of the computer the game runs on, read from the operating system.</summary>
public sealed class DesktopDeviceInfo(string deviceId, Assembly? app = null) : IDeviceInfo
{
    /// <summary>What the language falls back to when the system names none (the invariant culture).</summary>
    public const string FallbackLanguage = "en";

    private readonly Version version = (app ?? Assembly.GetEntryAssembly())?.GetName().Version ?? new Version(1, 0, 0);

    public string SystemLanguage => CultureName(CultureInfo.CurrentUICulture);

    public string Country => CountryOf(CultureInfo.CurrentCulture);

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string DeviceId { get; } = deviceId;

    public string AppVersion => $"{version.Major}.{version.Minor}.{Math.Max(version.Build, 0)}";

    /// <summary>Major, minor and build packed as MMmmbb (1.2.3 is 10203).</summary>
    public int AppVersionCode => version.Major * 10_000 + version.Minor * 100 + Math.Max(version.Build, 0);

    public bool InternetReachable => NetworkInterface.GetIsNetworkAvailable();

    internal static string CultureName(CultureInfo culture) =>
        string.IsNullOrEmpty(culture.Name) ? FallbackLanguage : culture.Name;

    internal static string CountryOf(CultureInfo culture)
    {
        if (culture.IsNeutralCulture || string.IsNullOrEmpty(culture.Name))
        {
            return "";
        }

        try
        {
            return new RegionInfo(culture.Name).TwoLetterISORegionName.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
