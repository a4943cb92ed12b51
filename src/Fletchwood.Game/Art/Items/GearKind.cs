using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Art.Items;

/// <summary>
/// One kind of item drawn as silhouette x ramp x tier: the silhouette steps with the number, the ramp
/// with every round of silhouettes, so each number up to silhouettes x ramps has its own picture.
/// </summary>
/// <param name="Label">The kind's name on the contact sheets.</param>
/// <param name="Prefix">The sprite name's prefix.</param>
/// <param name="Kind">The equipment kind code (for the rarity look-up).</param>
/// <param name="First">The lowest number drawn.</param>
/// <param name="Cap">The highest number drawn.</param>
/// <param name="Silhouettes">Drawings under <c>gear/</c>, "kind-name".</param>
public sealed record GearKind(string Label, string Prefix, int Kind, int First, int Cap, string[] Silhouettes)
{
    public static readonly GearKind[] All =
    [
        new("glove", "eq_4_", 3, 1, IndexCaps.Glove, ["glove-gauntlet", "glove-mitt", "glove-bracer", "glove-claw"]),
        new("belt", "eq_6_", 4, 1, IndexCaps.Belt, ["belt-buckle", "belt-sash", "belt-chain", "belt-pouch"]),
        new("ring", "eq_11_", 5, 1, IndexCaps.Ring, ["ring-gem", "ring-band", "ring-signet", "ring-twin"]),
        new("charm", "eq_13_", 8, 1, 7, ["charm-tag", "charm-clover", "charm-bell", "charm-horseshoe"]),
        new("artifact", "AR", 9, 1, IndexCaps.Artifact, ["artifact-trophy", "artifact-chalice", "artifact-idol", "artifact-tome", "artifact-relic", "artifact-mask"]),
        new("helmet", "eq_3_", 10, 1, IndexCaps.Helmet, ["helmet-knight", "helmet-cap", "helmet-horned", "helmet-circlet", "helmet-hood"]),
        new("armor", "eq_5_", 11, 1, IndexCaps.Armor, ["armour-plate", "armour-tunic", "armour-robe", "armour-mail"]),
        new("soul", "s_", 12, 0, IndexCaps.ShippedSouls, ["soul-wisp", "soul-ghost", "soul-star", "soul-heart"]),
        new("secret book", "tb_", 13, 1, 37, ["book-star", "book-eye", "book-rune", "book-skull"]),
        new("shoes", "eq_8_", 14, 1, IndexCaps.Shoes, ["shoes-boot", "shoes-sandal", "shoes-winged", "shoes-greave"]),
        new("necklace", "eq_9_", 15, 1, IndexCaps.Necklace, ["necklace-pendant", "necklace-amulet", "necklace-fangs", "necklace-locket"]),
        new("orbs", "eq_16_", 16, 1, IndexCaps.Orbs, ["orb-stand", "orb-crystal", "orb-eye", "orb-star"]),
        new("adventurer", "eq_17_", 17, 0, IndexCaps.Adventurer, ["adventurer-shield", "adventurer-medal", "adventurer-banner", "adventurer-crest"]),
        new("earring", "eq_10_", 18, 1, IndexCaps.Earring, ["earring-drop", "earring-hoop", "earring-feather", "earring-stud"]),
        new("wing", "eq_7_", 19, 1, IndexCaps.Wing, ["wing-feather", "wing-bat", "wing-fairy", "wing-leafy"]),
        new("box ticket", "box_", 100, 1, 49, ["box-round", "box-flat", "box-crate", "box-tall", "box-gem", "box-barrel", "box-gift"]),
        new("key", "Key_", 0, 1, 11, ["key-ring", "key-heart", "key-star", "key-skull"]),
    ];

    /// <summary>Kinds whose number is their grade: the tier follows the number itself.</summary>
    public bool TierIsNumber => Kind is 8 or 17;
}
