/*
 * Pins the one-line texts that describe a collection bonus. Every test starts from Texts(), which
 * supplies the words that stat codes 5 and 28 need, and then compares whole strings or the name,
 * sign and unit parts behind them.
 */
namespace Fletchwood.Game.Tests.Rules.Collections;

public sealed class CollectionTextTests
{
    private static RuleBook Texts() => new RuleBook().Text(528, "HP").Text(161, "Damage").Text(402, "Fire");

    [Fact]
    public void A_bonus_reads_name_sign_value_and_unit_with_the_level_part_in_green_when_there_is_one()
    {
        var rules = Texts().Rules;

        Assert.Equal("HP +40", rules.Get_String_Mat_Collection_Data(5, 40, 0));
        Assert.Equal("HP +40([99ff00]+12[-])", rules.Get_String_Mat_Collection_Data(5, 40, 12));
        // The unit closes the text after the bracketed level part, so the percent sign covers both
        // numbers.
        Assert.Equal("Damage (Fire) +3([99ff00]+6[-])%", rules.Get_String_Mon_Collection_Data(28, 3, 6));
        Assert.Equal("Damage (Fire) +3%", rules.Get_String_Eq_Collection_Data(28, 3));
        Assert.Equal("HP +9", rules.Get_String_Skin_Collection_Data(5, 9));
    }

    [Fact]
    public void Stat_code_zero_is_three_empty_texts_and_the_caller_may_change_what_it_gets()
    {
        var rules = Texts().Rules;

        Assert.Equal(["", "", ""], rules.Get_String_Bow_Collection_Text(0));
        var text = rules.Get_String_Mon_Collection_Text(5);
        // Writing into the returned array must not reach the next caller, so a shared cached array
        // would break the last assertion.
        text[0] = "changed";
        Assert.Equal(["HP", "+", ""], rules.Get_String_Mon_Collection_Text(5));
    }
}
