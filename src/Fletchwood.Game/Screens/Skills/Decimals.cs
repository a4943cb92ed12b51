using System.Globalization;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// Numbers the skill and hero screens print as decimals: the shortest form (12, 12.5) of the value
/// to a float's seven significant digits, so that a sum the float cannot hold exactly reads as the
/// player expects (1.6, not 1.5999999).
/// </summary>
internal static class Decimals
{
    /// <summary>The label markup of a total worked out from others: blue, then back.</summary>
    public const string DerivedOpen = "[6699FF]";

    /// <summary>The label markup of what levels add to a skill: a paler green, then back.</summary>
    public const string LevelOpen = "[99FF66]";

    /// <summary>The largest magnitude the decimal type takes; beyond it (never a stat) the float prints as it is.</summary>
    private const float DecimalRange = 7.9e27f;

    // The float-to-decimal conversion keeps seven significant digits.
    public static string Of(float value) =>
        float.IsFinite(value) && MathF.Abs(value) < DecimalRange
            ? ((decimal)value).ToString(CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
}
