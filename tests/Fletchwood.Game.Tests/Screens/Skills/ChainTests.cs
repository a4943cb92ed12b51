/*
 * Checks how a follow-up choice is offered, stored and refused in a skill's chain view. The tests
 * reach the view through the skill's own tab and chains button, then compare the option widgets
 * with the Skill_N_Select arrays in the save, which are indexed by rarity. Refusals are tested by
 * calling the methods behind the widgets.
 */
namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>
/// The chain view of a skill: a rarity the skill has reached takes a choice by tapping and keeps
/// it; one not yet reached is veiled and refuses; the rage skill has no chain at all.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class ChainTests
{
    [Fact]
    public void A_reached_rarity_keeps_the_chosen_follow_up_across_a_restart()
    {
        using var game = SkillGame.Lobby(d => d.Skill_Rare[1] = 3).Skills(0);
        game.Tap(game.SkillTab(0) + "/skill/tabs/tab1");
        game.Tap(game.SkillTab(0) + "/skill/upgrade/chains");
        var row = game.SkillTab(0) + "/screen1/chains/rarity3";
        game.Tap(row + "/option2");

        Assert.Equal(2, game.Save.Skill_1_Select[3]);
        Assert.True(game.Component<Game.Screens.Skills.Skill_Rare_Select>(row).Now_Selected_Chain_Skill == 2);
        game.Restart();
        Assert.Equal(2, game.Save.Skill_1_Select[3]);
    }

    [Fact]
    public void A_rarity_not_yet_reached_is_veiled_and_takes_no_choice_until_the_advance()
    {
        using var game = SkillGame.Lobby(d =>
        {
            // Leaves skill 0 one press away from rarity 3, so the same test can see the row both
            // veiled and open.
            d.Skill_Rare[0] = 2;
            Array.Fill(d.Skill_Jewel_0, true, 1, 5);
            d.gold = 5000;
        }).Skills(0);
        game.Tap(game.SkillTab(0) + "/skill/upgrade/chains");
        var row = game.SkillTab(0) + "/screen0/chains/rarity3";
        Assert.True(game.Shows(row + "/lock"));
        Assert.False(game.CanTap(row + "/option1"));
        // Tries both ways past the veil, the row's own method and the controller's, whose
        // arguments here are skill 0, rarity 3 and option 1.
        game.Component<Game.Screens.Skills.Skill_Rare_Select>(row).toselect_skill(1);
        game.Ui.toselect_skill_chain(0, 3, 1);
        game.Game.Step();
        Assert.Equal(0, game.Save.Skill_0_Select[3]);

        game.Tap(game.SkillTab(0) + "/skill/chain/orbs");
        game.Tap(game.SkillTab(0) + "/skill/upgrade/advance/go");
        game.Tap(game.SkillTab(0) + "/skill/upgrade/chains");
        Assert.False(game.Shows(row + "/lock"));
        Assert.True(game.Shows(row + "/option0/face/selected"));
        Assert.False(game.Shows(row + "/option1/face/selected"));
    }

    [Fact]
    public void The_rage_skill_offers_no_chains_and_its_choice_writes_nothing_but_still_saves()
    {
        using var game = SkillGame.Lobby(d => d.Skill_Rare[5] = 5).Skills(0);
        game.Tap(game.SkillTab(0) + "/skill/tabs/tab5");
        Assert.False(game.Shows(game.SkillTab(0) + "/skill/upgrade/chains"));

        // The saved and live gold are made to differ, so 777 turning up in the save proves that a
        // save ran, even though slot 3 of the five choice arrays stays at 0.
        game.Save.gold = 0;
        game.Hunt.GOLD = 777;
        game.Ui.toselect_skill_chain(5, 3, 1);
        Assert.Equal(777, game.Save.gold);
        Assert.All(new[] { game.Save.Skill_0_Select, game.Save.Skill_1_Select, game.Save.Skill_2_Select, game.Save.Skill_3_Select, game.Save.Skill_4_Select }, s => Assert.Equal(0, s[3]));
    }
}
