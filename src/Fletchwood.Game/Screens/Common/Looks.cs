using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Screens.Common;

/// <summary>The few meanings the screens give to the kit's colours.</summary>
internal static class Looks
{
    /// <summary>A number that beats the equipped item's.</summary>
    public static readonly Rgba Better = Palette.Bonus;

    /// <summary>A number that trails the equipped item's: the pure red of rarity 4.</summary>
    public static readonly Rgba Worse = Palette.Rarity(RARE_GRADE.STAR_4);

    /// <summary>The rule book's magenta, for the name of a special effect.</summary>
    public static readonly Rgba Special = Palette.Rarity(RARE_GRADE.STAR_5);

    /// <summary>A bonus that counts now (a worn charm's, an owned treasure's).</summary>
    public static readonly Rgba Active = Palette.Bonus;

    /// <summary>A bonus that does not count yet.</summary>
    public static readonly Rgba Inactive = Palette.MarkGray;

    /// <summary>The label markup of a shortfall: red, then back.</summary>
    public const string ShortOpen = "[FF0000]";

    /// <summary>The label markup of a bonus not reached yet: gray, then back.</summary>
    public const string InactiveOpen = "[808080]";

    /// <summary>The label markup of a derived total: blue, then back.</summary>
    public const string TotalOpen = "[6699FF]";

    /// <summary>The label markup of a bonus: green, then back.</summary>
    public const string BonusOpen = "[99ff00]";

    /// <summary>The label markup of a top level: magenta, then back.</summary>
    public const string TopOpen = "[ff00ff]";

    public const string Close = "[-]";
}
