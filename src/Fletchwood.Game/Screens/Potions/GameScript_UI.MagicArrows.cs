using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Potions;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>The magic-arrow page's operations: the five stats and the level of each orb.</summary>
public sealed partial class GameScript_UI
{
    private MagicArrowScreen? magicArrowScreen;

    /// <summary>Redraws the five magic-arrow stats.</summary>
    public void SetUI_MagicArrow()
    {
        Screen(ref magicArrowScreen, Page(UI_INVEN_SKILL, SkillMenuTab.MagicArrows), (body, ui) => new MagicArrowScreen(body, ui), s => s.DrawRows())?.Show();
    }

    /// <summary>
    /// One level of magic-arrow orb <paramref name="orb_index"/>, paid from the live wallet. Magic
    /// arrows read their stats as they fly, so it counts at once.
    /// </summary>
    public void upgrade_magicarrow_orbs(int orb_index)
    {
        if (Current.Hunt is not { } hunt || MagicArrowOrb.Buy(orb_index, Purse.Live) != Offer.Open)
        {
            return;
        }

        MagicArrowOrb.Recipe(orb_index).Charge(hunt);
        Current.Record.MagicArrow_Lv[orb_index]++;
        Current.Save();
        SetUI_MagicArrow();
        Effects.UpgradeSound();
        SkillEffects.MagicArrow(WidgetEffects.LevelUp);
    }
}
