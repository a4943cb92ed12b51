namespace Fletchwood.Game.Rules.Codes;

/// <summary>
/// The equipment kind, 1 to 19, that picks a kind's save-record arrays and its row table. Rewards
/// and icons also use 0 for a material, 100 for a box ticket and 101 for a currency.
/// </summary>
public static class EQ_TYPE
{
    public const int MATERIAL = 0;
    public const int BOW = 1;
    public const int ARROW = 2;
    public const int GLOVE = 3;
    public const int BELT = 4;
    public const int RING = 5;
    public const int PET = 6;
    public const int SKIN = 7;
    public const int CHARM = 8;
    public const int ARTIFACT = 9;
    public const int HELMET = 10;
    public const int ARMOR = 11;
    public const int SOUL = 12;
    public const int TB = 13;
    public const int SHOES = 14;
    public const int NECKLACE = 15;
    public const int ORBS = 16;
    public const int ADVENTURER = 17;
    public const int EARRING = 18;
    public const int WING = 19;
    public const int BOX = 100;
    public const int CURRENCY = 101;

    public const int FIRST_KIND = BOW;
    public const int LAST_KIND = WING;

    /// <summary>Whether the code is one of the nineteen equipment kinds.</summary>
    public static bool IsKind(int code) => code is >= FIRST_KIND and <= LAST_KIND;
}

/// <summary>The index of a currency under <see cref="EQ_TYPE.CURRENCY"/>.</summary>
public static class CURRENCY_INDEX
{
    public const int GOLD = 1;
    public const int GEM = 2;
    public const int RUBY = 3;
    public const int BOSS_COIN = 4;
}
