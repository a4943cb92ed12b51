/*
 * Builds the play HUD's object tree in code and fills the fields of the BattleHud it is given
 * along the way. Build makes the root with the banner and pause button, then calls a helper for
 * each region; the helper hangs its objects under the root and stores the widgets that change
 * during play in hud, hud.Bars, hud.Conditions, hud.Quiver or hud.Buttons. Presses go the other
 * way: the buttons hold callbacks into GameScript_UI_Battle. Nothing here reads the fight's state,
 * so labels start empty or at a placeholder and the locked tiles and condition icons start hidden.
 */
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Battle.Hud;

/// <summary>
/// The play HUD on the canvas: the stage banner and its wave dots, the hero's and the enemy's bars
/// with their condition icons, the pause button; below, the quiver, skills, rage, magic arrows and potions.
/// </summary>
public static class HudLayout
{
    /// <summary>
    /// Dot i stands at -160 + 64 * i, so a full row of six runs from -160 to 160 and is centred.
    /// Five dots would end at 96 and need a slide of 32 to the right.
    /// </summary>
    private const float DotsLeft = -160;
    private const float DotGap = 64;
    private const float DotsY = 532;
    /// <summary>
    /// A pitch of 67 leaves 7 between the 60-wide frames. Slot 9 stands at 308 and ends at 338,
    /// just inside the strip's half width of 345, so an eleventh slot would need a smaller pitch.
    /// </summary>
    private const float QuiverPitch = 67;
    private const float QuiverLeft = -295;
    private const int ConditionsPerRow = 8;

    /// <summary>
    /// Indexed by skill number for both the button and its lock tile, so it needs at least
    /// HeroButtonsHud.Skills entries.
    /// </summary>
    private static readonly float[] SkillX = [-290, -195, -100, -5, 90];
    private static readonly float[] PotionX = [-303, -205, -107, -10, 87];
    /// <summary>
    /// The position in this array is the potion index sent to touse_potion, and it also picks the x
    /// in PotionX and the hero's potion condition icon. Reordering it would show one potion and
    /// drink another.
    /// </summary>
    private static readonly string[] PotionIcons = ["po0_1", "po1_1", "po2_1", "po3_1"];
    private static readonly Vector2 BarSize = new(300, 26);
    private static readonly Vector2 ThinBar = new(300, 10);
    private static readonly Vector2 Icon = new(36, 36);
    private static readonly Vector2 Pip = new(26, 26);

    /// <summary>
    /// Returns the root without giving it a parent. The arrays inside hud must already exist,
    /// because the helpers write into them by index.
    /// </summary>
    public static GameObject Build(GameScript_UI_Battle c, BattleHud hud)
    {
        // The backdrop covers y from -545 to -295, so its top edge is level with the top of the
        // quiver strip (-330 + 35).
        var root = new Element("hud")
        {
            new Panel(new Vector2(716, 250)).At(0, -420).Named("backdrop"),
            new Panel(new Vector2(470, 64), lead: true)
            {
                Label(out hud.Label_Chapter_Stage, "title", TypeScale.Title with { Size = 24 }, new Vector2(430, 40)),
            }.At(0, 584).Named("banner"),
            new ActionButton("II", Tone.Neutral, c.topause, new Vector2(64, 58)).At(318, 584).Named("pause").As(out var pause),
        };
        hud.UI_BTN_PAUSE = pause.Object;
        Dots(root, hud);
        Bars(root, hud.Bars);
        Conditions(root, hud.Conditions);
        Quiver(root, hud.Quiver);
        Buttons(root, c, hud);
        return root.Object;
    }

    /// <summary>
    /// Wraps a text in an element of its own so that it can stand in a collection initializer,
    /// while the out parameter still hands the inner label to the caller.
    /// </summary>
    private static Element Label(out Label label, string name, TextStyle style, Vector2 box, Vector2 at = default)
    {
        var e = new Element(name);
        label = Chrome.Text(e.Object, "text", "", style, box, at);
        return e;
    }

    private static void Dots(Element root, BattleHud hud)
    {
        // The run slides the row sideways to centre its waves; the holder keeps it under the banner.
        var holder = root.Object.AddChild(new GameObject("dots"));
        holder.Transform.LocalPosition = new Vector3(0, DotsY, 0);
        var row = holder.AddChild(new GameObject("row"));
        // The row is handed out, not the holder: its own position starts at zero, so a slide can
        // write (32, 0) and the dots stay at the holder's height.
        hud.Pos_Dot = row;
        for (var i = 0; i < BattleHud.Dots; i++)
        {
            var at = new Vector2(DotsLeft + (DotGap * i), 0);
            // The empty and the full picture of a wave share one point and are kept as separate
            // objects, so each can be switched without moving the other.
            hud.OB_STAGE_DOT_EMPTY[i] = Chrome.Picture(row, "empty_" + i, "round", Pip, at).GameObject;
            hud.OB_STAGE_DOT_FULL[i] = Chrome.Picture(row, "full_" + i, "knob", Pip, at).GameObject;
        }
    }

