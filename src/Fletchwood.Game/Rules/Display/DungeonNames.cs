using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Rules.Display;

/// <summary>The shown names of the dungeon modes 0 (the world stages) to 11.</summary>
internal static class DungeonNames
{
    // By mode 0 to 11.
    private static readonly int[] Texts = [963, 862, 974, 863, 535, 922, 998, 534, 1007, 911, 1019, 911];

    public static bool Known(int mode_) => mode_ >= 0 && mode_ < Texts.Length;

    /// <summary>The language text of the mode's name.</summary>
    public static int Text(int mode_) => Texts[mode_];

    /// <summary>The name, with the stage when <paramref name="with_stage_"/> is true; the trials also name the stage's grade.</summary>
    public static string Name(DataTableManager tables, int mode_, int stage_, bool with_stage_)
    {
        if (!Known(mode_))
        {
            return "";
        }

        var name = tables.GetLanguageData(Text(mode_));
        var stage = with_stage_ ? " " + stage_ : "";
        return mode_ switch
        {
            DungeonModes.CHEST_KING => name,
            DungeonModes.TOWER => name + stage + "F",
            DungeonModes.LABYRINTH_1 => name + "(1F)" + Floor(stage_, with_stage_),
            DungeonModes.LABYRINTH_2 => name + "(2F)" + Floor(stage_, with_stage_),
            DungeonModes.TRIALS => with_stage_ ? name + " - " + stage_ + "." + AdventurerGrades.Text(stage_, tables) : name,
            _ => name + stage,
        };
    }

    /// <summary>A labyrinth floor's stage after a dash; without the stage, no dash is left hanging.</summary>
    private static string Floor(int stage_, bool with_stage_) => with_stage_ ? " - " + stage_ : "";
}
