using System.Text;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Art;

/// <summary>The art folder through the platform's file system ("content/art" beside the program).</summary>
public sealed class FileSystemArtFiles(IFileSystem files, string root) : IArtFiles
{
    public string? ReadText(string relativePath)
    {
        var path = Path.Combine(root, relativePath);
        return files.Exists(path) ? Encoding.UTF8.GetString(files.ReadAllBytes(path)) : null;
    }
}
