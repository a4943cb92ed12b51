namespace Fletchwood.Game.Screens.Common;

/// <summary>Reads of the record's per-item arrays: an item number outside an array reads as none.</summary>
internal static class Slots
{
    public static int At(int[] values, int k) => (uint)k < (uint)values.Length ? values[k] : 0;

    public static bool At(bool[] values, int k) => (uint)k < (uint)values.Length && values[k];
}
