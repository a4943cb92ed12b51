using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Gear;

/// <summary>Which items of a kind a grid shows, in place order: item number ascending, 1 to the kind's cap.</summary>
internal static class KindGrid
{
    public const int EveryRarity = 0;

    /// <summary>Every item of the kind, owned or not.</summary>
    public static List<int> All(int kind) => Where(kind, _ => true);

    /// <summary>The owned items of the kind, of one rarity or of every rarity.</summary>
    public static List<int> Owned(int kind, int rarity = EveryRarity) =>
        Where(kind, k => Current.Rules.Get_Eq_Unlocked(k, kind) && OfRarity(kind, k, rarity));

    /// <summary>Every item of one rarity, owned or not (every item for <see cref="EveryRarity"/>).</summary>
    public static List<int> OfRarity(int kind, int rarity) => Where(kind, k => OfRarity(kind, k, rarity));

    private static bool OfRarity(int kind, int k, int rarity) => rarity == EveryRarity || Current.Rules.Get_Rare_Equipment(k, kind) == rarity;

    private static List<int> Where(int kind, Func<int, bool> shown)
    {
        var items = new List<int>();
        for (var k = 1; k <= Current.Rules.Get_Max_Index_Equipment(kind); k++)
        {
            if (shown(k))
            {
                items.Add(k);
            }
        }

        return items;
    }
}
