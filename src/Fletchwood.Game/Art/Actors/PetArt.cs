using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Art.Items;

namespace Fletchwood.Game.Art.Actors;

/// <summary>
/// Pets: ten animals in five colourings each. "eq_15_" + n is the item picture, "pet_" + n the pet
/// that floats beside the hero in the fight (facing right, centred on its body, bobbing).
/// </summary>
public sealed class PetArt(ArtLibrary lib, ItemLooks looks)
{
    public const int Kind = 6;
    public const int Cap = 50;

    private static readonly (string Animal, string[] Coats, string Belly, string Accent)[] Animals =
    [
        ("owl", ["water", "leaf", "violet", "orange", "snow"], "snow", "orange"),
        ("chick", ["light", "pink", "sky", "leaf", "ash"], "cream", "orange"),
        ("cat", ["orange", "ash", "bark", "snow", "night"], "cream", "pink"),
        ("fox", ["orange", "snow", "ash", "fire", "dark"], "cream", "gold"),
        ("bunny", ["snow", "pink", "sand", "sky", "lilac"], "cream", "pink"),
        ("dragon", ["leaf", "fire", "water", "dark", "gold"], "sand", "orange"),
        ("frog", ["leaf", "sky", "pink", "light", "dark"], "cream", "red"),
        ("bee", ["light", "orange", "sky", "pink", "mint"], "gold", "snow"),
        ("turtle", ["leaf", "water", "sand", "teal", "coral"], "moss", "jade"),
        ("ghost", ["snow", "sky", "lilac", "mint", "pink"], "fire", "teal"),
    ];

    /// <summary>Pet n's animal (its place in the list of ten) and coat ramp.</summary>
    public static (int Animal, string Coat) LookOf(int n)
    {
        var i = n - 1;
        var a = Animals[i % Animals.Length];
        return (i % Animals.Length, a.Coats[i / Animals.Length % a.Coats.Length]);
    }

    public void Register(ArtCatalogue c)
    {
        c.AddRange("pet", "eq_15_", 1, Cap, Icon);
        c.AddRange("pet in fight", "pet_", 1, Cap, n => Sprites.Of(Body(n)));
    }

    /// <summary>Pet n as it floats in the fight.</summary>
    public SvgDocument Body(int n) => Draw(n, new SvgDocument(-80, -70, 160, 130), Place.Here);

    public SpriteDefinition Icon(int n)
    {
        var doc = SvgDocument.Square(64);
        return Sprites.Of(Draw(n, doc, Place.At(0, 2, 0.4)));
    }

    private SvgDocument Draw(int n, SvgDocument doc, Place at)
    {
        var i = n - 1;
        var a = Animals[i % Animals.Length];
        var coat = a.Coats[i / Animals.Length % a.Coats.Length];
        var tier = looks.Tier(Kind, n, Cap);
        doc.Open(at);
        Ornaments.Behind(doc, tier);
        doc.Close();
        doc.Add(lib["pets/" + a.Animal], at, lib.Paint(coat, a.Belly, a.Accent == coat ? "gold" : a.Accent));
        if (tier >= ItemLooks.TopTier)
        {
            doc.Add(lib["monsters/addon-crown"], at.Move(0, -40).Scale(0.45, 0.45), lib.Paint("gold"));
        }

        doc.Open(at);
        Ornaments.Over(doc, lib, tier);
        doc.Close();
        return doc;
    }
}
