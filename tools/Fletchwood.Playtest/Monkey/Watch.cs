using System.Reflection;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Monkey;

/// <summary>
/// What the monkey checks between moves. The input gate may stay shut, or the game stay paused, for
/// <see cref="GateBound"/> game seconds; the lobby's hunt may go <see cref="HuntBound"/> without a
/// kill, and a run out of the lobby may last <see cref="OutBound"/>. Past that a player's way out is
/// tried (a popup's button, resume, a run's exit or giving up, the back key) and, if the game is
/// still stuck after <see cref="Grace"/> more, it counts as stuck. The hunt is not watched while the
/// player has switched the automatic attack off.
/// </summary>
public sealed partial class Watch(Session session)
{
    public const double GateBound = 30;
    public const double HuntBound = 120;
    public const double OutBound = 600;
    public const double Grace = 30;
    private const int WayOutTries = 6;
    private const double WayOutPause = 2;
    private const int AutoOn = 1;

    private static readonly FieldInfo[] Balances = [.. typeof(DataManager.GameData).GetFields()
        .Where(f => IsBalance(f.Name) && (f.FieldType == typeof(int) || f.FieldType == typeof(double) || f.FieldType == typeof(int[]) || f.FieldType == typeof(double[])))];

    private double gateShutSince = -1;
    private double lastKillAt;
    private int lastKills = -1;

    /// <summary>Forget the clocks (after a restart, the new game has its own).</summary>
    public void Reset()
    {
        gateShutSince = -1;
        lastKills = -1;
    }

    /// <summary>What is stuck now, or null; tries the way out first.</summary>
    public string? Stuck()
    {
        var what = Suspect();
        if (what is null)
        {
            return null;
        }

        for (var i = 0; i < WayOutTries && Suspect() is not null; i++)
        {
            if (!Popups.DismissOne(session) && !(PathMatch.First(Reachables.Paths(session.Game.World), WayOut()) is { } button && session.TryTap(button)))
            {
                session.Back();
            }

            session.Step(WayOutPause);
        }

        session.Step(Grace);
        return Suspect() is null ? null : what;
    }

    /// <summary>The names of balances below zero in the record the last save wrote.</summary>
    public List<string> NegativeBalances()
    {
        var record = StoredRecord.Read(session.Prefs);
        var found = new List<string>();
        foreach (var f in Balances)
        {
            switch (f.GetValue(record))
            {
                case int v when v < 0:
                case double d when d < 0:
                    found.Add(f.Name);
                    break;
                case int[] a when Array.FindIndex(a, v => v < 0) is var i and >= 0:
                    found.Add($"{f.Name}[{i}]");
                    break;
                case double[] a when Array.FindIndex(a, v => v < 0) is var i and >= 0:
                    found.Add($"{f.Name}[{i}]");
                    break;
            }
        }

        return found;
    }

    private string? Suspect()
    {
        var now = session.Game.World.Clock.UnscaledTime;
        var gateShut = State_Manager.Live is { UI_ACTIVE: false } || session.Game.World.Clock.TimeScale == 0;
        gateShutSince = !gateShut ? -1 : gateShutSince < 0 ? now : gateShutSince;
        if (gateShutSince >= 0 && now - gateShutSince > GateBound)
        {
            return $"input gate shut or the game paused for {now - gateShutSince:0} s";
        }

        // With the automatic attack switched off the hero waits for the player, as the switch says.
        var kills = session.InLobby && DataManager.HasInstance ? DataManager.Instance.gameData.Infor_KillMonster : -1;
        if (kills != lastKills || (kills >= 0 && session.Prefs.GetInt(PrefKeys.auto) != AutoOn))
        {
            (lastKills, lastKillAt) = (kills, now);
        }

        var since = now - lastKillAt;
        return kills < 0
            ? since > OutBound ? $"out of the lobby, in {session.Game.World.SceneName}, for {since:0} s" : null
            : since > HuntBound ? $"no kill in the hunt for {since:0} s" : null;
    }

    /// <summary>The buttons of a run that end its pause or the run: resume, exit, giving up and its yes.</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"^battle/.*/(resume|exit|giveup|yes)$")]
    private static partial System.Text.RegularExpressions.Regex WayOut();

    /// <summary>Wallets (gold, gems, rubies, coins, points) and stocks (every count of things had).</summary>
    private static bool IsBalance(string name) =>
        name is "gold" or "gem" or "ruby" or "bcoin" or "Stat_Point" || name.Contains("have", StringComparison.OrdinalIgnoreCase);
}
