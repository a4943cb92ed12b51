namespace Fletchwood.Game.Economy.Collections;

/// <summary>The collection screens' own texts.</summary>
internal static class CollectionText
{
    public const int Register = 4280;
    public const int LevelUp = 4281;
    public const int Registered = 4282;
    public const int NoneOfRarity = 4283;
    public const int Bonuses = 4284;
    public const int NoBonusYet = 4285;
    public const int Close = 4275;

    /// <summary>A skin collection whose skins are all owned.</summary>
    public const int Complete = 4259;
}
