namespace Fletchwood.Desktop.Host;

/// <summary>Whether a window can be opened at all, told before the framework tries and fails obscurely.</summary>
internal static class Display
{
    public static bool Missing =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
