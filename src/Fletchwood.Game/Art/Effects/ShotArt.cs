using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Effects;

/// <summary>
/// Projectiles and pick-ups beside the arrows: pet shots ("petshot_" + pet, 0-50), enemy shots and
/// skill bolts by element ("enemyshot_" / "enemyskill_" + element), the objects of the bow and pet
/// skills by skill key ("skillfx_" + key, 1-100), the equipment chest by rarity ("pickup_chest_" + r,
/// 1-16) and the level badge.
/// </summary>
public sealed class ShotArt(ArtLibrary lib)
{
    /// <summary>What each pet animal throws, in the order of the pets' animals; no two alike.</summary>
    private static readonly string[] PetShots = ["feather", "sparkle", "claw", "fang", "heart", "flame", "bubble", "bolt", "wave", "moon"];

    private static readonly string[] SkillDrawings = ["arrowrain", "fireball", "icespikes", "bolt", "tornado", "burst", "beam", "ring", "sparks", "flames"];
    private static readonly string[] SkillRamps = ["gold", "fire", "water", "leaf", "light", "dark", "teal", "pink", "snow", "violet"];

    public void Register(ArtCatalogue c)
    {
        c.AddRange("pet shot", "petshot_", 0, 50, PetShot);
        c.AddRange("enemy shot", "enemyshot_", 0, Elements.Count - 1, e => Orb("glyphs/dots", Elements.Ramp[e]));
        c.AddRange("enemy skill", "enemyskill_", 0, Elements.Count - 1, e => Big("fx/fireball", e == 0 ? "iron" : Elements.Ramp[e], 0.8));
        c.AddRange("skill object", "skillfx_", 1, 100, k => Big("fx/" + SkillDrawings[(k - 1) % SkillDrawings.Length], SkillRamps[(k - 1) / SkillDrawings.Length % SkillRamps.Length], 0.9));
        foreach (var (r, hex) in Items.Rarity.Colour.Concat([new(8, "#E8E8FF"), new(9, "#B0FFB0"), new(10, "#FFB0B0"), new(16, "#FFFFFF")]).OrderBy(p => p.Key))
        {
            var (rr, ramp) = (r, Ramp.Around(hex));
            c.Add("pick-up chest", "pickup_chest_" + r, () => Chest(rr, ramp));
        }

        c.Add("badge", "badge_level", Badge);
        c.Add("badge", "badge_max", Max);
        c.Add("menu icon", "icon_warning", () => Big("fx/warning", "red", 0.8));
    }

    /// <summary>Each pet throws its animal's glyph in its own coat's colour.</summary>
    private SpriteDefinition PetShot(int n)
    {
        if (n == 0)
        {
            return Orb("glyphs/dots", "snow");
        }

        var (animal, coat) = Actors.PetArt.LookOf(n);
        return Orb("glyphs/" + PetShots[animal], coat);
    }

    private SpriteDefinition Orb(string glyph, string ramp)
    {
        var doc = new SvgDocument(-32, -32, 64, 64);
        Markup.Glow(doc, 0, 0, 30, lib.Ramp(ramp).Base, 0.8);
        doc.Add(lib["glyphs/disc"], Place.At(0, 0, 0.6), lib.Paint(ramp));
        doc.Add(lib[glyph], Place.At(0, 0, 0.45), lib.Paint("snow"));
        return Sprites.Of(doc);
    }

    private SpriteDefinition Big(string drawing, string ramp, double scale)
    {
        var d = lib[drawing];
        var vb = d.ViewBox.Split(' ').Select(v => double.Parse(v, System.Globalization.CultureInfo.InvariantCulture) * scale).ToArray();
        var doc = new SvgDocument(vb[0], vb[1], vb[2], vb[3]);
        doc.Add(d, Place.At(0, 0, scale), lib.Paint(ramp));
        return Sprites.Of(doc);
    }

    private SpriteDefinition Chest(int rarity, Ramp glow)
    {
        var doc = new SvgDocument(-40, -40, 80, 80);
        Markup.Glow(doc, 0, 0, 38, glow.Base, rarity >= 4 ? 0.8 : 0.5);
        doc.Add(lib["gear/box-round"], Place.At(0, 0, 0.95), new Paint(rarity >= 4 ? lib.Ramp("wood") : lib.Ramp("bark"), lib.Ramp(rarity >= 4 ? "gold" : "steel"), glow));
        if (rarity is >= 11 and <= 15)
        {
            doc.Add(lib["icons/element-" + Elements.Name[GradeElement[rarity - 11]]], Place.At(16, 16, 0.9), lib.Paint("gold"));
        }

        return Sprites.Of(doc);
    }

    /// <summary>Elements of the grades 11-15: fire, water, leaf, dark, light.</summary>
    private static readonly int[] GradeElement = [1, 2, 3, 5, 4];

    /// <summary>The top-level badge: a gold ribbon with a star.</summary>
    private SpriteDefinition Max()
    {
        var doc = new SvgDocument(-30, -16, 60, 32);
        doc.Raw("<path d=\"M-28,-12H28L22,0 28,12H-28L-22,0Z\" fill=\"#FFC232\" stroke=\"#24142F\" stroke-width=\"3\"/><path d=\"M-24,-9H24V-3H-24Z\" fill=\"#FFFFFF\" opacity=\"0.3\"/>");
        doc.Raw($"<path d=\"{Markup.Star(5, 9, 4)}\" fill=\"#FFFFFF\" stroke=\"#24142F\" stroke-width=\"2\"/>");
        return Sprites.Of(doc);
    }

    private SpriteDefinition Badge()
    {
        var doc = new SvgDocument(-24, -26, 48, 52);
        doc.Raw("<path d=\"M-20,-20H20V6L0,22 -20,6Z\" fill=\"#2A8CF0\" stroke=\"#24142F\" stroke-width=\"3\"/><path d=\"M-16,-16H16V-6H-16Z\" fill=\"#FFFFFF\" opacity=\"0.22\"/>");
        return Sprites.Of(doc);
    }
}
