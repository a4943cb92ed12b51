using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Equipment;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// Where the skill menu's screens live: each is built into its tab's page the first time that
/// page shows, so the lobby loads without them, and redraws each time its page shows (every save
/// shows the open page again), so that no count, price or dimming is left from an earlier draw.
/// </summary>
public sealed partial class GameScript_UI
{
    private static readonly int[] StoneTabs = [SkillMenuTab.IceStone, SkillMenuTab.LightStone, SkillMenuTab.DarkStone, SkillMenuTab.FireStone];

    partial void Redraw_Skill_Pages()
    {
        if (Current.Ready)
        {
            SetUI_Skill();
            SetUI_Skill_Potion();
            SetUI_MagicArrow();
        }
    }

    private void Host_Skill_Menu()
    {
        ScreenPage.RedrawWhenShown(Page(UI_INVEN_SKILL, SkillMenuTab.Skills), () => WhenReady(SetUI_Skill));
        ScreenPage.RedrawWhenShown(Page(UI_INVEN_SKILL, SkillMenuTab.MagicArrows), () => WhenReady(SetUI_MagicArrow));
        ScreenPage.RedrawWhenShown(Page(UI_INVEN_SKILL, SkillMenuTab.Potions), () => WhenReady(SetUI_Skill_Potion));
        foreach (var tab in StoneTabs)
        {
            ScreenPage.RedrawWhenShown(Page(UI_INVEN_SKILL, tab), () => WhenReady(() => SetUI_Stone_Page(tab)));
        }
    }

    /// <summary>A scene without a rule book draws none of these screens.</summary>
    private static void WhenReady(Action redraw)
    {
        if (Current.Ready)
        {
            redraw();
        }
    }
}
