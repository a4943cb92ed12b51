/*
 * Fills the catalogue by letting each art class add its names and recipes, then adds menu icons
 * that borrow other sprites' recipes. Nothing is drawn here, since the catalogue keeps the recipes
 * as delegates. Registration order becomes the order of the catalogue's Names, and a name added
 * twice throws.
 */
using Fletchwood.Game.Art.Actors;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Art.Items;

namespace Fletchwood.Game.Art;

/// <summary>Registers every kind of picture with the catalogue.</summary>
public static class ArtKinds
{
    public static void RegisterAll(ArtCatalogue c, ArtLibrary lib, ItemLooks looks)
    {
        new BowArt(lib, looks).Register(c);
        new ArrowArt(lib, looks).Register(c);
        new HeroArt(lib, looks).Register(c);
        new MonsterArt(lib).Register(c);
        new IconArt(lib).Register(c);
        new GlyphArt(lib).Register(c);
        // Kept in a variable because CompanionArt draws on the same instance.
        var gear = new GearArt(lib, looks);
        gear.Register(c);
        new PetArt(lib, looks).Register(c);
        new CompanionArt(lib, gear).Register(c);
        new MaterialArt(lib).Register(c);
        new Places.PlaceArt(lib).Register(c);
        new Effects.EffectArt(lib).Register(c);
        new Effects.ConditionArt(lib).Register(c);
        new Effects.NumberArt(lib).Register(c);
        new Effects.ShotArt(lib).Register(c);
        new Previews(lib, looks).Register(c);
        // The lookup of h1 runs when the icon is made, not now; an unknown name would yield a
        // default definition.
        c.Add("menu icon", "icon_hero", () => c.TryMake("h1", out var d) ? d : default);
        foreach (var (icon, item) in new[] { ("icon_pet", "eq_15_1"), ("icon_bow", "wp_3"), ("icon_arrow", "ar_1"), ("icon_adventurer", "eq_17_2") })
        {
            c.Add("menu icon", icon, () => c.TryMake(item, out var d) ? d : default);
        }
    }
}
