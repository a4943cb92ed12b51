using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Recipes;

/// <summary>
/// The two material runs a kind is made of and broken into: a common base material (its refined
/// form is five above it) and a series of per-rarity materials.
/// </summary>
internal readonly record struct MaterialSeries(int Base, int Series)
{
    /// <summary>Refined base materials take over from the common ones at this rarity.</summary>
    public const int RefinedFromRare = RARE_GRADE.STAR_4;

    private const int RefinedStep = 5;

    /// <summary>The base material at rarity r: the common one below rarity 4, the refined one from it.</summary>
    public int BaseAt(int rare_) => rare_ < RefinedFromRare ? Base : Base + RefinedStep;
}
