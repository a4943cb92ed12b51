/*
 * Adds tier decoration to a drawing in two halves, because SVG paints in document order: callers
 * run Behind, then add the item, then run Over. The effects build up with the tier, and below 5
 * neither method adds anything.
 */
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Items;

/// <summary>What a tier adds around any small item: a glow from 5, sparkles from 6, a sun halo at 7.</summary>
public static class Ornaments
{
    public static void Behind(SvgDocument doc, int tier)
    {
        if (tier >= ItemLooks.TopTier)
        {
            doc.Raw($"<path d=\"{Markup.Star(12, 31, 14)}\" fill=\"#FFF1A0\" opacity=\"0.35\"/>");
        }

        if (tier >= 5)
        {
            // Tier 5 glows in its own rarity colour; from 6 on the glow is gold and stronger.
            Markup.Glow(doc, 0, 0, 32, tier >= 6 ? "#FFD75E" : Rarity.Colour[5], tier >= 6 ? 0.6 : 0.4);
        }
    }

    public static void Over(SvgDocument doc, ArtLibrary lib, int tier)
    {
        if (tier >= 6)
        {
            doc.Add(lib["fx/sparkle"], Place.At(22, -22, 0.75), lib.Paint("gold"));
            doc.Add(lib["fx/sparkle"], Place.At(-23, 18, 0.5), lib.Paint("gold"));
        }

        if (tier >= ItemLooks.TopTier)
        {
            Markup.Circle(doc, 0, 0, 29, "none", 0.8, 2, "#FFF1A0");
        }
    }
}
