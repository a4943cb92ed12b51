using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Potions;
using Fletchwood.Game.Rules.Prices;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const int MagicArrowBatchGold = 1000;
    private const int MagicArrowGoldEach = 10;
    private const int MagicArrowBatchGems = 50;
    private const float MagicArrowWeight = 0.05f;
    private const int MagicArrowMaxLevel = 100;

    /// <summary>The hero carries at least one of anything, however light the load.</summary>
    private const int LeastCarried = 1;

    /// <summary>Gold of a batch of magic arrows.</summary>
    public int Get_MA_Price() => MagicArrowBatchGold;

    /// <summary>Gold of <paramref name="numb_"/> magic arrows when the shop fills up to the capacity.</summary>
    public int Get_Price_MagicArrow_Price(int numb_) => MagicArrowGoldEach * numb_;

    public int Get_MA_Price_Gem() => MagicArrowBatchGems;

    public float Get_MA_Weight() => MagicArrowWeight;

    /// <summary>How many magic arrows the carry weight holds, in single precision; at least 1.</summary>
    public double Get_MA_Can_Max_Numb() => Math.Max(LeastCarried, (int)(Get_Total_Weight() / MagicArrowWeight));

    public int Get_Max_Lv_MagicArrow() => MagicArrowMaxLevel;

    public float[] Get_Default_Data_MagicArrow() => [.. MagicArrows.Defaults];

    /// <summary>What the levels of the five magic-arrow stats add.</summary>
    public float[] Get_Default_Data_MagicArrow_Upgrade_Plus()
    {
        var levels = Record.MagicArrow_Lv;
        return [.. MagicArrows.PerLevel.Select((per, s) => RecordSlots.At(levels, s + MagicArrows.FirstLevelSlot) * per)];
    }

    /// <summary>The magic arrow's <see cref="MagicArrow_Stat_Set"/>: defaults plus what the levels add.</summary>
    public float[] Get_Total_Data_MagicArrow_Data() =>
        [.. Get_Default_Data_MagicArrow().Zip(Get_Default_Data_MagicArrow_Upgrade_Plus(), (a, b) => a + b)];
}
