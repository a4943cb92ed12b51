namespace Fletchwood.Game.Rules.Codes;

/// <summary>How each stat code is labelled on screen: its language text and whether it is a percent.</summary>
internal static class StatLabels
{
    public const int UnknownLabel = 1;
    public const int DamagePersentLabel = 161;
    public const int AllElementsLabel = 407;
    public const int FirstElementLabel = 402;
    public const string Sign = "+";
    public const string PersentUnit = "%";

    /// <summary>Label text and percent flag by stat code; codes 21 to 24 and 27 to 32 are named elsewhere.</summary>
    private static readonly (int Label, bool Persent)[] Plain =
    [
        default,
        (989, false), (161, true), (527, false), (527, true), (528, false), (528, true), (301, true), (717, false),
        (718, false), (163, true), (109, true), (719, true), (715, false), (508, true), (717, false), (883, true),
        (119, true), (266, true), (274, true), (299, true), default, default, default, default,
        (344, true), (931, false),
    ];

    public static (int Label, bool Persent)? Of(int sp_index) =>
        (uint)sp_index < (uint)Plain.Length && Plain[sp_index].Label != 0 ? Plain[sp_index] : null;

    /// <summary>The element text in the label of codes 27 (all elements) to 32.</summary>
    public static int ElementLabel(int sp_index) =>
        sp_index == EQ_SP_INDEX.ELE_ALL ? AllElementsLabel : FirstElementLabel - ELE_TYPE.FIRE + EQ_SP_INDEX.ElementOf(sp_index);
}
