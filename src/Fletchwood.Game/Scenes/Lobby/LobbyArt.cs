/*
 * Replaces the world's registered sprite source with a chain of that source and one reading the
 * art folder under the content root.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Art;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>Adds the game's own pictures (actors, items, icons) behind the kit's, once, when the content folder is found.</summary>
public static class LobbyArt
{
    public static void Install(World world)
    {
        // A source must already be registered, or there is nothing to chain; finding a chain in
        // place makes a repeated call return without wrapping it again.
        if (world.Services.TryGet<ISpriteSource>() is not { } kit || kit is ChainedSpriteSource
            || GameContent.FindRoot(AppContext.BaseDirectory) is not { } root)
        {
            return;
        }

        world.Services.Set<ISpriteSource>(new ChainedSpriteSource(kit, new ArtSource(new ArtFolder(Path.Combine(root, "art")))));
    }

    private sealed class ArtFolder(string root) : IArtFiles
    {
        public string? ReadText(string relativePath)
        {
            var path = Path.Combine(root, relativePath);
            // A missing file gives null instead of a failed read.
            return DiskFileSystem.Instance.Exists(path) ? System.Text.Encoding.UTF8.GetString(DiskFileSystem.Instance.ReadAllBytes(path)) : null;
        }
    }
}
