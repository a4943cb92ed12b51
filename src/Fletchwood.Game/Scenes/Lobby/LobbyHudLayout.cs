using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Options;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// Lays out the hunt's HUD on the canvas: the top bar with the automatic-boss switch, the chapter
/// banner with the boss button, the boss panel, the condition icons, and below the fight the quiver,
/// the potion bar, the skills, the automatic attack and rage; the stones and stat points stand
/// beside the titles of the pages that spend them. The bottom menu, the side buttons and the guide
/// panel belong to the lobby shell; their space stays free.
/// </summary>
public static partial class LobbyHudLayout
{
    private const float TopRow = 588;
    private const float WalletRow = 540;
    private const float TopPanelRow = 565;
    private const float BannerRow = 458;
    private const float BossPanelRow = 380;

    /// <summary>
    /// The icons grow leftwards from their first, ten to a row: the hero's row starts right of the
    /// middle so that all ten clear the left column of round buttons, the enemy's lower down, clear
    /// of the pick-up strip on the right.
    /// </summary>
    private static readonly Vector2 HeroConditionsAt = new(135, 322);
    private static readonly Vector2 EnemyConditionsAt = new(140, 200);

    private const float WalletHeight = 40;
    private static readonly Vector2 AutoBossSize = new(52, 52);

    /// <summary>A dusk over the fight while a boss stands, under every widget of the HUD.</summary>
    private static readonly Rgba BossDusk = Rgba.FromHex(0x3A0F3E, 0.28f);

    public static GameObject Build(LobbyHud hud)
    {
        var root = new GameObject("Hud");
        root.Add(new DrawRoot { Layer = DrawLayer.Hud });
        var pieces = new HudUnlockPieces();
        FightTouchLayer(root);
        BossWeather(root, hud.BossPanel);
        TopBar(root, hud.TopBar, hud.Ani_Labels, pieces);
        Chapter(root, hud.Chapter);
        BossPanel(root, hud.BossPanel);
        Conditions(root, hud.Conditions);
        Lower(root, hud, pieces);
        Pages(root, hud.TopBar);
        root.Add(new HudUnlockWiring { Pieces = pieces });
        return root;
    }

    /// <summary>Under every widget of the HUD: a tap on the fight is the attack button.</summary>
    private static void FightTouchLayer(GameObject root) =>
        root.AddChild(new GameObject("touch")).Add(new FightTouch { OnTouch = _ => GameScript_ZUV.instance?.toattack_click() });

