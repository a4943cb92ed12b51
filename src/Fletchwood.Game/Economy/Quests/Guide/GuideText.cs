using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Quests.Guide;

/// <summary>The guide panel's own texts.</summary>
internal static class GuideText
{
    public const int Guide = 4260;

    /// <summary>"Guide" and the step's number.</summary>
    public static string Step(int step) => LobbyReach.Text(Guide) + " " + step;
}
