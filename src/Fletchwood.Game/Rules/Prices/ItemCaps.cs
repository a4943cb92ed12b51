using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Prices;

/// <summary>How far items of each rarity go, and what the next step costs.</summary>
internal static class ItemCaps
{
    /// <summary>The cap of any grade outside 1 to 6.</summary>
    public const int OtherGrade = 15;

    private const int StepPerGrade = 5;

    /// <summary>Bows, arrows and gear: 10 at grade 1, five more per grade.</summary>
    public static int Plus(int grade_) => IsCapped(grade_) ? (StepPerGrade * grade_) + StepPerGrade : OtherGrade;

    /// <summary>Pets: 5 at grade 1, five more per grade.</summary>
    public static int Pet(int grade_) => IsCapped(grade_) ? StepPerGrade * grade_ : OtherGrade;

    private static bool IsCapped(int grade_) => grade_ is >= RARE_GRADE.STAR_1 and <= RARE_GRADE.STAR_6;
}
