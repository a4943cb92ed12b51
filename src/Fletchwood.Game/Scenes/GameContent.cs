using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Art;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;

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
            // Items look as grand as the rule book rates them; outside a gameplay scene the
            // pictures fall back to tiers by number, which only the lobby and battle draw anyway.
            var looks = new ItemLooks(
                static (kind, index) => DataBaseScript.instance?.Get_Rare_Equipment(index, kind) ?? 0,
                static (kind, index) => DataBaseScript.instance?.Get_Equipment_Elemental_by_Type_Index(kind, index) ?? 0);
            world.Services.Set(GameArt.Create(Path.Combine(root, "art"), DiskFileSystem.Instance, looks));
        }
    }
}
