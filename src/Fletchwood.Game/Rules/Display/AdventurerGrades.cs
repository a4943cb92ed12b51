using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules.Display;

/// <summary>
/// The grade of an adventurer index 1 to 33: three runs of eleven grades, the second and third
/// run marked with a suffix.
/// </summary>
internal static class AdventurerGrades
{
    private const int GradesPerRun = 11;
    private const int SecondRunFrom = 12;
    private const int ThirdRunFrom = 23;
    private const int LastIndex = 33;

    private static readonly Words SecondRun = new("(", 99, ")");
    private static readonly Words ThirdRun = new("(", 116, ")");
    private const int NoGradeText = 41;

    private readonly record struct Grade(int NameText, Rgba Colour);

    // By grade 1 to 11; the top three share the rarity colours of grades 5 to 7.
    private static readonly Grade[] Grades =
    [
        new(1020, Colours.Rgb(217, 144, 127)),
        new(1021, Colours.Rgb(115, 115, 115)),
        new(1022, Colours.Rgb(140, 140, 148)),
        new(1023, Colours.Rgb(217, 184, 140)),
        new(1024, Colours.Rgb(154, 179, 196)),
        new(1025, Colours.Rgb(103, 176, 135)),
        new(1026, Colours.Rgb(206, 206, 206)),
        new(1027, Colours.Rgb(121, 154, 181)),
        new(424, Rarities.Colour(RARE_GRADE.STAR_5)),
        new(710, Rarities.Colour(RARE_GRADE.STAR_6)),
        new(63, Rarities.Colour(RARE_GRADE.STAR_7)),
    ];

    /// <summary>The grade of an index: the index itself in the first run, then counted round by eleven.</summary>
    private static Grade? Of(int index_)
    {
        if (index_ <= 0)
        {
            return null;
        }

        var g = index_ < SecondRunFrom ? index_ : index_ % GradesPerRun;
        return Grades[(g == 0 ? GradesPerRun : g) - 1];
    }

    public static string Text(int index_, DataTableManager tables)
    {
        if (Of(index_) is not { } grade)
        {
            return tables.GetLanguageData(NoGradeText);
        }

        var run = index_ switch
        {
            >= SecondRunFrom and < ThirdRunFrom => SecondRun,
            >= ThirdRunFrom and <= LastIndex => ThirdRun,
            _ => Words.None,
        };
        return tables.GetLanguageData(grade.NameText) + run.Say(tables);
    }

    public static Rgba Colour(int index_) => Of(index_)?.Colour ?? Rgba.White;
}
