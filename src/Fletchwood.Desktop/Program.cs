using Fletchwood.Desktop.Host;
using Fletchwood.Desktop.Startup;

namespace Fletchwood.Desktop;

public static class Program
{
    /// <summary>Set to 1 to print a line of frame statistics every second.</summary>
    public const string StatsVariable = "FLETCHWOOD_FRAME_STATS";

    public static int Main(string[] args)
    {
        // The drawing parser is the slowest thing the first frame needs: it loads while the launch is prepared.
        _ = Media.GameMedia.WarmAsync();
        return Launcher.Run(args, bundle => WindowRun.Run(
            new HostOptions
            {
                Log = bundle.Log,
                Store = bundle.Preferences,
                Platform = bundle.Platform,
                Stats = Environment.GetEnvironmentVariable(StatsVariable) == "1" ? Console.Out : null,
            },
            Console.Error));
    }
}
