using Fletchwood.Game.Lobby.Panels.View;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>Veils the skill tabs and hands the veils to the level locks, which open each at its skill's level.</summary>
internal static class SkillTabLocks
{
    public static void Hand(RarityTabs tabs)
    {
        if (Lobby_Unlock_UI_Script.Live is not { } unlocks)
        {
            return;
        }

        for (var i = 0; i < tabs.Cells.Length; i++)
        {
            var (veil, level) = LockVeil.Over(tabs.TabObject(i), RarityTabs.TabBody);
            if (i < Lobby_Unlock_UI_Script.SkillTabs)
            {
                (unlocks.OB_LOCk_TAP_SKILL_TAP[i], unlocks.Collider_Tap_SKILL_TAP[i], unlocks.Label_Skill_Lv[i]) = (veil, tabs.Cells[i].Button, level);
            }
            else
            {
                (unlocks.OB_LOCK_Tap_SKILL_ANGRY, unlocks.Collider_Tap_SKILL_ANGRY, unlocks.Label_Angry_Skill_Lv) = (veil, tabs.Cells[i].Button, level);
            }
        }

        // The veils take their state now, not at the next save.
        unlocks.Check_ALL_Unlock();
    }
}
