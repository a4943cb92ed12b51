/*
 * Holds the text ids of the item panels as constants; Get hands an id to ScreenText.Get, which
 * looks it up through LocalisedText, so an id can also go straight to code that resolves it
 * itself, such as the title of GridPanel.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// The texts of the gear, pet, treasure, secret book and adventurer panels.
/// </summary>
public static class PanelText
{
    /// <summary>
    /// These ids share one lookup with those of ScreenText, 3000 to 3023, so a number must not
    /// stand for different texts in the two classes.
    /// </summary>
    public const int Gloves = 3200;
    public const int Belts = 3201;
    public const int Rings = 3202;
    public const int Helmets = 3203;
    public const int Armor = 3204;
    public const int Shoes = 3205;
    public const int Necklaces = 3206;
    public const int Orbs = 3207;
    public const int Pets = 3208;
    public const int Charms = 3209;
    public const int Artifacts = 3210;
    public const int Souls = 3211;
    public const int SecretBooks = 3212;
    public const int Adventurers = 3213;
    public const int Earrings = 3214;
    public const int Wings = 3215;
    public const int NoneYet = 3216;
    public const int NoneOfRarity = 3217;
    public const int DamageWhileOwned = 3218;
    public const int DropWhileOwned = 3219;
    public const int GoldWhileOwned = 3220;
    public const int DamageWhileEquipped = 3221;
    public const int FromPacks = 3222;
    /// <summary>
    /// The ids run from 3200 without a gap, so the next one unused in this class is 3224.
    /// </summary>
    public const int PickOne = 3223;

    /// <summary>The text in the player's language.</summary>
    public static string Get(int id) => ScreenText.Get(id);
}
