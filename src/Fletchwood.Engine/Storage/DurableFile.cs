namespace Fletchwood.Engine.Storage;

/// <summary>Writes a whole file so that a kill or a failed write at any step leaves the old or the new one.</summary>
public static class DurableFile
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    /// <summary>Write a temporary file, flush it to the disk, then replace in one step (the old file becomes the backup).</summary>
    public static void Commit(IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporarySuffix;
        files.WriteDurably(temporary, bytes);
        files.Replace(temporary, path, path + BackupSuffix);
    }

    /// <summary>Renames an unreadable file (or a folder in the way) under a name no other file has; answers that name.</summary>
    public static string SetAside(IFileSystem files, string path, DateTimeOffset now)
    {
        var name = FreeName(files, $"{path}.unreadable-{now:yyyyMMdd-HHmmss}");
        files.Move(path, name);
        return name;
    }

    /// <summary>Writes a copy of a file as it was found under a name no other file has; answers that name.</summary>
    public static string KeepCopy(IFileSystem files, string path, ReadOnlySpan<byte> bytes, DateTimeOffset now)
    {
        var name = FreeName(files, $"{path}.as-found-{now:yyyyMMdd-HHmmss}");
        files.WriteDurably(name, bytes);
        return name;
    }

    private static string FreeName(IFileSystem files, string stem)
    {
        var name = stem;
        for (var n = 2; files.Exists(name) || files.IsFolder(name); n++)
        {
            name = $"{stem}-{n}";
        }

        return name;
    }
}
