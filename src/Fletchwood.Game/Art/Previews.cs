using Fletchwood.Game.Art.Actors;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Art.Places;

namespace Fletchwood.Game.Art;

/// <summary>
/// Whole fight scenes put together from the parts, laid out as the lobby lays them out, so that the
/// contact sheets show the parts together ("preview_fight_" + place). Not used by the game.
/// </summary>
public sealed class Previews(ArtLibrary lib, ItemLooks looks)
{
    private const int Count = 12;

    public void Register(ArtCatalogue c) =>
        c.AddRange("scene preview", "preview_fight_", 0, Count - 1, n => Sprites.Of(Fight(n)));

    private SvgDocument Fight(int n)
    {
        var places = new PlaceArt(lib);
        var doc = new SvgDocument(0, 300, 720, 720);
        doc.Nest(places.PreviewOf(n), Place.Here, "bg-");
        Markup.Shadow(doc, 176, 792, 80);
        Markup.Shadow(doc, 566, 794, 92);
        doc.Nest(new HeroArt(lib, looks).Pose(1 + (n * 11 % 137), 1 + (n * 7 % 100)), Place.At(168, 790, 1.08), "hero-");
        doc.Nest(new PetArt(lib, looks).Body(1 + (n * 3 % 50)), Place.At(150, 460, 0.86), "pet-");
        var monster = new MonsterArt(lib).Draw((n * 20) + 1 + (n % 20), n % 3 == 2);
        doc.Nest(monster, Place.At(580, 792, 1.3), "mon-");
        foreach (var (x, y) in new[] { (430.0, 796.0), (398, 812), (664, 806) })
        {
            doc.Add(lib["icons/gold"], Place.At(x, y, 0.52), lib.Paint("gold"));
        }

        return doc;
    }
}
