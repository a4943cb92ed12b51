using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>The secret-book draw: its prices, and the level its pulls raise by experience.</summary>
internal static class TbDraw
{
    /// <summary>Gems of one and of eleven pulls.</summary>
    public static readonly int[] GemPrices = [50, 500];

    /// <summary>Secret pages (material 142) of one and of eleven pulls.</summary>
    public static readonly int[] PagePrices = [10, 110];

    public const int Page = 142;

    /// <summary>Price index 0 draws once, 1 draws eleven times.</summary>
    public static int PullsOf(int numb_) => numb_ == 1 ? Pulls.Eleven : Pulls.One;

    /// <summary>Adds experience below the top level; at most one level a call, by the need of the level held before.</summary>
    public static void AddExperience(DataBaseScript rules, DataManager.GameData d, int draw_numb)
    {
        if (d.TB_DRAW_LV >= rules.Max_Draw_Lv_Tb())
        {
            return;
        }

        d.TB_DRAW_EXP += draw_numb;
        var need = rules.Need_Exp_DRAW_TB(d.TB_DRAW_LV);
        if (d.TB_DRAW_EXP >= need)
        {
            d.TB_DRAW_LV++;
            d.TB_DRAW_EXP -= need;
        }
    }
}
