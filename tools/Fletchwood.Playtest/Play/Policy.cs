using System.Text.RegularExpressions;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Playtest.Driving;

namespace Fletchwood.Playtest.Play;

/// <summary>
/// A sensible player's choices, first useful thing first: close what asks to be closed, claim what is
/// done, fight the boss when it calls, every so often run the errands of spending, and enter a dungeon
/// when the map has just begun.
/// It never opens an offer, so it takes no pack.
/// </summary>
public sealed partial class Policy(Session session)
{
    private const double ErrandEvery = 60;
    private const double RunEvery = 60;
    private double nextErrand = ErrandEvery;
    private double nextRun = RunEvery;
    private readonly DungeonPlan dungeons = new();

    /// <summary>Dungeon runs so far, and how many of them were lost.</summary>
    public (int Runs, int Lost) Runs => dungeons.Tally;

    public void Act(double gameSeconds)
    {
        var world = session.Game.World;
        if (world.SceneLoadPending)
        {
            return;
        }

        // Only the buttons this look can press are hit-tested.
        var reachable = Reachables.Paths(world, Pressable);
        if (world.SceneName == SceneNames.Gameplay_Battle)
        {
            // One run an errand: the clear panel's "next" would keep the hero out of the lobby, where
            // the hunt goes on and the banked experience turns into levels.
            reachable.RemoveAll(p => ClearNext().IsMatch(p));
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
        else if (gameSeconds >= nextRun && ChapterFresh())
        {
            nextRun = gameSeconds + RunEvery;
            new Errands(session).EnterDungeon(dungeons);
        }
    }

    /// <summary>
    /// The map has just begun (a boss fight ended): a run now costs the hunt nothing, since the
    /// lobby starts its map again from the first enemy when the hero comes back.
    /// </summary>
    private static bool ChapterFresh() =>
        GameScript_ZUV.instance is { IsDestroyed: false } hunt && hunt.Bool_Loaded && hunt.Now_Stage <= 1 && !hunt.Bool_Boss_Batteing;

    private static bool Pressable(string path) =>
        Popups.Dismiss().IsMatch(path) || ScreenPaths.PageClose().IsMatch(path) || Claim().IsMatch(path) || Boss().IsMatch(path) || BattleEnd().IsMatch(path);

    private bool TapFirst(List<string> reachable, Regex pattern) =>
        PathMatch.First(reachable, pattern) is { } path && session.TryTap(path);

    /// <summary>The guide quest's reward (unfolding it first), and any claim button in view.</summary>
    [GeneratedRegex(@"(/guide/open/reward|/guide/folded|/claim)$")]
    private static partial Regex Claim();

    [GeneratedRegex(@"/clear/.*/next$")]
    private static partial Regex ClearNext();

    [GeneratedRegex(@"^Hud/boss$")]
    private static partial Regex Boss();

    /// <summary>Back to the lobby when a run is over (after its popups); resume if paused.</summary>
    [GeneratedRegex(@"/(exit|resume)$")]
    private static partial Regex BattleEnd();
}
