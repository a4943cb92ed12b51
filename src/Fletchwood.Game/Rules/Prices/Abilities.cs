using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Skills;

namespace Fletchwood.Game.Rules.Prices;

/// <summary>One ability: its cap, the price of its next level, the value one level shows, its unit and names.</summary>
internal sealed record AbilityRow(int Cap, Func<int, int> Price, float PerLevel, bool Percent, Words Long, Words Short);

/// <summary>The abilities by <see cref="ABILITY_INDEX"/>; indices without an ability share one inert row.</summary>
internal static class Abilities
{
    public static readonly AbilityRow Unused = new(50, lv => (10 * lv) + 10, 0, false, Words.None, Words.None);

    /// <summary>The stone families in the order of the reset kinds after the fire stones.</summary>
    public static readonly int[] StoneFamilies = [ABILITY_INDEX.FIRE_STONE_1, ABILITY_INDEX.ICE_STONE_1, ABILITY_INDEX.LIGHT_STONE_1, ABILITY_INDEX.DARK_STONE_1];

    public const int StonesPerFamily = ELE_TYPE.LAST_ELEMENT - ELE_TYPE.FIRST_ELEMENT + 1;

    /// <summary>Every magic-circle level costs one stat point.</summary>
    private const int StatPointPrice = 1;

    private const int StoneText = 347;
    private const int StoneShortText = 161;

    private static readonly Dictionary<int, AbilityRow> ByIndex = Build();

    public static AbilityRow Of(int index_) => ByIndex.GetValueOrDefault(index_, Unused);

    private static Dictionary<int, AbilityRow> Build()
    {
        var rows = new Dictionary<int, AbilityRow>
        {
            [ABILITY_INDEX.MAGIC_CIRCLE_1] = new(50, _ => StatPointPrice, 2, false, MagicCircles.Name(1), new(989)),
            [ABILITY_INDEX.MAGIC_CIRCLE_2] = new(30, _ => StatPointPrice, 1, true, MagicCircles.Name(2), new(266)),
            [ABILITY_INDEX.MAGIC_CIRCLE_3] = new(30, _ => StatPointPrice, 1, true, MagicCircles.Name(3), new(883)),
            [ABILITY_INDEX.MAGIC_CIRCLE_4] = new(100, _ => StatPointPrice, 50, false, MagicCircles.Name(4), new(14)),
            [ABILITY_INDEX.RUNE_5] = new(100, _ => StatPointPrice, 2, true, new(120, " (MAX)"), new(161)),
            [ABILITY_INDEX.DAMAGE] = new(100, GoldCurve.Price, 1, false, new(927), new(989)),
            [ABILITY_INDEX.HP] = new(100, GoldCurve.Price, 25, false, new(928), new(14)),
            [ABILITY_INDEX.CRI_DAM] = new(50, GoldCurve.Price, 1, true, new(929), new(274)),
            [ABILITY_INDEX.DEFENSE] = new(100, GoldCurve.Price, 1, false, new(930), new(106)),
            [ABILITY_INDEX.WEIGHT] = new(100, Quadratic(5, 10), 1, false, Stone(715), new(715)),
            [ABILITY_INDEX.DEFENSE_2] = new(50, Quadratic(5, 10), 1, false, Stone(106), new(106)),
            [ABILITY_INDEX.DOUBLE_CAST] = new(50, Quadratic(5, 10), 1, true, Stone(975), new(975)),
            [ABILITY_INDEX.TRIPLE_CAST] = new(50, Quadratic(5, 10), 0.5f, true, Stone(976), new(976)),
        };

        // Stat-point books 1 to 4 cost gold, gems, rubies and boss coins.
        (int A, int C)[] books = [(2500, 500), (250, 100), (100, 20), (50, 10)];
        for (var b = 0; b < books.Length; b++)
        {
            rows[ABILITY_INDEX.STAT_BOOK_1 + b] = new(25, Quadratic(books[b].A, books[b].C), 1, false, new(856), new(854));
        }

        // Fire and ice stones cost one more per level; light and dark stones rise with the square.
        Func<int, int>[] stonePrices = [lv => lv + 1, lv => lv + 1, Quadratic(2, 1), Quadratic(2, 1)];
        for (var f = 0; f < StoneFamilies.Length; f++)
        {
            for (var e = ELE_TYPE.FIRST_ELEMENT; e <= ELE_TYPE.LAST_ELEMENT; e++)
            {
                var element = Elements.NameText(e);
                rows[ABILITY_INDEX.Stone(StoneFamilies[f], e)] = new(
                    100, stonePrices[f], ABILITY_INDEX.STONE_PERSENT_PER_LEVEL, true, new(StoneText, " (", element, ")"), new(StoneShortText, "(", element, ")"));
            }
        }

        return rows;
    }

    private static Func<int, int> Quadratic(int a, int c) => lv => (a * lv * lv) + c;

    private static Words Stone(int what) => new(StoneText, " (", what, ")");
}
