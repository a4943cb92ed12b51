using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Input;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Scenes;
using Fletchwood.Game.Services.Ads;
using Fletchwood.Game.Tests.Kit;
using Fletchwood.Testing;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Game.Tests.Economy.Shops;

/// <summary>
/// The real lobby with its shell and shops over the headless platform, on a stepped clock and a
/// data folder in memory. Taps go through the real hit-testing by widget path under the shell's
/// interface. The videos and the cloud are recording stand-ins, put in place of the scene's own
/// once the lobby has woken; the counters are the lobby's own.
/// </summary>
internal sealed class ShopGame : IDisposable
{
    public const double Frame = 1.0 / 60;
    public const string Ui = "ShellUI/normal/";

    private ShopGame(MemoryFileSystem files, DateTimeOffset now, Action<DataManager.GameData>? edit, IRandomSource? random, string settings, bool videoStandIn = true)
    {
        Files = files;
        Clock = new FakeTimeProvider(now);
        World = new World(Log);
        World.Services.Set(new InputQueue());
        var platform = PlatformServices.Headless(Clock, files, 3, Log);
        platform.InstallInto(World);
        World.Services.Set(AppSettings.Parse(settings, "test settings"));
        Settings = settings;
        Prefs = platform.Preferences;
        if (random is not null)
        {
            World.Services.Set(random);
        }

        GameSetup.Install(World);
        World.AddSystem(new DrawSystem(new ArtCatalog(new UiArt(KitFixture.ArtFolder, DiskFileSystem.Instance)), new HalfEmFonts()));
        // A player who was asked for a review already: the question would stand over the lobby.
        Prefs.SetInt(Fletchwood.Game.Core.Prefs.PrefKeys.review, 1);
        World.SceneLoaded += name =>
        {
            // The first run's record, edited as the first lobby has woken and before any of it has run.
            if (name == SceneNames.Gameplay_Lobby && edit is not null && DataManager.HasInstance)
            {
                edit(DataManager.Instance.gameData);
                DataManager.Instance.SaveData();
                edit = null;
            }
        };
        World.LoadSceneNow(GameSetup.FirstScene);
        if (!RunUntil(() => World.SceneName == SceneNames.Gameplay_Lobby && GameScript_ZUV.instance is { Bool_Loaded: true } && Item_Shop_Manager.Live?.GameObject.World == World, 30))
        {
            throw new TimeoutException("The lobby did not start: " + string.Join("\n", Log.Errors));
        }

        Step(2.5);
        Videos.Game = this;

        // The scene's own services registered themselves as they woke; the recording stand-ins take their place.
        if (videoStandIn)
        {
            World.Services.Set<IRewardedVideos>(Videos);
        }

        World.Services.Set<Fletchwood.Game.Core.Neighbours.ICloudSave>(Cloud);
    }

    public MemoryLog Log { get; } = new();

    public MemoryFileSystem Files { get; }

    public FakeTimeProvider Clock { get; }

    public World World { get; }

    public PreferenceStore Prefs { get; }

    public VideoStandIn Videos { get; } = new();

    public CloudStandIn Cloud { get; } = new();

    public DataManager.GameData Record => DataManager.Instance.gameData;

    public GameScript_ZUV Wallet => GameScript_ZUV.instance!;

    public Player_Hero_Lobby Hero => Player_Hero_Lobby.instance!;

    public Item_Shop_Manager Draws => Item_Shop_Manager.Live!;

    public Shop_Script Shop => Shop_Script.Live!;

    public Potion_Shop Potions => Potion_Shop.Live!;

    /// <summary>What the lobby's counters hold of the shops' actions.</summary>
    public Counted Tracking => new(Record);

    /// <summary>Signs the player out of the game services, or in again.</summary>
    public bool SignedIn
    {
        set
        {
            var services = World.Services.Get<Fletchwood.Game.Services.Social.Local.IGameServicesClient>();
            if (value)
            {
                services.Initialize();
            }
            else
            {
                services.SignOut();
            }
        }
    }

    /// <summary>A fresh install whose record <paramref name="edit"/> readies as the lobby first starts.</summary>
    public static ShopGame Start(Action<DataManager.GameData>? edit = null, IRandomSource? random = null, string settings = "{}", bool videoStandIn = true) =>
        new(new MemoryFileSystem(), new DateTimeOffset(2026, 12, 29, 9, 0, 0, TimeSpan.Zero), edit, random, settings, videoStandIn);

    /// <summary>A player of level 40 with room to shop: every tab open, the wallet as <paramref name="edit"/> fills it.</summary>
    public static ShopGame Shopper(Action<DataManager.GameData>? edit = null, string settings = "{}") => Start(r =>
    {
        r.playerLevel = 40;
        edit?.Invoke(r);
    }, settings: settings);

