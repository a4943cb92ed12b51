namespace Fletchwood.Game.Rules;

// What the hero gets on reaching a level, and the rarity a box ticket is shown with.
public sealed partial class DataBaseScript
{
    private const int MagicArrowsPerLevel = 20;
    private const int MagicArrowsBase = 100;

    // Box tickets for reaching a level; levels not listed give one ticket of box 5.
    private static readonly Dictionary<int, int[]> BoxRewardByLevel = new()
    {
        [2] = [5, 11],
        [3] = [4, 1],
        [5] = [1, 11],
    };

    private static readonly int[] OtherLevelBoxReward = [5, 1];

    private static readonly int[] RareByBox = [2, 3, 2, 3, 2, 3, 1, 1, 1, 2];
    private const int RareOfOtherBox = 1;

    /// <summary>A fresh {box index, count} for reaching level <paramref name="lv_"/>.</summary>
    public int[] Get_Reward_Level_Up_mat(int lv_) => [.. BoxRewardByLevel.GetValueOrDefault(lv_, OtherLevelBoxReward)];

    public int Get_Reward_Level_Up_magic_arrow(int lv_) => (MagicArrowsPerLevel * lv_) + MagicArrowsBase;

    /// <summary>The rarity a box ticket is framed with.</summary>
    public int Get_Rare_Box(int box_index_) => box_index_ >= 1 && box_index_ <= RareByBox.Length ? RareByBox[box_index_ - 1] : RareOfOtherBox;
}
