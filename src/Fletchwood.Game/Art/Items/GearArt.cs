/*
 * Draws gear of every kind by one recipe: the number, counted from the kind's first, picks
 * silhouette, ramp and gem, and the tier picks the trim and ornaments. Draw puts the item between
 * Ornaments.Behind and Ornaments.Over, so the glow lies under it and the sparkles on top.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Items;

/// <summary>The pictures of every item kind of <see cref="GearKind.All"/>, with the tier's ornaments.</summary>
public sealed class GearArt(ArtLibrary lib, ItemLooks looks)
{
    private static readonly string[] Ramps =
        ["steel", "red", "water", "leaf", "violet", "gold", "teal", "orange", "pink", "dark", "snow", "fire", "ocean", "jade", "plum"];

    private static readonly string[] Gems = ["water", "red", "leaf", "light", "dark", "teal", "violet"];

    public void Register(ArtCatalogue c)
    {
        foreach (var k in GearKind.All)
        {
            var kind = k;
            c.AddRange(k.Label, k.Prefix, k.First, k.Cap, n => Sprites.Of(Draw(kind, n)));
        }
    }

    /// <summary>The main ramp item n of the kind is drawn in.</summary>
    public string RampOf(GearKind k, int n) => Ramps[(n - k.First) / k.Silhouettes.Length % Ramps.Length];

    public SvgDocument Draw(GearKind k, int n)
    {
        var i = n - k.First;
        var sil = k.Silhouettes[i % k.Silhouettes.Length];
        // Must stay the same formula as in RampOf, or callers there would be told another ramp
        // than the one drawn.
        var ramp = Ramps[i / k.Silhouettes.Length % Ramps.Length];
        // The clamp lifts adventurer 0 to tier 1.
        var tier = k.TierIsNumber ? Math.Clamp(n, 1, ItemLooks.TopTier) : looks.Tier(k.Kind, n, k.Cap);
        var doc = SvgDocument.Square(64);
        Ornaments.Behind(doc, tier);
        // The gem moves one extra step after every seven items: i = 6 gives violet, i = 7 gives (7
        // + 1) % 7 = 1, red.
        doc.Add(lib["gear/" + sil], Place.Here, lib.Paint(ramp, tier >= 4 ? "gold" : tier >= 2 ? "steel" : "bronze", Gems[(i + (i / 7)) % Gems.Length]));
        Ornaments.Over(doc, lib, tier);
        return doc;
    }
}
