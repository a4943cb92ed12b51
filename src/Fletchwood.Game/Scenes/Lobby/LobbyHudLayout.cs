using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// Lays out the hunt's HUD on the canvas: the top bar, the chapter banner with the boss button, the
/// boss panel, the condition icons, the quiver strip, the skills, rage, magic arrows and potions.
/// The bottom menu, the side buttons and the guide panel belong to the lobby shell; their space stays free.
/// </summary>
public static class LobbyHudLayout
{
    private const float TopRow = 588;
    private const float WalletRow = 540;
    private const float TopPanelRow = 565;
    private const float QuiverRow = -330;
    private const float QuiverPitch = 67;
    private const float QuiverLeft = -295;
    private const float SkillRow = -415;
    private const float PotionRow = -495;

    private static readonly float[] SkillX = [-290, -195, -100, -5, 90];
    private static readonly float[] PotionX = [-303, -205, -107, -10, 87];
    // Four potions; the fifth slot stays empty.
    private static readonly string[] PotionIcons = ["po0_1", "po1_1", "po2_1", "po3_1", ""];
    private static readonly Vector2 QuiverSlot = new(60, 60);
    private static readonly Vector2 WalletPill = new(150, 40);

    public static GameObject Build(LobbyHud hud)
    {
        var root = new GameObject("Hud");
        root.Add(new DrawRoot { Layer = DrawLayer.Hud });
        LowerBackdrop(root);
        TopBar(root, hud.TopBar, hud.Ani_Labels);
        Chapter(root, hud.Chapter);
        BossPanel(root, hud.BossPanel);
        Conditions(root, hud.Conditions);
        Quiver(root, hud.Quiver);
        Buttons(root, hud.Buttons);
        return root;
    }

    /// <summary>The panel behind the quiver, the skills and the potions.</summary>
    private static void LowerBackdrop(GameObject root)
    {
        var backdrop = Add(root, new Panel(new Vector2(716, 250)), new Vector2(0, -420));
        backdrop.Object.Name = "backdrop";
    }

    private static void TopBar(GameObject root, TopBarHud top, Widget?[] pops)
    {
        var panel = Add(root, new Panel(new Vector2(716, 150)), new Vector2(0, TopPanelRow));
        panel.Object.Name = "top_panel";
        var bar = At(root, "top", new Vector2(0, TopRow));
        var portrait = At(bar, "portrait", new Vector2(-300, -8));
        Chrome.Add(portrait, "frame", "round", new Vector2(100, 100), ChromeArt.Round, sliced: false);
        Chrome.Picture(portrait, "face", "h1", new Vector2(84, 84));
        var badge = At(portrait, "badge", new Vector2(0, -48));
        Chrome.Picture(badge, "plate", "badge_level", new Vector2(52, 40));
        top.Label_Badge_Level = Chrome.Text(badge, "level", "", TypeScale.Caption with { Size = 17 }, new Vector2(46, 24), new Vector2(0, 2));
        top.Label_Lv_Hero_Tap = Chrome.Text(bar, "level", "", TypeScale.Title with { Size = 28 }, new Vector2(120, 36), new Vector2(-170, 22), align: TextAlign.Left);
        top.Bar_Exp = Add(bar, new Bar(BarKind.Experience, new Vector2(290, 24)), new Vector2(-95, -8));
        var power = Add(bar, new Well(new Vector2(190, 50)), new Vector2(177, 10));
        Chrome.Picture(power.Object, "icon", "icon_power", new Vector2(40, 40), new Vector2(-70, 0));
        Chrome.Text(power.Object, "title", "POWER", TypeScale.Caption with { Colour = Palette.Muted }, new Vector2(120, 18), new Vector2(10, 12));
        top.Label_Power = Chrome.Text(power.Object, "value", "", TypeScale.Number with { Size = 26 }, new Vector2(160, 30), new Vector2(10, -8));
        top.Label_Gold = Wallet(root, "gold", "Icon_Gold", new Vector2(-155, WalletRow), pops, WalletPop.Gold);
        top.Label_Gem = Wallet(root, "gem", "Icon_Gem", new Vector2(25, WalletRow), pops, WalletPop.Gem);
        top.Label_Ruby = Wallet(root, "ruby", "Icon_Ruby", new Vector2(175, WalletRow), pops, WalletPop.Ruby);
        top.Label_Bcoin = Wallet(root, "bcoin", "Icon_Bcoin", new Vector2(305, WalletRow), pops, WalletPop.Bcoin, 90);
    }

    private static Label Wallet(GameObject root, string name, string icon, Vector2 at, Widget?[] pops, WalletPop pop, float width = 0)
    {
        var size = width > 0 ? WalletPill with { X = width } : WalletPill;
        var pill = Add(root, new Well(size), at);
        pill.Object.Name = name;
        Chrome.Picture(pill.Object, "icon", icon, new Vector2(40, 40), new Vector2((-size.X / 2) + 8, 0));
        var label = Chrome.Text(pill.Object, "amount", "0", TypeScale.Number with { Colour = Palette.Text }, new Vector2(size.X - 44, 30), new Vector2(16, 0));
        pops[(int)pop] = label;
        return label;
    }

