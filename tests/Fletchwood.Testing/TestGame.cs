using Fletchwood.Desktop;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Testing;

/// <summary>
/// The real game without a window, on a stepped clock, a seeded random source and files in memory.
/// Taps go through the real hit-testing by widget path. Tests and the playtest tool drive it as a
/// player would; an error in the log fails the run when the game is disposed.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>One frame at 60 Hz.</summary>
    public const double Frame = 1.0 / 60.0;

    private const double SceneTimeout = 30;

    private TestGame(GameWorld game, FakeTimeProvider clock, MemoryFileSystem files, MemoryLog log, int seed)
    {
        Game = game;
        Clock = clock;
        Files = files;
        Log = log;
        Seed = seed;
    }

    public GameWorld Game { get; }

    public World World => Game.World;

    public FakeTimeProvider Clock { get; }

    public MemoryFileSystem Files { get; }

    public MemoryLog Log { get; }

    public int Seed { get; }

    /// <summary>Errors may be expected by a test of faults; it clears them before the game ends.</summary>
    public bool FailOnErrors { get; set; } = true;

    /// <summary>The live save record.</summary>
    public DataManager.GameData Save => DataManager.Instance.gameData;

    /// <summary>Starts at the logo, as a fresh install (or on the files of an earlier run).</summary>
    public static TestGame Start(int seed = 1, MemoryFileSystem? files = null, DateTimeOffset? now = null, int? language = null)
    {
        var log = new MemoryLog();
        var clock = new FakeTimeProvider(now ?? new DateTimeOffset(2026, 12, 29, 9, 0, 0, TimeSpan.Zero));
        files ??= new MemoryFileSystem();
        var platform = PlatformServices.Headless(clock, files, seed, log);
        if (language is { } chosen)
        {
            platform.Preferences.SetInt(PrefKeys.Language, chosen);
        }

        var game = GameWorld.Create(log: log, platform: platform);
        var test = new TestGame(game, clock, files, log, seed);
        game.Start();
        return test;
    }

    /// <summary>
    /// Starts and plays on until the lobby is up, then starts again on the record the first run made,
    /// as edited. The first run sets the language from the system's, so a chosen one is set again
    /// after it. The quit comes before the edit: quitting saves the hunt's live wallet over the record.
    /// </summary>
    public static TestGame InLobby(Action<DataManager.GameData>? edit = null, int seed = 1, MemoryFileSystem? files = null, int? language = null)
    {
        var test = Start(seed, files, language: language);
        test.RunUntilScene(SceneNames.Gameplay_Lobby);
        if (edit is null && language is null)
        {
            return test;
        }

        test.Quit();
        edit?.Invoke(test.Save);
        DataManager.Instance.SaveData();
        var prefs = test.World.Services.Get<PreferenceStore>();
        if (language is { } chosen)
        {
            prefs.SetInt(PrefKeys.Language, chosen);
        }

        prefs.Save();
        return test.Reopen();
    }

    /// <summary>Steps frames of 1/60 s, the fake clock moving with them, for this many game seconds.</summary>
    public void Step(double seconds = Frame) => Frames.Step(World, Clock, seconds, Frame);

    /// <summary>Steps until the condition holds; fails after the timeout of game seconds.</summary>
    public void RunUntil(Func<bool> condition, double timeoutSeconds = SceneTimeout, string? what = null)
    {
        var frames = (int)(timeoutSeconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }

            Step();
        }

        throw new TimeoutException($"Not reached within {timeoutSeconds} s: {what ?? "condition"}.");
    }

    public void RunUntilScene(string scene) =>
        RunUntil(() => World.SceneName == scene && !World.SceneLoadPending, SceneTimeout, $"scene '{scene}'");

    /// <summary>Taps the widget at the path through the real hit-testing; fails when it is hidden, covered or disabled.</summary>
    public void Tap(string path)
    {
        WidgetProbe.Tap(World, path);
        Step();
    }

    public bool CanTap(string path) => WidgetProbe.Check(World, path, out _, out _) == Reach.Reachable;

    public void PressBack()
    {
        World.Services.Get<InputQueue>().PushKey(Key.Back);
        Step();
    }

    /// <summary>Quits as the window's close would (the quit event, the store committed) and starts again on the same files.</summary>
    public TestGame Restart()
    {
        Quit();
        return Reopen();
    }

    /// <summary>Ends this game without a quit event and starts again on the same files.</summary>
    private TestGame Reopen()
    {
        Dispose();
        var next = Start(Seed, Files, Clock.GetUtcNow());
        next.RunUntilScene(SceneNames.Gameplay_Lobby);
        return next;
    }

    public void Quit()
    {
        World.SendApplicationQuit();
        World.Services.Get<PreferenceStore>().Save();
    }

    public void Dispose()
    {
        Game.Dispose();
        if (FailOnErrors && Log.ErrorCount > 0)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join("\n", Log.Errors.Take(10)));
        }
    }
}