    private static void Bars(Element root, BattleBars bars)
    {
        var ui = root.Object.AddChild(new GameObject("bars"));
        ui.Transform.LocalPosition = new Vector3(0, 470, 0);
        // This object also holds the hero's bars and the clock, so hiding or moving it affects
        // both fighters.
        bars.OB_ENEMY_UI = ui;
        // Bars 300 wide centred at -180 and 180 cover -330 to -30 and 30 to 330, which leaves
        // exactly the 60 that the clock's box takes in the middle.
        bars.Bar_Player_Hp = Chrome.Place(ui, new Bar(BarKind.Health, BarSize), new Vector2(-180, 0));
        bars.Label_Player_Hp = bars.Bar_Player_Hp.Label;
        bars.Bar_Player_Skill = Chrome.Place(ui, new Bar(BarKind.Experience, ThinBar), new Vector2(-180, -22));
        bars.Bar_Enemy_Hp = Chrome.Place(ui, new Bar(BarKind.Health, BarSize), new Vector2(180, 0));
        bars.Label_Enemy_Hp = bars.Bar_Enemy_Hp.Label;
        bars.Bar_Enemy_Skill = Chrome.Place(ui, new Bar(BarKind.Stage, ThinBar), new Vector2(180, -22));
        bars.Label_Enemy_Lv = Chrome.Text(ui, "level", "", TypeScale.Body, new Vector2(200, 26), new Vector2(180, 28));
        bars.Label_Enemy_Time = Chrome.Text(ui, "clock", "", TypeScale.Title with { Colour = Palette.KeyNumber, Size = 28 }, new Vector2(60, 40), new Vector2(0, 0));
    }

    /// <summary>Each fighter has half the width: eight icons to a row keep the hero's clear of the enemy's and of the screen's edge.</summary>
    private static void Conditions(Element root, ConditionIconsHud icons)
    {
        // ConditionIcon gives its icons no position, so the row length is passed on for laying
        // them out later.
        icons.PerRow = ConditionsPerRow;
        var hero = root.Object.AddChild(new GameObject("hero_conditions"));
        // The enemy's anchor is 360 further right, so eight icons fit between the two at a pitch
        // of up to 45.
        hero.Transform.LocalPosition = new Vector3(-50, 420, 0);
        var enemy = root.Object.AddChild(new GameObject("enemy_conditions"));
        enemy.Transform.LocalPosition = new Vector3(310, 420, 0);
        for (var i = 0; i < ConditionIconsHud.Slots; i++)
        {
            (icons.UIOB_BUFF_PLAYER[i], icons.Sprite_Bar_BUFF_PLAYER[i]) = ConditionIcon(hero, "sp_" + i);
            (icons.UIOB_BUFF_ENEMY[i], icons.Sprite_Bar_BUFF_ENEMY[i]) = ConditionIcon(enemy, "sp_" + i);
        }

        // Only the hero gets potion icons. The count comes from ConditionIconsHud and must not
        // exceed the length of this class's own PotionIcons array.
        for (var i = 0; i < ConditionIconsHud.PotionIcons; i++)
        {
            (icons.UIOB_BUFF_PLAYER_POTION[i], icons.Sprite_Bar_BUFF_PLAYER_POTION[i]) = ConditionIcon(hero, PotionIcons[i]);
        }
    }

    /// <summary>
    /// The second value is the dark cover, not the icon: its vertical fill sets how much of the
    /// icon is darkened.
    /// </summary>
    private static (GameObject, Sprite) ConditionIcon(GameObject parent, string sprite)
    {
        var o = parent.AddChild(new GameObject(sprite));
        o.Add(new Sprite { Name = sprite, Size = Icon });
        var cover = Chrome.Picture(o, "cover", "pie", Icon);
        cover.Style = SpriteStyle.Filled;
        cover.FillMode = FillMode.Vertical;
        cover.Colour = Palette.Backdrop;
        o.SetActive(false);
        return (o, cover);
    }

