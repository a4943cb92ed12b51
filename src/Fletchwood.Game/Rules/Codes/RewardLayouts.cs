namespace Fletchwood.Game.Rules.Codes;

/// <summary>int[5]: one quest row.</summary>
public static class Quest_Record
{
    public const int Length = 5;
    public const int GOAL = 0;
    public const int CURRENT = 1;
    public const int GEM = 2;

    /// <summary>1 while the current count is below the goal, else 0.</summary>
    public const int UNFINISHED = 3;
    public const int TEXT = 4;
}

/// <summary>int[5]: one gift-quest row; the reward type is 0 a material or 101 a currency.</summary>
public static class Gift_Quest_Record
{
    public const int Length = 5;
    public const int GOAL = 0;
    public const int CURRENT = 1;
    public const int REWARD_TYPE = 2;
    public const int REWARD_INDEX = 3;
    public const int REWARD_COUNT = 4;
}

/// <summary>int[5]: the recipe of one crafted item.</summary>
public static class Craft_Recipe
{
    public const int Length = 5;
    public const int MAT_A = 0;
    public const int COUNT_A = 1;
    public const int MAT_B = 2;
    public const int COUNT_B = 3;
    public const int GOLD = 4;
}

/// <summary>int[3]: the recipe of one crafted material.</summary>
public static class Craft_Material_Recipe
{
    public const int Length = 3;
    public const int SOURCE = 0;
    public const int COUNT = 1;
    public const int GOLD = 2;
}

/// <summary>int[6]: the materials one dismantled copy gives.</summary>
public static class Break_Reward
{
    public const int Length = 6;
    public const int MAT_A = 0;
    public const int MAT_B = 1;
    public const int MAT_C = 2;
    public const int COUNT_A = 3;
    public const int COUNT_B = 4;
    public const int COUNT_C = 5;
}

/// <summary>int[7]: the cost of one orb upgrade.</summary>
public static class Orbs_Recipe
{
    public const int Length = 7;
    public const int MAT_A = 0;
    public const int MAT_B = 1;
    public const int MAT_C = 2;
    public const int COUNT_A = 3;
    public const int COUNT_B = 4;
    public const int COUNT_C = 5;
    public const int GOLD = 6;
}

/// <summary>float[12]: three drop slots s = 0 to 2 of a dungeon's reward card.</summary>
public static class Dungeon_Drop_Preview
{
    public const int Length = 12;
    public const int SLOTS = 3;

    /// <summary>The slot's kind (<see cref="EQ_TYPE"/>, 0 a material).</summary>
    public const int KIND = 0;

    /// <summary>The slot's item index, 0 for a random one.</summary>
    public const int INDEX = 3;
    public const int PERSENT = 6;
    public const int RARE = 9;
}
