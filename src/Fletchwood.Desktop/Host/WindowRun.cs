/*
 * Opens the game window, runs its loop and turns the outcome into a process exit code. Faults that
 * IsDisplayFault recognises, whether from opening or from the loop, become one line on the error
 * writer; others pass through to the caller.
 */
namespace Fletchwood.Desktop.Host;

/// <summary>Runs the window to its end; a missing display or graphics device is one line and a non-zero code.</summary>
public static class WindowRun
{
    public const int NoDisplay = Startup.ExitCodes.NoDisplay;

    public static int Run(HostOptions options, TextWriter error)
    {
        if (Display.Missing)
        {
            error.WriteLine("fletchwood: no display to open a window on (DISPLAY and WAYLAND_DISPLAY are not set).");
            return NoDisplay;
        }

        try
        {
            using var host = GameWindowHost.Open(options);
            host.Run();
            return 0;
        }
        catch (Exception e) when (IsDisplayFault(e))
        {
            error.WriteLine($"fletchwood: no window could be opened: {e.GetBaseException().Message.Trim()}");
            return NoDisplay;
        }
    }

    /// <summary>
    /// Looks at the innermost exception as well, since a failed library load can arrive wrapped,
    /// for instance in a TypeInitializationException. "SDL" must match in case, "video" need not.
    /// </summary>
    private static bool IsDisplayFault(Exception e) =>
        e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException or PlatformNotSupportedException ||
        e.GetBaseException() is DllNotFoundException ||
        (e.Message.Contains("SDL", StringComparison.Ordinal) || e.GetBaseException().Message.Contains("video", StringComparison.OrdinalIgnoreCase));
}
