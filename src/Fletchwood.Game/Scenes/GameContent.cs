using System.Text;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Art;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Scenes;

/// <summary>
/// Finds the shipped content (tables, art) and puts its readers into the world's services, unless
/// the host or a test has put its own there already.
/// </summary>
public static class GameContent
{
    public const string FolderName = "content";

    /// <summary>The content folder beside the program, or in a checkout above it.</summary>
    public static string? FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(Path.Combine(candidate, "tables")))
            {
                return candidate;
            }
        }

        return null;
    }

    public static void Install(World world, string? root = null)
    {
        root ??= FindRoot(AppContext.BaseDirectory);
        if (root is null)
        {
            Engine.Platform.LogExtensions.Error(world.Log, $"The game's '{FolderName}' folder was not found beside the program.");
            return;
        }

        if (world.Services.TryGet<ITableSource>() is null)
        {
            world.Services.Set<ITableSource>(new TableFolder(Path.Combine(root, "tables"), DiskFileSystem.Instance));
        }

        if (world.Services.TryGet<ISpriteSource>() is null)
        {
            var art = Path.Combine(root, "art");
            world.Services.Set<ISpriteSource>(new ChainedSpriteSource(
                new UiArt(Path.Combine(art, "ui")),
                new ArtSource(new ArtFolder(art))));
        }
    }

    /// <summary>The drawings of the art folder, read from the disk.</summary>
    private sealed class ArtFolder(string root) : IArtFiles
    {
        public string? ReadText(string relativePath)
        {
            var path = Path.Combine(root, relativePath);
            return DiskFileSystem.Instance.Exists(path) ? Encoding.UTF8.GetString(DiskFileSystem.Instance.ReadAllBytes(path)) : null;
        }
    }
}
