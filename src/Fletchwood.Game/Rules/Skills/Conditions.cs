/*
 * Looks up a condition's name and duration by its index in one fixed table. `Name` and `Duration`
 * both go through `Of`, which replaces an index outside the table with a fallback, so neither
 * throws on a bad index.
 */
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Rules.Skills;

/// <summary>The name and default duration of each condition a hit or a buff can carry.</summary>
internal static class Conditions
{
    private readonly record struct Condition(int NameText, float Seconds);

    /// <summary>Condition 0 is no condition: its name is the empty text.</summary>
    private const int None = 0;

    /// <summary>
    /// Text 601 and 4 are also what entries 22 to 25 hold, so those indices read just like an
    /// unknown one.
    /// </summary>
    private static readonly Condition Unknown = new(601, 4);

    // By condition index 0 to 44.
    private static readonly Condition[] ByIndex =
    [
        new(0, 4), new(602, 4),
        new(603, 3), new(604, 7), new(605, 10), new(606, 11), new(607, 1),
        new(608, 7.5f), new(609, 8.5f), new(610, 8.5f), new(611, 6), new(612, 5.5f),
        new(937, 7.5f),
        new(614, 4.5f), new(615, 9.5f), new(616, 10.5f), new(617, 10.5f),
        new(938, 1), new(939, 3.5f), new(940, 7.5f),
        new(991, 4), new(699, 4),
        new(601, 4), new(601, 4), new(601, 4), new(601, 4),
        new(943, 10), new(944, 10), new(941, 10), new(942, 10),
        new(825, 3), new(945, 10), new(946, 1), new(509, 4),
        new(947, 7), new(948, 7), new(315, 10), new(949, 10),
        new(827, 1), new(827, 1),
        new(950, 7), new(951, 10), new(952, 10), new(953, 10), new(954, 7),
    ];

    /// <summary>
    /// Position is the index: 12 gives text 937 and 7.5, while -1 or 45 gives `Unknown`. Inserting
    /// an entry midway would shift all later conditions.
    /// </summary>
    private static Condition Of(int sp_index_) => sp_index_ >= 0 && sp_index_ < ByIndex.Length ? ByIndex[sp_index_] : Unknown;

    /// <summary>
    /// Index 0 is caught before the lookup, so the text number 0 in its entry is not used as a
    /// name.
    /// </summary>
    public static Words Name(int sp_index_) => sp_index_ == None ? Words.None : new Words(Of(sp_index_).NameText);

    /// <summary>
    /// Index 0 has no special case here and answers its entry's 4.
    /// </summary>
    public static float Duration(int sp_index_) => Of(sp_index_).Seconds;
}
