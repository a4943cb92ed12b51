/*
 * Maps an equipment kind to the icon and name its tab shows, so that pages can describe a tab row
 * by listing kinds.
 */
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Lobby.Panels.View.Pages;

/// <summary>The icon and the name of each equipment kind 1 to 19, as tabs show them.</summary>
internal static class KindLooks
{
    /// <summary>
    /// The index is the kind, so order matters: entry 13 is the secret book. Entry 0 only fills the
    /// place before kind 1.
    /// </summary>
    private static readonly (string Icon, int Text)[] Kinds =
    [
        ("", TextId.Unknown),
        ("icon_bow", TextId.Bow),
        ("icon_arrow", TextId.Arrow),
        ("icon_glove", TextId.Glove),
        ("icon_belt", TextId.Belt),
        ("icon_ring", TextId.Ring),
        ("icon_pet", TextId.Pet),
        ("icon_hero", ShellText.Skin),
        ("icon_charm", TextId.Charm),
        ("icon_artifact", TextId.Artifact),
        ("icon_helmet", TextId.Helmet),
        ("icon_armour", TextId.Armor),
        ("icon_soul", TextId.Soul),
        ("tb_1", TextId.SecretBook),
        ("icon_boots", TextId.Shoes),
        ("icon_necklace", TextId.Necklace),
        ("icon_orb", TextId.Orbs),
        ("icon_adventurer", TextId.Adventurer),
        ("icon_earring", TextId.Earring),
        ("icon_wing", TextId.Wing),
    ];

    /// <summary>
    /// The highest kind, one less than the table's length because of entry 0.
    /// </summary>
    public const int Count = 19;

    public static TabLook Tab(int kind) => new(Kinds[kind].Icon, Kinds[kind].Text);

    /// <summary>
    /// Keeps the order given, so a tab's position matches its kind's place in the caller's list; a
    /// kind outside the table throws.
    /// </summary>
    public static TabLook[] Tabs(IEnumerable<int> kinds) => [.. kinds.Select(Tab)];
}
