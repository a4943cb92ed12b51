using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Panels;
using Fletchwood.Game.Services.Options;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>
/// Below the fight, from the bottom up: the skills with the automatic attack and rage; the potion bar
/// with the potion shop and the magic arrows, once potions open; the quiver, on the panel behind it all.
/// </summary>
public static partial class LobbyHudLayout
{
    private const float SkillRow = -486;
    private const float PotionRow = -404;
    private const float QuiverPitch = 67;
    private const float QuiverLeft = -295;

    /// <summary>
    /// The level locks lift the arrow row by 120 of its parent's units once the potion bar shows
    /// (and set it back to 0 before); here the potion row is 80 high, so the row's parent counts in
    /// units of 80 / 120 and the row undoes that for what it holds.
    /// </summary>
    private const float LockLift = 120;
    private const float PotionRowHeight = 80;

    /// <summary>The panel behind the lower HUD reaches this far above the quiver and on under the menu.</summary>
    private const float BackdropAbove = 8;
    private const float BackdropHeight = 380;

    /// <summary>The shop's link to its potions.</summary>
    private const int PotionShopLink = 9;

    private const float RageScale = 1.15f;
    private static readonly Vector2 RageAt = new(288, -483);
    private static readonly Vector2 AutoAttackAt = new(185, SkillRow);

    private static readonly float[] SkillX = [-290, -195, -100, -5, 90];

    // Four potions, then the potion shop and the magic arrows.
    private static readonly float[] PotionX = [-303, -207, -111, -15];
    private const float ShopX = 81;
    private const float MagicX = 177;
    private static readonly string[] PotionIcons = ["po0_1", "po1_1", "po2_1", "po3_1"];
    private static readonly Vector2 QuiverSlot = new(60, 60);
    private static readonly Vector2 QuiverStrip = new(690, 66);

    private static void Lower(GameObject root, LobbyHud hud, HudUnlockPieces pieces)
    {
        Quiver(root, hud.Quiver, pieces);
        PotionBar(root, hud.Buttons, pieces);
        Skills(root, hud.Buttons, pieces);
    }

    /// <summary>The quiver strip on the lower panel; both move together as the locks place the arrow row.</summary>
    private static void Quiver(GameObject root, QuiverHud quiver, HudUnlockPieces pieces)
    {
        var lift = At(root, "arrows_lift", new Vector2(0, PotionRow));
        lift.Transform.LocalScale = new Vector3(1, PotionRowHeight / LockLift, 1);
        var arrows = At(lift, "arrows", new Vector2(0, LockLift));
        arrows.Transform.LocalScale = new Vector3(1, LockLift / PotionRowHeight, 1);
        pieces.Arrows = arrows;
        var backdrop = Chrome.Place(arrows, new Panel(new Vector2(716, BackdropHeight)), new Vector2(0, (QuiverStrip.Y / 2) + BackdropAbove - (BackdropHeight / 2)));
        backdrop.Object.Name = "backdrop";
        var strip = Chrome.Place(arrows, new Panel(QuiverStrip), Vector2.Zero);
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

    /// <summary>The four potions, the shop's potion tab (badged when the red or the immune potion runs out) and the magic arrows.</summary>
    private static void PotionBar(GameObject root, HeroButtonsHud buttons, HudUnlockPieces pieces)
    {
        var bar = At(root, "potions", new Vector2(0, PotionRow));
        pieces.PotionBar = bar;
        for (var i = 0; i < PotionIcons.Length; i++)
        {
            var index = i;
            var slot = Chrome.Place(bar, new SupplySlot(PotionIcons[i], () => GameScript_ZUV.instance?.touse_potion(index)), new Vector2(PotionX[i], 0));
            slot.Object.Name = "potion_" + i;
            buttons.Potion[i] = slot;
        }

        var shop = Chrome.Place(bar, new SupplySlot("icon_shop", () => GameScript_UI.instance?.to_Shop(PotionShopLink)), new Vector2(ShopX, 0));
        shop.Object.Name = "potion_shop";
        shop.Count.Text = "+";
        shop.Count.Colour = Palette.KeyNumber;
        var badge = new Badge().At(Spacing.Slot.X / 2f - 6, Spacing.Slot.Y / 2f - 4);
        shop.Add(badge);
        badge.Object.SetActive(false);
        pieces.PotionShopBadge = badge.Object;

        // The magic arrows are spent by the shots themselves: a slot that shows the count, not a button.
        var magic = At(bar, "magic", new Vector2(MagicX, 0));
        var body = magic.Add(new Group { Size = Spacing.Slot });
        Chrome.Add(magic, "chrome", "slot", Spacing.Slot, ChromeArt.Slot);
        Chrome.Picture(magic, "icon", "icon_magic", new Vector2(44, 44), new Vector2(-19, 0));
        buttons.Label_MA_Now_Have = Chrome.Text(magic, "count", "0", TypeScale.Button with { Size = 21 }, new Vector2(40, 30), new Vector2(21, 0));
        buttons.Sprite_MA_Alpha = body;
        pieces.MagicArrows = magic;
        var locked = Padlock(bar, "magic_locked", new Vector2(MagicX, 0), Spacing.Slot, round: false);
        pieces.MagicLocked = locked.Object;
        pieces.MagicLevel = locked.Level;
    }

    private static void Skills(GameObject root, HeroButtonsHud buttons, HudUnlockPieces pieces)
    {
        for (var i = 0; i < HeroButtonsHud.Skills; i++)
        {
            var index = i;
            var skill = Chrome.Place(root, new SkillButton("skill_" + i, () => GameScript_ZUV.instance?.toskill(index)), new Vector2(SkillX[i], SkillRow));
            skill.Object.Name = "skill_" + i;
            buttons.Skill[i] = skill;
            // Over the button: below it the menu bar would cover the running time.
            buttons.Bar_Skill_Duration[i] = Chrome.Place(skill.Object, new Bar(BarKind.Experience, new Vector2(70, 8)), new Vector2(0, 47));
        }

        var auto = Chrome.Place(root, new ToggleButton("icon_auto", "", () => Game_Option.instance?.BTN_AUTO()), AutoAttackAt);
        auto.Object.Name = "auto_attack";
        HuntLabel.On(auto.Caption, HuntText.Auto);
        auto.Object.Add(new PrefSwitch { Toggle = auto, Key = PrefKeys.auto });
        pieces.AutoAttack = auto.Object;
        var locked = Padlock(root, "auto_attack_locked", AutoAttackAt, Spacing.Round, round: true);
        pieces.AutoAttackLocked = locked.Object;
        pieces.AutoAttackLevel = locked.Level;

        var rage = Chrome.Place(root, new SkillButton("skill_5", () => GameScript_ZUV.instance?.toskill_angry(0)), RageAt);
        rage.Object.Name = "rage";
        rage.Transform.LocalScale = new Vector3(RageScale, RageScale, 1);
        buttons.Angry = rage;
        buttons.Bar_ANGRY_Skill_Duration = Chrome.Place(rage.Object, new Bar(BarKind.Health, new Vector2(70, 8)), new Vector2(0, 47));
    }
}
