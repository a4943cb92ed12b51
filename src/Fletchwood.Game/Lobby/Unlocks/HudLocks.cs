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
        GameObject tile;
        if (level > 0)
        {
            (tile, var label) = LockTile.Build(button.Name + "_locked");
            label.Text = Lobby_Unlock_UI_Script.LevelText(level);
        }
        else
        {
            tile = LockTile.Padlocked(button.Name + "_locked");
        }

        button.Parent!.AddChild(tile);
        tile.Transform.LocalPosition = button.Transform.LocalPosition;
        tile.Transform.LocalScale = button.Transform.LocalScale;
        return tile;
    }
}
