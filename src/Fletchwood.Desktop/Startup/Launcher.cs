/*
 * Prepares a run, hands it to the game and cleans up after it. Run calls Prepare, which returns
 * either a LaunchBundle or an exit code; without a bundle the game is never called. Prepare goes
 * through checks that can each end in Refuse, and takes the folder's lock before Open reads the
 * settings and builds the services. The lock passes to the bundle when Open succeeds, and Run
 * disposes the bundle once the game returns or throws.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Udp;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Desktop.Startup;

/// <summary>
/// The way into a run: command line, data folder, single instance, settings, log, preferences and
/// platform services, in that order, so that a refusal (a second game, a bad option) has touched
/// nothing. Every refusal is one line on the error stream and an exit code, never a stack trace.
/// </summary>
public static class Launcher
{
    /// <summary>For <c>Main</c>: prepares, runs the game, reports a crash, and always commits and releases at the end.</summary>
    public static int Run(string[] args, Func<LaunchBundle, int> game)
    {
        var prepared = Prepare(args, Console.Out, Console.Error, HostEnvironment.Current);
        if (prepared.Bundle is not { } bundle)
        {
            return prepared.ExitCode;
        }

        void OnUnhandled(object? sender, UnhandledExceptionEventArgs e) =>
            bundle.ReportCrash(e.ExceptionObject as Exception ?? new InvalidOperationException("unknown error"));

        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        try
        {
            return game(bundle);
        }
        catch (Exception e)
        {
            return bundle.ReportCrash(e);
        }
        finally
        {
            // The handler goes first because it writes to the log that Dispose closes. This block
            // runs after the catch has reported, so a crash is logged while the log is still open.
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
            bundle.Dispose();
        }
    }

    /// <summary>A ready bundle, or the exit code (and no bundle) when the run must not go on.</summary>
    public readonly record struct Prepared(LaunchBundle? Bundle, int ExitCode);

    public static Prepared Prepare(string[] args, TextWriter output, TextWriter error, HostEnvironment host, TimeProvider? time = null)
    {
        var parsed = CommandLine.Parse(args, output, error);
        if (parsed.Options is not { } options)
        {
            return new Prepared(null, parsed.ExitCode);
        }

        // Answered before the data folder is resolved, so listing the keys creates no folder and
        // works while a game is running.
        if (parsed.ListSettings)
        {
            output.WriteLine(SettingKeys.Table());
            return new Prepared(null, ExitCodes.Ok);
        }

        if (DataFolder.Resolve(options.DataDirectory, host) is not { } folder)
        {
            return Refuse(error, ExitCodes.DataFolderUnusable, "there is no home folder to keep the game's data in; give one with --data-dir DIR.");
        }

        // The folder must exist before the lock is tried, since opening the lock file creates the
        // file but not its directory. An existing folder is left as it is.
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return Refuse(error, ExitCodes.DataFolderUnusable, $"cannot create the data folder {folder}: {e.Message}");
        }

        // Acquired has no case: it falls through with held set, which is what the held! uses below
        // rely on.
        switch (InstanceLock.TryAcquire(folder, out var held, out var failure))
        {
            case InstanceLock.Outcome.HeldByAnother:
                return Refuse(error, ExitCodes.AlreadyRunning, $"Fletchwood is already running on the data folder {folder}.");
            case InstanceLock.Outcome.Failed:
                return Refuse(error, ExitCodes.DataFolderUnusable, $"cannot write to the data folder {folder}: {failure}");
        }

        // Until Open returns, the lock still belongs to this method, so both catches dispose it
        // before refusing; otherwise the folder would stay locked with no bundle to release it.
        try
        {
            return new Prepared(Open(folder, options, held!, error, time ?? TimeProvider.System), ExitCodes.Ok);
        }
        catch (SettingsError e)
        {
            held!.Dispose();
            return Refuse(error, ExitCodes.BadSettings, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            held!.Dispose();
            return Refuse(error, ExitCodes.DataFolderUnusable, $"cannot write to the data folder {folder}: {e.Message}");
        }
    }

    private static LaunchBundle Open(string folder, LaunchOptions options, InstanceLock held, TextWriter error, TimeProvider time)
    {
        // Settings load before the log is made, so a SettingsError leaves no open log behind.
        var settings = AppSettings.Load(folder);
        var log = new FileLog(folder, time, error);
        log.Info($"Started; data folder {folder}.");
        // The log comes first because several of these services take it. A given seed makes the
        // random source repeatable, and none draws one from entropy. Launch carries the resolved
        // folder, not the option as typed, which may be null or relative.
        var platform = new PlatformServices
        {
            Time = time,
            Random = options.Seed is { } seed ? new SeededRandom(seed) : SeededRandom.FromEntropy(),
            Device = new DesktopDeviceInfo(InstallationId.Load(folder, log)),
            Web = new HttpWebClient(),
            Udp = new UdpExchange(),
            Links = new SystemLinkOpener(log),
            Preferences = PreferenceStore.Open(folder, log, time),
            Settings = settings,
            Launch = options with { DataDirectory = folder },
        };
        return new LaunchBundle(folder, log, platform, held, error);
    }

    /// <summary>
    /// Releases nothing itself, so a caller holding the lock must dispose it first.
    /// </summary>
    private static Prepared Refuse(TextWriter error, int exitCode, string line)
    {
        error.WriteLine($"fletchwood: {line}");
        return new Prepared(null, exitCode);
    }
}
