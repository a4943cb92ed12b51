/*
 * Turns a skin number into a full set of look names by arithmetic alone, with no stored state. Of
 * splits the zero-based number into an outfit index (remainder by twelve) and a round k
 * (quotient), then mixes both into an index for each colour table. Table lengths and entry order
 * therefore decide what every skin looks like, and inserting an entry recolours existing skins.
 */
namespace Fletchwood.Game.Art.Actors;

/// <summary>
/// What skin n wears: the outfit steps with the number (neighbours differ in silhouette) and the
/// colours change with every round of outfits, so the 137 skins are all different.
/// </summary>
public readonly record struct SkinLooks(string Outfit, string Hair, string HairBack, string Hat, string Trim, string Accent,
    string Tunic, string Cape, string HairColour, string Eyes, string Trousers, string Scarf)
{
    public const int Cap = 137;

    /// <summary>Outfits with the hair each shows behind the head ("none" for none).</summary>
    private static readonly (string Outfit, string HairBack)[] Outfits =
    [
        ("hood", "none"), ("cap", "tail"), ("knight", "none"), ("witch", "long"), ("cat", "none"), ("bandana", "tail"),
        ("crown", "long"), ("druid", "none"), ("bunny", "none"), ("band", "tail"), ("viking", "long"), ("flower", "buns"),
    ];

    private static readonly string[] Hairs = ["bangs", "swept", "spiky"];
    /// <summary>
    /// Twelve distinct entries keep skins apart: with outfit r fixed, the hat index reduces to (k +
    /// r) % 12, which differs in each of the first twelve rounds, enough for 144 skins.
    /// </summary>
    private static readonly string[] Hats = ["red", "water", "leaf", "violet", "orange", "teal", "pink", "steel", "dark", "sun", "snow", "fire"];
    /// <summary>
    /// Indexed by the round alone, so twelve consecutive skins share a trim.
    /// </summary>
    private static readonly string[] Trims = ["gold", "gold", "steel", "bronze", "gold", "steel", "gold", "bronze", "gold", "steel", "gold", "gold"];
    private static readonly string[] Accents = ["teal", "red", "water", "leaf", "violet", "light", "teal", "fire", "water", "pink", "dark", "leaf"];
    private static readonly string[] Tunics = ["teal", "wood", "water", "leaf", "violet", "red", "sky", "forest", "plum", "cream", "night", "jade"];
    private static readonly string[] Capes = ["wine", "blue", "forest", "plum", "ember", "ocean", "rose", "iron", "night", "amber", "ice", "blood"];
    private static readonly string[] HairColours = ["hair", "leather", "sand", "pink", "snow", "fire", "bark", "gold", "lilac", "ash", "orange", "iron"];
    private static readonly string[] EyeColours = ["water", "leaf", "violet", "fire", "teal", "light", "dark", "sky", "mint", "coral", "jade", "amber"];
    private static readonly string[] TrouserColours = ["iron", "bark", "slate", "leather", "night", "obsidian"];
    private static readonly string[] Scarves = ["red", "gold", "snow", "leaf", "water", "violet", "orange", "pink"];

    public static int OutfitCount => Outfits.Length;

    public static SkinLooks Of(int skin)
    {
        // Zero and negative numbers get skin 1's look; numbers above Cap wrap through the
        // remainders.
        var i = Math.Max(0, skin - 1);
        var (outfit, back) = Outfits[i % Outfits.Length];
        var k = i / Outfits.Length;
        // Skin 14 gives i = 13 and k = 1: outfit 1 (cap, tail), hat 14 % 12 = 2 (leaf), cape (1 +
        // 65) % 12 = 6 (rose).
        return new SkinLooks(outfit, Hairs[(k + i) % Hairs.Length], back, Hats[(k + i) % Hats.Length], Trims[k % Trims.Length],
            Accents[(k + (2 * i)) % Accents.Length], Tunics[(k + (3 * i)) % Tunics.Length], Capes[(k + (5 * i)) % Capes.Length],
            HairColours[(k + i) % HairColours.Length], EyeColours[(k + (7 * i)) % EyeColours.Length],
            TrouserColours[(k + i) % TrouserColours.Length], Scarves[(k + (3 * i)) % Scarves.Length]);
    }
}
