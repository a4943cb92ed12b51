using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Art;

/// <summary>All of the game's pictures in one source: the kit's chrome first, then the art.</summary>
public static class GameArt
{
    /// <param name="artFolder">The "content/art" folder.</param>
    /// <param name="files">The platform's file system.</param>
    /// <param name="looks">Rarities and elements from the rule book, for the ornament tiers.</param>
    public static ISpriteSource Create(string artFolder, IFileSystem files, ItemLooks? looks = null) =>
        new ChainedSpriteSource(new UiArt(Path.Combine(artFolder, "ui"), files), new ArtSource(new FileSystemArtFiles(files, artFolder), looks));
}
