using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Art.Items;

namespace Fletchwood.Game.Art.Actors;

/// <summary>
/// What the equipped soul and orb look like beside the hero: the soul's summon ("summon_" + soul, 0-19)
/// that fights beside her, the orb that floats at her shoulder ("heroorb_" + orb, 1-30), and the turret.
/// </summary>
public sealed class CompanionArt(ArtLibrary lib, GearArt gear)
{
    public void Register(ArtCatalogue c)
    {
        var souls = GearKind.All.First(k => k.Prefix == "s_");
        var orbs = GearKind.All.First(k => k.Prefix == "eq_16_");
        c.AddRange("summon", "summon_", souls.First, souls.Cap, n => Summon(gear.Draw(souls, n), n));
        c.AddRange("hero orb", "heroorb_", orbs.First, orbs.Cap, n => FloatingOrb(OrbGlyphs[(n - orbs.First) % OrbGlyphs.Length], gear.RampOf(orbs, n)));
        c.Add("turret", "turret", Turret);
    }

    /// <summary>The soul grown into a spirit that fights: its picture with fairy wings, in a glow, crowned from soul 10.</summary>
    private SpriteDefinition Summon(SvgDocument icon, int soul)
    {
        var doc = SvgDocument.Square(170);
        Markup.Glow(doc, 0, 0, 80, "#BFF6FF", 0.6);
        doc.Add(lib["gear/wing-fairy"], Place.At(-34, -6, 1.3).Mirror(), lib.Paint("snow", "gold"), 0.9);
        doc.Add(lib["gear/wing-fairy"], Place.At(34, -6, 1.3), lib.Paint("snow", "gold"), 0.9);
        doc.Nest(icon, Place.At(0, 0, 2.1), "soul-");
        if (soul >= 10)
        {
            doc.Add(lib["monsters/addon-crown"], Place.At(0, -62, 0.6), lib.Paint("gold"));
        }

        return Sprites.Of(doc);
    }

    /// <summary>What each orb silhouette becomes in the air: ball, crystal, sun, star.</summary>
    private static readonly string[] OrbGlyphs = ["orb", "diamond", "sun", "star"];

    /// <summary>The orb floating at the hero's shoulder: its shape, glowing in its item's colour.</summary>
    private SpriteDefinition FloatingOrb(string glyph, string ramp)
    {
        var doc = SvgDocument.Square(64);
        Markup.Glow(doc, 0, 0, 30, lib.Ramp(ramp).Base, 0.7);
        doc.Add(lib["glyphs/" + glyph], Place.At(0, 0, 0.9), lib.Paint(ramp));
        return Sprites.Of(doc);
    }

    private SpriteDefinition Turret()
    {
        var doc = new SvgDocument(-70, -130, 160, 140);
        doc.Add(lib["fx/turret"], Place.Here, lib.Paint("wood"));
        return Sprites.Of(doc);
    }
}
