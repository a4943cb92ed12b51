/*
 * Registers badge-like pictures, each a glyph stacked on a coloured disc, under names built from
 * their numbers. Register reads the condition table and walks the number ranges, handing the
 * catalogue a lambda per picture that calls Condition, Skill, Chain or Badge. Skill and the skill
 * keys share Badge, while conditions and chains stack their own layers. The glyph and ramp arrays
 * for skills are parallel, so they must keep the same length and order.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Items;

/// <summary>
/// Pictures built from the glyphs: conditions ("sp_" + slot), the six skill buttons ("skill_" + tab,
/// 5 is rage; kept apart from the souls' "s_"), the chain follow-ups ("sk" + skill + "_" + rarity +
/// "_" + chain) and the bow and pet skills by skill key ("skillkey_" + key).
/// </summary>
public sealed class GlyphArt(ArtLibrary lib)
{
    public const int Conditions = 49;
    public const int SkillKeys = 100;

    private static readonly string[] SkillGlyphs = ["icons/volley", "icons/fire", "icons/frost", "glyphs/bolt", "icons/gale", "icons/rage"];
    private static readonly string[] SkillRamps = ["teal", "red", "blue", "violet", "green", "fire"];
    private static readonly string[] ChainGlyphs = ["glyphs/dots", "glyphs/arrows", "glyphs/burst", "glyphs/wave"];

    private static readonly string[] KeyGlyphs =
    [
        "icons/volley", "glyphs/meteor", "glyphs/burst", "glyphs/bolt", "glyphs/snowflake", "glyphs/wind", "glyphs/claw", "glyphs/fang",
        "glyphs/feather", "glyphs/spiral", "glyphs/sun", "glyphs/moon", "glyphs/leaf", "glyphs/wave", "glyphs/diamond",
    ];

    private static readonly string[] KeyRamps = ["fire", "water", "leaf", "light", "dark", "teal", "steel"];

    public void Register(ArtCatalogue c)
    {
        // Keyed by slot number, so rows may stand in any order. A duplicate slot throws here, and
        // a missing one from 1 to 49 throws at the look-up below, before any picture is drawn.
        var rows = lib.Rows("glyphs/conditions.csv").ToDictionary(r => int.Parse(r[0], System.Globalization.CultureInfo.InvariantCulture));
        for (var s = 1; s <= Conditions; s++)
        {
            var row = rows[s];
            // Slots 1 to 25 get the wine disc and red ring, 26 to 49 the slate disc and green
            // ring, so a condition's slot alone decides its side.
            var debuff = s <= 25;
            c.Add("condition", "sp_" + s, () => Condition(row[1], row[2], row[3], debuff));
        }

        for (var k = 0; k < SkillGlyphs.Length; k++)
        {
            // A for loop has one variable for all rounds, so a lambda capturing k and run after
            // the loop would see 6, past the end of the arrays. The copy fixes the value for each
            // round; the chain loops below do the same.
            var kk = k;
            c.Add("skill", "skill_" + k, () => Skill(kk));
        }

        // Stops before 5, so rage has no chain pictures: 5 skills x 4 rarities x 4 chain glyphs
        // make 80.
        for (var k = 0; k < 5; k++)
        {
            for (var q = 2; q <= 5; q++)
            {
                for (var ch = 0; ch < ChainGlyphs.Length; ch++)
                {
                    var (kk, qq, cc) = (k, q, ch);
                    c.Add("skill chain", $"sk{k}_{q}_{ch}", () => Chain(kk, qq, cc));
                }
            }
        }

        // Fifteen glyphs x seven ramps give 105 pairs, enough for 100 keys without a repeat. Key
        // 16 is back at the volley glyph but in water; key 100 is the spiral in steel.
        c.AddRange("skill key", "skillkey_", 1, SkillKeys, n =>
            Badge(KeyGlyphs[(n - 1) % KeyGlyphs.Length], KeyRamps[(n - 1) / KeyGlyphs.Length % KeyRamps.Length], null));
    }

    private SpriteDefinition Condition(string glyph, string ramp, string mark, bool debuff)
    {
        var doc = SvgDocument.Square(64);
        doc.Add(lib["glyphs/disc"], Place.Here, lib.Paint(debuff ? "wine" : "slate"));
        doc.Add(lib["glyphs/ring"], Place.Here, lib.Paint(debuff ? "red" : "green"));
        doc.Add(lib["glyphs/" + glyph], Place.At(0, 0, 0.78), lib.Paint(ramp));
        // The table writes "none" for a condition without a corner mark.
        if (mark != "none")
        {
            doc.Add(lib["glyphs/mark-" + mark], Place.At(17, 17, 1.1), lib.Paint("gold"));
        }

        return Sprites.Of(doc);
    }

    private SpriteDefinition Skill(int k) => Badge(SkillGlyphs[k], SkillRamps[k], null, glyphPaint: "gold");

    private SpriteDefinition Chain(int k, int q, int c)
    {
        var doc = SvgDocument.Square(64);
        doc.Add(lib["glyphs/disc"], Place.Here, lib.Paint(SkillRamps[k]));
        // All three paint slots take the same ramp, so the whole ring shows the rarity colour
        // whichever slots its drawing uses.
        doc.Add(lib["glyphs/ring"], Place.Here, new Paint(Ramp.Around(Rarity.Colour[q]), Ramp.Around(Rarity.Colour[q]), Ramp.Around(Rarity.Colour[q])));
        doc.Add(lib[SkillGlyphs[k]], Place.At(-6, -6, 0.62), lib.Paint("gold"));
        // A second, half-size disc in the lower right corner backs the chain glyph, which at 0.42
        // stays smaller than it and so stands clear of the skill glyph.
        doc.Add(lib["glyphs/disc"], Place.At(14, 14, 0.5), lib.Paint("slate"));
        doc.Add(lib[ChainGlyphs[c]], Place.At(14, 14, 0.42), lib.Paint(SkillRamps[k]));
        return Sprites.Of(doc);
    }

    private SpriteDefinition Badge(string glyph, string ramp, string? ring, string glyphPaint = "")
    {
        var doc = SvgDocument.Square(64);
        doc.Add(lib["glyphs/disc"], Place.Here, lib.Paint(ramp));
        if (ring is not null)
        {
            doc.Add(lib["glyphs/ring"], Place.Here, lib.Paint(ring));
        }

        // An empty glyphPaint means snow; the third slot repeats the disc's ramp so that the
        // glyph's details match its badge.
        doc.Add(lib[glyph], Place.At(0, 0, 0.8), lib.Paint(glyphPaint.Length > 0 ? glyphPaint : "snow", "gold", ramp));
        return Sprites.Of(doc);
    }
}
