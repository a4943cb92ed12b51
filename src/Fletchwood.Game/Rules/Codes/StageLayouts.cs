namespace Fletchwood.Game.Rules.Codes;

// Slot layouts of the small arrays of level rewards, the material shop and the stage rows.

/// <summary>int[3]: what reaching a hero level rewards.</summary>
public static class Level_Quest_Reward
{
    public const int Length = 3;
    public const int KIND = 0;
    public const int INDEX = 1;
    public const int COUNT = 2;

    /// <summary>Kind 0: <see cref="COUNT"/> box tickets of box <see cref="INDEX"/>.</summary>
    public const int BOX_TICKETS = 0;

    /// <summary>Kind 2: one arrow of index <see cref="INDEX"/>.</summary>
    public const int ARROW = EQ_TYPE.ARROW;
}

/// <summary>int[4]: one slot of the material shop.</summary>
public static class MagicShop_Slot
{
    public const int Length = 4;
    public const int PRICE = 0;

    /// <summary>1 gold, 2 gems, 3 rubies, 4 boss coins, or a material index (147, the mana stones).</summary>
    public const int CURRENCY = 1;

    /// <summary>A material index, or above <see cref="BOX_ITEM_BASE"/> box tickets of box item − 150.</summary>
    public const int ITEM = 2;
    public const int COUNT = 3;

    public const int BOX_ITEM_BASE = 150;
}

/// <summary>int[2]: the world table row and the enemy level of a world stage.</summary>
public static class World_Stage_Map
{
    public const int Length = 2;
    public const int ROW_KEY = 0;
    public const int ENEMY_LEVEL = 1;
}

/// <summary>int[9]: a dungeon stage's entry row: level, boss, map, three drop kinds and three drop indices.</summary>
public static class Dungeon_Row_Data
{
    public const int Length = 9;
    public const int STAGE_LV = 0;
    public const int STAGE_BOSS = 1;
    public const int STAGE_MAP_BG = 2;

    /// <summary>The first of three drop kinds (<see cref="EQ_TYPE"/>, 0 a material).</summary>
    public const int KIND = 3;

    /// <summary>The first of three drop indices.</summary>
    public const int INDEX = 6;
}
