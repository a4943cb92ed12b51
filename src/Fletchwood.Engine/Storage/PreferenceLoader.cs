using Fletchwood.Engine.Platform;

namespace Fletchwood.Engine.Storage;

/// <summary>
/// Start-up reading: the file, else the previous good file. Nothing found damaged is ever
/// overwritten: an unreadable file, an unreadable previous file and a folder where a commit
/// writes are set aside under new names first.
/// </summary>
internal static class PreferenceLoader
{
    /// <param name="Values">What the store starts with.</param>
    /// <param name="CanCommit">False only when something unreadable could not be set aside.</param>
    /// <param name="Previous">The previous file's entries, when it could be read.</param>
    /// <param name="Found">The file's bytes as read, when the store's values came from it.</param>
    /// <param name="PreviousFound">The previous file's bytes as read, when it could be read.</param>
    public readonly record struct Loaded(Dictionary<string, PreferenceValue> Values, bool CanCommit, IReadOnlyDictionary<string, PreferenceValue> Previous, byte[]? Found, byte[]? PreviousFound);

    private static readonly Dictionary<string, PreferenceValue> None = [];

    public static Loaded Load(IFileSystem files, string path, ILog log, DateTimeOffset now)
    {
        var backup = path + DurableFile.BackupSuffix;

        // A folder where a commit writes would make every save fail.
        foreach (var spot in new[] { path + DurableFile.TemporarySuffix, backup })
        {
            if (files.IsFolder(spot))
            {
                TrySetAside(files, spot, "it is a folder", log, now);
            }
        }

        if (files.IsFolder(path) && !TrySetAside(files, path, "it is a folder", log, now))
        {
            return new Loaded([], false, None, null, null);
        }

        Dictionary<string, PreferenceValue>? current = null;
        byte[]? found = null;
        if (files.Exists(path) && !TryRead(files, path, out current, out found, out var reason) && !TrySetAside(files, path, reason, log, now))
        {
            return new Loaded([], false, None, null, null);
        }

        // The next commit turns the file into the previous one, so an unreadable previous file goes aside now.
        var previous = None;
        byte[]? previousFound = null;
        if (files.Exists(backup))
        {
            if (TryRead(files, backup, out var read, out previousFound, out var backupReason))
            {
                previous = read!;
            }
            else
            {
                TrySetAside(files, backup, backupReason, log, now);
            }
        }

        if (current is not null)
        {
            return new Loaded(current, true, previous, found, previousFound);
        }

        if (previous.Count > 0)
        {
            log.Warning($"Using the previous good preferences, {backup}.");
        }

        return new Loaded(new(previous, StringComparer.Ordinal), true, previous, null, previousFound);
    }

    private static bool TryRead(IFileSystem files, string path, out Dictionary<string, PreferenceValue>? values, out byte[]? bytes, out string reason)
    {
        values = null;
        bytes = null;
        try
        {
            bytes = files.ReadAllBytes(path);
            values = PreferenceJson.Read(bytes);
            reason = "";
            return true;
        }
        catch (Exception e)
        {
            reason = e.Message;
            return false;
        }
    }

    private static bool TrySetAside(IFileSystem files, string path, string reason, ILog log, DateTimeOffset now)
    {
        try
        {
            var aside = DurableFile.SetAside(files, path, now);
            log.Error($"{path} could not be read ({reason}); it is kept as {aside}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} could not be read ({reason}) nor set aside ({e.Message}); preferences will not be saved this run.");
            return false;
        }
    }
}
