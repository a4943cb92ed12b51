using System.Diagnostics;
using Fletchwood.Desktop.Host;

namespace Fletchwood.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var launched = Stopwatch.GetTimestamp();
        if (LaunchStandIn.Begin(args, Console.Error, out var code) is not { } launch)
        {
            return code;
        }

        return WindowRun.Run(
            new HostOptions { Log = launch.Log, Store = launch.Store, Stats = launch.Stats ? Console.Out : null },
            Console.Error,
            launched);
    }
}
