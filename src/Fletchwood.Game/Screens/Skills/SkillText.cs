/*
 * Names the language ids of the skill menu's texts, which callers pass to Get to have ScreenText
 * look them up.
 */
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>The texts of the skill menu's screens: skills, magic arrows, potions and the stones.</summary>
internal static class SkillText
{
    /// <summary>
    /// The ids run without a gap from 3400 to 3412, inside the range WaitingTexts declares for
    /// these screens.
    /// </summary>
    public const int Advance = 3400;
    public const int FiveOrbsFirst = 3401;
    public const int TopRarity = 3402;
    public const int Buy = 3403;
    public const int Owned = 3404;
    public const int Chains = 3405;
    public const int Orbs = 3406;
    public const int Pierce = 3407;
    public const int RarityBonus = 3408;
    public const int ChainHelp = 3409;
    public const int StoneTotals = 3410;
    public const int MagicArrowHelp = 3411;
    public const int StoneHelp = 3412;

    public static string Get(int id) => ScreenText.Get(id);
}
