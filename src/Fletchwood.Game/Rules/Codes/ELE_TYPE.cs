namespace Fletchwood.Game.Rules.Codes;

/// <summary>The element of an item, an arrow or a hit; 0 is no element (all).</summary>
public static class ELE_TYPE
{
    public const int ALL = 0;
    public const int FIRE = 1;
    public const int WATER = 2;
    public const int LEAF = 3;
    public const int LIGHT = 4;
    public const int DARK = 5;

    public const int FIRST_ELEMENT = FIRE;
    public const int LAST_ELEMENT = DARK;

    public static bool IsElement(int code) => code is >= FIRST_ELEMENT and <= LAST_ELEMENT;
}
