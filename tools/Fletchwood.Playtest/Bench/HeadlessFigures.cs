using System.Diagnostics;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Playtest.Driving;
using Fletchwood.Playtest.Monkey;
using Fletchwood.Playtest.Play;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Bench;

/// <summary>The figures a world gives without a window: frame work, allocation, a click, a scene load, the simulation's speed.</summary>
public static partial class HeadlessFigures
{
    private const int FightFrames = 900;
    private const int HuntFrames = 3600;
    private const int SceneLoads = 10;
    private const int BowKinds = 40;
    private const int Copies = 1_000_000;
    private const int Modes = 11;

    /// <summary>
    /// Update plus the draw list of one frame in dungeon runs entered by the dungeon page's taps from
    /// a late save, the open modes in turn at their highest open stage; the worst run's p99. A mode's
    /// first run warms the runtime for it and only the second is counted, as in a game played a
    /// while; frames count while the fight goes on, and a run too short to give a p99 is left out.
    /// </summary>
    public static void Frame(Figures figures)
    {
        const int FewestFrames = 300;
        using var session = SaveKind.Start(SaveKind.Late, 1);
        Settle(session);
        var plan = new DungeonPlan();
        var runs = new Dictionary<int, int>();
        var worst = (Run: "", P99: 0.0);
        for (var run = 0; run < 2 * Modes; run++)
        {
            new Errands(session).EnterDungeon(plan);
            if (session.InLobby)
            {
                figures.Note($"  run {run}: no dungeon would open");
                break;
            }

            session.Game.RunUntilScene(SceneNames.Gameplay_Battle);
            var mode = session.Prefs.GetInt(PrefKeys.MODE);
            var name = $"mode {mode} stage {session.Prefs.GetInt(PrefKeys.STAGE)}";
            runs[mode] = runs.GetValueOrDefault(mode) + 1;
            if (runs[mode] > 2)
            {
                // Every open mode has had its two runs.
                LeaveRun(session);
                break;
            }

            var samples = Frames(session.Game, FightFrames,
                until: () => GameScript_UI_Battle.instance is not { IsDestroyed: false, GameEnd: false });
            if (runs[mode] == 1 || samples.Count < FewestFrames)
            {
                figures.Note($"  {name}: {(runs[mode] == 1 ? "warming" : "ended early")}, {samples.Count} frames");
            }
            else
            {
                figures.Note($"  {name}: p50 {samples.Median:0.000} ms, p99 {samples.Percentile(99):0.000} ms of {samples.Count} frames");
                worst = samples.Percentile(99) > worst.P99 ? (name, samples.Percentile(99)) : worst;
            }

            LeaveRun(session);
            Settle(session);
        }

        if (worst.Run.Length > 0)
        {
            figures.Add("frameMsP99", worst.P99, 4, atMost: true, $"update plus draw list, p99 of up to {FightFrames} fight frames of a mode's second run, busiest fight {worst.Run}");
        }
    }

