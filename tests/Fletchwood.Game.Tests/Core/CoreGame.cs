using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Game.Tests.Core;

/// <summary>Tests that start a game share static instances, so they run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "Game";
}

/// <summary>
/// A world with the core installed over in-memory services, and scenes made of core components.
/// Each scene holds, in wake order, a state holder, the countdown manager and what the test adds.
/// </summary>
internal sealed class CoreGame : IDisposable
{
    public static readonly DateTimeOffset Start = new(2025, 3, 14, 9, 30, 0, TimeSpan.Zero);

    public CoreGame(MemoryPrefs? prefs = null, FakeTimeProvider? clock = null)
        : this(clock ?? new FakeTimeProvider(Start))
    {
        Memory = prefs ?? new MemoryPrefs();
        Prefs = Memory;
        World.Services.Set<IPreferenceStore>(Prefs);
        World.Services.Set<TimeProvider>(Clock);
        World.Services.Set<IRandomSource>(new SeededRandom(7));
        World.Services.Set<IDeviceInfo>(Device);
    }

    /// <summary>A game on the platform's own services (the real preference store over files in memory).</summary>
    public CoreGame(PlatformServices platform, FakeTimeProvider clock)
        : this(clock)
    {
        platform.InstallInto(World);
        Prefs = platform.Preferences;
    }

    private CoreGame(FakeTimeProvider clock)
    {
        Clock = clock;
        World = new World(Log);
        Prefs = null!;
        CoreSetup.Install(World);
        var content = GameContent.FindRoot(AppContext.BaseDirectory)
            ?? throw new DirectoryNotFoundException("The content folder was not found above the test's folder.");
        World.Services.Set<ITableSource>(
            new TableFolder(Path.Combine(content, "tables"), DiskFileSystem.Instance));
        foreach (var name in new[] { SceneNames.Logo, SceneNames.Gameplay_Lobby, SceneNames.Gameplay_Battle, SceneNames.Loading_tobattle })
        {
            AddScene(name);
        }
    }

    public MemoryLog Log { get; } = new();

    public IPreferenceStore Prefs { get; }

    /// <summary>The in-memory store, which counts its writes.</summary>
    public MemoryPrefs Memory { get => field ?? throw new InvalidOperationException("This game runs on the real store."); private init; }

    public FakeTimeProvider Clock { get; }

    public FixedDeviceInfo Device { get; } = new() { SystemLanguage = "en-GB", DeviceId = "3f2a9c0e-77b1-4d3e-9a10-5be41c0d8f6a" };

    public World World { get; }

    public DataManager.GameData Record => DataManager.Instance.gameData;

    public DataStreamManager Countdowns => DataStreamManager.instance!;

    /// <summary>A core scene with extra objects after the core ones.</summary>
    public void AddScene(string name, params Func<GameObject>[] extra) =>
        World.AddScene(new SceneDefinition(name, _ => CoreObjects().Concat(extra.Select(make => make()))));

    public void Load(string name) => World.LoadSceneNow(name);

    /// <summary>Puts a record in the store as an earlier run would have left it.</summary>
    public void Store(DataManager.GameData record) =>
        Prefs.SetString(RecordName, new RecordCipher(SettingKeys.SaveKey.Default).Encrypt(RecordJson.Write(record)));

    /// <summary>The record as the store holds it now.</summary>
    public DataManager.GameData Stored() =>
        RecordJson.Read<DataManager.GameData>(new RecordCipher(SettingKeys.SaveKey.Default).Decrypt(Prefs.GetString(RecordName)))!;

    public int RecordWrites => Memory.WritesOf(RecordName);

    public static string RecordName => RecordCipher.PreferenceName(PrefKeys.gameData);

    /// <summary>Runs frames of the given length; the fake clock moves with them.</summary>
    public void Run(double seconds, double frame = 0.1)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            Clock.Advance(TimeSpan.FromSeconds(frame));
            World.Step(frame);
        }
    }

    public void Dispose() => CoreStatics.Clear();

    private static IEnumerable<GameObject> CoreObjects()
    {
        var state = new GameObject("State");
        state.AddComponent<State_Manager>();
        var countdowns = new GameObject("Countdowns");
        countdowns.AddComponent<DataStreamManager>();
        return [state, countdowns];
    }
}
