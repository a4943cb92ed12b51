using Fletchwood.Engine.Platform;
using Fletchwood.Game.Rules.Display;

namespace Fletchwood.Game.Rules.Drops;

/// <summary>The gold an enemy carries by its level, raised by the hero's gold gain.</summary>
internal static class EnemyGold
{
    private const float PerLevel = 0.2f;
    private const int Base = 3;

    // Past the cap an enemy carries a drawn amount just below it, so deep levels do not inflate gold.
    private const int Cap = 1600;
    private const int DrawnFrom = 1500;
    private const int DrawnBelow = 1600;

    public static int Of(IRandomSource random, int lv_enemy_, int goldUpPersent)
    {
        var a = (int)(lv_enemy_ * PerLevel) + Base;
        if (a > Cap)
        {
            a = random.Range(DrawnFrom, DrawnBelow);
        }

        return a + (int)(a * goldUpPersent * Units.Percent);
    }
}
