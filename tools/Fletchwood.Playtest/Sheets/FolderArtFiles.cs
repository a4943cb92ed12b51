/*
 * Gives the art code its text files from a folder on disk. Find settles the folder once, from a
 * given path or by searching, and ReadText then resolves each relative path against it.
 */
using Fletchwood.Game.Art;

namespace Fletchwood.Playtest.Sheets;

/// <summary>The art folder on disk, found by walking up from the working folder.</summary>
internal sealed class FolderArtFiles(string root) : IArtFiles
{
    public string Root { get; } = root;

    /// <summary>
    /// A file that does not exist gives null instead of an exception.
    /// </summary>
    public string? ReadText(string relativePath)
    {
        var p = Path.Combine(Root, relativePath);
        return File.Exists(p) ? File.ReadAllText(p) : null;
    }

    public static FolderArtFiles Find(string? given)
    {
        if (given is not null)
        {
            return new FolderArtFiles(given);
        }

        for (var d = new DirectoryInfo(Directory.GetCurrentDirectory()); d is not null; d = d.Parent)
        {
            // The palettes file marks the right folder; a content/art folder without it is passed
            // over and the climb goes on.
            var p = Path.Combine(d.FullName, "content", "art");
            if (File.Exists(Path.Combine(p, "palettes.csv")))
            {
                return new FolderArtFiles(p);
            }
        }

        var beside = Path.Combine(AppContext.BaseDirectory, "content", "art");
        return new FolderArtFiles(beside);
    }
}
