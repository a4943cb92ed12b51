/*
 * Registers the interface's small pictures, mostly one drawing each under a fixed sprite name.
 * Plain serves the drawings needing no variation, Slab adds a stretch border for buttons, and Star
 * and Potion compose theirs from a grade or strength. Register ties names to these methods through
 * lambdas, and its loops copy or compute the captured values per round so that each lambda keeps
 * its own.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Items;

/// <summary>
/// Single pictures and small families: currencies, element badges, potions, stars, on/off looks and
/// every drawing of <c>icons/</c> as "icon_" + its name (menus, side buttons, marks).
/// </summary>
public sealed class IconArt(ArtLibrary lib)
{
    /// <summary>Drink ramps by potion: 0 red, 1 orange, 2 green, 3 immune.</summary>
    private static readonly string[] Drinks = ["red", "orange", "leaf", "violet"];

    private static readonly string[] MenuIcons =
    [
        "gold", "gem", "ruby", "bosscoin", "blackgem", "skull", "star", "star-off", "fire", "water", "leaf", "light", "dark",
        "helmet", "armour", "glove", "belt", "ring", "boots", "necklace", "earring", "wing", "orb", "charm", "artifact", "soul",
        "book", "anvil", "chest", "gate", "shop", "scroll", "gift", "bag", "gear", "lock", "power", "up", "check", "target",
        "shield", "volley", "frost", "gale", "plus", "globe", "album", "calendar", "clock", "mail", "trophy", "sword", "heart",
        "hourglass", "magic", "rage", "auto", "empty",
    ];

    public void Register(ArtCatalogue c)
    {
        c.Add("currency", "Icon_Gold", () => Plain("icons/gold"));
        c.Add("currency", "Icon_Gem", () => Plain("icons/gem"));
        c.Add("currency", "Icon_Ruby", () => Plain("icons/ruby"));
        c.Add("currency", "Icon_Bosscoin", () => Plain("icons/bosscoin"));
        // A second name for the boss coin picture; both names must stay registered for as long as
        // either is asked for.
        c.Add("currency", "Icon_Bcoin", () => Plain("icons/bosscoin"));
        c.Add("currency", "Icon_Blackgem", () => Plain("icons/blackgem"));
        for (var e = 0; e < Elements.Count; e++)
        {
            var name = "icons/element-" + Elements.Name[e];
            c.Add("element", "ele_" + e, () => Plain(name));
        }

        for (var p = 0; p < Drinks.Length; p++)
        {
            // Five strengths for each of the four drinks; the strength also names the bottle
            // drawing, so a sixth would need its own potion drawing.
            for (var r = 1; r <= 5; r++)
            {
                var (pp, rr) = (p, r);
                c.Add("potion", $"po{p}_{r}", () => Potion(pp, rr));
            }
        }

        // Follows the keys of Rarity.Colour, so a colour added there also gets a star. Star can
        // only place grades up to the top tier or from 11 to 15.
        foreach (var (r, hex) in Rarity.Colour)
        {
            var grade = r;
            c.Add("star", "star_full_" + r, () => Star(grade, Ramp.Around(hex)));
        }

        c.Add("star", "star_empty", () => Plain("icons/star-off"));
        c.Add("button", "Btn_Orange_On", () => Slab("icons/btn-orange-on"));
        c.Add("button", "Btn_Gray_Off", () => Slab("icons/btn-gray-off"));
        c.Add("button", "Btn_Green_On", () => Slab("icons/btn-green-on"));
        c.Add("button", "Btn_On", () => Plain("icons/switch-on"));
        c.Add("button", "Btn_Off", () => Plain("icons/switch-off"));
        c.Add("button", "checkmark_on", () => Plain("icons/check-on"));
        c.Add("button", "checkmark_off", () => Plain("icons/check-off"));
        foreach (var m in MenuIcons)
        {
            // Only the sprite name swaps hyphens for underscores: "star-off" is registered as
            // icon_star_off but still loads icons/star-off.
            c.Add("menu icon", "icon_" + m.Replace('-', '_'), () => Plain("icons/" + m));
        }
    }

    public SpriteDefinition Plain(string drawing)
    {
        var doc = SvgDocument.Square(64);
        doc.Add(lib[drawing], Place.Here, lib.Paint("gold"));
        return Sprites.Of(doc);
    }

    /// <summary>A star in its rarity colour; the element grades (11-15) carry their element inside.</summary>
    private SpriteDefinition Star(int grade, Ramp ramp)
    {
        var doc = SvgDocument.Square(64);
        doc.Add(lib["icons/star-tint"], Place.Here, new Paint(ramp, ramp, ramp));
        if (grade > ItemLooks.TopTier)
        {
            // Grade 14 gives index 14 - 11 = 3, element 5, which is dark; the table is needed
            // because the grades swap dark and light against the element order. A grade between
            // the top tier and 11 would give a negative index and throw.
            doc.Add(lib["icons/element-" + Elements.Name[GradeElement[grade - FirstGrade]]], Place.At(0, 3, 0.85), lib.Paint("gold"));
        }

        return Sprites.Of(doc);
    }

    /// <summary>
    /// Subtracted from a grade to index GradeElement, so the two must change together.
    /// </summary>
    private const int FirstGrade = 11;

    /// <summary>Elements of the grades 11-15, in the order of their colours: fire, water, leaf, dark, light.</summary>
    private static readonly int[] GradeElement = [1, 2, 3, 5, 4];

    /// <summary>A tab or toggle slab, nine-sliced so it stretches to any button.</summary>
    private SpriteDefinition Slab(string drawing)
    {
        // The canvas runs from -16 to 18, leaving two more units below the centre than above it.
        var doc = new SvgDocument(-32, -16, 64, 34);
        doc.Add(lib[drawing], Place.Here, lib.Paint("gold"));
        // Borders of 14 on a canvas of 64 x 34 leave a middle of 36 x 6 to stretch, while the
        // corners keep their shape.
        var border = new Vector4(14, 14, 14, 14);
        return Sprites.Of(doc) with { Border = border };
    }

    private SpriteDefinition Potion(int p, int r)
    {
        var doc = SvgDocument.Square(64);
        // Added before the bottle so that it shines from behind: pink at strength 4, gold at 5,
        // none below.
        if (r >= 4)
        {
            Markup.Glow(doc, 0, 6, 30, r == 5 ? "#FFD75E" : "#FF9AF0", 0.45);
        }

        // The trim turns from steel to gold at strength 3. The third slot borrows the next drink's
        // ramp, wrapping at the end, so violet is paired with red.
        doc.Add(lib["icons/potion-" + r], Place.Here, lib.Paint(Drinks[p], r >= 3 ? "gold" : "steel", Drinks[(p + 1) % Drinks.Length]));
        return Sprites.Of(doc);
    }
}
