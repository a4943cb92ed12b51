namespace Fletchwood.Game.Rules.Codes;

/// <summary>
/// The stat code of an item's or a collection's bonus. Codes 4, 6, 15 and 26 are shown on items
/// but raise no total.
/// </summary>
public static class EQ_SP_INDEX
{
    public const int NONE = 0;
    public const int FLAT_DAMAGE = 1;
    public const int DAMAGE_PERSENT = 2;
    public const int DEFENSE = 3;
    public const int DEFENSE_PERSENT = 4;
    public const int HP = 5;
    public const int HP_PERSENT = 6;
    public const int MISS = 7;
    public const int HIT = 8;
    public const int REDUCTION = 9;
    public const int GOLD_UP = 10;
    public const int ITEM_DROP_UP = 11;
    public const int POTION_HEAL = 12;
    public const int WEIGHT = 13;
    public const int MAGIC_REGIST = 14;
    public const int MAGIC_HIT = 15;
    public const int SKILL_CHARGE = 16;
    public const int ATTACK_SPEED = 17;
    public const int CRI_PER = 18;
    public const int CRI_DAM = 19;
    public const int DOUBLE_SHOT = 20;
    public const int MAGIC_CIRCLE_1 = 21;
    public const int MAGIC_CIRCLE_2 = 22;
    public const int MAGIC_CIRCLE_3 = 23;
    public const int MAGIC_CIRCLE_4 = 24;
    public const int EXP_UP = 25;
    public const int ANTI_MAGIC = 26;
    public const int ELE_ALL = 27;
    public const int ELE_FIRE = 28;
    public const int ELE_WATER = 29;
    public const int ELE_LEAF = 30;
    public const int ELE_LIGHT = 31;
    public const int ELE_DARK = 32;

    public const int LAST = ELE_DARK;

    /// <summary>The code that raises the damage of an element; <see cref="ELE_TYPE.ALL"/> gives the all-element code.</summary>
    public static int ElementDamage(int ele_type) => ELE_ALL + ele_type;

    /// <summary>The element an item takes from one of its stat codes; anything but 28 to 32 is no element.</summary>
    public static int ElementOf(int sp_index) => sp_index is >= ELE_FIRE and <= ELE_DARK ? sp_index - ELE_ALL : ELE_TYPE.ALL;

    /// <summary>The code of magic circle 1 to 4.</summary>
    public static int MagicCircle(int circle) => MAGIC_CIRCLE_1 - 1 + circle;

    /// <summary>Whether the code levels up one of the four magic circles.</summary>
    public static bool IsMagicCircle(int sp_index) => sp_index is >= MAGIC_CIRCLE_1 and <= MAGIC_CIRCLE_4;

    /// <summary>Whether the code raises an element's damage (all-element included).</summary>
    public static bool IsElementDamage(int sp_index) => sp_index is >= ELE_ALL and <= ELE_DARK;
}
