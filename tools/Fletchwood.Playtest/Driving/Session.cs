using System.Numerics;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Testing;

namespace Fletchwood.Playtest.Driving;

/// <summary>
/// One player's hands on the headless game: taps, drags and keys go into the input queue, as the
/// window would put them; a restart quits as the window's close does and starts again on the same
/// files. Errors are counted, never thrown, so a verb can report them all.
/// </summary>
public sealed class Session : IDisposable
{
    private int earlierErrors;

    private Session(TestGame game, int seed)
    {
        Game = game;
        Seed = seed;
    }

    public TestGame Game { get; private set; }

    public int Seed { get; }

    public bool InLobby => Game.World.SceneName == SceneNames.Gameplay_Lobby && !Game.World.SceneLoadPending;

    /// <summary>Errors logged by every game of the session, and exceptions the verb caught.</summary>
    public int Errors => earlierErrors + Game.Log.ErrorCount + Caught.Count;

    public List<string> Caught { get; } = [];

    public IEnumerable<string> ErrorLines => Game.Log.Errors.Concat(Caught);

    /// <param name="prepare">Runs at the logo, before the record loads (a record fixture, a planted fault).</param>
    public static Session Start(int seed, MemoryFileSystem? files = null, DateTimeOffset? now = null, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Start(seed, files, now);
        game.FailOnErrors = false;
        prepare?.Invoke(game);
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        return new Session(game, seed);
    }

    public void Step(double seconds) => Game.Step(seconds);

    /// <summary>Taps the widget at the path if a player could; says whether it could.</summary>
    public bool TryTap(string path)
    {
        if (!Game.CanTap(path))
        {
            return false;
        }

        WidgetProbe.Tap(Game.World, path);
        Game.Step();
        return true;
    }

    public IPreferenceStore Prefs => Game.World.Services.Get<IPreferenceStore>();

    public void PressAt(Vector2 at) => Queue.Push(new PointerEvent(PointerAction.Down, at));

    public void MoveTo(Vector2 at) => Queue.Push(new PointerEvent(PointerAction.Move, at));

    public void ReleaseAt(Vector2 at) => Queue.Push(new PointerEvent(PointerAction.Up, at));

    public void Back() => Queue.PushKey(Key.Back);

    /// <summary>Quits as the window's close does and starts a new game on the same files, a moment later.</summary>
    public void Restart()
    {
        var files = Game.Files;
        var now = Game.Clock.GetUtcNow();
        Game.Quit();
        earlierErrors += Game.Log.ErrorCount;
        Game.Dispose();
        var next = Start(Seed, files, now);
        Game = next.Game;
    }

    public void Dispose() => Game.Dispose();

    private InputQueue Queue => Game.World.Services.Get<InputQueue>();
}
