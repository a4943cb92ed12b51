using System.Diagnostics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Playtest.Driving;
using Fletchwood.Playtest.Monkey;
using Fletchwood.Playtest.Play;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Bench;

/// <summary>The figures a world gives without a window: frame work, allocation, a click, a scene load, the simulation's speed.</summary>
public static class HeadlessFigures
{
    // Long enough for the runtime to have compiled the frame's code fully, as in a game played a while.
    private const int WarmFrames = 1200;
    private const int FightFrames = 900;
    private const int HuntFrames = 3600;
    private const int SceneLoads = 10;
    private const int BowKinds = 40;
    private const int Copies = 1_000_000;

    /// <summary>Update plus the draw list of one frame, in every dungeon mode (entered as the tour enters them); the worst mode's p99.</summary>
    public static void Frame(Figures figures)
    {
        var worst = (Mode: "", P99: 0.0, Samples: new Samples());
        foreach (var stop in Tour.TourStops.All.Where(s => s.Name.StartsWith("battle-", StringComparison.Ordinal) && char.IsDigit(s.Name[^1])))
        {
            using var game = Quiet(stop.Reach(0));
            var samples = Frames(game, FightFrames);
            figures.Note($"  {stop.Name}: p50 {samples.Median:0.000} ms, p99 {samples.Percentile(99):0.000} ms");
            if (samples.Percentile(99) > worst.P99)
            {
                worst = (stop.Name, samples.Percentile(99), samples);
            }
        }

        figures.Add("frameMsP99", worst.P99, 4, atMost: true, $"update plus draw list, p99 of {FightFrames} frames after {WarmFrames} warm, busiest fight {worst.Mode}");
    }

    /// <summary>The mean allocation of a frame (update plus draw list) in the lobby's steady hunt, and the simulation's speed there.</summary>
    public static void Hunt(Figures figures)
    {
        using var session = Hunting();
        var game = session.Game;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Frames(game, HuntFrames, warm: 0);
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
        foreach (var cell in PathMatch.All(Reachables.Paths(world), new(@"/bows/.*/cells/grid/content/\d+$")))
        {
            session.TryTap(cell);
            const string Upgrade = "ShellUI/normal/menu/hero/panel/page1/bows/card/actions/row/upgrade";
            while (session.Game.CanTap(Upgrade))
            {
                var clock = Stopwatch.StartNew();
                WidgetProbe.Tap(world, Upgrade);
                session.Game.Step();
                session.Game.Game.Draw.Build(world);
                samples.Add(clock.Elapsed.TotalMilliseconds);
                Popups.DismissOne(session);
            }
        }

        figures.Add("clickMsP95", samples.Percentile(95), 16, atMost: true, $"p95 of {samples.Count} bow upgrade clicks: the frame that runs the handler and its save, then the draw list");
    }

    /// <summary>The lobby loaded again from the lobby (the first load warms it); median of the warm loads to its first frame's draw list.</summary>
    public static void SceneLoad(Figures figures)
    {
        using var session = Hunting();
        var game = session.Game;
        var samples = new Samples();
        for (var i = 0; i <= SceneLoads; i++)
        {
            var clock = Stopwatch.StartNew();
            game.World.LoadScene(SceneNames.Gameplay_Lobby);
            game.RunUntilScene(SceneNames.Gameplay_Lobby);
            game.Step();
            game.Game.Draw.Build(game.World);
            if (i > 0)
            {
                samples.Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        figures.Add("sceneLoadMs", samples.Median, 300, atMost: true, $"median of {SceneLoads} warm loads of the lobby to its first draw list (worst {samples.Percentile(100):0} ms)");
    }

    private static Samples Frames(TestGame game, int frames, int warm = WarmFrames)
    {
        var samples = new Samples();
        for (var i = 0; i < warm + frames; i++)
        {
            var clock = Stopwatch.StartNew();
            game.Step();
            game.Game.Draw.Build(game.World);
            if (i >= warm)
            {
                samples.Add(clock.Elapsed.TotalMilliseconds);
            }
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
        Frames(session.Game, (int)Math.Round(Warm / TestGame.Frame), warm: 0);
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
