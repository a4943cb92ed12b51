using System.Collections.Concurrent;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art;

/// <summary>
/// The game's own pictures: every sprite name of <see cref="ArtCatalogue"/>, composed on first use
/// from the drawings of <c>content/art</c> and kept. Chain it with the widget kit's source through
/// <see cref="ChainedSpriteSource"/>.
/// </summary>
public sealed class ArtSource : ISpriteSource
{
    private readonly ConcurrentDictionary<string, SpriteDefinition> made = new(StringComparer.Ordinal);

    /// <param name="files">The art folder.</param>
    /// <param name="looks">Rarities and elements of items; the default derives tiers from the numbers.</param>
    public ArtSource(IArtFiles files, ItemLooks? looks = null)
    {
        Library = new ArtLibrary(files);
        Catalogue = new ArtCatalogue();
        ArtKinds.RegisterAll(Catalogue, Library, looks ?? new ItemLooks());
    }

    public ArtLibrary Library { get; }

    public ArtCatalogue Catalogue { get; }

    public bool TryGet(string name, out SpriteDefinition definition)
    {
        if (made.TryGetValue(name, out definition))
        {
            return true;
        }

        if (!Catalogue.TryMake(name, out definition))
        {
            return false;
        }

        made[name] = definition;
        return true;
    }
}
