using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Scenes;
using Fletchwood.Testing;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Game.Tests.Economy.Quests;

/// <summary>
/// The real game without a window, started in the lobby with the economy's pages in its shell:
/// a stepped clock, a seeded random source and a data folder in memory. Taps go through the real
/// hit-testing by widget path; an error in the log fails the test when the game is disposed.
/// </summary>
internal sealed class EconomyGame : IDisposable
{
    public const double Frame = 1.0 / 60.0;
    public static readonly DateTimeOffset FirstDay = new(2026, 12, 29, 9, 0, 0, TimeSpan.Zero);

    private EconomyGame(MemoryFileSystem files, DateTimeOffset now, Action<World>? before, Action<World>? after)
    {
        After = after;
        Files = files;
        Clock = new FakeTimeProvider(now);
        World = new World(Log);
        World.Services.Set(new InputQueue());
        Platform = PlatformServices.Headless(Clock, files, 5, Log);
        Platform.InstallInto(World);
        GameSetup.Install(World);
        before?.Invoke(World);
        World.LoadSceneNow(SceneNames.Gameplay_Lobby);
        InLobby();
    }

    public MemoryLog Log { get; } = new();

    public MemoryFileSystem Files { get; }

    public FakeTimeProvider Clock { get; }

    public World World { get; }

    public PlatformServices Platform { get; }

    /// <summary>Runs before each start's lobby loads (a test's stand-ins for the world's services).</summary>
    public Action<World>? Before { get; init; }

    /// <summary>Runs once each start's lobby is up (objects a test adds to the lobby).</summary>
    public Action<World>? After { get; }

    public GameScript_ZUV Hunt => GameScript_ZUV.instance ?? throw new InvalidOperationException("No hunt is running.");

    public GameScript_UI Ui => GameScript_UI.Live ?? throw new InvalidOperationException("No shell is running.");

    public DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>
    /// A player past the first run (level 1 by default, so that no first tutorial covers the lobby)
    /// whose stored record the test edits before the lobby starts.
    /// </summary>
    public static EconomyGame Start(Action<DataManager.GameData>? record = null, Action<World>? before = null, Action<World>? after = null, DateTimeOffset? now = null)
    {
        var stored = new DataManager.GameData();
        FirstRunRecord.Apply(stored, "economy-player");
        stored.playerLevel = 1;
        record?.Invoke(stored);
        var files = new MemoryFileSystem();
        return new EconomyGame(files, now ?? FirstDay, w =>
        {
            var prefs = w.Services.Get<IPreferenceStore>();
            prefs.SetString(RecordCipher.PreferenceName(PrefKeys.gameData), new RecordCipher(SettingKeys.SaveKey.Default).Encrypt(RecordJson.Write(stored)));

            // A player who has answered the review question once, so that it covers nothing.
            prefs.SetInt(PrefKeys.review, 1);
            before?.Invoke(w);
        }, after)
        { Before = before };
    }

    public void Step(double seconds = Frame) => Frames.Step(World, Clock, seconds, Frame);

    public void Tap(string path)
    {
        Reveal(path);
        WidgetProbe.Tap(World, path);
        Step();
    }

    /// <summary>Two taps in one frame, as a quick double click.</summary>
    public void DoubleTap(string path)
    {
        Reveal(path);
        WidgetProbe.Tap(World, path);
        WidgetProbe.Tap(World, path);
        Step();
        Step();
    }

    public Reach Reach(string path)
    {
        Reveal(path);
        return WidgetProbe.Check(World, path, out _, out _);
    }

    /// <summary>Scrolls the list that holds the object so that the object stands in the middle of its view, as a player would drag it there.</summary>
    public void Reveal(string path)
    {
        for (var o = World.Find(path); o?.Parent is { } parent; o = parent)
        {
            if (parent.Parent?.GetComponent<ScrollView>() is { } view && view.Content == parent)
            {
                view.ScrollTo(-o.Transform.LocalPosition.Y - (view.ViewLength / 2f));
                Step();
                return;
            }
        }
    }

    /// <summary>Turns every card of an eleven-card result (skins, or other items) over and closes it, as a player would.</summary>
    public void CloseDrawResult(bool skins)
    {
        var popup = (skins ? "UI_GET_SKIN_11X" : "UI_GET_EQ_11X") + "/frame/";
        Step(0.5);
        Tap(popup + "open/all");
        Step(0.5);
        Tap(popup + "done/ok");
    }

    public bool Shows(string path) => World.Find(path) is { ActiveInHierarchy: true };

    public GameObject Find(string path) => World.Find(path) ?? throw new InvalidOperationException($"Nothing at '{path}'.");

    /// <summary>Opens a menu page through its button on the main view.</summary>
    public void Open(string sideButton) => Tap("ShellUI/normal/main/" + sideButton);

    /// <summary>Closes the window as a player would and starts again on the same files, later by the given time.</summary>
    public EconomyGame Restart(TimeSpan? later = null)
    {
        World.SendApplicationQuit();
        Platform.Preferences.Save();
        var now = Clock.GetUtcNow() + (later ?? TimeSpan.Zero);
        Dispose();
        return new EconomyGame(Files, now, Before, After) { Before = Before };
    }

    /// <summary>Errors a test of failures expects, by a piece of their text.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Whether some label in view shows exactly this text.</summary>
    public bool ShowsText(string text)
    {
        var found = false;
        World.Visit(o =>
        {
            if (o.ActiveInHierarchy && o.GetComponent<Label>() is { Text: var t } && t == text)
            {
                found = true;
            }
        });
        return found;
    }

    public void Dispose()
    {
        // Ends every object, so that no component of this game stays published for the next one.
        foreach (var root in World.Roots.ToList())
        {
            World.Destroy(root);
        }

        World.Step(Frame);
        var errors = Log.Errors.Where(e => !ExpectedErrors.Any(e.Contains)).ToList();
        CoreStatics.Clear();
        Assert.Empty(errors);
    }

    private void InLobby()
    {
        for (var t = 0.0; t < 30 && !(World.SceneName == SceneNames.Gameplay_Lobby && GameScript_ZUV.instance is { Bool_Loaded: true }); t += Frame)
        {
            Step();
        }

        After?.Invoke(World);
        Step(0.5);
    }
}
