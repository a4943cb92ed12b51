/*
 * Compares the labels of the hero screens with totals asked from the rule book at the moment of
 * the check, so most expected values are calculated and not written out. The tests seed abilities
 * or equipment, open a hero tab, and reach the displays through their static instance fields. Some
 * labels follow a tap or a save, while the side box waits to be asked, and the last tests tell
 * those two behaviours apart.
 */
using Fletchwood.Game.Kit;
using Fletchwood.Game.Lobby.SidePanel;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Screens.HeroInfo;

namespace Fletchwood.Game.Tests.Screens.Skills;

/// <summary>
/// The hero information, the detail page, the side panel's box, the passive summary and the
/// equipment book read the hero's totals as the rule book works them out, and change nothing but
/// the book's one-time gems.
/// </summary>
[Collection(Core.GameCollection.Name)]
public sealed class HeroInfoTests
{
    private const string Detail = "ShellUI/normal/menu/hero/panel/page0/detail";

    [Fact]
    public void The_hero_tab_and_the_detail_page_show_the_totals_each_in_its_own_form()
    {
        using var game = SkillGame.Lobby(d => d.Ability_Lv[5] = 6).Hero(0);
        var rules = SkillGame.Rules;
        var stat = Infor_Hero_Stat.instance!;
        var percent = rules.Get_Total_Damage_Persent();
        // Guards the setup: without a bonus above zero the label would take its bare form, and the
        // comparison below would fail for the wrong reason.
        Assert.True(percent > 0);
        Assert.Equal(rules.Get_Total_Damage() + "([99ff00]+" + percent + "%[-])", stat.Label_Hero_Dam!.Text);
        Assert.Equal(rules.Get_Total_Hit_Success() + "%", stat.Label_Hero_Hit_Success!.Text);
        Assert.Equal("LV." + SkillGame.Level, stat.Label_Hero_Lv!.Text);

        game.Tap(Detail);
        // The detail page drops the percent sign that the hero tab adds to the same hit chance.
        Assert.Equal(rules.Get_Total_Hit_Success().ToString(System.Globalization.CultureInfo.InvariantCulture), stat.Label_Hero_1_Hit_Success!.Text);
        Assert.Equal("+" + percent + "%", stat.Label_Hero_1_Dam_perup!.Text);
    }

    [Fact]
    public void Without_a_damage_bonus_the_damage_is_bare_and_an_element_without_one_is_faint()
    {
        using var game = SkillGame.Lobby().Hero(0);
        var rules = SkillGame.Rules;
        var stat = Infor_Hero_Stat.instance!;
        Assert.Equal(0, rules.Get_Total_Damage_Persent());
        Assert.Equal(rules.Get_Total_Damage().ToString(System.Globalization.CultureInfo.InvariantCulture), stat.Label_Hero_Dam!.Text);
        // Searches for an element whose bonus is below 1 instead of fixing one by number; First
        // throws if there is none.
        var none = Enumerable.Range(0, Infor_Hero_Stat.Elements).First(e => rules.Get_Total_Elemental_Damage_Per(e) < 1);
        Assert.Equal("+0%", stat.Label_Hero_Elemental_Damage[none]!.Text);
        Assert.Equal(0.75f, stat.Sprite_Hero_Elemental_Damage[none]!.Alpha);

        game.Tap(Detail);
        Assert.Equal(Palette.MarkGray, stat.Label_Hero_1_Ele_Dams[none]!.Colour);
    }

    [Fact]
    public void A_decimal_reads_as_its_few_digits_and_not_as_the_last_ones_of_its_float()
    {
        // Two arrows of rarity 2 and eight empty slots: 120 mana, a charge of 1 + 120 × 0.005 s.
        const int RarityTwoArrow = 11;
        using var game = SkillGame.Lobby(d =>
        {
            d.Arrow_Unlock[RarityTwoArrow] = true;
            // The slots are emptied before the two arrows go in, so that no starting arrow adds to
            // the 120 mana: 1 + 120 × 0.005 gives 1.6.
            Array.Fill(d.Equiped_Arrow, 0);
            d.Equiped_Arrow[0] = d.Equiped_Arrow[1] = RarityTwoArrow;
        }).Hero(0);
        var rules = SkillGame.Rules;
        Assert.Equal(120, rules.Get_Total_Mana_Magic());
        Assert.StartsWith("1.6" + rules.Get_String_Sec() + "(", Infor_Hero_Stat.instance!.Label_Hero_As!.Text);

        game.Tap(Detail);
        Assert.EndsWith(" : 1.6" + rules.Get_String_Sec(), UI_Etc.instance!.Label_Magic_Total_Speed!.Text);
    }

    [Fact]
    public void A_kind_with_nothing_worn_shows_its_empty_slot_and_charms_and_artifacts_always_do()
    {
        // Removes the pet but leaves the bow as the lobby set it, giving one worn and one empty
        // slot to compare.
        using var game = SkillGame.Lobby(d => d.Equiped_6_Pet = 0).Hero(0);
        var stat = Infor_Hero_Stat.instance!;
        Assert.True(stat.Sprite_Eq_Icons[EQ_TYPE.BOW]!.Owned);
        Assert.False(stat.Sprite_Eq_Icons[EQ_TYPE.PET]!.Owned);
        Assert.False(stat.Sprite_Eq_Icons[EQ_TYPE.CHARM]!.Owned);
        Assert.False(stat.Sprite_Eq_Icons[EQ_TYPE.ARTIFACT]!.Owned);
    }

    [Fact]
    public void The_side_box_keeps_its_numbers_until_the_panel_asks_again()
    {
        using var game = SkillGame.Lobby(d => (d.gold, d.Ability_Lv[11]) = (100_000, 0)).Hero(1);
        var box = Lobby_Quest_UI.instance!;
        var before = box.Label_Detail_Dam!.Text;
        Assert.Equal(SkillGame.Rules.Get_Total_Damage().ToString(System.Globalization.CultureInfo.InvariantCulture), before);

        game.Tap(game.HeroSub(1) + "/ability11/upgrade");
        // The upgrade has gone through by now, yet the box still shows the old number, because
        // nothing has asked it to read the total again.
        Assert.Equal(before, box.Label_Detail_Dam.Text);
        box.toopenclose(0);
        Assert.Equal(SkillGame.Rules.Get_Total_Damage().ToString(System.Globalization.CultureInfo.InvariantCulture), box.Label_Detail_Dam.Text);
        // Proves that the upgrade really moved the damage. Without this, a purchase that did
        // nothing would satisfy the earlier checks as well.
        Assert.NotEqual(before, box.Label_Detail_Dam.Text);
    }

    [Fact]
    public void The_passive_summary_shows_the_mana_of_the_magic_arrows_after_every_save()
    {
        using var game = SkillGame.Lobby().Hero(0);
        game.Tap(Detail);
        var etc = UI_Etc.instance!;
        var rules = SkillGame.Rules;
        Assert.Equal(rules.Get_String_Mana() + " : " + rules.Get_Total_Mana_Magic(), etc.Label_Magic_Total_Mana!.Text);
        // The total does not change in this test, so the label is blanked first; text found in it
        // after the save must have been written by a redraw.
        etc.Label_Magic_Total_Mana.Text = "";
        game.Hunt.PlayerData_Save_Auto(true);
        Assert.Equal(rules.Get_String_Mana() + " : " + rules.Get_Total_Mana_Magic(), etc.Label_Magic_Total_Mana.Text);
    }
}
