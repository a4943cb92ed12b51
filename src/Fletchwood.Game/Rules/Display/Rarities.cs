using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Display;

/// <summary>The colour and name of each rarity grade.</summary>
internal static class Rarities
{
    private readonly record struct Grade(Rgba Colour, int NameText);

    // Grades 14 and 15 wear each other's element colours; the shipped look has them so.
    private static readonly Dictionary<int, Grade> ByGrade = new()
    {
        [RARE_GRADE.STAR_1] = new(Rgba.White, 420),
        [RARE_GRADE.STAR_2] = new(Colours.Green, 421),
        [RARE_GRADE.STAR_3] = new(Colours.Rgb(0, 160, 255), 422),
        [RARE_GRADE.STAR_4] = new(Colours.Red, 423),
        [RARE_GRADE.STAR_5] = new(Colours.Rgb(255, 0, 255), 424),
        [RARE_GRADE.STAR_6] = new(Colours.Rgb(255, 235, 4), 710),
        [RARE_GRADE.STAR_7] = new(Colours.Rgb(255, 164, 0), 709),
        [RARE_GRADE.FIRE] = new(Colours.Rgb(255, 164, 0), 402),
        [RARE_GRADE.WATER] = new(Colours.Rgb(0, 160, 255), 403),
        [RARE_GRADE.LEAF] = new(Colours.Rgb(0, 255, 12), 404),
        [RARE_GRADE.LIGHT] = new(Colours.Rgb(201, 0, 170), 405),
        [RARE_GRADE.DARK] = new(Colours.Rgb(255, 248, 0), 406),
    };

    /// <summary>The grade's colour; white for a code that is no grade.</summary>
    public static Rgba Colour(int rare_) => ByGrade.TryGetValue(rare_, out var g) ? g.Colour : Rgba.White;

    /// <summary>The grade's name; the empty text for a code that is no grade.</summary>
    public static Words Name(int rare_) => ByGrade.TryGetValue(rare_, out var g) ? new Words(g.NameText) : Words.None;
}
