using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Display;

/// <summary>The name and colour of each element.</summary>
internal static class Elements
{
    private readonly record struct Element(int NameText, Rgba Colour);

    // By ELE_TYPE 0 (all) to 5.
    private static readonly Element[] ByCode =
    [
        new(401, Colours.Rgb(204, 204, 204)),
        new(402, Colours.Rgb(255, 100, 0)),
        new(403, Colours.Rgb(0, 160, 255)),
        new(404, Colours.Rgb(0, 255, 12)),
        new(405, Colours.Rgb(255, 248, 0)),
        new(406, Colours.Rgb(201, 0, 170)),
    ];

    private static bool Known(int ele_type_) => ele_type_ >= ELE_TYPE.ALL && ele_type_ < ByCode.Length;

    /// <summary>The element's name text id; elements 1 to 5 name the element grades and stones too.</summary>
    public static int NameText(int ele_type_) => ByCode[ele_type_].NameText;

    public static Words Name(int ele_type_) => Known(ele_type_) ? new Words(NameText(ele_type_)) : Words.None;

    public static Rgba Colour(int ele_type_) => Known(ele_type_) ? ByCode[ele_type_].Colour : Rgba.White;
}
