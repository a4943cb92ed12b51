using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Scenes;
using Fletchwood.Testing;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

/// <summary>
/// The real game without a window: the game's own scenes over the headless platform, a seeded
/// random source, a stepped clock and a data folder in memory, started in the lobby.
/// </summary>
internal sealed class LobbyGame : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    private LobbyGame(MemoryFileSystem files, int seed, DateTimeOffset now)
    {
        Files = files;
        Seed = seed;
        Clock = new FakeTimeProvider(now);
        World = new World(Log);
        World.Services.Set(new InputQueue());
        Platform = PlatformServices.Headless(Clock, files, seed, Log);
        Platform.InstallInto(World);
        GameSetup.Install(World);

        // Straight into the lobby: the consent and promotion scenes between it and the logo are not the hunt's.
        World.LoadSceneNow(SceneNames.Gameplay_Lobby);
    }

    public MemoryLog Log { get; } = new();

    /// <summary>
    /// Errors but those of popups whose templates the lobby shell does not give yet (the level-up
    /// popup and the tutorials come with its panels).
    /// </summary>
    public IEnumerable<string> Errors => Log.Errors.Where(e => !PendingShellTemplates.Any(e.Contains));

    private static readonly string[] PendingShellTemplates = ["no template for the level-up popup", "no template for a tutorial", "no template 0 for tutorial"];

    public MemoryFileSystem Files { get; }

    public int Seed { get; }

    public FakeTimeProvider Clock { get; }

    public World World { get; }

    public PlatformServices Platform { get; }

    public GameScript_ZUV Hunt => GameScript_ZUV.instance ?? throw new InvalidOperationException("No hunt is running.");

    public DataManager.GameData Record => DataManager.Instance.gameData;

    /// <summary>A fresh install on an empty data folder, played on until the hunt runs.</summary>
    public static LobbyGame Fresh(int seed = 3) => new LobbyGame(new MemoryFileSystem(), seed, new DateTimeOffset(2026, 12, 29, 9, 0, 0, TimeSpan.Zero)).InLobby();

    public void Step(double seconds = Frame) => Frames.Step(World, Clock, seconds, Frame);

    /// <summary>Steps until the condition holds; false when the game seconds ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double seconds) => Frames.RunUntil(condition, seconds, Frame, () => Step());

    /// <summary>Closes the window as a player would (the quit event, the store committed) and starts again on the same files.</summary>
    public LobbyGame Restart()
    {
        World.SendApplicationQuit();
        Platform.Preferences.Save();
        var now = Clock.GetUtcNow();
        Dispose();
        return new LobbyGame(Files, Seed, now).InLobby();
    }

    public void Dispose() => CoreStatics.Clear();

    private LobbyGame InLobby()
    {
        if (!RunUntil(() => World.SceneName == SceneNames.Gameplay_Lobby && GameScript_ZUV.instance is { Bool_Loaded: true }, 30))
        {
            throw new TimeoutException("The lobby did not start: " + string.Join("\n", Log.Errors));
        }

        // A new hunter is greeted by the first tutorial, which holds the hunt until it is closed.
        if (GameScript_ZUV.instance!.LV == 0)
        {
            RunUntil(() => World.FindComponent<UI_Tutorial>() is not null, 3);
            World.FindComponent<UI_Tutorial>()?.DesThis();
        }
        return this;
    }
}
