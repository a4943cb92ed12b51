using System.Globalization;

namespace Fletchwood.Game.Rules.Display;

/// <summary>Numbers and times as every screen writes them: "," groups digits and "." marks decimals.</summary>
internal static class NumberTexts
{
    private static readonly CultureInfo Format = CultureInfo.InvariantCulture;

    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int PaddedBelow = 10;

    /// <summary>The amount rounded to a whole number with grouped digits. The pattern writes nothing for an amount that rounds to 0, so exactly 0 is written out.</summary>
    public static string Gold(double gold_numb_) => gold_numb_ == 0 ? "0" : gold_numb_.ToString("#,###", Format);

    public static string OneDecimal(float value) => value.ToString("N1", Format);

    /// <summary>Two decimals unless the value is whole, then its shortest form.</summary>
    public static string Percent(float value) =>
        value == MathF.Floor(value) ? value.ToString(Format) : value.ToString("N2", Format);

    public static string Plain(int value) => value.ToString(Format);

    /// <summary>h:mm:ss; the hours take a leading 0 below ten hours.</summary>
    public static string HoursMinutesSeconds(int getsec) =>
        getsec <= 0 ? "0:00" : Pad(getsec / SecondsPerHour) + ":" + Pad(MinuteOfHour(getsec)) + ":" + Pad(getsec % SecondsPerMinute);

    /// <summary>mm:ss of the minutes within the hour; whole hours are not shown.</summary>
    public static string MinutesSeconds(int getsec) =>
        getsec <= 0 ? "0:00" : Pad(MinuteOfHour(getsec)) + ":" + Pad(getsec % SecondsPerMinute);

    /// <summary>hh:mmM.</summary>
    public static string HoursMinutes(int getsec) =>
        getsec <= 0 ? "00:00" : Pad(getsec / SecondsPerHour) + ":" + Pad(MinuteOfHour(getsec)) + "M";

    private static int MinuteOfHour(int getsec) => getsec / SecondsPerMinute % SecondsPerMinute;

    private static string Pad(int part) => part < PaddedBelow ? "0" + Plain(part) : Plain(part);
}
