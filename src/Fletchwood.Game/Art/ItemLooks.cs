namespace Fletchwood.Game.Art;

/// <summary>
/// What the pictures may know of an item beyond its number: its rarity (for the ornament tier)
/// and its element. The game passes the rule book's answers; without them the tier rises with
/// the number through the kind's range and the element is none.
/// </summary>
public sealed class ItemLooks(Func<int, int, int>? rarity = null, Func<int, int, int>? element = null)
{
    public const int TopTier = 7;

    private const int DefaultTop = 6;

    /// <summary>Ornament tier 1-7 of item <paramref name="index"/> of kind <paramref name="kind"/> with cap <paramref name="cap"/>.</summary>
    public int Tier(int kind, int index, int cap)
    {
        var r = rarity?.Invoke(kind, index) ?? 0;
        if (r is >= 1 and <= TopTier)
        {
            return r;
        }

        return Math.Clamp(1 + ((index - 1) * DefaultTop / Math.Max(1, cap)), 1, DefaultTop);
    }

    /// <summary>Element 0-5 of the item (0 none).</summary>
    public int Element(int kind, int index) => Math.Clamp(element?.Invoke(kind, index) ?? 0, 0, 5);
}
