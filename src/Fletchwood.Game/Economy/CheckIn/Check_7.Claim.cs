using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Timers;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Economy.CheckIn;

// The claim, which is also the day change, and the reset of every countdown that a coupon grants.
public sealed partial class Check_7
{
    private const int RefusalStyle = 2;
    private const float ResetSeconds = 20;

    public void toGetReward()
    {
        if (!this.SignedIn())
        {
            this.Messages()?.SystemMessage(LobbyReach.Text(CheckInText.SignInFirst), RefusalStyle);
            SocialManager.instance?.Login_Go();
            return;
        }

        if (!DataManager.Instance.Check_Can_Get_7day())
        {
            this.Messages()?.SystemMessage(LobbyReach.Text(CheckInText.NotYet), RefusalStyle);
            BTN_GET?.SetActive(false);
            BTN_LOCK?.SetActive(false);
            BTN_NOTCONNECT?.SetActive(true);
            return;
        }

        // The button shows only on a new day; a second press of it in the same moment finds none.
        if (!Check_Claim_Open())
        {
            return;
        }

        var day = Day_7;
        GetReward_7[day] = true;
        Day_7 = day + 1;
        if (Day_7 >= CheckInDays.Count)
        {
            Day_7 = 0;
            Array.Clear(GetReward_7);
        }

        // Dated with the time carried on to now, so that the next day is counted from this claim.
        Retake();
        GetString_Time_Long = Nowed_Time_Long;
        LobbyReach.Record.First_7Day = true;
        DataManager.Instance.Reset_All_Daily_Quest();
        SaveData_Day7();
        Ready_Get_Reward = false;
        RewardManager.instance?.GetData(CheckInText.DayNumber(day));
        if (this.Neighbour<ICheckInShop>() is { } shop)
        {
            shop.Get_Day_7(day);
        }
        else
        {
            LobbyReach.Save();
            SetUI_CheckIn();
        }

        this.Neighbour<IConnectReward>()?.SetUI_TimeReward();
    }

    /// <summary>Every countdown ends 20 s from now. A day waiting to be claimed stays claimable.</summary>
    public void GetReward_Reset()
    {
        if (DataStreamManager.Live is { } countdowns)
        {
            for (var i = 0; i < DataStreamManager.SlotCount; i++)
            {
                countdowns.TimeBuff[i] = ResetSeconds;
                countdowns.BuffBool[i] = true;
            }

            countdowns.Save_Time_Data_no_Save();
        }

        if (!Ready_Get_Reward)
        {
            Retake();
            GetString_Time_Long = Nowed_Time_Long;
        }

        SaveData_Day7();
        LobbyReach.Save();
        SetUI_CheckIn();
    }
}