    /// <summary>The mean allocation of a frame (update plus draw list) in the lobby's steady hunt, and the simulation's speed there.</summary>
    public static void Hunt(Figures figures)
    {
        using var session = Hunting();
        var game = session.Game;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < HuntFrames; i++)
        {
            // Nothing but the frame itself, so that the count holds none of the bench's own allocations.
            game.Step();
            game.Game.Draw.Build(game.World);
        }

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)HuntFrames;
        figures.Add("bytesPerFrame", perFrame, 2048, atMost: true, $"mean over {HuntFrames} frames of the lobby hunt after ten minutes of play and a minute's warm-up with its draw lists, update plus draw list");

        var clock = Stopwatch.StartNew();
        game.Step(HuntFrames * TestGame.Frame);
        var speed = HuntFrames * TestGame.Frame / clock.Elapsed.TotalSeconds;
        figures.Add("simSpeed", speed, 200, atMost: false, $"game seconds per second, {HuntFrames} steps of 1/60 s, no window, no drawing");
    }

    /// <summary>An upgrade click on the bow screen: the tap's frame (the handler, its save) and the redraw's draw list.</summary>
    public static void Click(Figures figures)
    {
        using var session = SaveKind.Start(SaveKind.Middle, 1, r =>
        {
            for (var k = 1; k <= BowKinds; k++)
            {
                (r.Weapon_Unlock[k], r.Weapon_Lv[k], r.Weapon_Have[k]) = (true, 0, Copies);
            }
        });
        Settle(session);
        session.TryTap(ScreenPaths.MenuButton(0));
        session.TryTap("ShellUI/normal/menu/hero/tabs/content/tab1");
        var samples = new Samples();
        var world = session.Game.World;
        var store = world.Services.Get<PreferenceStore>();
        var saved = 0;
        foreach (var cell in PathMatch.All(Reachables.Paths(world), new(@"/bows/.*/cells/grid/content/\d+$")))
        {
            session.TryTap(cell);
            const string Upgrade = "ShellUI/normal/menu/hero/panel/page1/bows/card/actions/row/upgrade";
            while (session.Game.CanTap(Upgrade))
            {
                // A player's pace: the store writes at most every so often, so each click waits that
                // long and its own frame carries the file's write.
                session.Step(PreferenceStore.CommitInterval.TotalSeconds);
                var before = StoredRecord.Raw(store);
                var clock = Stopwatch.StartNew();
                WidgetProbe.Tap(world, Upgrade);
                session.Game.Step();
                session.Game.Game.Draw.Build(world);
                samples.Add(clock.Elapsed.TotalMilliseconds);
                saved += !store.HasUnsavedChanges && !ReferenceEquals(before, StoredRecord.Raw(store)) ? 1 : 0;
                Popups.DismissOne(session);
            }
        }

        figures.Add("clickMsP95", samples.Percentile(95), 16, atMost: true,
            $"p95 of {samples.Count} bow upgrade clicks a quarter second apart, {saved} of them saved to the file in their own frame: the handler, the record and its write (to memory, no disk), then the draw list");
    }

    /// <summary>
    /// The lobby as a player comes back to it from a run (a dungeon entered, given up, its result's
    /// exit tapped); the first return warms it. Timed from the frame that builds the lobby to its
    /// first frame's draw list; the loading screen's own second is not counted.
    /// </summary>
    public static void SceneLoad(Figures figures)
    {
        using var session = SaveKind.Start(SaveKind.Late, 1);
        Settle(session);
        var game = session.Game;
        var plan = new DungeonPlan();
        var samples = new Samples();
        for (var i = 0; i <= SceneLoads; i++)
        {
            new Errands(session).EnterDungeon(plan);
            if (session.InLobby || LeaveRun(session) is not { } ms)
            {
                figures.Note($"sceneLoadMs: return {i} from a run did not come about");
                break;
            }

            if (i > 0)
            {
                samples.Add(ms);
            }

            Settle(session);
        }

        if (samples.Count > 0)
        {
            figures.Add("sceneLoadMs", samples.Median, 300, atMost: true, $"median of {samples.Count} warm returns from a run to the lobby, its build to its first draw list (worst {samples.Percentile(100):0} ms)");
        }
    }

    /// <summary>Pauses the run, gives up, exits its result and steps on to the lobby; answers the lobby's load in milliseconds.</summary>
    private static double? LeaveRun(Session session)
    {
        const double Limit = 120;
        var world = session.Game.World;
        for (var t = 0.0; world.SceneName != SceneNames.Gameplay_Lobby && t < Limit; t += TestGame.Frame)
        {
            var scene = world.SceneName;
            var clock = Stopwatch.StartNew();
            session.Step(TestGame.Frame);
            if (session.InLobby)
            {
                session.Step(TestGame.Frame);
                session.Game.Game.Draw.Build(world);
                return clock.Elapsed.TotalMilliseconds;
            }

            if (scene == SceneNames.Gameplay_Battle && PathMatch.First(Reachables.Paths(world), LeaveButton()) is { } button)
            {
                session.TryTap(button);
            }
        }

        return null;
    }

    /// <summary>A run's pause, the pause panel's give-up and its yes, the result's exit, and any popup's close on the way.</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"/(pause|giveup|yes|exit|ok|close|continue)$")]
    private static partial System.Text.RegularExpressions.Regex LeaveButton();

    private static Samples Frames(TestGame game, int frames, Func<bool>? until = null)
    {
        var samples = new Samples();
        for (var i = 0; i < frames && until?.Invoke() != true; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            game.Game.Draw.Build(game.World);
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return samples;
    }

    /// <summary>A new game played for ten minutes by the play verb's player, back in the lobby, then left hunting (its popups closed) for a minute.</summary>
    private static Session Hunting()
    {
        const double Played = 600;
        const double Warm = 60;
        var session = Session.Start(1);
        var player = new Policy(session);
        for (var t = 0.0; t < Played; t += PlayVerb.ThinkEvery)
        {
            session.Step(PlayVerb.ThinkEvery);
            player.Act(t);
        }

        // A run the player is in goes to its end, and back to the lobby.
        const double Leave = 300;
        var leaving = new Policy(session);
        for (var t = 0.0; !session.InLobby && t < Leave; t += PlayVerb.ThinkEvery)
        {
            session.Step(PlayVerb.ThinkEvery);
            leaving.Act(t);
        }

        Settle(session);

        // The window builds a draw list every frame, so its pictures are looked up as they first
        // show; the warm-up does the same, or the measured minute paid for every first look-up.
        Frames(session.Game, (int)Math.Round(Warm / TestGame.Frame));
        return session;
    }

    private static void Settle(Session session)
    {
        const double Seconds = 20;
        for (var t = 0.0; t < Seconds; t += PlayVerb.ThinkEvery)
        {
            session.Step(PlayVerb.ThinkEvery);
            while (Popups.DismissOne(session) || PathMatch.First(Reachables.Paths(session.Game.World), ScreenPaths.PageClose()) is { } close && session.TryTap(close))
            {
                session.Step(1);
            }
        }
    }

    private static TestGame Quiet(TestGame game)
    {
        game.FailOnErrors = false;
        return game;
    }
}
