using System.Globalization;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>Numbers the skill and hero screens print as decimals: the shortest form that reads back the same (12, 12.5).</summary>
internal static class Decimals
{
    /// <summary>The label markup of a total worked out from others: blue, then back.</summary>
    public const string DerivedOpen = "[6699FF]";

    /// <summary>The label markup of what levels add to a skill: a paler green, then back.</summary>
    public const string LevelOpen = "[99FF66]";

    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);
}
