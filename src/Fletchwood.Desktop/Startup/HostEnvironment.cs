using System.Runtime.InteropServices;

namespace Fletchwood.Desktop.Startup;

public enum HostOs
{
    Linux,
    Windows,
    MacOs,
}

/// <summary>The few facts of the host that decide where the data folder is; tests make their own.</summary>
public sealed record HostEnvironment(HostOs Os, Func<string, string?> Variable, string Home)
{
    public static HostEnvironment Current { get; } = new(
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? HostOs.Windows
            : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? HostOs.MacOs
            : HostOs.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
