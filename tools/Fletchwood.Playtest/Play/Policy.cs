using System.Text.RegularExpressions;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Play;

/// <summary>
/// A sensible player's choices, first useful thing first: close what asks to be closed, claim what is
/// done, fight the boss when it calls, and every so often run the errands of spending and dungeons.
/// It never opens an offer, so it takes no pack.
/// </summary>
public sealed partial class Policy(Session session)
{
    private const double ErrandEvery = 60;
    private double nextErrand = ErrandEvery;

    public void Act(double gameSeconds)
    {
        var world = session.Game.World;
        if (world.SceneLoadPending)
        {
            return;
        }

        var reachable = Reachables.Paths(world);
        if (world.SceneName == SceneNames.Gameplay_Battle)
        {
            _ = TapFirst(reachable, Popups.Dismiss()) || TapFirst(reachable, BattleEnd());
            return;
        }

        if (!session.InLobby || TapFirst(reachable, Popups.Dismiss()) || TapFirst(reachable, ScreenPaths.PageClose()) || TapFirst(reachable, Claim()) || TapFirst(reachable, Boss()))
        {
            return;
        }

        if (gameSeconds >= nextErrand)
        {
            nextErrand = gameSeconds + ErrandEvery;
            new Errands(session).Run();
        }
    }

    private bool TapFirst(List<string> reachable, Regex pattern) =>
        PathMatch.First(reachable, pattern) is { } path && session.TryTap(path);

    /// <summary>The guide quest's reward (unfolding it first), and any claim button in view.</summary>
    [GeneratedRegex(@"(/guide/open/reward|/guide/folded|/claim)$")]
    private static partial Regex Claim();

    [GeneratedRegex(@"^Hud/boss$")]
    private static partial Regex Boss();

    /// <summary>Back to the lobby when a run is over (after its popups); resume if paused.</summary>
    [GeneratedRegex(@"/(exit|resume)$")]
    private static partial Regex BattleEnd();
}
