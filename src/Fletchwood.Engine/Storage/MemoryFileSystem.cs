namespace Fletchwood.Engine.Storage;

/// <summary>
/// Files in memory, for headless runs and tests: a "restart" opens a new store over the same
/// instance. A replace is two renames here (old to backup, new into place), the weaker of the
/// ways a platform may do it, so that a crash between them is possible in tests.
/// </summary>
public class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Paths => files.Keys;

    public virtual bool Exists(string path) => files.ContainsKey(path);

    public virtual byte[] ReadAllBytes(string path) =>
        files.TryGetValue(path, out var bytes) ? bytes.ToArray() : throw new FileNotFoundException(path);

    public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes) => files[path] = bytes.ToArray();

    public virtual void Replace(string source, string destination, string backup)
    {
        var incoming = Take(source);
        if (files.Remove(destination, out var old))
        {
            files[backup] = old;
        }

        files[destination] = incoming;
    }

    public virtual void Move(string source, string destination)
    {
        if (files.ContainsKey(destination))
        {
            throw new IOException($"{destination} exists.");
        }

        files[destination] = Take(source);
    }

    public virtual void Delete(string path) => files.Remove(path);

    public virtual void CreateDirectory(string path)
    {
    }

    public virtual IReadOnlyList<string> FilesBelow(string folder, string extension)
    {
        var prefix = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        return [.. files.Keys.Where(p => p.StartsWith(prefix, StringComparison.Ordinal) && p.EndsWith(extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
    }

    /// <summary>One rename that overwrites, for fault-injecting subclasses that split a replace.</summary>
    protected void Rename(string source, string destination) => files[destination] = Take(source);

    private byte[] Take(string path) =>
        files.Remove(path, out var bytes) ? bytes : throw new FileNotFoundException(path);
}
