using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>Every frame: each countdown button follows its slot, and the connect reward its step and wait.</summary>
public sealed partial class Item_Shop_Manager
{
    /// <summary>Every countdown button of the shops, in the order they were built.</summary>
    public readonly List<CooldownButton> Btn_Ads = [];

    private int shownRewardSeconds = -1;

    public void SetUI_Stream()
    {
        foreach (var button in Btn_Ads)
        {
            button.Refresh();
        }

        On_TimeReward = TimeReward_Ready;
        if (RedOn_TimeReward is { } badge && badge.ActiveSelf != On_TimeReward)
        {
            badge.SetActive(On_TimeReward);
        }

        var left = Time_Slot.Left(Time_Slot.CONNECT_REWARD);
        if (Label_TIME_REWARD_TIME is { } label && left != shownRewardSeconds)
        {
            shownRewardSeconds = left;
            label.Text = Tracking.LobbyReach.Rules.SecondToTime_3(left);
        }
    }
}
