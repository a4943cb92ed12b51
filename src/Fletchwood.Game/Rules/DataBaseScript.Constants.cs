namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const int FreeGoldPerLevel = 30;
    private const int FreeGoldBase = 300;
    private const int MagicShopResetPrice = 500;
    private const int DailyConnectRewards = 10;
    private const int RepeatRunsWithoutAds = 10;
    private const int RepeatRunsAdFree = 100;
    private const int MineMinSeconds = 600;
    private const float MineAbility = 1.0f;
    private const int MineMax = 50000;
    private const float CloudDelaySeconds = 160.0f;

    // The record counts each pack's grants; pack 4 is the ad-removal pack.
    private const int AdRemovalPack = 4;

    private static readonly int[][] GoldPacks =
    [
        [100, 10000],
        [500, 50000],
        [1000, 100000],
        [5000, 500000],
    ];

    private static readonly int[] UnknownGoldPack = [100, 1000];

    /// <summary>Top of the shop's free gold: it grants from this less 100 up to below this.</summary>
    public int Get_Gold_Free_By_Level() => (Record.playerLevel * FreeGoldPerLevel) + FreeGoldBase;

    /// <summary>A fresh {gem price, gold granted} of a gold pack.</summary>
    public int[] Get_Data_GoldPack(int index_) =>
        [.. index_ >= 0 && index_ < GoldPacks.Length ? GoldPacks[index_] : UnknownGoldPack];

    public int Get_Price_Reset_MagicShop() => MagicShopResetPrice;

    public int Max_Daily_Connect_Reward() => DailyConnectRewards;

    /// <summary>The highest run count of the automatic battle repeat; the ad-removal pack lifts it.</summary>
    public int Repeat_Numb() => Record.INAPP[AdRemovalPack] > 0 ? RepeatRunsAdFree : RepeatRunsWithoutAds;

    public int Get_Mine_Min_Time() => MineMinSeconds;

    public float Default_Mine_Ab() => MineAbility;

    public int Default_Mine_Max() => MineMax;

    /// <summary>Seconds the cloud buttons wait after a cloud action (the record's <c>Delay_Stream_Cloud</c>).</summary>
    public float Get_Delay_Time_Cloud() => CloudDelaySeconds;
}
