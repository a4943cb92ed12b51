/*
 * Turns a stat code and its bonus into the text shown for a collection. The public methods forward
 * to CollectionText, which fetches name, sign and unit, or to CollectionData, which joins those
 * parts around the numbers.
 */
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// How a collection's bonus is written. Equipment 2 collections use the equipment lookups.
public sealed partial class DataBaseScript
{
    /// <summary>
    /// Opens a colour tag that LevelBonusClose ends, so the two must be used as a pair.
    /// </summary>
    private const string LevelBonusOpen = "([99ff00]+";
    private const string LevelBonusClose = "[-])";

    public string[] Get_String_Skin_Collection_Text(int ab_numb_) => CollectionText(ab_numb_);

    public string[] Get_String_Mon_Collection_Text(int ab_numb_) => CollectionText(ab_numb_);

    public string[] Get_String_Bow_Collection_Text(int ab_numb_) => CollectionText(ab_numb_);

    public string[] Get_String_Eq_Collection_Text(int ab_numb_) => CollectionText(ab_numb_);

    public string[] Get_String_Mat_Collection_Text(int ab_numb_) => CollectionText(ab_numb_);

    public string Get_String_Skin_Collection_Data(int ab_numb_, int ab_value_) => CollectionData(ab_numb_, ab_value_, 0);

    public string Get_String_Bow_Collection_Data(int ab_numb_, int ab_value_) => CollectionData(ab_numb_, ab_value_, 0);

    public string Get_String_Eq_Collection_Data(int ab_numb_, int ab_value_) => CollectionData(ab_numb_, ab_value_, 0);

    /// <summary>The bonus, with the part its level adds in green when there is one.</summary>
    public string Get_String_Mon_Collection_Data(int ab_numb_, int ab_value_, int ab_plus_value_) => CollectionData(ab_numb_, ab_value_, ab_plus_value_);

    public string Get_String_Mat_Collection_Data(int ab_numb_, int ab_value_, int ab_plus_value_) => CollectionData(ab_numb_, ab_value_, ab_plus_value_);

    /// <summary>
    /// Code 0 gives three blanks here, whereas Get_String_Speacial_Data would name it with the
    /// unknown label.
    /// </summary>
    private string[] CollectionText(int sp_index) =>
        sp_index == EQ_SP_INDEX.NONE ? ["", "", ""] : [.. Get_String_Speacial_Data(sp_index).Select(text => text ?? "")];

    /// <summary>
    /// The plus is the finished amount to show, not a level; nothing is added to value.
    /// </summary>
    private string CollectionData(int sp_index, int value, int plus)
    {
        var text = CollectionText(sp_index);
        // Code 2 with value 10 and plus 20 ends in "+10([99ff00]+20[-])%"; a plus of 0 or less
        // leaves "+10%".
        var levelBonus = plus > 0 ? LevelBonusOpen + plus + LevelBonusClose : "";
        return text[Sp_Text.NAME] + " " + text[Sp_Text.SIGN] + value + levelBonus + text[Sp_Text.UNIT];
    }
}
