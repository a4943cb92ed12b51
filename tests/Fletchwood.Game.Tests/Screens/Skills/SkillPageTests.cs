/*
 * Reads the skill page's labels and tabs back from a running lobby and compares them with what the
 * rules object gives for the same record. Each test edits the record before the lobby starts,
 * opens the skill menu at tab 0, and moves between skills by tapping.
 */
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>What the skill page's head says of an active skill and of the rage skill.</summary>
[Collection(Core.GameCollection.Name)]
public sealed class SkillPageTests
{
    [Fact]
    public void An_active_skill_shows_its_first_hit_and_percent_and_the_rage_skill_its_percent_alone()
    {
        using var game = SkillGame.Lobby(d => (d.Skill_Lv[0], d.Skill_Lv[5], d.Skill_Rare[5]) = (66, 33, 3)).Skills(0);
        var rules = SkillGame.Rules;
        var value = game.SkillTab(0) + "/skill/header/line0";
        var v = rules.Get_Skill_Value_Active(0);
        // The bonus grows with level as value × level / 33, so level 66 adds twice the value,
        // while the rage skill at 33 below adds exactly its own value.
        Assert.Equal(rules.Get_Skill_Infor_Active(0) + "\n[6699FF]70[-] + " + v + "([99FF66]+" + (v * 66 / 33) + "[-])%", game.Label(value).Text);

        game.Tap(game.SkillTab(0) + "/skill/tabs/tab5");
        var rage = rules.Get_Skill_Value_Active(5);
        Assert.Equal(rules.Get_Skill_Infor_Active(5) + "\n" + rage + "([99FF66]+" + rage + "[-])%", game.Label(value).Text);
    }

    [Fact]
    public void The_rage_skills_bonuses_take_their_rarity_colours_and_those_not_reached_are_faint()
    {
        using var game = SkillGame.Lobby(d => d.Skill_Rare[5] = 3).Skills(0);
        game.Tap(game.SkillTab(0) + "/skill/tabs/tab5");
        // With rarity 3, bonuses 2 and 3 are solid and 4 and 5 have alpha 0.4. Colours are
        // compared at alpha 1, so fading is checked apart.
        for (var q = 2; q <= 5; q++)
        {
            var label = game.Label(game.SkillTab(0) + $"/skill/upgrade/bonus{q}");
            Assert.Equal(SkillGame.Rules.Get_Color_By_Star(q).WithAlpha(1), label.Colour.WithAlpha(1));
            Assert.Equal(q <= 3 ? 1f : 0.4f, label.Alpha);
        }

        game.Tap(game.SkillTab(0) + "/skill/tabs/tab0");
        Assert.Equal(Palette.Text, game.Label(game.SkillTab(0) + "/skill/upgrade/bonus2").Colour.WithAlpha(1));
    }

    [Fact]
    public void A_skill_below_its_level_is_veiled_and_its_tab_takes_no_tap()
    {
        // The edit runs after the default level of 33 is set, so 10 wins.
        using var game = SkillGame.Lobby(d => d.playerLevel = 10).Skills(0);
        var tabs = game.SkillTab(0) + "/skill/tabs/";
        Assert.True(game.CanTap(tabs + "tab1"));
        Assert.True(game.Shows(tabs + "tab2/lock"));
        Assert.False(game.CanTap(tabs + "tab2"));
        Assert.True(game.Shows(tabs + "tab5/lock"));
    }
}
