using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art;

/// <summary>
/// The game's own pictures: every sprite name of <see cref="ArtCatalogue"/>, composed from the
/// drawings of <c>content/art</c> each time it is asked for. The catalog asks once for a size and
/// again only to draw a raster, so keeping every text composed (6 MB) saved no time worth having.
/// Chain it with the widget kit's source through <see cref="ChainedSpriteSource"/>.
/// </summary>
public sealed class ArtSource : ISpriteSource
{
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

    public bool TryGet(string name, out SpriteDefinition definition) => Catalogue.TryMake(name, out definition);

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