    public string Settings { get; }

    /// <summary>The page of sub-tab <paramref name="sub"/> of the shop's tab <paramref name="tab"/>, for paths below it.</summary>
    public static string Page(int tab, int sub) => $"menu/shop/panel/page{tab}/pages/page{sub}/";

    /// <summary>Opens the shop on a tab and, when given, a sub-tab, as a player would.</summary>
    public void OpenShop(int tab, int sub = -1)
    {
        Tap("menubar/slot5/button");
        Tap($"menu/shop/tabs/tab{tab}");
        if (sub >= 0)
        {
            Tap($"menu/shop/panel/page{tab}/subtabs/tab{sub}");
        }
    }

    /// <summary>Every copy of a kind the record holds: each owned item and its spare copies.</summary>
    public int Copies(int kind) => Holdings.Copies(Record, kind);

    public int Rarity(int kind, int index) => Fletchwood.Game.Rules.DataBaseScript.instance!.Get_Rare_Equipment(index, kind);

    /// <summary>The most of one material a material draw's pull can give.</summary>
    public int MostOfAnyMaterial() => Fletchwood.Game.Core.Tables.DataTableManager.Instance!.refMaterial.Values.Max(m => m.ITEM_MAX_GET_NUMB);

    /// <summary>Whether a label anywhere on screen shows this text.</summary>
    public bool Shows(string text)
    {
        var labels = new List<Label>();
        foreach (var root in World.Roots)
        {
            root.GetComponentsInChildren(labels, includeInactive: false);
        }

        return labels.Any(l => l.IsActiveAndEnabled && l.Text.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>The time left of a countdown as the shop's buttons write it.</summary>
    public string Time(int slot) => Fletchwood.Game.Rules.DataBaseScript.instance!.SecondToTime_3(Fletchwood.Game.Economy.Videos.Time_Slot.Left(slot));

    /// <summary>Lets countdown <paramref name="slot"/> run out, as if its time had passed.</summary>
    public void EndCountdown(int slot)
    {
        Fletchwood.Game.Core.Timers.DataStreamManager.Live!.TimeBuff[slot] = 0;
        Step(0.1);
    }

    public void Step(double seconds = Frame) => Frames.Step(World, Clock, seconds, Frame);

    public bool RunUntil(Func<bool> condition, double seconds) => Frames.RunUntil(condition, seconds, Frame, () => Step());

    /// <summary>Taps a widget under the shell's interface; fails when it is hidden, covered or disabled.</summary>
    public void Tap(string path)
    {
        WidgetProbe.Tap(World, Ui + path);
        Step();
    }

    /// <summary>Two taps in one frame, as a quick double click; the path is under the shell's interface, or full when <paramref name="full"/>.</summary>
    public void DoubleTap(string path, bool full = false)
    {
        WidgetProbe.Tap(World, full ? path : Ui + path);
        WidgetProbe.Tap(World, full ? path : Ui + path);
        Step();
        Step();
    }

    /// <summary>Taps a widget by its full path (popups stand outside the shell's interface).</summary>
    public void TapAt(string path)
    {
        WidgetProbe.Tap(World, path);
        Step();
    }

    /// <summary>Scrolls the list at the path, as a drag would, to the offset.</summary>
    public void ScrollTo(string path, float offset)
    {
        World.Find(Ui + path)!.GetComponent<ScrollView>()!.ScrollTo(offset);
        Step();
    }

    public Reach Reach(string path) => WidgetProbe.Check(World, Ui + path, out _, out _);

    /// <summary>The object under the shell's interface is on screen (shown, whatever covers it).</summary>
    public bool Shown(string path) => World.Find(Ui + path) is { ActiveInHierarchy: true };

    public bool CanTap(string path) => Reach(path) == Engine.Widgets.Reach.Reachable;

    /// <summary>Closes whatever result popup stands over the page, as its close button would.</summary>
    public void ClosePopups()
    {
        foreach (var root in World.Roots.Where(r => r.GetComponent<DrawRoot>() is { Layer: DrawLayer.Popups } && r.Name != "PackConfirm").ToArray())
        {
            World.Destroy(root);
        }

        Step();
    }

    /// <summary>Quits as the window's close would and starts again on the same files.</summary>
    public ShopGame Restart()
    {
        World.SendApplicationQuit();
        Prefs.Save();
        var now = Clock.GetUtcNow();
        Dispose();
        return new ShopGame(Files, now, null, null, Settings);
    }

    public void Dispose()
    {
        CoreStatics.Clear();
        Assert.Empty(Log.Errors);
    }
}
