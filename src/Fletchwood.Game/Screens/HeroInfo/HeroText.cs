using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.HeroInfo;

/// <summary>The texts of the hero information, the hero detail page and the equipment book.</summary>
internal static class HeroText
{
    public const int ElementalDamage = 3441;
    public const int FromEquipment = 3442;
    public const int SkinBonuses = 3443;
    public const int BowLevels = 3444;
    public const int BowsOwned = 3445;
    public const int ArrowLevels = 3446;
    public const int ArrowsOwned = 3447;
    public const int DamageBonus = 3448;
    public const int BookHelp = 3450;
    public const int PotionHealBonus = 3452;

    public static string Get(int id) => ScreenText.Get(id);
}
