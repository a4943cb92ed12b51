using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Bag;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Lobby.Panels.View.Pages;
using Fletchwood.Game.Lobby.Panels.View.Roots;
using Fletchwood.Game.Lobby.SidePanel;
using Fletchwood.Game.Lobby.Tutorials;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The lobby shell as a scene holds it. <see cref="Objects"/> go into the scene in this order; the
/// level-up and tutorial templates go to the message service, which makes them on demand; the
/// scene hides <see cref="MenuButtons"/> with the HUD's own menu buttons while the boss fights.
/// The hunt's skill and rage buttons join the locks and the coach marks when the shell first runs.
/// </summary>
public sealed record ShellParts(
    IReadOnlyList<GameObject> Objects,
    IReadOnlyList<GameObject> MenuButtons,
    GameScript_UI Panels,
    Unlock_Lv_Manager Levels,
    Lobby_Unlock_UI_Script Unlocks,
    Tutorial_View Coach,
    Lobby_Quest_UI SidePanel,
    Template LevelUp,
    IReadOnlyList<Template> Tutorials);

/// <summary>Builds the lobby shell: its controllers, its roots and pages in the menu layer, and its popup templates.</summary>
public static class ShellObjects
{
    /// <summary>The side panel hangs from the right edge beside the guide card, below the fighters' feet.</summary>
    private static readonly System.Numerics.Vector2 SidePanelAt = new(348, -243);

    /// <param name="messages">The scene's message service, which is handed the level-up and tutorial templates.</param>
    /// <param name="coach">Where the coach marks point; the lobby's own HUD when not given.</param>
    public static ShellParts Build(EffectManager? messages = null, CoachPoints? coach = null)
    {
        // Wake and first-run order: the levels, then the locks and badges, the panels and the coach
        // marks, which also refresh after a save in this order.
        var controllers = new GameObject("Shell");
        var levels = controllers.Add(UnlockLevels.Apply(new Unlock_Lv_Manager()));
        var unlocks = controllers.Add(new Lobby_Unlock_UI_Script());
        var ui = controllers.Add(new GameScript_UI());
        var view = controllers.Add(new Tutorial_View());
        var b = new ShellBuild(ui, unlocks);

        var canvas = new Canvas("ShellUI", DrawLayer.Menu).Object;
        var normal = canvas.AddChild(new GameObject("normal"));
        var main = normal.AddChild(new GameObject("main"));
        CoachMarks.Build(main, coach ?? CoachPoints.Lobby, view);
        SideButtons.Build(b, main);
        SidePanelView.Build(main, SidePanelAt, out var side);
        var menu = normal.AddChild(new GameObject("menu"));
        BuildPages(b);
        foreach (var page in ui.UI_INVEN)
        {
            menu.AddChild(page!);
        }

        normal.AddChild(MenuBar.Build(b));
        GameObject[] roots = [main, menu, RootViews.Exit(ui), RootViews.Wait(), RootViews.CloudSave(ui), RootViews.CloudLoad(ui), RootViews.Death(), RootViews.Review(ui)];
        for (var r = 0; r < roots.Length; r++)
        {
            if (r > STATE_LOBBY_ROOT.Menu)
            {
                normal.AddChild(roots[r]);
            }

            roots[r].SetActive(r == STATE_LOBBY_ROOT.Main);
            ui.UI_ALL[r] = roots[r];
        }

        Layers(ui, canvas, normal);
        var tutorials = TutorialTemplates.All();
        if (messages is not null)
        {
            messages.UI_LVUP = LevelUpTemplate.Template;
            messages.UI_TUTORIAL = tutorials;
        }

        return new ShellParts([controllers, canvas], ui.UI_BTNS_TOINVEN, ui, levels, unlocks, view, side, LevelUpTemplate.Template, tutorials);
    }

    private static void BuildPages(ShellBuild b)
    {
        HeroPage.Build(b);
        SkillPage.Build(b);
        CraftPage.Build(b);
        TreasurePage.Build(b);
        DungeonPage.Build(b);
        ShopPage.Build(b);
        BagView.Build(b);
        SidePages.Build(b);
        HeroDetailPage.Build(b);
    }

    private static void Layers(GameScript_UI ui, GameObject canvas, GameObject normal)
    {
        ui.UI_ALL_NORMAL = normal;
        ui.UI_ALL_LOADING = canvas.AddChild(RootViews.Wait("loading"));
        ui.UI_LOADING[0] = canvas.AddChild(new GameObject("idle"));
        ui.UI_LOADING[1] = canvas.AddChild(RootViews.Wait("blocking"));
    }
}
