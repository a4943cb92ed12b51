namespace Fletchwood.Game.Screens.Equipment;

/// <summary>The hero page's tabs that these screens fill.</summary>
internal static class HeroTab
{
    public const int Bow = 1;
    public const int Arrow = 2;
    /// <summary>The skin tab's first sub-page, the skin screen.</summary>
    public const int SkinScreenPage = 0;
}
