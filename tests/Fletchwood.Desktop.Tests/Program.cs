/*
 * Picks one of three ways to run this executable: the probe window when its verb comes first, the
 * testing platform when a server switch appears anywhere, and otherwise the xunit console runner.
 */
using Fletchwood.Desktop.Tests.Window;

namespace Fletchwood.Desktop.Tests;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == ProbeWindow.Verb)
        {
            return ProbeWindow.Run(args[1..]);
        }

        if (args.Any(a => a is "--server" or "--internal-msbuild-node"))
        {
            return Xunit.MicrosoftTestingPlatform.TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions).GetAwaiter().GetResult();
        }

        return Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(args).GetAwaiter().GetResult();
    }
}
