namespace Fletchwood.Game.Rules.Prices;

/// <summary>
/// Reads of record arrays at an index a caller chose. The rules answer every code, so an index
/// outside the array reads as 0 instead of failing.
/// </summary>
internal static class RecordSlots
{
    public static int At(int[] values, int index) => (uint)index < (uint)values.Length ? values[index] : 0;
}
