namespace Fletchwood.Game.Rules.Codes;

/// <summary>
/// The rarity grade of items and materials: 1 to 7 the ordinary grades, 11 to 15 the grades named
/// after the elements fire to dark.
/// </summary>
public static class RARE_GRADE
{
    public const int STAR_1 = 1;
    public const int STAR_2 = 2;
    public const int STAR_3 = 3;
    public const int STAR_4 = 4;
    public const int STAR_5 = 5;
    public const int STAR_6 = 6;
    public const int STAR_7 = 7;
    public const int FIRE = 11;
    public const int WATER = 12;
    public const int LEAF = 13;
    public const int LIGHT = 14;
    public const int DARK = 15;

    /// <summary>The grade of a row that names none, and of any code a lookup does not know.</summary>
    public const int DEFAULT = STAR_1;

    /// <summary>Whether the grade is one of the ordinary grades 1 to 7.</summary>
    public static bool IsOrdinary(int grade) => grade is >= STAR_1 and <= STAR_7;
}
