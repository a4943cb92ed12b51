/*
 * Chooses a row's sprite name by the first rule that fits: an element above 0, then the stat-book
 * range, then the Icons table. AbilityRowView tests for the "ele_" prefix to give the picture a
 * larger box, so the two must change together.
 */
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>The picture of each ability's row.</summary>
internal static class AbilityLooks
{
    /// <summary>
    /// An index without an entry gets "icon_star" instead of throwing. Entries for stat books would
    /// have no effect, as Icon answers for that range first.
    /// </summary>
    private static readonly Dictionary<int, string> Icons = new()
    {
        [ABILITY_INDEX.MAGIC_CIRCLE_1] = "icon_sword",
        [ABILITY_INDEX.MAGIC_CIRCLE_2] = "icon_target",
        [ABILITY_INDEX.MAGIC_CIRCLE_3] = "icon_hourglass",
        [ABILITY_INDEX.MAGIC_CIRCLE_4] = "icon_heart",
        [ABILITY_INDEX.RUNE_5] = "icon_magic",
        [ABILITY_INDEX.DAMAGE] = "icon_sword",
        [ABILITY_INDEX.HP] = "icon_heart",
        [ABILITY_INDEX.CRI_DAM] = "icon_power",
        [ABILITY_INDEX.DEFENSE] = "icon_shield",
        [ABILITY_INDEX.WEIGHT] = "icon_bag",
        [ABILITY_INDEX.DEFENSE_2] = "icon_shield",
        [ABILITY_INDEX.DOUBLE_CAST] = "icon_volley",
        [ABILITY_INDEX.TRIPLE_CAST] = "icon_magic",
    };

    /// <summary>Books show the book; each stone's row shows its element.</summary>
    public static string Icon(int numb, int element = 0) =>
        element > 0 ? "ele_" + Numbers.Plain(element)
        : numb is >= ABILITY_INDEX.STAT_BOOK_1 and <= ABILITY_INDEX.STAT_BOOK_4 ? "icon_book"
        : Icons.GetValueOrDefault(numb, "icon_star");
}
