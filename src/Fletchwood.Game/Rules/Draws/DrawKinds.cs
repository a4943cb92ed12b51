using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Draws;

/// <summary>The kinds a draw picks items of, and whether their picker also matches the item type.</summary>
internal static class DrawKinds
{
    private static readonly Dictionary<int, bool> MatchesType = new()
    {
        [EQ_TYPE.BOW] = false,
        [EQ_TYPE.ARROW] = false,
        [EQ_TYPE.GLOVE] = true,
        [EQ_TYPE.BELT] = true,
        [EQ_TYPE.RING] = true,
        [EQ_TYPE.PET] = false,
        [EQ_TYPE.SKIN] = false,
        [EQ_TYPE.HELMET] = true,
        [EQ_TYPE.ARMOR] = true,
        [EQ_TYPE.SHOES] = true,
        [EQ_TYPE.NECKLACE] = true,
        [EQ_TYPE.ORBS] = true,

        // Earrings and wings take a type argument but do not test it.
        [EQ_TYPE.EARRING] = false,
        [EQ_TYPE.WING] = false,
    };

    public static bool HasPicker(int eq_type) => MatchesType.ContainsKey(eq_type);

    public static bool TestsType(int eq_type) => MatchesType.GetValueOrDefault(eq_type);
}
