using Fletchwood.Engine.Platform;

namespace Fletchwood.Engine.Storage;

/// <summary>Start-up reading: the file, else the previous good file; an unreadable one is set aside, never overwritten.</summary>
internal static class PreferenceLoader
{
    public readonly record struct Loaded(Dictionary<string, PreferenceValue> Values, bool CanCommit);

    public static Loaded Load(IFileSystem files, string path, ILog log, DateTimeOffset now)
    {
        var backup = path + DurableFile.BackupSuffix;
        if (files.Exists(path))
        {
            if (TryRead(files, path, log, out var values, out var reason))
            {
                return new Loaded(values, true);
            }

            if (!TrySetAside(files, path, reason, log, now))
            {
                return new Loaded([], false);
            }
        }

        if (!files.Exists(backup))
        {
            return new Loaded([], true);
        }

        log.Warning($"Using the previous good preferences, {backup}.");
        if (TryRead(files, backup, log, out var previous, out var backupReason))
        {
            return new Loaded(previous, true);
        }

        // The backup is not needed for the next commit; setting it aside keeps it for a look.
        TrySetAside(files, backup, backupReason, log, now);
        return new Loaded([], true);
    }

    private static bool TryRead(IFileSystem files, string path, ILog log, out Dictionary<string, PreferenceValue> values, out string reason)
    {
        try
        {
            values = PreferenceJson.Read(files.ReadAllBytes(path), out var dropped);
            if (dropped > 0)
            {
                log.Warning($"{path}: left out {dropped} entries that are not an int, a float or a string.");
            }

            reason = "";
            return true;
        }
        catch (Exception e)
        {
            values = [];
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
