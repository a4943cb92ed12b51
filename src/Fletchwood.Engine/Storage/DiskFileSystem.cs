/*
 * Maps each storage operation onto File, Directory and FileStream calls, keeping no state between
 * them. Failures surface as exceptions, which PreferenceStore catches to retry a commit later.
 */
namespace Fletchwood.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // Must finish before DurableFile.Commit goes on to Replace; otherwise a power cut could
        // leave the new name on a file whose bytes never arrived.
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string destination, string backup)
    {
        // File.Replace throws when the destination is missing, so a first save, with nothing to
        // back up, is a plain rename.
        if (File.Exists(destination))
        {
            File.Replace(source, destination, backup, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(source, destination, overwrite: true);
        }
    }

    public void Move(string source, string destination)
    {
        // File.Move cannot rename a folder, and SetAside may pass one.
        if (Directory.Exists(source))
        {
            Directory.Move(source, destination);
        }
        else
        {
            File.Move(source, destination, overwrite: false);
        }
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> FilesBelow(string folder, string extension) =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];
}
