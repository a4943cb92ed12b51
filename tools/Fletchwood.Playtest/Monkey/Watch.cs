using System.Reflection;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Monkey;

/// <summary>
/// What the monkey checks between moves. The input gate may stay shut for <see cref="GateBound"/>
/// game seconds and the lobby's hunt may go <see cref="HuntBound"/> without a kill (or the game stay
/// out of the lobby as long); past that a player's way out is tried (popups' buttons, the back key)
/// and, if the game is still stuck after <see cref="Grace"/> more, it counts as stuck. The hunt is
/// not watched while the player has switched the automatic attack off.
/// </summary>
public sealed class Watch(Session session)
{
    public const double GateBound = 30;
    public const double HuntBound = 120;
    public const double Grace = 30;
    private const int WayOutTries = 6;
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

        for (var i = 0; i < WayOutTries && !Popups.DismissOne(session); i++)
        {
            session.Back();
            session.Step(1);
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
        var gateShut = State_Manager.Live is { UI_ACTIVE: false };
        gateShutSince = !gateShut ? -1 : gateShutSince < 0 ? now : gateShutSince;
        if (gateShutSince >= 0 && now - gateShutSince > GateBound)
        {
            return $"input gate shut for {now - gateShutSince:0} s";
        }

        // With the automatic attack switched off the hero waits for the player, as the switch says.
        var kills = session.InLobby && DataManager.HasInstance ? DataManager.Instance.gameData.Infor_KillMonster : -1;
        if (kills != lastKills || (kills >= 0 && session.Prefs.GetInt(PrefKeys.auto) != AutoOn))
        {
            (lastKills, lastKillAt) = (kills, now);
        }

        return now - lastKillAt > HuntBound ? (kills < 0 ? $"out of the lobby for {now - lastKillAt:0} s" : $"no kill in the hunt for {now - lastKillAt:0} s") : null;
    }

    /// <summary>Wallets (gold, gems, rubies, coins, points) and stocks (every count of things had).</summary>
    private static bool IsBalance(string name) =>
        name is "gold" or "gem" or "ruby" or "bcoin" or "Stat_Point" || name.Contains("have", StringComparison.OrdinalIgnoreCase);
}
