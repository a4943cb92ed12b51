using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Abilities;

/// <summary>
/// One ability level of the record and whether its row offers the next: not at the cap, and paid
/// by the row's currency in the live wallet. The rows and the handlers ask the same, so a handler
/// never raises a level past its cap or one its row does not show.
/// </summary>
internal static class Ability
{
    public const int MagicCircles = 5;

    private const int Slots = 101;

    public static int Level(int numb) => Common.Slots.At(Current.Record.Ability_Lv, numb);

    public static int Cap(int numb) => Current.Rules.MAXLV_ABILITY(numb);

    public static bool AtCap(int numb) => Level(numb) >= Cap(numb);

    public static bool IsMagicCircle(int numb) => numb is >= ABILITY_INDEX.MAGIC_CIRCLE_1 and <= ABILITY_INDEX.RUNE_5;

    /// <summary>Magic circle 5 takes circle 1's place once circle 1 is at its cap.</summary>
    public static bool Shown(int numb) => numb switch
    {
        < 1 or >= Slots => false,
        ABILITY_INDEX.RUNE_5 => AtCap(ABILITY_INDEX.MAGIC_CIRCLE_1),
        _ => true,
    };

    /// <summary>The next level's price in the row's currency; one stat point for a magic circle.</summary>
    public static double Price(int numb) => Current.Rules.Get_Price_Upgrade_Ability(numb, Level(numb));

    public static Offer Raise(int numb, AbilityPay pay) => Offers.When(Shown(numb) && !AtCap(numb), pay.Coin != Coin.None && pay.Held >= Price(numb));
}
