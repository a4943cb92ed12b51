using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skins;

/// <summary>
/// Which skins the grid shows: the owned ones of the rarity filter, lowest number first; with no
/// filter (0 or less) the rarest first, rarity 7 down to 1. An owned skin of a rarity outside 1 to 7 never shows.
/// </summary>
internal static class SkinGrid
{
    public const int EveryRarity = 0;
    public const int TopRarity = 7;

    public static List<int> Owned(int rarity)
    {
        var shown = new List<int>();
        if (rarity <= EveryRarity)
        {
            for (var r = TopRarity; r >= 1; r--)
            {
                Add(shown, r);
            }
        }
        else
        {
            Add(shown, rarity);
        }

        return shown;
    }

    private static void Add(List<int> shown, int rarity)
    {
        var owned = Current.Record.Skin_Bool;
        var table = Current.Tables.refSkin;
        for (var k = 1; k <= Current.Rules.MAX_INDEX_SKIN; k++)
        {
            if (Slots.At(owned, k) && table.GetValueOrDefault(k)?.S_RARE == rarity)
            {
                shown.Add(k);
            }
        }
    }
}
