using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Treasures;

/// <summary>A treasure's two special stats, green while they count (a worn charm, an owned artifact or soul) and gray while they do not.</summary>
internal static class TreasureStats
{
    public static void Add(List<StatLine> lines, int sp1, int value1, int sp2, int value2, bool counts)
    {
        Rgba colour = counts ? Looks.Active : Looks.Inactive;
        foreach (var (sp, value) in new[] { (sp1, value1), (sp2, value2) })
        {
            if (sp > 0)
            {
                lines.Add(StatLabel.Line(sp, value) with { Colour = colour });
            }
        }
    }
}
