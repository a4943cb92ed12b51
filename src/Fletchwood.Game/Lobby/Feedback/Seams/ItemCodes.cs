namespace Fletchwood.Game.Lobby.Feedback.Seams;

/// <summary>The item kind codes the popups tell apart.</summary>
public static class ItemCodes
{
    public const int Material = 0;
    public const int Bow = 1;
    public const int Arrow = 2;
    public const int Skin = 7;
    public const int SecretBook = 13;

    /// <summary>Kinds 1 to 7 have a hero tab of the same number.</summary>
    public const int LastHeroTabKind = 7;

    /// <summary>Material code of soul materials in the pick-up strip.</summary>
    public const int SoulMaterial = 999;
}
