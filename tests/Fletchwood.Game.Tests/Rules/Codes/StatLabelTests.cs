/*
 * Pins how a numeric stat code becomes a label, a sign and a unit. Labels supplies the texts by
 * id, and the rules put them together.
 */
namespace Fletchwood.Game.Tests.Rules.Codes;

public sealed class StatLabelTests
{
    /// <summary>
    /// Registers the texts the rows expect. Text 1, "?", is the answer for a code with no stat.
    /// </summary>
    private static RuleBook Labels() => new RuleBook()
        .Text(1, "?").Text(161, "Damage").Text(989, "Attack").Text(527, "Defence").Text(344, "EXP")
        .Text(402, "Fire").Text(403, "Water").Text(406, "Dark").Text(407, "All")
        .Text(120, "Circle").Text(415, "Flame").Text(416, "Stone");

    /// <summary>
    /// Some names join two texts: code 28 gives 161 and 402, "Damage (Fire)". Codes 0, 33 and -4
    /// fall outside the range and get no sign or unit.
    /// </summary>
    [Theory]
    [InlineData(1, "Attack", "+", "")]
    [InlineData(2, "Damage", "+", "%")]
    [InlineData(3, "Defence", "+", "")]
    [InlineData(4, "Defence", "+", "%")]
    [InlineData(25, "EXP", "+", "%")]
    [InlineData(27, "Damage (All)", "+", "%")]
    [InlineData(28, "Damage (Fire)", "+", "%")]
    [InlineData(29, "Damage (Water)", "+", "%")]
    [InlineData(32, "Damage (Dark)", "+", "%")]
    [InlineData(21, "Circle (Flame)", "+", "")]
    [InlineData(24, "Circle (Stone)", "+", "")]
    [InlineData(0, "?", "", "")]
    [InlineData(33, "?", "", "")]
    [InlineData(-4, "?", "", "")]
    public void A_stat_code_is_written_with_its_label_sign_and_unit(int code, string name, string sign, string unit)
    {
        var book = Labels();

        Assert.Equal([name, sign, unit], book.Rules.Get_String_Speacial_Data(code));
        // An unknown code must not log an error either.
        Assert.Empty(book.Log.Errors);
    }
}
