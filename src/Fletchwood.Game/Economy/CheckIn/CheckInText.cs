using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.CheckIn;

/// <summary>The event page's own texts, and those of the game it names.</summary>
internal static class CheckInText
{
    public const int Title = 4261;
    public const int NextInText = 4262;
    public const int Day = 4263;
    public const int ClaimedToday = 4264;
    public const int NotReady = 4265;
    public const int LogTitle = 4266;
    public const int LogEmpty = 4267;
    public const int Claim = 4250;

    public const int SignInFirst = 923;
    public const int NotYet = 912;

    /// <summary>"Next reward in" and the time.</summary>
    public static string NextIn(string time) => LobbyReach.Text(NextInText) + " " + time;

    /// <summary>"Day 3": the text puts the number where its language wants it.</summary>
    public static string DayNumber(int day) => LobbyReach.Text(Day).Replace("{0}", (day + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
