using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Rules.Potions;

/// <summary>One potion: what a level adds, its weight, gold price and name.</summary>
internal sealed record Potion(float PerLevel, int Weight, int Price, Words Name);

/// <summary>The four potions by <see cref="POTION_INDEX"/>.</summary>
internal static class PotionKinds
{
    /// <summary>Weight and price of an index that is no potion; it adds nothing and has no name.</summary>
    public static readonly Potion Unknown = new(0, 1, 100, Words.None);

    private static readonly Potion[] ByIndex =
    [
        new(2, 3, 50, new(955, "(", 375, ")")),
        new(4, 6, 200, new(955, "(", 376, ")")),
        new(3, 10, 200, new(956)),
        new(0.1f, 20, 500, new(958)),
    ];

    public static Potion Of(int index_) => index_ >= 0 && index_ < ByIndex.Length ? ByIndex[index_] : Unknown;
}
