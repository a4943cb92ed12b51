using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Desktop.Startup;

/// <summary>
/// All that a run needs before the window opens: the data folder with its lock held, the settings,
/// the log and the platform services with the preference store. Disposing it at quit commits the
/// store, closes the log and releases the lock.
/// </summary>
public sealed class LaunchBundle : IDisposable
{
    /// <summary>Commits tried at quit before the run gives up; a full disk may clear in a moment.</summary>
    public const int QuitCommitTries = 3;

    public static readonly TimeSpan QuitCommitWait = TimeSpan.FromMilliseconds(300);

    private readonly InstanceLock instanceLock;
    private readonly TextWriter error;
    private bool disposed;

    internal LaunchBundle(string dataFolder, FileLog log, PlatformServices platform, InstanceLock instanceLock, TextWriter error)
    {
        DataFolder = dataFolder;
        Log = log;
        Platform = platform;
        this.instanceLock = instanceLock;
        this.error = error;
    }

    public string DataFolder { get; }

    public FileLog Log { get; }

    public PlatformServices Platform { get; }

    public PreferenceStore Preferences => Platform.Preferences;

    public AppSettings Settings => Platform.Settings;

    public LaunchOptions Options => Platform.Launch;

    /// <summary>Logs the crash with its stack and tells the player where the log is; answers the exit code.</summary>
    public int ReportCrash(Exception exception)
    {
        Log.Error($"The game stopped on an error it could not recover from: {exception.Message}", exception);
        error.WriteLine($"fletchwood: the game stopped on an error. The log is at {Log.Path}");
        return ExitCodes.Crash;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        CommitAtQuit();
        (Platform.Web as IDisposable)?.Dispose();
        Log.Info("Stopped.");
        Log.Dispose();
        instanceLock.Dispose();
    }

    // The store's own retries need frames that no longer come, so the last commit waits for itself.
    private void CommitAtQuit()
    {
        for (var tried = 1; ; tried++)
        {
            Preferences.Save();
            if (!Preferences.HasUnsavedChanges || !Preferences.CanCommit)
            {
                return;
            }

            if (tried == QuitCommitTries)
            {
                break;
            }

            Thread.Sleep(QuitCommitWait);
        }

        Log.Error($"The last changes could not be saved; {Preferences.Path} keeps what was saved before.");
    }
}
