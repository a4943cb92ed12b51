using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fletchwood.Engine.Platform;

/// <summary>
/// Hands an address to the system's opener as one argument of a started program, never through a
/// command shell, so no character in it can become a command.
/// </summary>
public sealed class SystemLinkOpener(ILog log, Func<ProcessStartInfo, bool>? start = null) : ILinkOpener
{
    private readonly Func<ProcessStartInfo, bool> start = start ?? StartProcess;

    public bool Open(string url)
    {
        if (!LinkRule.TryAccept(url, out var uri))
        {
            log.Warning($"Refused to open a link that is not an absolute http or https address: {url}");
            return false;
        }

        var info = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            return start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"Could not open {uri.AbsoluteUri} with {info.FileName}: {e.Message}");
            return false;
        }
    }

    internal static string Opener() =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? "explorer.exe"
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? "open"
        : "xdg-open";

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
