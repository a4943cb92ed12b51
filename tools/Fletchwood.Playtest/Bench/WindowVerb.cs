/*
 * Picks one window job from the argument list and returns its exit code: 0 after the empty window
 * or the draw-call count, 2 for unknown arguments, and for the walk the code of the launcher or of
 * the window run. The walk installs the game, then a ScreenWalk that taps, then a per-frame check
 * that watches it. Once the walk is done and a settling time has passed, the check prints one line
 * of name=value words and asks the world to quit.
 */
using System.Globalization;
using Fletchwood.Desktop.Host;
using Fletchwood.Desktop.Startup;
using Fletchwood.Game.Scenes;

namespace Fletchwood.Playtest.Bench;

/// <summary>
/// The bench's window processes: <c>empty</c> opens the empty window; <c>drawcalls</c> counts the
/// renderer's calls on the tour's screens; <c>walk</c> opens the game's own window on a new data
/// folder, goes through every screen by taps, and prints its memory then.
/// </summary>
public static class WindowVerb
{
    public const string Name = "bench-window";
    private const double SettleSeconds = 3;

    public static Task<int> RunAsync(string[] args)
    {
        switch (args)
        {
            case ["empty"]:
                using (var empty = new EmptyWindow.EmptyWindow())
                {
                    empty.Run();
                }

                return Task.FromResult(0);
            case ["drawcalls"]:
                using (var capture = Desktop.Capture.Open())
                {
                    DrawCallFigure.Count(capture);
                }

                return Task.FromResult(0);
            case ["walk", var folder]:
                return Task.FromResult(Walk(folder));
            default:
                Console.Error.WriteLine($"usage: playtest {Name} empty|drawcalls|walk DIR");
                return Task.FromResult(2);
        }
    }

    private static int Walk(string folder)
    {
        var prepared = Launcher.Prepare(["--data-dir", folder, "--seed", "1"], Console.Out, Console.Error, HostEnvironment.Current);
        // Without a bundle there is nothing to run, so the launcher's own exit code is passed on
        // and no window opens.
        if (prepared.Bundle is not { } bundle)
        {
            return prepared.ExitCode;
        }

        using (bundle)
        {
            var walk = new ScreenWalk();
            // Negative until the walk is done; the frame check captures this local, so its value
            // lasts from frame to frame.
            var doneAt = -1.0;
            return WindowRun.Run(new HostOptions
            {
                Log = bundle.Log,
                Store = bundle.Preferences,
                Platform = bundle.Platform,
                Install = world =>
                {
                    GameSetup.Install(world);
                    world.AddSystem(walk);
                    world.AddSystem(new AtEnd(() =>
                    {
                        if (!walk.Done)
                        {
                            return;
                        }

                        // Only the first frame that sees the walk done stores the time, so the
                        // wait runs from one fixed moment.
                        doneAt = doneAt < 0 ? world.Clock.UnscaledTime : doneAt;
                        // Done at 40 s, the line prints on the first frame past 43 s; the quit
                        // flag keeps later frames from printing it again.
                        if (world.Clock.UnscaledTime - doneAt > SettleSeconds && !world.QuitRequested)
                        {
                            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"screens={walk.Screens} memory-bytes={Environment.WorkingSet} managed-bytes={GC.GetTotalMemory(false)}"));
                            world.RequestQuit();
                        }
                    }));
                },
            }, Console.Error);
        }
    }

    private sealed class AtEnd(Action frame) : Engine.Scenes.IWorldSystem
    {
        public void LateUpdate(Engine.Scenes.World world) => frame();
    }
}
