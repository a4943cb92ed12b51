namespace Fletchwood.Game.Rules.Codes;

// Slot layouts of the small fixed arrays that pass between the rules and the screens. Each array
// is fresh and owned by the caller.

/// <summary>int[8]: an item's data from its kind's row.</summary>
public static class Eq_Data_Record
{
    public const int Length = 8;
    public const int HP = 0;
    public const int SP_1_INDEX = 1;
    public const int SP_1_VALUE = 2;
    public const int SP_2_INDEX = 3;
    public const int SP_2_VALUE = 4;

    /// <summary>The item's owned passive, summed over every owned item of the kind.</summary>
    public const int PASSIVE = 5;
    public const int ITEM_TYPE = 6;
    public const int ANTIMAGIC = 7;
}

/// <summary>string[3]: how a stat code is written.</summary>
public static class Sp_Text
{
    public const int Length = 3;
    public const int NAME = 0;
    public const int SIGN = 1;
    public const int UNIT = 2;
}

/// <summary>int[50]: slot c holds the bonuses of stat code c added up; slot 0 stays 0.</summary>
public static class Sp_Total_Table
{
    public const int Length = 50;
}

/// <summary>int[2]: the box tickets of a hero level-up.</summary>
public static class Level_Up_Reward_Mat
{
    public const int Length = 2;
    public const int BOX_INDEX = 0;
    public const int COUNT = 1;
}

/// <summary>int[2]: one gold pack of the shop.</summary>
public static class GoldPack_Data
{
    public const int Length = 2;
    public const int GEM_PRICE = 0;
    public const int GOLD = 1;
}

/// <summary>float[5]: the five magic-arrow stats in the order of <c>MagicArrow_Lv</c> slots 1 to 5.</summary>
public static class MagicArrow_Stat_Set
{
    public const int Length = 5;
}

/// <summary>float[5]: the rage skill's damage multiplier and its four further values.</summary>
public static class Angry_Skill_Data
{
    public const int Length = 5;
    public const int DAMAGE = 0;
}

/// <summary>int[6]: slot r (2 to 5) is the percent unlocked at skill rarity r; slots 0 and 1 are 1.</summary>
public static class Skill_Unlock_Values
{
    public const int Length = 6;
}
