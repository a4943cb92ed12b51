using System.Globalization;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Screens.Common;

/// <summary>How the item screens write their numbers: plainly, with a sign, or with a green bonus.</summary>
internal static class Numbers
{
    public static string Plain(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>"+n", or nothing for 0 (levels).</summary>
    public static string Plus(int n) => n == 0 ? "" : "+" + Plain(n);

    /// <summary>The copies, or nothing for none.</summary>
    public static string Count(int n) => n <= 0 ? "" : Plain(n);

    public static string No(int k, string prefix = "No.") => prefix + Plain(k);

    /// <summary>"+base", followed by "(+bonus)" in green while there is a bonus.</summary>
    public static string WithBonus(int value, int bonus, string unit = "") =>
        "+" + Plain(value) + Bonus(bonus) + unit;

    /// <summary>"(+bonus)" in green, or nothing while the bonus is 0 or less.</summary>
    public static string Bonus(int bonus) => bonus > 0 ? "(" + Looks.BonusOpen + "+" + Plain(bonus) + Looks.Close + ")" : "";

    /// <summary>Copies held against the price: "have / price" (the gear and pet cards write it closed up, "have/price").</summary>
    public static string Against(int have, int price, string slash = " / ") => Plain(have) + slash + Plain(price);

    /// <summary>"held / needed", the held amount green while it suffices and red while it falls short.</summary>
    public static string Held(int have, int need) =>
        (have >= need ? Looks.BonusOpen : Looks.ShortOpen) + Plain(have) + Looks.Close + " / " + Plain(need);

    /// <summary>"+value%".</summary>
    public static string Percent(int value) => "+" + Plain(value) + "%";

    /// <summary>"[Chance : c%]", the bonus in green inside it while there is one.</summary>
    public static string Chance(int chance, int bonus) =>
        "[" + ScreenText.Get(TextId.Chance) + " : " + Plain(chance) + Bonus(bonus) + "%]";
}
