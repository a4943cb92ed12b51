namespace Fletchwood.Game.Rules.Codes;

/// <summary>The potion, indexing <c>Potion_HAVE</c>, <c>Potion_Lv</c> and <c>Potion_Rare</c>.</summary>
public static class POTION_INDEX
{
    public const int RED = 0;
    public const int ORANGE = 1;
    public const int GREEN = 2;
    public const int IMMUNE = 3;
}
