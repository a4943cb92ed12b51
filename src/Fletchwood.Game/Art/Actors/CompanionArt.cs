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
        c.AddRange("summon", "summon_", souls.First, souls.Cap, n => Big(gear.Draw(souls, n), 2.6));
        c.AddRange("hero orb", "heroorb_", orbs.First, orbs.Cap, n => Big(gear.Draw(orbs, n), 1.2));
        c.Add("turret", "turret", Turret);
    }

    private static SpriteDefinition Big(SvgDocument icon, double scale)
    {
        var size = 64 * scale;
        var doc = SvgDocument.Square(size);
        doc.Raw($"<g transform=\"scale({Place.N(scale)})\">");
        doc.Raw(Inner(icon.ToString()));
        doc.Raw("</g>");
        return Sprites.Of(doc);
    }

    /// <summary>A finished document's content, to nest it in another (ids stay unique: one nest per document).</summary>
    private static string Inner(string svg)
    {
        var start = svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        return svg[start..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
    }

    private SpriteDefinition Turret()
    {
        var doc = new SvgDocument(-60, -110, 120, 120);
        Markup.Shadow(doc, 0, 0, 40);
        doc.Add(lib["monsters/golem"], Place.At(0, 0, 0.55), lib.Paint("teal"));
        doc.Add(lib["bows/limb-recurve"], Place.At(18, -70, 0.35).Turn(90), lib.Paint("wood"));
        doc.Add(lib["bows/limb-recurve"], Place.At(18, -70, 0.35).Turn(90).Flip(), lib.Paint("wood"));
        return Sprites.Of(doc);
    }
}
