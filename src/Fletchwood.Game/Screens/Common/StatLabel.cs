namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// The table of stat labels: how an item's bonus of any stat code reads on a card. Its name, sign
/// and unit come from the rule book; its picture from the table below, by code; its colour is its
/// element's (the light gray of no element, for the codes that name none).
/// </summary>
public static class StatLabel
{
    private const string Unknown = "icon_star";

    /// <summary>The picture of each stat code 0 to 32 (0 and unknown codes: a star).</summary>
    private static readonly string[] Icons =
    [
        Unknown,
        "icon_sword", "icon_sword", "icon_shield", "icon_shield", "icon_heart", "icon_heart", "icon_gale", "icon_target",
        "icon_shield", "Icon_Gold", "icon_chest", "po0_1", "icon_bag", "icon_shield", "icon_magic", "icon_hourglass",
        "icon_clock", "icon_target", "icon_power", "icon_volley", "icon_magic", "icon_magic", "icon_magic", "icon_magic",
        "icon_up", "icon_shield", "icon_star", "ele_1", "ele_2", "ele_3", "ele_4", "ele_5",
    ];

    public static string Icon(int sp_index) => (uint)sp_index < (uint)Icons.Length ? Icons[sp_index] : Unknown;

    /// <summary>The line of a bonus: "name", and the sign, the value and the unit ("+5%").</summary>
    public static StatLine Line(int sp_index, int value)
    {
        var rules = Current.Rules;
        var text = rules.Get_String_Speacial_Data(sp_index);
        var element = rules.Get_Elemental_by_specal_index(sp_index);
        return new StatLine(Icon(sp_index), text[0], text[1] + Numbers.Plain(value) + text[2], rules.Get_Color_Elemental_By_Numb(element));
    }
}
