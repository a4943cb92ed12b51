using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Effects;

/// <summary>
/// Sprite digits for the number displays: "num_" + style + "_" + digit (0-9), "_k" the thousands mark,
/// "_plus" and "_lv" (the level mark, wider than a digit). Styles: "dmg" + number style (0, 1, 2, 3, 5, 6, 10), "last" + style for the killing
/// hit (no 6), "cond" + slot (2, 3, 4, 5, 7, 8, 9, 11, 13, 14), "heal", "exp", "level", "timer".
/// </summary>
public sealed class NumberArt(ArtLibrary lib)
{
    /// <summary>Colour and size of each style: white normal hits, gold criticals, cyan skills and so on.</summary>
    public static readonly IReadOnlyDictionary<string, (string Ramp, double Scale)> Styles = new Dictionary<string, (string, double)>
    {
        ["dmg0"] = ("snow", 1),
        ["dmg1"] = ("gold", 1.35),
        ["dmg2"] = ("sky", 1.1),
        ["dmg3"] = ("rose", 1.35),
        ["dmg5"] = ("mint", 1),
        ["dmg6"] = ("red", 1.15),
        ["dmg10"] = ("ice", 0.9),
        ["last0"] = ("sun", 1.3),
        ["last1"] = ("amber", 1.6),
        ["last2"] = ("water", 1.4),
        ["last3"] = ("pink", 1.6),
        ["last5"] = ("teal", 1.3),
        ["last10"] = ("sky", 1.2),
        ["cond2"] = ("ice", 0.85),
        ["cond3"] = ("ember", 0.85),
        ["cond4"] = ("light", 0.85),
        ["cond5"] = ("water", 0.85),
        ["cond7"] = ("blood", 0.85),
        ["cond8"] = ("leaf", 0.85),
        ["cond9"] = ("dark", 0.85),
        ["cond11"] = ("night", 0.85),
        ["cond13"] = ("lilac", 0.85),
        ["cond14"] = ("coral", 0.85),
        ["heal"] = ("green", 1),
        ["exp"] = ("violet", 0.9),
        ["level"] = ("snow", 0.8),
        ["timer"] = ("snow", 1),
    };

    /// <summary>The word badges by the names of what they say, the same pictures as "word_" + index.</summary>
    private static readonly (string Name, int Index)[] WordNames =
        [("word_miss", 0), ("word_invulnerable", 1), ("word_immune", 2), ("word_blocked", 4), ("word_resisted", 6)];

    private static readonly string[] Glyphs = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "k", "plus", "lv"];

    /// <summary>Width of a glyph's box in drawing units; digits are 44.</summary>
    private static double WidthOf(string glyph) => glyph == "lv" ? 64 : 44;

    public void Register(ArtCatalogue c)
    {
        foreach (var (style, (ramp, scale)) in Styles)
        {
            foreach (var g in Glyphs)
            {
                var (r, s, glyph) = (ramp, scale, g);
                c.Add("digits " + style, $"num_{style}_{g}", () => Digit(glyph, r, s));
            }
        }

        // Plain white digits ("digit_" + d) for displays that tint them themselves.
        foreach (var g in Glyphs)
        {
            var glyph = g;
            c.Add("digits plain", "digit_" + g, () => Digit(glyph, "snow", 1));
        }

        foreach (var (name, index) in WordNames)
        {
            var i = index;
            c.Add("words by name", name, () => c.TryMake("word_" + i, out var d) ? d : default);
        }

        c.Add("words", "word_0", () => Word("glyphs/swoosh", "sky", null));
        c.Add("words", "word_1", () => Word("glyphs/shield", "gold", "glyphs/star"));
        c.Add("words", "word_2", () => Word("glyphs/shield", "teal", "icons/check"));
        c.Add("words", "word_3", () => Word("glyphs/rune", "ash", null));
        c.Add("words", "word_4", () => Word("glyphs/shield", "steel", "glyphs/sword"));
        c.Add("words", "word_5", () => Word("glyphs/rune", "steel", null));
        c.Add("words", "word_6", () => Word("glyphs/shield", "violet", "glyphs/chevrons"));
    }

    private SpriteDefinition Digit(string glyph, string ramp, double scale)
    {
        var w = WidthOf(glyph);
        var doc = new SvgDocument(-w / 2 * scale, -28 * scale, w * scale, 56 * scale);
        doc.Add(lib["digits/" + glyph], Place.At(0, 0, scale), lib.Paint(ramp));
        return Sprites.Of(doc);
    }

    /// <summary>The word sprites are glyph badges, the same in every language.</summary>
    private SpriteDefinition Word(string glyph, string ramp, string? mark)
    {
        var doc = SvgDocument.Square(64);
        doc.Add(lib["glyphs/disc"], Place.Here, lib.Paint("slate"));
        doc.Add(lib[glyph], Place.At(0, 0, 0.85), lib.Paint(ramp));
        if (mark is not null)
        {
            doc.Add(lib[mark], Place.At(12, 12, 0.45), lib.Paint("snow", "gold", ramp));
        }

        return Sprites.Of(doc);
    }
}
