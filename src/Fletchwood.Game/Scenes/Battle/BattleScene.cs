using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Art.Places;
using Fletchwood.Game.Battle;
using Fletchwood.Game.Battle.Hud;
using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Battle.Options;
using Fletchwood.Game.Battle.Potions;
using Fletchwood.Game.Battle.Results;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Hunt.Templates;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Feedback;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Scenes.Lobby;

using Fletchwood.Game.Services;

namespace Fletchwood.Game.Scenes.Battle;

/// <summary>
/// The battle scene, in wake order: the core, the rule book with the modes' stage caps, the carried
/// event flags, the unlock levels, the feedback services, the registries, the fight (the lobby's,
/// with its hero), the controller with its supplies and options, the battle screen and its panels, the supplies panel,
/// and the black cover of the first seconds.
/// </summary>
public static class BattleScene
{
    /// <summary>The start banner stands in the sky, clear of the hero's head.</summary>
    private const float BannerY = 330;

    public static void Install(World world) => world.AddScene(new SceneDefinition(SceneNames.Gameplay_Battle, Build));

    private static IEnumerable<GameObject> Build(World world)
    {
        HuntRules.Install(world);
        var (rules, book) = RuleBook.Build();
        DungeonMode.FillCaps(book.MAX_STAGE_DUNGEONS);

        var events = new GameObject("Event_Main");
        events.Add(new BattleEvents());
        var set = new CombatTemplateSet(world.Services.Get<ICombatRules>());
        var fight = LobbyFight.Build(set.Hero);
        var feedback = FeedbackObjects.Build(FeedbackScene.Battle, fight.Camera);
        var controller = new GameObject("GameScript_UI_Battle");
        var options = controller.Add(new Game_Option_Battle { SetOB_Weather = on => GameScript_UI_Battle.instance?.Set_Active_Weather(on) });
        options.Cams.Add(fight.Camera);
        var potions = controller.Add(new Game_Potion_Manager());
        var battle = new GameScript_UI_Battle
        {
            Enemy_Pos = fight.EnemyPos,
            OB_BG = fight.Layers.Background,
            OB_GROUND = fight.Layers.Ground,
            OB_OBSTACLE = fight.Layers.Obstacle,
            OB_WEATHER = fight.Layers.Weather,
            OB_ACTIVE_WEATHER = fight.Weather,
            Map_Walk = fight.Walk,
            Hud = new BattleHud { FightCamera = fight.Camera },
        };
        // Every mode walks through a landscape of its own, whatever the stage row names.
        fight.Layers.Background.GetComponent<MapLayer>()!.Remap = _ => PlaceArt.ModeBackground(battle.NOW_MODE, battle.NOW_STAGE);
        var screen = Screen(battle, options);
        var supplies = SuppliesLayout.Build(battle, potions);
        PotionPictures(options, battle.Hud!, supplies);
        supplies.SetActive(false);
        battle.Panels.UI_ALL[BattleStates.BattleRoot] = screen;
        battle.Panels.UI_ALL[BattleStates.PotionRoot] = supplies;
        battle.BLACK_UI = LobbyFight.BlackCover();
        controller.Add(battle);
        return [CoreScenes.Core(), rules, events, BattleUnlocks.Build(), .. feedback.Objects, .. ServiceObjects.Battle(), LobbyRegistry.Build(set), fight.Root, controller, screen, supplies, battle.BLACK_UI];
    }

    /// <summary>The battle screen: the touch layer over the fight, the HUD and one panel per state of the run.</summary>
    private static GameObject Screen(GameScript_UI_Battle battle, Game_Option_Battle options)
    {
        var p = battle.Panels;
        var root = new Canvas("battle", DrawLayer.Hud)
        {
            new Element(new GameObject("touch")).With(new FightTouch { OnTouch = battle.TouchFight }),
        };
        var hud = HudLayout.Build(battle, battle.Hud!);
        hud.AddChild(CameraButton(options));
        hud.AddChild(ResultLayout.Preview(battle.Result));
        hud.AddChild(ResultLayout.Series(battle, battle.Result).At(0, 300).Object);
        p.UI_GAME = root.Object.AddChild(hud);
        p.UI_START = root.Object.AddChild(Banner());
        p.UI_PAUSE = root.Object.AddChild(PauseLayout.Build(battle, options));
        p.UI_CLEAR_WAIT = root.Object.AddChild(new GameObject("clear_wait"));
        p.UI_CLEAR_END = root.Object.AddChild(ResultLayout.Clear(battle, battle.Result));
        p.UI_OVER_WAIT = root.Object.AddChild(new GameObject("over_wait"));
        p.UI_OVER_END = root.Object.AddChild(ResultLayout.Over(battle, battle.Result));
        foreach (var panel in new[] { p.UI_PAUSE, p.UI_CLEAR_END, p.UI_OVER_END, p.UI_START })
        {
            panel.SetActive(false);
        }

        return root.Object;
    }

    /// <summary>The camera on the battle screen itself: it shows the camera chosen, in its colour, and changes it as the options do.</summary>
    private static GameObject CameraButton(Game_Option_Battle options)
    {
        var button = new ActionButton("", Tone.Neutral, options.Btn_cam, new Vector2(64, 50)).At(-318, 522).Named("camera");
        options.Label_OnOff_Cam_inscreen = button.Label;
        options.Sprite_OnOff_Cam_inscreen.Add(Chrome.Picture(button.Face, "icon", "icon_target", new Vector2(22, 22), new Vector2(-16, 0)));
        button.Label.Transform.LocalPosition = new Vector3(12, 0, 0);
        return button.Object;
    }

    /// <summary>The potions' pictures on the HUD's buttons, its duration marks and the supplies panel follow the potions' grades.</summary>
    private static void PotionPictures(Game_Option_Battle options, BattleHud hud, GameObject supplies)
    {
        List<Sprite>[] icons = [options.Sprite_Red_Potion_Icon, options.Sprite_Green_Potion_Icon, options.Sprite_Pupple_Potion_Icon, options.Sprite_Immune_Potion_Icon];
        for (var p = 0; p < icons.Length; p++)
        {
            Sprite?[] found =
            [
                hud.Buttons.Potion[p]?.Icon,
                hud.Conditions.UIOB_BUFF_PLAYER_POTION[p]?.GetComponent<Sprite>(),
                supplies.Find($"frame/potions/potion_{p}/icon")?.GetComponent<Sprite>(),
            ];
            icons[p].AddRange(found.OfType<Sprite>());
        }
    }

    /// <summary>The start banner: the stage's name and a word before the first wave.</summary>
    private static GameObject Banner()
    {
        var banner = new Panel(new Vector2(540, 170), lead: true).Named("banner").At(0, BannerY);
        Chrome.Text(banner.Object, "stage", "", TypeScale.Title, new Vector2(500, 44), new Vector2(0, 30))
            .Say(() => GameScript_UI_Battle.instance is { } b ? b.Rules.Get_String_Name_Dungeon(b.NOW_MODE, b.NOW_STAGE, true) : "");
        Chrome.Text(banner.Object, "ready", "", TypeScale.Critical with { Colour = Palette.KeyNumber }, new Vector2(500, 60), new Vector2(0, -30)).Say(BattleText.Ready);
        return banner.Object;
    }
}
