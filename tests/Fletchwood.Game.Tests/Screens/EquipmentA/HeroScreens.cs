using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Screens.EquipmentA;

/// <summary>
/// The real game in the lobby, with the hero page's equipment screens opened by tapping their tabs.
/// Paths are taken from the objects themselves, so they follow the page wherever the shell puts it.
/// </summary>
internal sealed class HeroScreens : IActionGame, IDisposable
{
    public const int BowTab = 1;
    public const int ArrowTab = 2;
    public const int SkinTab = 7;

    private HeroScreens(TestGame game) => Game = game;

    public TestGame Game { get; private set; }

    public DataManager.GameData Save => Game.Save;

    public GameScript_UI Ui => Game.World.FindComponent<GameScript_UI>() ?? throw new InvalidOperationException("No lobby controller.");

    public static DataBaseScript Rules => DataBaseScript.instance!;

    /// <summary>The bow, arrow and skin screens, by the path of their root.</summary>
    public string Bows => Ui.UI_INVEN_Hero_TAP.Pages[BowTab].Path + "/bows";

    public string Arrows => Ui.UI_INVEN_Hero_TAP.Pages[ArrowTab].Path + "/arrows";

    public string Skins => Ui.UI_INVEN_Skin_TAP.Pages[0].Path + "/skins";

    /// <summary>A lobby on the first-run record after the edit, saved and played again (the hero at level 1 at least).</summary>
    public static HeroScreens Lobby(Action<DataManager.GameData>? edit = null) =>
        new(MenuTabs.Settled(TestGame.InLobby(d =>
        {
            d.playerLevel = Math.Max(1, d.playerLevel);
            edit?.Invoke(d);
        })));

    /// <summary>Opens the hero page and taps the tab.</summary>
    public HeroScreens Open(int tab)
    {
        MenuTabs.Open(Game, Ui, STATE_MENU_PAGE.Hero, tab);
        return this;
    }

    public void Tap(string path) => Game.Tap(path);

    public bool CanTap(string path) => Game.CanTap(path);

    public Label Label(string path) =>
        Game.World.Find(path)?.GetComponent<Label>() ?? throw new InvalidOperationException($"No label at '{path}'.");

    public bool Shows(string path) => Game.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Quits as a player would and starts again on the same files, back in the lobby.</summary>
    public HeroScreens Restart()
    {
        Game = MenuTabs.Settled(Game.Restart());
        return this;
    }

    void IActionGame.Restart() => Restart();

    public void Dispose() => Game.Dispose();
}
