using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>Which arrows the grid shows: the owned ones of the element filter (0 every element), highest number first.</summary>
internal static class ArrowGrid
{
    public const int EveryElement = 0;

    public static List<int> Owned(int element)
    {
        var owned = Current.Record.Arrow_Unlock;
        var table = Current.Tables.refArrow;
        var shown = new List<int>();
        for (var k = Current.Rules.MAX_INDEX_ARROW; k >= 1; k--)
        {
            if (Slots.At(owned, k) && (element == EveryElement || table.GetValueOrDefault(k)?.AR_ELEMENTAL == element))
            {
                shown.Add(k);
            }
        }

        return shown;
    }
}
