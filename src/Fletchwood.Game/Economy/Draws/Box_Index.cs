namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// Draw boxes and, with the same number, their box tickets. Codes 12 and 13 have no draw. In lists
/// that encode items as materials (loot, material-shop rows), 150 + n stands for ticket n.
/// </summary>
public static class Box_Index
{
    public const int SKIN = 1;
    public const int SKIN_RARE = 2;
    public const int BOW = 3;
    public const int BOW_RARE = 4;
    public const int ARROW = 5;
    public const int ARROW_RARE = 6;
    public const int PET = 7;
    public const int RING = 8;
    public const int NECKLACE = 9;
    public const int RANDOM_EQ = 10;
    public const int MATERIAL = 11;
    public const int ORBS = 14;

    /// <summary>Codes 1 to 19 have a price; the shop's arrays are this long.</summary>
    public const int Codes = 20;

    /// <summary>The material code of ticket n is this plus n.</summary>
    public const int TicketMaterialBase = 150;
}

/// <summary>The odds a grant rolls its rarities by; any other value is a fixed rarity.</summary>
public static class DRAW_TYPE
{
    public const int NORMAL = 0;
    public const int RARE = 1;

    /// <summary>What crafting passes: every pull has the rarity it is given.</summary>
    public const int FIXED = 9;

    public static bool Rolls(int draw_type) => draw_type is NORMAL or RARE;
}

/// <summary>A single draw or an eleven-pull draw, which costs ten single prices.</summary>
public static class Pulls
{
    public const int One = 1;
    public const int Eleven = 11;

    /// <summary>How many single prices a draw of <paramref name="pulls"/> costs.</summary>
    public static int PriceFactor(int pulls) => pulls == Eleven ? Eleven - 1 : One;

    /// <summary>The ticket draw's need is "more than" this many tickets held.</summary>
    public static int TicketsAbove(int pulls) => pulls - 1;
}
