namespace Fletchwood.Game.Rules.Codes;

/// <summary>
/// Index into the record's ability levels <c>Ability_Lv</c>, bought with stat points and
/// elemental stones. Indices 6 to 10, 19 and 20 have no effect.
/// </summary>
public static class ABILITY_INDEX
{
    public const int MAGIC_CIRCLE_1 = 1;
    public const int MAGIC_CIRCLE_2 = 2;
    public const int MAGIC_CIRCLE_3 = 3;
    public const int MAGIC_CIRCLE_4 = 4;
    public const int RUNE_5 = 5;
    public const int DAMAGE = 11;
    public const int HP = 12;
    public const int CRI_DAM = 13;
    public const int DEFENSE = 14;
    public const int STAT_BOOK_1 = 15;
    public const int STAT_BOOK_4 = 18;
    public const int WEIGHT = 26;
    public const int DEFENSE_2 = 27;
    public const int DOUBLE_CAST = 28;
    public const int TRIPLE_CAST = 29;

    // Each stone family holds one level per element 1 to 5, starting at these indices.
    public const int FIRE_STONE_1 = 21;
    public const int ICE_STONE_1 = 30;
    public const int LIGHT_STONE_1 = 35;
    public const int DARK_STONE_1 = 40;

    /// <summary>The damage percent of its element that one stone level adds.</summary>
    public const int STONE_PERSENT_PER_LEVEL = 2;

    /// <summary>
    /// The stone level of an element in the family starting at <paramref name="first"/>; element 1
    /// and any code outside 2 to 5 read the family's first index.
    /// </summary>
    public static int Stone(int first, int ele_type) =>
        ele_type is > ELE_TYPE.FIRE and <= ELE_TYPE.LAST_ELEMENT ? first - ELE_TYPE.FIRE + ele_type : first;
}
