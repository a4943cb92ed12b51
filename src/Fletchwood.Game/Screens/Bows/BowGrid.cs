using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Bows;

/// <summary>Which bows the grid shows, in place order: the owned ones, highest number first.</summary>
internal static class BowGrid
{
    public static List<int> Owned()
    {
        var owned = Current.Record.Weapon_Unlock;
        var shown = new List<int>();
        for (var k = Current.Rules.WEAPON_INDEX_MAX; k >= 1; k--)
        {
            if (Slots.At(owned, k))
            {
                shown.Add(k);
            }
        }

        return shown;
    }
}
