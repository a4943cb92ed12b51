using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Screens.Potions;

/// <summary>
/// One of the five magic-arrow orbs (1 damage, 2 critical rate, 3 critical damage, 4 hit, 5 pass):
/// a level from 0 to the top, bought one level at a time. The row and the handler ask the same.
/// </summary>
internal static class MagicArrowOrb
{
    public const int First = 1;
    public const int Last = 5;

    /// <summary>The picture of each orb's stat, by orb number 1 to 5.</summary>
    private static readonly string[] Icons = ["", "icon_sword", "icon_target", "icon_power", "icon_magic", "icon_gale"];

    public static bool Known(int o) => o is >= First and <= Last;

    public static int Level(int o) => Slots.At(Current.Record.MagicArrow_Lv, o);

    public static bool AtTop(int o) => Level(o) >= Current.Rules.Get_Max_Lv_MagicArrow();

    public static OrbRecipe Recipe(int o) => new(Current.Rules.GetData_MagicArrow_Orbs_Material(o, Level(o)));

    /// <summary>Hidden at the top level; else open while the purse pays for the next level.</summary>
    public static Offer Buy(int o, IPurse purse) => Offers.When(Known(o) && !AtTop(o), Recipe(o).PaidBy(purse));

    public static string Icon(int o) => Known(o) ? Icons[o] : Icons[First];
}
