using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Rules.Prices;

/// <summary>What a stat reset gives back, by reset kind 0 to 4.</summary>
internal static class StatReset
{
    public const int STAT_POINTS = 0;
    public const int FIRE_STONES = 1;
    public const int ICE_STONES = 2;
    public const int LIGHT_STONES = 3;
    public const int DARK_STONES = 4;

    public static int Total(DataManager.GameData d, int stat_index_) => stat_index_ switch
    {
        STAT_POINTS => d.playerLevel + Levels(d, ABILITY_INDEX.STAT_BOOK_1, ABILITY_INDEX.STAT_BOOK_4 - ABILITY_INDEX.STAT_BOOK_1 + 1).Sum(),
        // The tower's floors cleared, not the stones spent, set the fire-stone refund.
        FIRE_STONES => Triangle(d.MAX_STAGE_CLAER[DungeonModes.TOWER]),
        ICE_STONES or LIGHT_STONES or DARK_STONES => Spent(d, Abilities.StoneFamilies[stat_index_ - FIRE_STONES]),
        _ => 0,
    };

    /// <summary>What the five levels of a stone family cost, level by level.</summary>
    private static int Spent(DataManager.GameData d, int first)
    {
        var total = 0;
        for (var i = first; i < first + Abilities.StonesPerFamily; i++)
        {
            var price = Abilities.Of(i).Price;
            for (var lv = 0; lv < d.Ability_Lv[i]; lv++)
            {
                total += price(lv);
            }
        }

        return total;
    }

    private static IEnumerable<int> Levels(DataManager.GameData d, int first, int count) => d.Ability_Lv.Skip(first).Take(count);

    private static int Triangle(int n) => n <= 0 ? 0 : n * (n + 1) / 2;
}
