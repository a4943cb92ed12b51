using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Rules;
using Fletchwood.Testing;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>
/// The real game in the lobby of a hero who has opened every feature, with the skill menu's and
/// the hero page's screens reached by tapping. Paths are taken from the pages themselves.
/// </summary>
internal sealed class SkillGame : IDisposable
{
    public const int Level = 33;

    private const string MenuBar = "ShellUI/normal/menubar/";

    private SkillGame(TestGame game) => Game = game;

    public TestGame Game { get; private set; }

    public DataManager.GameData Save => Game.Save;

    public GameScript_UI Ui => GameScript_UI.instance ?? throw new InvalidOperationException("No lobby controller.");

    public GameScript_ZUV Hunt => GameScript_ZUV.instance ?? throw new InvalidOperationException("No hunt.");

    public static DataBaseScript Rules => DataBaseScript.instance!;

    /// <summary>The page of a tab of the skill menu (0 skills, 1 magic arrows, 2 potions, 3 to 6 the stones).</summary>
    public string SkillTab(int tab) => Ui.UI_INVEN_SKILL.Pages[tab].Path;

    /// <summary>The sub-page of the hero information (0 stat points, 1 archery, 2 passives, 3 books).</summary>
    public string HeroSub(int sub) => Ui.UI_INVEN_Hero_TAP_In_1.Pages[sub].Path;

    public string HeroInformation => Ui.UI_INVEN_Hero_TAP.Pages[0].Path;

    /// <summary>A lobby on the first-run record after the edit, at level 33 unless the edit says otherwise.</summary>
    public static SkillGame Lobby(Action<DataManager.GameData>? edit = null)
    {
        var game = TestGame.InLobby(d =>
        {
            d.playerLevel = Level;
            edit?.Invoke(d);
        });
        return new SkillGame(Settled(game));
    }

    /// <summary>Opens the skill menu by its button and taps the tab.</summary>
    public SkillGame Skills(int tab)
    {
        Tap(MenuBar + "slot1/button");
        Tap($"ShellUI/normal/menu/skills/tabs/tab{tab}");
        return this;
    }

    /// <summary>Opens the hero page's information tab at one of its sub-tabs.</summary>
    public SkillGame Hero(int sub)
    {
        Tap(MenuBar + "slot0/button");
        Tap("ShellUI/normal/menu/hero/tabs/content/tab0");
        Tap($"ShellUI/normal/menu/hero/panel/page0/subtabs/tab{sub}");
        return this;
    }

    public void Tap(string path) => Game.Tap(path);

    public bool CanTap(string path) => Game.CanTap(path);

    public bool Shows(string path) => Game.World.Find(path) is { ActiveInHierarchy: true };

    public Label Label(string path) =>
        Game.World.Find(path)?.GetComponent<Label>() ?? throw new InvalidOperationException($"No label at '{path}'.");

    public T Component<T>(string path)
        where T : class =>
        Game.World.Find(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} at '{path}'.");

    /// <summary>Quits as a player would and starts again on the same files, back in the lobby.</summary>
    public SkillGame Restart()
    {
        Game = Settled(Game.Restart());
        return this;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The lobby's first frames; a hero of this level is asked once for a review, which the test declines.</summary>
    private static TestGame Settled(TestGame game)
    {
        game.Step(1);
        if (game.CanTap("ShellUI/normal/review/frame/buttons/back"))
        {
            game.Tap("ShellUI/normal/review/frame/buttons/back");
        }

        return game;
    }
}
