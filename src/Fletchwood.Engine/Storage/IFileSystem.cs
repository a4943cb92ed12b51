namespace Fletchwood.Engine.Storage;

/// <summary>
/// The few file operations the store's commits are made of, each one step, so that tests can
/// fail or "kill" a commit between any two of them.
/// </summary>
public interface IFileSystem
{
    /// <summary>Whether a file (not a folder) is at the path.</summary>
    bool Exists(string path);

    /// <summary>Whether a folder is at the path.</summary>
    bool IsFolder(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or overwrites the file and returns only once the bytes are on the disk.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="destination"/>, whose old file becomes <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Renames a file or a folder; fails when the destination exists.</summary>
    void Move(string source, string destination);

    void Delete(string path);

    void CreateDirectory(string path);

    /// <summary>The files below the folder, at any depth, whose names end in the extension, in ordinal order; none when there is no such folder.</summary>
    IReadOnlyList<string> FilesBelow(string folder, string extension);
}
