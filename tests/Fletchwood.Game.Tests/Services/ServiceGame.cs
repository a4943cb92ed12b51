using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Udp;
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Scenes;
using Fletchwood.Game.Services;
using Fletchwood.Game.Tests.Kit;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Game.Tests.Services;

/// <summary>
/// The whole game on the platform's headless services, with the kit's art and fonts that measure
/// without drawing. Its lobby is a stand-in of core objects while the real one is not registered.
/// </summary>
internal sealed class ServiceGame : IDisposable
{
    public const double Frame = 1.0 / 60;

    public ServiceGame(string settings = "{}", FixedDeviceInfo? device = null, IWebClient? web = null, MemoryFileSystem? files = null,
        string dataFolder = "/data", Action<World>? beforeInstall = null, bool realLobby = false)
    {
        Files = files ?? new MemoryFileSystem();
        Device = device ?? new FixedDeviceInfo();
        Web = web ?? new FakeWebClient();
        Platform = new PlatformServices
        {
            Time = Clock,
            Random = new SeededRandom(3),
            Device = Device,
            Web = Web,
            Udp = new FakeUdpExchange((_, _, _) => UdpAnswer.Failed("offline")),
            Links = Links,
            Preferences = PreferenceStore.Open(dataFolder, Log, Clock, Files),
            Files = Files,
            Settings = AppSettings.Parse(settings, "test settings"),
            Launch = new LaunchOptions { DataDirectory = dataFolder },
        };
        World = new World(Log);
        World.Services.Set(new InputQueue());
        Platform.InstallInto(World);
        beforeInstall?.Invoke(World);
        GameSetup.Install(World);
        if (!realLobby)
        {
            // The services' tests play in the lobby without its fight: the shell and the services over the core.
            World.AddScene(new SceneDefinition(SceneNames.Gameplay_Lobby, _ => [.. ServicesShowcase.Objects(), HuntHolder.Make(Hunt)]));
        }

        Catalog = new PictureCatalog(new ArtCatalog(new UiArt(KitFixture.ArtFolder, DiskFileSystem.Instance)));
        World.AddSystem(new DrawSystem(Catalog, new HalfEmFonts()));
        World.Services.Set<ISpriteCatalog>(Catalog);
    }

    /// <summary>The hunt's side of the lobby, counting its saves.</summary>
    public HuntDouble Hunt { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 5, 4, 10, 0, 0, TimeSpan.Zero));

    public MemoryLog Log { get; } = new();

    public MemoryFileSystem Files { get; }

    public FixedDeviceInfo Device { get; }

    public IWebClient Web { get; }

    public RecordingLinkOpener Links { get; } = new();

    public PlatformServices Platform { get; }

    public World World { get; }

    public PictureCatalog Catalog { get; }

    public IPreferenceStore Prefs => Platform.Preferences;

    /// <summary>Game seconds stepped so far.</summary>
    public double Seconds { get; private set; }

    public ServiceGame Start(string scene = SceneNames.Logo)
    {
        World.LoadSceneNow(scene);
        return this;
    }

    /// <summary>Frames of 1/60 s; with <paramref name="realPause"/> each also lets real time pass, for answers over a real socket.</summary>
    public void Step(double seconds = Frame, int realPause = 0)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / Frame));
        for (var i = 0; i < frames; i++)
        {
            if (realPause > 0)
            {
                Thread.Sleep(realPause);
            }

            Clock.Advance(TimeSpan.FromSeconds(Frame));
            World.Step(Frame);
            Seconds += Frame;
        }
    }

    /// <summary>Steps until the scene is up, and answers the game seconds it took; fails after the timeout.</summary>
    public double RunUntilScene(string scene, double timeout = 30, int realPause = 0)
    {
        var from = Seconds;
        while (World.SceneName != scene || World.SceneLoadPending)
        {
            if (Seconds - from > timeout)
            {
                throw new TimeoutException($"Scene '{scene}' not reached within {timeout} s; now in '{World.SceneName}'.");
            }

            Step(Frame, realPause);
        }

        return Seconds - from;
    }

    public void Tap(string path)
    {
        WidgetProbe.Tap(World, path);
        Step();
    }

    public bool CanTap(string path) => WidgetProbe.Check(World, path, out _, out _) == Reach.Reachable;

    public bool Shown(string path) => World.Find(path) is { ActiveInHierarchy: true };

    public void PressBack()
    {
        World.Services.Get<InputQueue>().PushKey(Key.Back);
        Step();
    }

    /// <summary>A test of faults that expects errors clears this.</summary>
    public bool FailOnErrors { get; set; } = true;

    public void Dispose()
    {
        CoreStatics.Clear();
        (Web as IDisposable)?.Dispose();
        if (FailOnErrors && Log.ErrorCount > 0)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join("\n", Log.Errors.Take(5)));
        }
    }
}
