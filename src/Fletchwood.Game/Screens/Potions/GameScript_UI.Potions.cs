using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Potions;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The potion page's operations: its tabs, the orb purchases and the advance. Each asks the
/// potion's orb set first, with the live wallet: the same answer that showed or dimmed its button.
/// </summary>
public sealed partial class GameScript_UI
{
    private PotionScreen? potionScreen;

    /// <summary>Redraws the potion page for the selected potion tab.</summary>
    public void SetUI_Skill_Potion()
    {
        Screen(ref potionScreen, Page(UI_INVEN_SKILL, SkillMenuTab.Potions), (body, ui) => new PotionScreen(body, ui), s => s.DrawRows(UI_STATE_2_SKILL_POTION_TAP))
            ?.Show(UI_STATE_2_SKILL_POTION_TAP);
    }

    public void toselect_potion_tap(int tap)
    {
        UI_STATE_2_SKILL_POTION_TAP = tap;
        SetUI();
        SetUI_Skill_Potion();
        Effects.ClickSound();
    }

    /// <summary>One rarity up for the potion shown; the potion's pictures elsewhere follow.</summary>
    public void toadvance_potion()
    {
        var p = UI_STATE_2_SKILL_POTION_TAP;
        if (!Advance_Orbs(OrbSet.Potion(p)))
        {
            return;
        }

        SetUI_Skill_Potion();
        Current.Hero?.SetPlayerData();
        Effects.UpgradeSound();
        SkillEffects.Potion(p, WidgetEffects.Advance);
        Potion_Shop.Live?.Set_Sprite_Icon_Potion();
    }

    public void upgrade_potion_orbs_1(int potion_index) => Upgrade_Potion_Orbs(potion_index, 1);

    public void upgrade_potion_orbs_2(int potion_index) => Upgrade_Potion_Orbs(potion_index, 2);

    public void upgrade_potion_orbs_3(int potion_index) => Upgrade_Potion_Orbs(potion_index, 3);

    public void upgrade_potion_orbs_4(int potion_index) => Upgrade_Potion_Orbs(potion_index, 4);

    public void upgrade_potion_orbs_5(int potion_index) => Upgrade_Potion_Orbs(potion_index, 5);

    /// <summary>Orb m of potion q: the level up by one; the hero takes it at its next refresh.</summary>
    private void Upgrade_Potion_Orbs(int q, int m)
    {
        if (!Buy_Orb(OrbSet.Potion(q), m))
        {
            return;
        }

        SetUI_Skill_Potion();
        Effects.UpgradeSound();
        SkillEffects.Potion(q, WidgetEffects.LevelUp);
    }
}
