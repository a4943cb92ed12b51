namespace Fletchwood.Engine.Storage;

/// <summary>
/// Files in memory, for headless runs and tests: a "restart" opens a new store over the same
/// instance. A replace is two renames here (old to backup, new into place), the weaker of the
/// ways a platform may do it, so that a crash between them is possible in tests. Folders are
/// kept as names only; writing a file where a folder stands fails as it does on a disk.
/// </summary>
public class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> folders = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Paths => files.Keys;

    public IReadOnlyCollection<string> Folders => folders;

    public virtual bool Exists(string path) => files.ContainsKey(path);

    public virtual bool IsFolder(string path) => folders.Contains(path);

    public virtual byte[] ReadAllBytes(string path) =>
        files.TryGetValue(path, out var bytes) ? bytes.ToArray()
        : folders.Contains(path) ? throw new UnauthorizedAccessException($"{path} is a folder.")
        : throw new FileNotFoundException(path);

    public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        NotAFolder(path);
        files[path] = bytes.ToArray();
    }

    public virtual void Replace(string source, string destination, string backup)
    {
        NotAFolder(destination);
        NotAFolder(backup);
        var incoming = Take(source);
        if (files.Remove(destination, out var old))
        {
            files[backup] = old;
        }

        files[destination] = incoming;
    }

    public virtual void Move(string source, string destination)
    {
        if (files.ContainsKey(destination) || folders.Contains(destination))
        {
            throw new IOException($"{destination} exists.");
        }

        if (folders.Remove(source))
        {
            folders.Add(destination);
            var inside = source + "/";
            foreach (var path in files.Keys.Where(p => p.StartsWith(inside, StringComparison.Ordinal)).ToList())
            {
                files[destination + "/" + path[inside.Length..]] = Take(path);
            }

            return;
        }

        files[destination] = Take(source);
    }

    public virtual void Delete(string path) => files.Remove(path);

    public virtual void CreateDirectory(string path)
    {
        if (files.ContainsKey(path))
        {
            throw new IOException($"{path} is a file.");
        }

        folders.Add(path);
    }

    public virtual IReadOnlyList<string> FilesBelow(string folder, string extension)
    {
        var prefix = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        return [.. files.Keys.Where(p => p.StartsWith(prefix, StringComparison.Ordinal) && p.EndsWith(extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
    }

    /// <summary>One rename that overwrites, for fault-injecting subclasses that split a replace.</summary>
    protected void Rename(string source, string destination)
    {
        NotAFolder(destination);
        files[destination] = Take(source);
    }

    private void NotAFolder(string path)
    {
        if (folders.Contains(path))
        {
            throw new IOException($"{path} is a folder.");
        }
    }

    private byte[] Take(string path) =>
        files.Remove(path, out var bytes) ? bytes : throw new FileNotFoundException(path);
}
