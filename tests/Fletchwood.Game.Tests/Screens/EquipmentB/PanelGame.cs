using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Screens.EquipmentB;

/// <summary>Where a kind's panel lives: the hero page or the treasure page, its tab, and its root's name.</summary>
public sealed record PanelAt(int Page, int Tab, string Root)
{
    public static readonly PanelAt Glove = Hero(3, "gear");
    public static readonly PanelAt Belt = Hero(4, "gear");
    public static readonly PanelAt Ring = Hero(5, "gear");
    public static readonly PanelAt Pet = Hero(6, "pets");
    public static readonly PanelAt Adventurer = Hero(8, "adventurers");
    public static readonly PanelAt Orbs = Hero(9, "gear");
    public static readonly PanelAt Helmet = Hero(10, "gear");
    public static readonly PanelAt Armor = Hero(11, "gear");
    public static readonly PanelAt Shoes = Hero(12, "gear");
    public static readonly PanelAt Necklace = Hero(13, "gear");
    public static readonly PanelAt Charm = Treasure(0, "charms");
    public static readonly PanelAt Artifact = Treasure(1, "artifacts");
    public static readonly PanelAt Soul = Treasure(2, "souls");
    public static readonly PanelAt SecretBook = Treasure(3, "books");
    public static readonly PanelAt Earring = Treasure(4, "earrings");
    public static readonly PanelAt Wing = Treasure(5, "wings");

    private static PanelAt Hero(int tab, string root) => new(STATE_MENU_PAGE.Hero, tab, root);

    private static PanelAt Treasure(int tab, string root) => new(STATE_MENU_PAGE.Treasure, tab, root);
}

/// <summary>
/// The real game in the lobby with every feature open, a kind's panel opened by tapping its menu
/// button and its tab. Paths are taken from the objects themselves.
/// </summary>
internal sealed class PanelGame : IActionGame, IDisposable
{
    /// <summary>High enough for every tab to be open.</summary>
    public const int Level = 40;

    private PanelGame(TestGame game) => Game = game;

    public TestGame Game { get; private set; }

    public DataManager.GameData Save => Game.Save;

    public GameScript_UI Ui => Game.World.FindComponent<GameScript_UI>() ?? throw new InvalidOperationException("No lobby controller.");

    public static DataBaseScript Rules => DataBaseScript.instance!;

    /// <summary>A lobby on the first-run record after the edit, saved and played again; the review request already answered.</summary>
    public static PanelGame Lobby(Action<DataManager.GameData>? edit = null)
    {
        var game = TestGame.Start();
        game.RunUntilScene(SceneNames.Gameplay_Lobby);
        game.Save.playerLevel = Level;
        edit?.Invoke(game.Save);
        DataManager.Instance.SaveData();
        game.World.Services.Get<IPreferenceStore>().SetInt(PrefKeys.review, 1);
        return new PanelGame(MenuTabs.Settled(game.Restart()));
    }

    /// <summary>The path of the panel's root.</summary>
    public string Root(PanelAt at) => Group(at).Pages[at.Tab].Path + "/" + at.Root;

    /// <summary>The card's button of that name, and the grid's cell of an item.</summary>
    public string Button(PanelAt at, string name) => Root(at) + "/card/actions/row/" + name;

    public string Cell(PanelAt at, int item) => Root(at) + "/items/well/cells/grid/content/" + item;

    /// <summary>Opens the panel's page by its menu button and taps its tab (a tab scrolled out of view is opened as a jump opens it).</summary>
    public PanelGame Open(PanelAt at)
    {
        MenuTabs.Open(Game, Ui, at.Page, at.Tab);
        return this;
    }

    /// <summary>Opens the panel and picks an item in its grid, under one of its filters when given.</summary>
    public PanelGame Pick(PanelAt at, int item, int? filter = null)
    {
        Open(at);
        if (filter is { } f)
        {
            Tap(Filter(at, f));
        }

        Tap(Cell(at, item));
        return this;
    }

    public string Filter(PanelAt at, int filter) => Root(at) + "/items/filters/filter" + filter;

    public void Tap(string path) => Game.Tap(path);

    public bool CanTap(string path) => Game.CanTap(path);

    public bool Shows(string path) => Game.World.Find(path) is { ActiveInHierarchy: true };

    public Label Label(string path) =>
        Game.World.Find(path)?.GetComponent<Label>() ?? throw new InvalidOperationException($"No label at '{path}'.");

    /// <summary>The card's stat lines as they read: name and value.</summary>
    public List<(string Name, string Value)> Lines(PanelAt at)
    {
        var lines = new List<(string, string)>();
        for (var i = 0; Game.World.Find(Root(at) + $"/card/row{i}") is { } row; i++)
        {
            if (row.ActiveInHierarchy)
            {
                lines.Add((row.Find("name")!.GetComponent<Label>()!.Text, row.Find("value")!.GetComponent<Label>()!.Text));
            }
        }

        return lines;
    }

    /// <summary>The items of the cells in view, in place order: top row first, left to right.</summary>
    public List<int> Shown(PanelAt at) =>
    [
        .. Game.World.Find(Root(at) + "/items/well/cells/grid/content")!.Children
            .Where(c => c.ActiveSelf)
            .OrderByDescending(c => c.Transform.LocalPosition.Y).ThenBy(c => c.Transform.LocalPosition.X)
            .Select(c => int.Parse(c.Name, System.Globalization.CultureInfo.InvariantCulture)),
    ];

    /// <summary>Quits as a player would and starts again on the same files, back in the lobby.</summary>
    public PanelGame Restart()
    {
        Game = MenuTabs.Settled(Game.Restart());
        return this;
    }

    void IActionGame.Restart() => Restart();

    public void Dispose() => Game.Dispose();

    private Game.Kit.TabGroup Group(PanelAt at) => at.Page == STATE_MENU_PAGE.Hero ? Ui.UI_INVEN_Hero_TAP : Ui.UI_INVEN_Treasuret_TAP;
}