    private static void Quiver(Element root, QuiverHud quiver)
    {
        var strip = Chrome.Place(root.Object, new Panel(new Vector2(690, 70)), new Vector2(0, -330));
        strip.Object.Name = "quiver";
        for (var i = 0; i < QuiverHud.Slots; i++)
        {
            var slot = strip.Object.AddChild(new GameObject("slot_" + i));
            slot.Transform.LocalPosition = new Vector3(QuiverLeft + (QuiverPitch * i), 0, 0);
            quiver.Sprite_Bg_Arrow_Shot[i] = Chrome.Add(slot, "frame", "cell-1", new Vector2(60, 60), ChromeArt.Cell);
            quiver.Sprite_Bg_Round_Arrow_Shot[i] = Chrome.Picture(slot, "round", "cell-ring", new Vector2(60, 60));
            quiver.Sprite_Icon_Arrow_Shot[i] = Chrome.Picture(slot, "arrow", "ar_0", new Vector2(50, 50));
            quiver.Sprite_Icon_Arrow_Shot_Elemental_Color[i] = Chrome.Picture(slot, "element", null, new Vector2(20, 20), new Vector2(-18, -18));
            // Both arrays hold the same picture, so a sprite, colour or visibility set through one
            // shows through the other.
            quiver.Sprite_Icon_Arrow_Shot_Elemental[i] = quiver.Sprite_Icon_Arrow_Shot_Elemental_Color[i];
        }
    }

    private static void Buttons(Element root, GameScript_UI_Battle c, BattleHud hud)
    {
        var buttons = hud.Buttons;
        for (var i = 0; i < HeroButtonsHud.Skills; i++)
        {
            // The lambda captures the variable, and a for loop has a single i. Without this copy
            // every button would send the value i has after the loop.
            var index = i;
            var skill = Chrome.Place(root.Object, new SkillButton("skill_" + i, () => c.toskill(index)), new Vector2(SkillX[i], -415));
            skill.Object.Name = "skill_" + i;
            buttons.Skill[i] = skill;
            buttons.Bar_Skill_Duration[i] = Chrome.Place(skill.Object, new Bar(BarKind.Experience, new Vector2(70, 8)), new Vector2(0, -46));
            (hud.OB_LOCK_SKILL[i], hud.Label_Lock_Skill[i]) = Locked(root.Object, "skill_" + i + "_locked", new Vector2(SkillX[i], -415), Vector3.One);
        }

        var magic = Chrome.Place(root.Object, new Well(new Vector2(70, 120), ""), new Vector2(180, -450));
        magic.Object.Name = "magic";
        // The whole well is stored, so its icon and count go with it when it is switched.
        hud.OB_ACTIVE_MAGICARROW = magic.Object;
        buttons.Sprite_MA_Alpha = magic.Root;
        Chrome.Picture(magic.Object, "icon", "icon_magic", new Vector2(48, 48), new Vector2(0, 18));
        buttons.Label_MA_Now_Have = Chrome.Text(magic.Object, "count", "0", TypeScale.Number with { Size = 26 }, new Vector2(60, 30), new Vector2(0, -32));
        var rage = Chrome.Place(root.Object, new SkillButton("skill_5", () => c.toskill_angry(0)), new Vector2(288, -440));
        rage.Object.Name = "rage";
        // The scale also applies to the duration bar beneath, which becomes 91 wide. It must be
        // set before the lock tile is made, since Locked takes its scale from here.
        rage.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        buttons.Angry = rage;
        buttons.Bar_ANGRY_Skill_Duration = Chrome.Place(rage.Object, new Bar(BarKind.Health, new Vector2(70, 8)), new Vector2(0, -46));
        (hud.OB_LOCK_SKILL_ANGRY, hud.Label_Lock_Skill_Angry) = Locked(root.Object, "rage_locked", new Vector2(288, -440), rage.Transform.LocalScale);
        for (var i = 0; i < PotionIcons.Length; i++)
        {
            var index = i;
            // The press is passed on unchecked here; touse_potion asks CanUsePotion first, so an
            // empty slot does nothing.
            var slot = Chrome.Place(root.Object, new SupplySlot(PotionIcons[i], () => c.touse_potion(index)), new Vector2(PotionX[i], -495));
            slot.Object.Name = "potion_" + i;
            buttons.Potion[i] = slot;
        }
    }

    /// <summary>
    /// The tile is a child of the given parent, not of the button it covers, so hiding the button
    /// leaves it alone. That is also why position and scale are passed in. It stays hidden until
    /// something activates it.
    /// </summary>
    private static (GameObject, Label) Locked(GameObject parent, string name, Vector2 at, Vector3 scale)
    {
        var (tile, level) = LockTile.Build(name);
        parent.AddChild(tile);
        tile.Transform.LocalPosition = new Vector3(at, 0);
        tile.Transform.LocalScale = scale;
        return (tile, level);
    }

}
