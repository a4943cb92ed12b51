using Fletchwood.Game.Economy.Draws;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The check-in's daily reward and the random material gift.</summary>
public sealed partial class Shop_Script
{
    private const string Eleven = "+11";

    // The gift's sixteen equally likely pairs of material and count.
    private static readonly int[] Gift_Materials = [11, 11, 11, 11, 11, 16, 16, 16, 16, 16, 12, 12, 17, 17, 13, 18];
    private static readonly int[] Gift_Counts = [2, 4, 6, 8, 10, 2, 4, 6, 8, 10, 3, 2, 3, 2, 1, 1];

    /// <summary>The seven check-in days' rewards, by day 0 to 6.</summary>
    private static readonly (RewardBundle Goods, Action<Lobby.Feedback.Messages.EffectManager> Show)[] Check_In_Days =
    [
        (new() { Gems = 100 }, m => m.UI_GET_GEM_FULL(100)),
        (new() { Tickets = [(Box_Index.SKIN, 11)] }, m => m.SystemMessage_Box(Box_Index.SKIN, Eleven)),
        (new() { Gems = 200 }, m => m.UI_GET_GEM_FULL(200)),
        (new() { Tickets = [(Box_Index.ARROW, 11)] }, m => m.SystemMessage_Box(Box_Index.ARROW, Eleven)),
        (new() { Gems = 300 }, m => m.UI_GET_GEM_FULL(300)),
        (new() { Tickets = [(Box_Index.SKIN_RARE, 11)] }, m => m.SystemMessage_Box(Box_Index.SKIN_RARE, Eleven)),
        (new() { Materials = [(30, 20)] }, m => m.SystemMessage_Get_Material(30, 20)),
    ];

    /// <summary>Grants check-in day <paramref name="index"/> (any other index grants nothing) and starts the wait to the next claim.</summary>
    public void Get_Day_7(int index)
    {
        var record = ShopReach.Record;
        var wallet = ShopReach.Wallet;
        if (index >= 0 && index < Check_In_Days.Length)
        {
            var (goods, show) = Check_In_Days[index];
            goods.Grant(wallet, ShopReach.Rules);
            if (this.Messages() is { } m)
            {
                show(m);
            }
        }

        record.Delay_Stream_7Day = 0;
        record.Infor_Day_Reward_Get++;
        wallet.PlayerData_Save();
        wallet.SetUI_Material();
        this.Sounds()?.AudioPlay_Get_Item(0);
        this.Panels()?.SetUI_CheckIn();
        SETUI_Check_IAP_BTNS();
    }

    /// <summary>One of the sixteen material gifts, at random; the next save writes it.</summary>
    public void Get_Random_Gift()
    {
        if (!ShopReach.UiActive)
        {
            return;
        }

        var pick = ShopReach.Rules.Random_Get_Select(Gift_Materials, Gift_Counts);
        ShopReach.Wallet.Plus_Material(pick[0], pick[1]);
        this.Messages()?.SystemMessage_Mat_Full(pick[0], "+" + pick[1]);
    }
}
