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
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Scenes;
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

    private EconomyGame(MemoryFileSystem files, DateTimeOffset now, Action<World>? before)
    {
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

    public GameScript_ZUV Hunt => GameScript_ZUV.instance ?? throw new InvalidOperationException("No hunt is running.");

    public GameScript_UI Ui => GameScript_UI.Live ?? throw new InvalidOperationException("No shell is running.");

    public DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>
    /// A player past the first run (level 1 by default, so that no first tutorial covers the lobby)
    /// whose stored record the test edits before the lobby starts.
    /// </summary>
    public static EconomyGame Start(Action<DataManager.GameData>? record = null, Action<World>? before = null, DateTimeOffset? now = null)
    {
        var stored = new DataManager.GameData();
        FirstRunRecord.Apply(stored, "economy-player");
        stored.playerLevel = 1;
        record?.Invoke(stored);
        var files = new MemoryFileSystem();
        return new EconomyGame(files, now ?? FirstDay, w =>
        {
            w.Services.Get<IPreferenceStore>().SetString(RecordCipher.PreferenceName(PrefKeys.gameData), new RecordCipher(SettingKeys.SaveKey.Default).Encrypt(RecordJson.Write(stored)));
            before?.Invoke(w);
        })
        { Before = before };
    }

    public void Step(double seconds = Frame)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / Frame));
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Frame));
            World.Step(Frame);
        }
    }

    public void Tap(string path)
    {
        WidgetProbe.Tap(World, path);
        Step();
    }

    /// <summary>Two taps in one frame, as a quick double click.</summary>
    public void DoubleTap(string path)
    {
        WidgetProbe.Tap(World, path);
        WidgetProbe.Tap(World, path);
        Step();
        Step();
    }

    public Reach Reach(string path) => WidgetProbe.Check(World, path, out _, out _);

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
        return new EconomyGame(Files, now, Before) { Before = Before };
    }

    public void Dispose()
    {
        var errors = Log.Errors.ToList();
        CoreStatics.Clear();
        Assert.Empty(errors);
    }

    private void InLobby()
    {
        for (var t = 0.0; t < 30 && !(World.SceneName == SceneNames.Gameplay_Lobby && GameScript_ZUV.instance is { Bool_Loaded: true }); t += Frame)
        {
            Step();
        }

        LobbyPreview.Attach(World);
        Step(0.5);
    }
}
