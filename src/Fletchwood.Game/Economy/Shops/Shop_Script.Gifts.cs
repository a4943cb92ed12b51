using Fletchwood.Game.Economy.CheckIn;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The check-in's daily reward and the random material gift.</summary>
public sealed partial class Shop_Script
{
    // The gift's sixteen equally likely pairs of material and count.
    private static readonly int[] Gift_Materials = [11, 11, 11, 11, 11, 16, 16, 16, 16, 16, 12, 12, 17, 17, 13, 18];
    private static readonly int[] Gift_Counts = [2, 4, 6, 8, 10, 2, 4, 6, 8, 10, 3, 2, 3, 2, 1, 1];

    /// <summary>Grants check-in day <paramref name="index"/> (any other index grants nothing) and starts the wait to the next claim.</summary>
    public void Get_Day_7(int index)
    {
        var record = LobbyReach.Record;
        var wallet = ShopReach.Wallet;
        if (index >= 0 && index < CheckInDays.Count)
        {
            Check_In_Day(index, wallet);
        }

        record.Delay_Stream_7Day = 0;
        record.Infor_Day_Reward_Get++;
        wallet.PlayerData_Save();
        wallet.SetUI_Material();
        this.Sounds()?.AudioPlay_Get_Item(0);
        if (Check_7.instance is { IsDestroyed: false } checkIn)
        {
            checkIn.SetUI_CheckIn();
        }

        SETUI_Check_IAP_BTNS();
    }

    /// <summary>One of the sixteen material gifts, at random; the next save writes it.</summary>
    public void Get_Random_Gift()
    {
        if (!LobbyReach.UiActive)
        {
            return;
        }

        var pick = LobbyReach.Rules.Random_Get_Select(Gift_Materials, Gift_Counts);
        ShopReach.Wallet.Plus_Material(pick[0], pick[1]);
        this.Messages()?.SystemMessage_Mat_Full(pick[0], "+" + pick[1]);
    }

    /// <summary>The day's gems, tickets or material, as the check-in shows them, with their message.</summary>
    private void Check_In_Day(int day, GameScript_ZUV wallet)
    {
        var (type, item, amount) = CheckInDays.Of(day);
        var m = this.Messages();
        switch (type)
        {
            case EQ_TYPE.CURRENCY:
                new RewardBundle { Gems = amount }.Grant(wallet, LobbyReach.Rules);
                m?.UI_GET_GEM_FULL(amount);
                break;
            case EQ_TYPE.BOX:
                new RewardBundle { Tickets = [(item, amount)] }.Grant(wallet, LobbyReach.Rules);
                m?.SystemMessage_Box(item, "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            default:
                new RewardBundle { Materials = [(item, amount)] }.Grant(wallet, LobbyReach.Rules);
                m?.SystemMessage_Get_Material(item, amount);
                break;
        }
    }
}
