namespace Fletchwood.Desktop.Startup;

/// <summary>
/// One game per data folder: a lock file held open exclusively for the whole run. The system
/// releases it when the process ends in any way, so a crash leaves no stale lock behind.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "fletchwood.lock";

    // "Would block" from the lock call (Linux, macOS) and the sharing and lock violations of Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream stream;

    private InstanceLock(FileStream stream) => this.stream = stream;

    public enum Outcome
    {
        Acquired,
        HeldByAnother,
        Failed,
    }

    public static Outcome TryAcquire(string folder, out InstanceLock? held, out string failure)
    {
        held = null;
        failure = "";
        try
        {
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held = new InstanceLock(stream);
            return Outcome.Acquired;
        }
        catch (IOException e) when (HeldCodes.Contains(e.HResult))
        {
            return Outcome.HeldByAnother;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return Outcome.Failed;
        }
    }

    public void Dispose() => stream.Dispose();
}