    private static void Chapter(GameObject root, ChapterHud chapter)
    {
        var banner = Add(root, new Panel(new Vector2(310, 80), lead: true), new Vector2(-35, 458));
        chapter.Label_Chapter_Stage = Chrome.Text(banner.Object, "name", "", TypeScale.Title with { Size = 26 }, new Vector2(280, 34), new Vector2(0, 18));
        var stage = At(banner.Object, "stage", new Vector2(0, -16));
        chapter.UI_STAGE_BAR = stage;
        chapter.Bar_Chapter_Bar = Add(stage, new Bar(BarKind.Stage, new Vector2(280, 26)), Vector2.Zero);
        var boss = Add(root, new ActionButton("BOSS", Tone.Destroy, () => GameScript_ZUV.instance?.tobattle_boss(), new Vector2(120, 62)), new Vector2(180, 458));
        boss.Object.Name = "boss";
        chapter.UI_BTN_BOSS_GO = boss.Object;
        boss.Object.SetActive(false);
    }

    private static void BossPanel(GameObject root, BossPanelHud panel)
    {
        var ui = At(root, "boss_panel", new Vector2(0, 380));
        panel.OB_ENEMY_UI = ui;
        panel.Label_Enemy_Lv = Chrome.Text(ui, "level", "", TypeScale.Body, new Vector2(220, 26), new Vector2(150, 22));
        panel.Bar_Enemy_Hp = Add(ui, new Bar(BarKind.Health, new Vector2(260, 24)), new Vector2(150, -6));
        panel.Label_Enemy_Hp = panel.Bar_Enemy_Hp.Label;
        panel.Bar_Enemy_Skill = Add(ui, new Bar(BarKind.Stage, new Vector2(260, 10)), new Vector2(150, -26));
        panel.Label_Enemy_Time = Chrome.Text(ui, "clock", "", TypeScale.Title with { Colour = Palette.KeyNumber }, new Vector2(80, 40), new Vector2(0, -6));
        panel.Bar_Player_Hp = Add(ui, new Bar(BarKind.Health, new Vector2(260, 24)), new Vector2(-190, -6));
        panel.Label_Player_Hp = panel.Bar_Player_Hp.Label;
        panel.Bar_Player_Skill = Add(ui, new Bar(BarKind.Experience, new Vector2(260, 10)), new Vector2(-190, -26));
        ui.SetActive(false);
    }

    private static void Conditions(GameObject root, ConditionIconsHud icons)
    {
        var hero = At(root, "hero_conditions", new Vector2(-120, 320));
        var enemy = At(root, "enemy_conditions", new Vector2(330, 320));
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

    private static void Quiver(GameObject root, QuiverHud quiver)
    {
        var strip = Add(root, new Panel(new Vector2(690, 70)), new Vector2(0, QuiverRow));
        strip.Object.Name = "quiver";
        for (var i = 0; i < QuiverHud.Slots; i++)
        {
            var slot = At(strip.Object, "slot_" + i, new Vector2(QuiverLeft + (QuiverPitch * i), 0));
            quiver.Sprite_Bg_Arrow_Shot[i] = Chrome.Add(slot, "frame", "cell-1", QuiverSlot, ChromeArt.Cell);
            quiver.Sprite_Bg_Round_Arrow_Shot[i] = Chrome.Picture(slot, "round", "cell-ring", QuiverSlot);
            quiver.Sprite_Icon_Arrow_Shot[i] = Chrome.Picture(slot, "arrow", "ar_0", new Vector2(50, 50));
            quiver.Sprite_Icon_Arrow_Shot_Elemental_Color[i] = Chrome.Picture(slot, "element", null, new Vector2(20, 20), new Vector2(-18, -18));
            quiver.Sprite_Icon_Arrow_Shot_Elemental[i] = quiver.Sprite_Icon_Arrow_Shot_Elemental_Color[i];
        }
    }

    private static void Buttons(GameObject root, HeroButtonsHud buttons)
    {
        for (var i = 0; i < HeroButtonsHud.Skills; i++)
        {
            var index = i;
            var skill = Add(root, new SkillButton("skill_" + i, () => GameScript_ZUV.instance?.toskill(index)), new Vector2(SkillX[i], SkillRow));
            skill.Object.Name = "skill_" + i;
            buttons.Skill[i] = skill;
            buttons.Bar_Skill_Duration[i] = Add(skill.Object, new Bar(BarKind.Experience, new Vector2(70, 8)), new Vector2(0, -46));
        }

        var magic = Add(root, new Well(new Vector2(70, 120), "Magic"), new Vector2(180, -450));
        magic.Object.Name = "magic";
        buttons.Sprite_MA_Alpha = magic.Root;
        buttons.Label_MA_Now_Have = Chrome.Text(magic.Object, "count", "0", TypeScale.Number with { Size = 26 }, new Vector2(60, 30), new Vector2(0, -32));
        var rage = Add(root, new SkillButton("skill_5", () => GameScript_ZUV.instance?.toskill_angry(0)), new Vector2(288, -440));
        rage.Object.Name = "rage";
        rage.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        buttons.Angry = rage;
        buttons.Bar_ANGRY_Skill_Duration = Add(rage.Object, new Bar(BarKind.Health, new Vector2(70, 8)), new Vector2(0, -46));
        for (var i = 0; i < HeroButtonsHud.PotionSlots; i++)
        {
            var index = i;
            var slot = Add(root, new SupplySlot(PotionIcons[i].Length > 0 ? PotionIcons[i] : "slot", () => GameScript_ZUV.instance?.touse_potion(index)), new Vector2(PotionX[i], PotionRow));
            slot.Object.Name = "potion_" + i;
            buttons.Potion[i] = slot;
        }
    }

    private static T Add<T>(GameObject parent, T element, Vector2 at)
        where T : Element
    {
        parent.AddChild(element.Object);
        element.Transform.LocalPosition = new Vector3(at, 0);
        return element;
    }

    private static GameObject At(GameObject parent, string name, Vector2 at)
    {
        var o = parent.AddChild(new GameObject(name));
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }
}
