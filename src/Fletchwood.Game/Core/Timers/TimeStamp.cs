using System.Globalization;

namespace Fletchwood.Game.Core.Timers;

/// <summary>
/// The text form of "TIME_SAVE": local date and time to the second with its offset from UTC, in
/// one invariant format, so that it reads back the same whatever the system's culture and across
/// a change of daylight saving time.
/// </summary>
public static class TimeStamp
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:sszzz";

    public static string Write(DateTimeOffset localNow) => localNow.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>False for the empty text and for any text not in the format.</summary>
    public static bool TryRead(string? text, out DateTimeOffset stamp) =>
        DateTimeOffset.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out stamp);

    /// <summary>Whole seconds from stamp to now, the fraction dropped, held within the range of int.</summary>
    public static int WholeSecondsSince(DateTimeOffset stamp, DateTimeOffset now) =>
        (int)Math.Clamp(Math.Truncate((now - stamp).TotalSeconds), int.MinValue, int.MaxValue);
}
