/*
 * Turns a material code into a picture in two steps: Look maps the code to silhouette, ramp, tier
 * and an optional glyph, and Draw stacks those on a 64-unit square. The tier only affects trim and
 * ornaments, which Ornaments adds behind and over the item. Look is a pure function of the code,
 * so a code's picture changes only when its tables or arms do.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;

namespace Fletchwood.Game.Art.Items;

/// <summary>
/// Materials "m" + code, 0 to 199 and 999. Each band of codes has its own silhouette (common, refined,
/// dismantled, per-kind crafting by rarity, stones, orbs, tickets); the rest cycle through the
/// silhouettes with their own ramps, so every code has its own picture.
/// </summary>
public sealed class MaterialArt(ArtLibrary lib)
{
    public const int Cap = 199;
    public const int Special = 999;

    /// <summary>Ramps by rarity 1-6, in the spirit of the rarity colours.</summary>
    private static readonly string[] ByRarity = ["", "steel", "leaf", "water", "red", "dark", "gold"];

    /// <summary>
    /// With 14 silhouettes and 14 ramps a pair comes back only after 196 codes, so the codes up to
    /// 199 that fall through to these lists never share one. Changing either length changes the
    /// pictures of existing codes.
    /// </summary>
    private static readonly string[] Spare =
        ["mushroom", "flower", "powder", "cloth", "bone", "herb", "stone", "shard", "feather", "gem", "orb", "rune", "essence", "log"];

    private static readonly string[] SpareRamps =
        ["pink", "teal", "orange", "sky", "moss", "coral", "lilac", "amber", "jade", "rose", "ash", "ocean", "ember", "mint"];

    public void Register(ArtCatalogue c)
    {
        c.AddRange("material", "m", 0, Cap, n => Sprites.Of(Draw(n)));
        // Registered by itself because 999 lies outside the range above.
        c.Add("material", "m" + Special, () => Sprites.Of(Draw(Special)));
    }

    public SvgDocument Draw(int n)
    {
        var doc = SvgDocument.Square(64);
        var (silhouette, ramp, tier, glyph) = Look(n);
        Ornaments.Behind(doc, tier);
        doc.Add(lib["materials/" + silhouette], Place.Here, lib.Paint(ramp, tier >= 4 ? "gold" : "wood", "water"));
        // Only the element stones 140, 141, 143 and 144 carry a glyph; it goes on after the stone
        // so that it shows on its face.
        if (glyph is not null)
        {
            doc.Add(lib["glyphs/" + glyph.Value.Glyph], Place.At(0, 2, 0.5), lib.Paint(glyph.Value.Ramp));
        }

        Ornaments.Over(doc, lib, tier);
        return doc;
    }

    /// <summary>
    /// Arms are tried from top to bottom, so "&lt;= 10" means 6 to 10, and each subtraction relies
    /// on the arms above having taken the lower codes. A new arm must go before any wider one that
    /// would catch its codes. Code 66 reaches the last arm: 66 % 14 = 10 and 66 / 14 = 4 give an
    /// orb in moss. Negative codes land in "&lt;= 5" and throw on the index.
    /// </summary>
    private static (string Silhouette, string Ramp, int Tier, (string Glyph, string Ramp)? Glyph) Look(int n) => n switch
    {
        0 => ("empty", "steel", 1, null),
        <= 5 => (new[] { "log", "stone", "ore", "hide", "herb" }[n - 1], new[] { "wood", "stone", "bronze", "leather", "leaf" }[n - 1], 1, null),
        <= 10 => (new[] { "plank", "brick", "ingot", "leather", "essence" }[n - 6], new[] { "wood", "red", "bronze", "leather", "teal" }[n - 6], 2, null),
        <= 16 => ("shard", Elements.Ramp[n - 11], 3, null),
        <= 19 => ("powder", new[] { "sand", "ash", "obsidian" }[n - 17], 2, null),
        20 => ("gem", "gold", 6, null),
        <= 50 => ByKind(n),
        <= 55 => ("cloth", ByRarity[n - 50], n - 50, null),
        <= 60 => ("rune", new[] { "red", "orange", "light", "leaf", "water" }[n - 56], 5, null),
        <= 65 => ("orb", ByRarity[n - 60], n - 60, null),
        140 => ("elementstone", "fire", 4, ("flame", "light")),
        141 => ("elementstone", "ice", 4, ("snowflake", "water")),
        142 => ("ticket", "violet", 4, null),
        143 => ("elementstone", "light", 4, ("sun", "gold")),
        144 => ("elementstone", "dark", 4, ("moon", "violet")),
        147 => ("shard", "sky", 4, null),
        >= 151 and <= 164 => ("ticket", SpareRamps[(n - 151) % SpareRamps.Length], 3, null),
        Special => ("mystery", "violet", 5, null),
        _ => (Spare[n % Spare.Length], SpareRamps[(n / Spare.Length) % SpareRamps.Length], 1, null),
    };

    /// <summary>Codes 21-50: five rarities each of bow, arrow, glove, pet, jewellery and armour materials.</summary>
    private static (string, string, int, (string, string)?) ByKind(int n)
    {
        // Six bands of five codes: for 33, (33 - 21) / 5 = 2 is hide, and 12 % 5 + 1 = 3 is rarity
        // 3, water. The result serves as the tier too, so code 50, at rarity 5, also glows.
        var band = (n - 21) / 5;
        var rarity = ((n - 21) % 5) + 1;
        var silhouette = new[] { "log", "feather", "hide", "bone", "gem", "ingot" }[band];
        return (silhouette, ByRarity[rarity], rarity, null);
    }
}
