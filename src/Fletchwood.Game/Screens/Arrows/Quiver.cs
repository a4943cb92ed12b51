using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Arrows;

/// <summary>The hero's quiver: ten slots, each one arrow number or 0 for none.</summary>
internal static class Quiver
{
    public const int Slots = 10;

    /// <summary>
    /// Puts arrow <paramref name="k"/> into slot <paramref name="slot"/>; a slot that held it
    /// already takes the arrow that was there (an empty slot leaves it empty). Answers the last such
    /// slot, or -1 when there was none.
    /// </summary>
    public static int Equip(int[] quiver, int slot, int k)
    {
        var old = quiver[slot];
        quiver[slot] = k;
        var swapped = -1;
        for (var j = 0; j < Slots; j++)
        {
            if (j != slot && quiver[j] == k)
            {
                quiver[j] = old;
                swapped = j;
            }
        }

        return swapped;
    }

    /// <summary>Fills the slots with the owned arrows of the highest numbers, highest first; the rest stay empty.</summary>
    public static void Fill(int[] quiver, bool[] owned, int highest)
    {
        Array.Clear(quiver, 0, Slots);
        var next = 0;
        for (var k = highest; k >= 1 && next < Slots; k--)
        {
            if (Common.Slots.At(owned, k))
            {
                quiver[next++] = k;
            }
        }
    }

    public static void Clear(int[] quiver) => Array.Clear(quiver, 0, Slots);
}
