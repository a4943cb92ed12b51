using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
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

    /// <summary>
    /// Where a sprite's own origin lies, in its units from the top left: the centre of an icon, the
    /// feet of an actor, the grip of a bow in the hand. Place layers have their origin at the
    /// portrait's top left, outside the sprite (see <see cref="Places.PlaceLayer"/>).
    /// </summary>
    public bool TryGetPivot(string name, out Vector2 pivot)
    {
        pivot = default;
        if (!TryGet(name, out var d))
        {
            return false;
        }

        var at = d.Svg.IndexOf("viewBox=\"", StringComparison.Ordinal) + 9;
        var box = d.Svg[at..d.Svg.IndexOf('"', at)].Split(' ');
        pivot = new Vector2(-float.Parse(box[0], CultureInfo.InvariantCulture), -float.Parse(box[1], CultureInfo.InvariantCulture));
        return true;
    }
}