    private static void BossWeather(GameObject root, BossPanelHud panel)
    {
        var dusk = At(root, "boss_weather", Vector2.Zero);
        dusk.Add(new Solid { Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight), Colour = BossDusk });
        dusk.SetActive(false);
        panel.Weather_Boss_On = dusk;
    }

    private static void TopBar(GameObject root, TopBarHud top, Widget?[] pops, HudUnlockPieces pieces)
    {
        var panel = Chrome.Place(root, new Panel(new Vector2(716, 150)), new Vector2(0, TopPanelRow));
        panel.Object.Name = "top_panel";
        var bar = At(root, "top", new Vector2(0, TopRow));
        var portrait = At(bar, "portrait", new Vector2(-300, -8));
        Chrome.Add(portrait, "frame", "round", new Vector2(100, 100), ChromeArt.Round, sliced: false);
        Chrome.Picture(portrait, "face", "h1", new Vector2(84, 84));
        var badge = At(portrait, "badge", new Vector2(0, -48));
        Chrome.Picture(badge, "plate", "badge_level", new Vector2(52, 40));
        top.Label_Badge_Level = Chrome.Text(badge, "level", "", TypeScale.Caption with { Size = 17 }, new Vector2(46, 24), new Vector2(0, 2));
        top.Label_Lv_Hero_Tap = Chrome.Text(bar, "level", "", TypeScale.Title with { Size = 28 }, new Vector2(120, 36), new Vector2(-170, 22), align: TextAlign.Left);
        top.Bar_Exp = Chrome.Place(bar, new Bar(BarKind.Experience, new Vector2(250, 24)), new Vector2(-115, -8));
        top.Label_Exp_Hero_Tap = top.Bar_Exp.Label;
        AutoBoss(bar, pieces);
        var power = Chrome.Place(bar, new Well(new Vector2(190, 50)), new Vector2(177, 10));
        Chrome.Picture(power.Object, "icon", "icon_power", new Vector2(40, 40), new Vector2(-70, 0));

        // Title and value start right of the icon, so that seven digits and more never run onto it.
        HuntLabel.On(Chrome.Text(power.Object, "title", "", TypeScale.Caption with { Colour = Palette.Muted }, new Vector2(120, 22), new Vector2(21, 13)), HuntText.Power);
        top.Label_Power = Chrome.Text(power.Object, "value", "", TypeScale.Number with { Size = 26 }, new Vector2(134, 30), new Vector2(21, -8));

        // Widths follow the amounts each currency reaches, gold the most; every icon hangs over its
        // own pill's end and clears its neighbour's.
        top.Label_Gold = Pill(root, "gold", "Icon_Gold", new Vector2(-148, WalletRow), new Vector2(168, WalletHeight), pops, WalletPop.Gold);
        top.Label_Gem = Pill(root, "gem", "Icon_Gem", new Vector2(26, WalletRow), new Vector2(146, WalletHeight), pops, WalletPop.Gem);
        top.Label_Ruby = Pill(root, "ruby", "Icon_Ruby", new Vector2(178, WalletRow), new Vector2(124, WalletHeight), pops, WalletPop.Ruby);
        top.Label_Bcoin = Pill(root, "bcoin", "Icon_Bcoin", new Vector2(304, WalletRow), new Vector2(94, WalletHeight), pops, WalletPop.Bcoin);
    }

    /// <summary>
    /// The automatic boss call: a switch once its level is reached, before that a padlock naming it.
    /// It stands level with the power box, high enough that its caption's slab, which hangs below the
    /// ring, clears the wallet instead of tucking under the gem pill.
    /// </summary>
    private static void AutoBoss(GameObject bar, HudUnlockPieces pieces)
    {
        var at = new Vector2(46, 11);
        var toggle = Chrome.Place(bar, new ToggleButton("icon_skull", "", () => Game_Option.instance?.BTN_AUTO_BOSS(), AutoBossSize), at);
        toggle.Object.Name = "auto_boss";
        HuntLabel.On(toggle.Caption, HuntText.Auto);
        toggle.Object.Add(new PrefSwitch { Toggle = toggle, Key = PrefKeys.auto_boss });
        toggle.Object.SetActive(false);
        pieces.AutoBossGo = toggle.Object;
        var locked = Padlock(bar, "auto_boss_locked", at, AutoBossSize, round: true);
        locked.Object.SetActive(false);
        pieces.AutoBossLock = locked.Object;
        pieces.AutoBossLevel = locked.Level;
    }

    /// <summary>A pill of the wallet: the icon at its left, the amount beside it; it may pop when the amount grows.</summary>
    private static Label Pill(GameObject parent, string name, string icon, Vector2 at, Vector2 size, Widget?[]? pops = null, WalletPop pop = default)
    {
        var pill = Chrome.Place(parent, new Well(size), at);
        pill.Object.Name = name;
        var iconSize = Math.Min(40, size.Y);
        Chrome.Picture(pill.Object, "icon", icon, new Vector2(iconSize), new Vector2((-size.X / 2) + 8, 0));
        var label = Chrome.Text(pill.Object, "amount", "0", TypeScale.Number with { Colour = Palette.Text }, new Vector2(size.X - (iconSize + 4), 30), new Vector2(iconSize / 2.5f, 0));
        if (pops is not null)
        {
            pops[(int)pop] = label;
        }

        return label;
    }

    private static void Chapter(GameObject root, ChapterHud chapter)
    {
        var banner = Chrome.Place(root, new Panel(new Vector2(310, 80), lead: true), new Vector2(-35, BannerRow));
        chapter.Label_Chapter_Stage = Chrome.Text(banner.Object, "name", "", TypeScale.Title with { Size = 26 }, new Vector2(280, 34), new Vector2(0, 18));
        var stage = At(banner.Object, "stage", new Vector2(0, -16));
        chapter.UI_STAGE_BAR = stage;
        chapter.Bar_Chapter_Bar = Chrome.Place(stage, new Bar(BarKind.Stage, new Vector2(280, 26)), Vector2.Zero);
        chapter.Label_Chapter_Persent = chapter.Bar_Chapter_Bar.Label;
        var boss = Chrome.Place(root, new ActionButton("", Tone.Destroy, () => GameScript_ZUV.instance?.tobattle_boss(), new Vector2(120, 62)), new Vector2(180, BannerRow));
        HuntLabel.On(boss.Label, HuntText.Boss);
        boss.Object.Name = "boss";
        chapter.UI_BTN_BOSS_GO = boss.Object;
        boss.Object.SetActive(false);
    }

    private static void BossPanel(GameObject root, BossPanelHud panel)
    {
        var ui = At(root, "boss_panel", new Vector2(0, BossPanelRow));
        panel.OB_ENEMY_UI = ui;
        panel.Label_Enemy_Lv = Chrome.Text(ui, "level", "", TypeScale.Body, new Vector2(220, 26), new Vector2(150, 22));
        panel.Bar_Enemy_Hp = Chrome.Place(ui, new Bar(BarKind.Health, new Vector2(260, 24)), new Vector2(150, -6));
        panel.Label_Enemy_Hp = panel.Bar_Enemy_Hp.Label;
        panel.Bar_Enemy_Skill = Chrome.Place(ui, new Bar(BarKind.Stage, new Vector2(260, 10)), new Vector2(150, -26));
        panel.Label_Enemy_Time = Chrome.Text(ui, "clock", "", TypeScale.Title with { Colour = Palette.KeyNumber }, new Vector2(80, 40), new Vector2(0, -6));
        panel.Bar_Player_Hp = Chrome.Place(ui, new Bar(BarKind.Health, new Vector2(260, 24)), new Vector2(-190, -6));
        panel.Label_Player_Hp = panel.Bar_Player_Hp.Label;
        panel.Bar_Player_Skill = Chrome.Place(ui, new Bar(BarKind.Experience, new Vector2(260, 10)), new Vector2(-190, -26));
        ui.SetActive(false);
    }

    private static void Conditions(GameObject root, ConditionIconsHud icons)
    {
        var hero = At(root, "hero_conditions", HeroConditionsAt);
        var enemy = At(root, "enemy_conditions", EnemyConditionsAt);
        for (var i = 0; i < ConditionIconsHud.Slots; i++)
        {
            (icons.UIOB_BUFF_PLAYER[i], icons.Sprite_Bar_BUFF_PLAYER[i]) = Icon(hero, "sp_" + i);
            (icons.UIOB_BUFF_ENEMY[i], icons.Sprite_Bar_BUFF_ENEMY[i]) = Icon(enemy, "sp_" + i);
        }

        for (var i = 0; i < ConditionIconsHud.PotionIcons; i++)
        {
            (icons.UIOB_BUFF_PLAYER_POTION[i], icons.Sprite_Bar_BUFF_PLAYER_POTION[i]) = Icon(hero, $"po{i}_1");
        }
    }

    private static (GameObject, Sprite) Icon(GameObject parent, string sprite)
    {
        var o = parent.AddChild(new GameObject(sprite));
        o.Add(new Sprite { Name = sprite, Size = new Vector2(36, 36) });
        var cover = Chrome.Picture(o, "cover", "pie", new Vector2(36, 36));
        cover.Style = SpriteStyle.Filled;
        cover.FillMode = FillMode.Vertical;
        cover.Colour = Rgba.FromHex(0x100C26, 0.62f);
        o.SetActive(false);
        return (o, cover);
    }

    /// <summary>A locked stand-in: a gray frame of the piece's shape (a round button or a slot), a padlock and the level that opens it.</summary>
    private static (GameObject Object, Label Level) Padlock(GameObject parent, string name, Vector2 at, Vector2 size, bool round)
    {
        var o = At(parent, name, at);
        var ring = round
            ? Chrome.Add(o, "frame", "round", size, ChromeArt.Round, sliced: false)
            : Chrome.Add(o, "frame", "slot", size, ChromeArt.Slot);
        ring.Colour = Palette.MarkGray;
        var lockSize = Math.Min(size.X, size.Y) * 0.5f;
        Chrome.Picture(o, "padlock", "icon_lock", new Vector2(lockSize), new Vector2(0, size.Y * 0.12f));
        var level = Chrome.Text(o, "level", "", TypeScale.Caption with { Size = 14, Colour = Palette.KeyNumber }, new Vector2(size.X, 18), new Vector2(0, -size.Y * 0.28f));
        return (o, level);
    }


    private static GameObject At(GameObject parent, string name, Vector2 at)
    {
        var o = parent.AddChild(new GameObject(name));
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }
}
