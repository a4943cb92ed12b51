using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Hunt.Lobby.Hud;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.Tutorials;

namespace Fletchwood.Game.Lobby.Unlocks;

/// <summary>
/// The hunt's skill and rage buttons, as the level locks and the first minutes' coach marks switch
/// them: each button in its usable form, and beside it a locked tile with a padlock and the level
/// that opens it. The HUD is built beside the shell, so the tiles are laid in when the shell first runs.
/// </summary>
internal static class HudLocks
{
    private static readonly Vector2 Shade = new(66, 66);
    private static readonly Vector2 Padlock = new(34, 34);
    private static readonly Vector2 LevelBox = new(76, 20);

    /// <summary>A dark, opaque-enough disc: the skill's picture only hints through it.</summary>
    private const float ShadeAlpha = 0.8f;

    public static void Wire(Lobby_Unlock_UI_Script unlocks, Tutorial_View? coach, HeroButtonsHud hud, Unlock_Lv_Manager levels)
    {
        for (var i = 0; i < Lobby_Unlock_UI_Script.SkillTabs && i < hud.Skill.Length; i++)
        {
            if (hud.Skill[i] is { Object.Parent: not null } skill && unlocks.OB_LOCK_SKILL[i] is null)
            {
                unlocks.OB_ACTIVE_SKILL[i] = skill.Object;
                unlocks.OB_LOCK_SKILL[i] = Tile(skill.Object, levels.UNLOCK_LV_SKILL[i]);
            }
        }

        if (hud.Angry is { Object.Parent: not null } rage && unlocks.OB_LOCK_SKILL_ANGRY is null)
        {
            unlocks.OB_ACTIVE_SKILL_ANGRY = rage.Object;
            unlocks.OB_LOCK_SKILL_ANGRY = Tile(rage.Object, levels.UNLOCK_LV_SKILL[Unlock_Lv_Manager.Skills - 1]);
        }

        // Before the first level the first skill waits, locked, for the first boss fight.
        if (coach is { LV_0_BTN_SKILL_ON: null } && unlocks.OB_ACTIVE_SKILL[0] is { } first)
        {
            coach.LV_0_BTN_SKILL_ON = first;
            coach.LV_0_BTN_SKILL_LOCK = unlocks.OB_LOCK_SKILL[0];
        }
    }

    /// <summary>A locked tile where the button stands, at its size; it names the level, when there is one to reach.</summary>
    private static GameObject Tile(GameObject button, int level)
    {
        var tile = new GameObject(button.Name + "_locked");
        button.Parent!.AddChild(tile);
        tile.Transform.LocalPosition = button.Transform.LocalPosition;
        tile.Transform.LocalScale = button.Transform.LocalScale;
        var ring = Chrome.Add(tile, "ring", "skill-ring", Spacing.Skill, ChromeArt.SkillRing, sliced: false);
        ring.Colour = Palette.MarkGray;
        Chrome.Picture(tile, "shade", "pie", Shade).Colour = Palette.Backdrop.WithAlpha(ShadeAlpha);
        var padlockAt = level > 0 ? new Vector2(0, 8) : Vector2.Zero;
        Chrome.Picture(tile, "padlock", "icon_lock", Padlock, padlockAt);
        if (level > 0)
        {
            Chrome.Text(tile, "level", Lobby_Unlock_UI_Script.LevelText(level), TypeScale.Caption with { Colour = Palette.KeyNumber }, LevelBox, new Vector2(0, -20));
        }

        tile.SetActive(false);
        return tile;
    }
}
