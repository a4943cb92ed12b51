using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Screens.Common;
using Fletchwood.Game.Screens.Skills;

namespace Fletchwood.Game.Lobby.Panels;

/// <summary>
/// The skill page's operations: its tabs and views, the orb purchases, the advance and the chain
/// choice. Each purchase asks the skill's orb set first, with the live wallet: the same answer
/// that showed or dimmed its button.
/// </summary>
public sealed partial class GameScript_UI
{
    /// <summary>The advance's message style.</summary>
    private const int AdvanceMessageStyle = 3;

    private SkillScreen? skillScreen;

    /// <summary>Redraws the skill page for the selected skill tab.</summary>
    public void SetUI_Skill()
    {
        var screen = Screen(ref skillScreen, Page(UI_INVEN_SKILL, SkillMenuTab.Skills), (body, ui) => new SkillScreen(body, ui), s =>
        {
            ShowChainState();
            s.DrawRows(UI_STATE_2_SKILL_TAP);
        });
        screen?.Show(UI_STATE_2_SKILL_TAP);
    }

    public void toselect_skill_tap(int tap)
    {
        UI_STATE_2_SKILL_TAP = tap;
        UI_STATE_2_SKILL_CHAIN_STATE = 0;
        SetUI();
        SetUI_Skill();
        Effects.ClickSound();
    }

    public void toopen_skill_chain() => Skill_Chain_View(1);

    public void tox_skill_chain() => Skill_Chain_View(0);

    /// <summary>
    /// Keeps chain <paramref name="selected_chain"/> for the skill's rarity, once the skill has
    /// reached it; saves and refreshes the hero whatever was chosen (the rage skill has no chain).
    /// </summary>
    public void toselect_skill_chain(int skill_index, int skill_rare, int selected_chain)
    {
        if (SkillChain.Open(skill_index, skill_rare, selected_chain))
        {
            SkillChain.Choices(skill_index)[skill_rare] = selected_chain;
        }

        Current.Save();
        Current.Hero?.SetPlayerData();
        Effects.ClickSound();
    }

    public void toadvance_skill()
    {
        var s = UI_STATE_2_SKILL_TAP;
        if (!Advance_Orbs(OrbSet.Skill(s)))
        {
            return;
        }

        SetUI_Skill();
        Current.Hero?.SetPlayerData();
        Effects.UpgradeSound();
        SkillEffects.Skill(s, WidgetEffects.Advance);
        SkillEffects.Message(ScreenText.Get(TextId.SkillAdvanced), AdvanceMessageStyle);
    }

    public void upgrade_skill_orbs_1(int skill_index) => Upgrade_Skill_Orbs(skill_index, 1);

    public void upgrade_skill_orbs_2(int skill_index) => Upgrade_Skill_Orbs(skill_index, 2);

    public void upgrade_skill_orbs_3(int skill_index) => Upgrade_Skill_Orbs(skill_index, 3);

    public void upgrade_skill_orbs_4(int skill_index) => Upgrade_Skill_Orbs(skill_index, 4);

    public void upgrade_skill_orbs_5(int skill_index) => Upgrade_Skill_Orbs(skill_index, 5);

    /// <summary>Orb n of skill k: the level up by one; the hero takes it at its next refresh.</summary>
    private void Upgrade_Skill_Orbs(int k, int n)
    {
        if (!Buy_Orb(OrbSet.Skill(k), n))
        {
            return;
        }

        SetUI_Skill();
        Effects.UpgradeSound();
        SkillEffects.Skill(k, WidgetEffects.LevelUp);
    }

    private void Skill_Chain_View(int state)
    {
        if (!Current.UiActive)
        {
            return;
        }

        UI_STATE_2_SKILL_CHAIN_STATE = state;
        SetUI();
        Effects.ClickSound();
    }
}
