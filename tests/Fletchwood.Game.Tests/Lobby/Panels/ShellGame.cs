using Fletchwood.Engine.Input;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Lobby.Unlocks;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Lobby;

/// <summary>
/// A lobby holding the core, the shipped tables, stand-ins for the
/// game around the shell, and the shell itself; played by taps through the real hit-testing.
/// Any error in the log fails the test when the game is disposed.
/// </summary>
internal sealed class ShellGame : IDisposable
{
    public const double Frame = 1.0 / 30;

    private ShellParts? parts;
    private FeedbackSet? feedback;

    private ShellGame(int level, Action<DataManager.GameData>? record, bool realFeedback)
    {
        Core = new CoreGame();
        PointerRouter.Install(World);
        World.Services.Set<ITableSource>(new ShellTables());
        var stored = new DataManager.GameData();
        FirstRunRecord.Apply(stored, "shell-test");
        stored.playerLevel = level;
        record?.Invoke(stored);
        Core.Store(stored);
        if (realFeedback)
        {
            Core.AddScene(SceneNames.Gameplay_Lobby, Tables, () => Fakes(false), Feedback, () => Build(0), () => Build(1));
        }
        else
        {
            Core.AddScene(SceneNames.Gameplay_Lobby, Tables, () => Fakes(true), () => Build(0), () => Build(1));
        }

        Core.Load(SceneNames.Gameplay_Lobby);
        Step();
    }

    public CoreGame Core { get; }

    public World World => Core.World;

    public ShellParts Parts => parts ?? throw new InvalidOperationException("No shell yet.");

    public GameScript_UI Ui => Parts.Panels;

    public Lobby_Unlock_UI_Script Unlocks => Parts.Unlocks;

    public FakeNeighbours Fake => World.FindComponent<FakeNeighbours>()!;

    public DataManager.GameData Record => DataManager.Instance.gameData;

    public bool UiActive => State_Manager.instance!.UI_ACTIVE;

    public static ShellGame Start(int level = 40, Action<DataManager.GameData>? record = null) => new(level, record, realFeedback: false);

    /// <summary>The shell with the scene's real message, popup and sound services in place of stand-ins.</summary>
    public static ShellGame WithFeedback(int level = 40) => new(level, null, realFeedback: true);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Runs the game for that many seconds of game time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / Frame) + 1);

    public void Tap(string path)
    {
        WidgetProbe.Tap(World, path);
        Step();
    }

    public Reach Reach(string path) => WidgetProbe.Check(World, path, out _, out _);

    public void Back()
    {
        World.Services.Get<InputQueue>().PushKey(Key.Back);
        Step();
    }

    /// <summary>Sets the hero's level and lets the save road's refresh follow, as a save would.</summary>
    public void SetLevel(int level)
    {
        Record.playerLevel = level;
        Unlocks.Check_ALL_Unlock();
        Ui.SetUI();
        Step();
    }

    public GameObject? Find(string path) => World.Find(path);

    public bool Shows(string path) => Find(path) is { ActiveInHierarchy: true };

    public void Dispose()
    {
        var errors = Core.Log.Errors.ToList();
        Core.Dispose();
        Assert.Empty(errors);
    }

    private static GameObject Tables() => new GameObject("Tables").Add(new DataTableManager()).GameObject;

    private static GameObject Fakes(bool feedback) => new GameObject("Fakes").Add(new FakeNeighbours { FakeFeedback = feedback }).GameObject;

    /// <summary>The scene's feedback services, made afresh for each load and held under one object.</summary>
    private GameObject Feedback()
    {
        feedback = FeedbackObjects.Build(FeedbackScene.Lobby);
        var holder = new GameObject("Feedback");
        foreach (var o in feedback.Objects)
        {
            holder.AddChild(o);
        }

        return holder;
    }

    private GameObject Build(int part)
    {
        if (part == 0)
        {
            parts = ShellObjects.Build(feedback?.Messages);
        }

        return parts!.Objects[part];
    }
}
