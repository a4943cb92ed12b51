using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>The rarity filters over a grid: "All", then a star of each rarity.</summary>
internal static class RarityFilters
{
    public static FilterSpec[] Specs(int rarities)
    {
        var specs = new FilterSpec[rarities + 1];
        specs[KindGrid.EveryRarity] = new FilterSpec(null, ScreenText.Get(ScreenText.AllFilter));
        for (var r = 1; r <= rarities; r++)
        {
            specs[r] = new FilterSpec("star_full_" + Numbers.Plain(r), "");
        }

        return specs;
    }
}
