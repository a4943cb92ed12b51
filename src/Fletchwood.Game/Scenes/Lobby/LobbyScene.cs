using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Battle.Entry.Pages;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Hunt.Templates;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// The lobby scene, in wake order: the core, the rule book, the feedback services, the shell's
/// panels, the platform services, the counters and server events, the registries, the fight, the
/// hunt's controller and its HUD, the economy's pages and shops, and the black cover of the first seconds.
/// </summary>
public static class LobbyScene
{
    public static void Install(World world)
    {
        world.AddScene(new SceneDefinition(SceneNames.Gameplay_Lobby, Build));
    }

    private static IEnumerable<GameObject> Build(World world)
    {
        HuntRules.Install(world);
        var (rules, _) = RuleBook.Build();
        var set = new CombatTemplateSet(world.Services.Get<ICombatRules>());
        var fight = LobbyFight.Build(set.Hero);
        var feedback = FeedbackObjects.Build(FeedbackScene.Lobby, fight.Camera);
        var shell = ShellObjects.Build(feedback.Messages);
        var shops = LobbyEconomy.Shops(shell, feedback.Messages);
        var services = ServiceObjects.Lobby(shell.Panels);
        var hudObject = new GameObject("HudController");
        var hud = hudObject.Add(new LobbyHud());
        hud.Buttons.UI_BTNS_TOINVEN.AddRange(shell.MenuButtons);
        var cover = LobbyFight.BlackCover();
        var hunt = new GameObject("Hunt");
        hunt.Add(new GameScript_ZUV
        {
            Enemy_Pos = fight.EnemyPos,
            OB_BG = fight.Layers.Background,
            OB_GROUND = fight.Layers.Ground,
            OB_OBSTACLE = fight.Layers.Obstacle,
            OB_WEATHER = fight.Layers.Weather,
            OB_ACTIVE_WEATHER = fight.Weather,
            Map_Walk = fight.Walk,
            Hud = hud,
            BLACK_UI = cover,
        });
        // The economy's pages and shops draw the wallet when they first run, so they come after the
        // hunt, which loads it then; the counters come before it, as its enemies count their kills.
        return
        [
            CoreScenes.Core(), rules, .. feedback.Objects, .. shell.Objects, DungeonEntryPage.Build(shell.Panels, feedback.Messages), WorldEntryPage.Build(shell.Panels), .. services, TrackingObjects.Build(), LobbyRegistry.Build(set),
            fight.Root, hunt, hudObject, LobbyHudLayout.Build(hud), .. LobbyEconomy.Pages(shell), .. shops.Objects, cover,
        ];
    }
}
