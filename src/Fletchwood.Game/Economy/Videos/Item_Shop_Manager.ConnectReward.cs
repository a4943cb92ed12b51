using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>The connect reward: ten gifts a game day, each claim starting a ten-minute wait.</summary>
public sealed partial class Item_Shop_Manager
{
    public int Max_TimeReward = 10;

    /// <summary>A claim is ready.</summary>
    public bool On_TimeReward;

    public Label? Label_TIME_REWARD_TIME;

    /// <summary>The claim button; its waiting and finished looks stand in its place.</summary>
    public CooldownButton? BTN_TIMEREWARD;

    /// <summary>One "claimed" mark per step.</summary>
    public GameObject?[] OB_TIMEREWARD_GETTED = new GameObject?[ConnectLadder.Steps.Length];

    public GameObject? RedOn_TimeReward;

    /// <summary>All of today's gifts are claimed.</summary>
    public bool TimeReward_Finished => LobbyReach.Record.Daily_Connect_Reward >= Max_TimeReward;

    /// <summary>The claim is offered: a gift is left today and its wait is over.</summary>
    public bool TimeReward_Ready => !TimeReward_Finished && !Time_Slot.Running(Time_Slot.CONNECT_REWARD);

    public void Get_TimeReward()
    {
        if (!TimeReward_Ready || LobbyReach.Record.Daily_Connect_Reward is var step && (step < 0 || step >= ConnectLadder.Steps.Length))
        {
            return;
        }

        Time_Slot.Start(Time_Slot.CONNECT_REWARD, Time_Slot.TenMinutes);
        var gift = ConnectLadder.Steps[step];
        gift.Gift.Grant(ShopReach.Wallet, LobbyReach.Rules);
        if (this.Messages() is { } m)
        {
            gift.Show(m);
        }

        LobbyReach.Record.Daily_Connect_Reward++;
        ShopReach.Wallet.PlayerData_Save();
        SetUI_TimeReward();
        this.Sounds()?.AudioPlay_Buy(0);
    }

    /// <summary>Marks the steps claimed today.</summary>
    public void SetUI_TimeReward()
    {
        var claimed = LobbyReach.Record.Daily_Connect_Reward;
        for (var i = 0; i < OB_TIMEREWARD_GETTED.Length; i++)
        {
            OB_TIMEREWARD_GETTED[i]?.SetActive(i < claimed);
        }
    }
}
