namespace Fletchwood.Desktop.Startup;

/// <summary>Where this player's preferences, settings and log live.</summary>
public static class DataFolder
{
    public const string AppFolderName = "Fletchwood";

    /// <summary>The folder given on the command line, else the platform's per-user data folder; null when neither can be named.</summary>
    public static string? Resolve(string? given, HostEnvironment host)
    {
        if (!string.IsNullOrWhiteSpace(given))
        {
            return Path.GetFullPath(given);
        }

        var root = host.Os switch
        {
            HostOs.Windows => NonEmpty(host.Variable("APPDATA")) ?? Under(host.Home, "AppData", "Roaming"),
            HostOs.MacOs => Under(host.Home, "Library", "Application Support"),

            // The base directory standard ignores a relative XDG_DATA_HOME.
            _ => host.Variable("XDG_DATA_HOME") is { } xdg && Path.IsPathFullyQualified(xdg) ? xdg : Under(host.Home, ".local", "share"),
        };
        return root is null ? null : Path.Join(root, AppFolderName);
    }

    private static string? NonEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;

    private static string? Under(string home, params string[] parts) =>
        string.IsNullOrEmpty(home) ? null : Path.Join([home, .. parts]);
}
