/*
 * Finds the art folder by climbing from the test binaries' directory and serves its files to one
 * art source shared by the tests.
 */
using Fletchwood.Game.Art;

namespace Fletchwood.Game.Tests.Art;

/// <summary>The repository's art folder, read from disk, and one shared source over it.</summary>
internal sealed class ArtFolder : IArtFiles
{
    /// <summary>
    /// Static initialisers run in textual order, so Root is still null at this point. Lazy puts off
    /// creating the ArtFolder until Source is first read, when Root is set.
    /// </summary>
    private static readonly Lazy<ArtSource> Shared = new(() => new ArtSource(new ArtFolder()));

    /// <summary>The content folder's art folder on disk.</summary>
    public static string Root { get; } = Find();

    private readonly string root = Root;

    public static ArtSource Source => Shared.Value;

    public string? ReadText(string relativePath)
    {
        var p = Path.Combine(root, relativePath);
        return File.Exists(p) ? File.ReadAllText(p) : null;
    }

    private static string Find()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            var p = Path.Combine(d.FullName, "content", "art");
            // The palette file marks the right folder; a content/art without it is passed over and
            // the climb goes on.
            if (File.Exists(Path.Combine(p, "palettes.csv")))
            {
                return p;
            }
        }

        throw new DirectoryNotFoundException("no content/art above " + AppContext.BaseDirectory);
    }
}
