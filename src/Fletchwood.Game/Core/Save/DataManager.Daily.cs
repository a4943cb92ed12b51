/*
 * Holds the record's day change and the checks that limit claims, house ads and events.
 * Reset_All_Daily_Quest clears the daily fields, restarts the connect reward's countdown and
 * finally lets Check_Delete_Event end events that have run their time. The counting methods
 * combine the record's ownership flags with the grades of a neighbouring service. Nothing here
 * saves, so changes to the record last only once a caller does.
 */
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Timers;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    private const float ConnectRewardCooldown = 300;
    private const int ConnectRewardSlot = 0;
    private const int FirstDailyPack = 6;
    private const int LastDailyPack = 14;
    private const float EventLifetime = 172800;
    private const float ClaimSpacing = 100;
    /// <summary>
    /// Level 25 itself qualifies, while a video count of 5 no longer does.
    /// </summary>
    private const int HouseAdsMinimumLevel = 25;
    private const int HouseAdsMaximumVideos = 5;

    /// <summary>A new game day: daily quests, tickets, shop rows and packs start again. The caller saves.</summary>
    public void Reset_All_Daily_Quest()
    {
        var d = gameData;
        // The quest values set the bound for both arrays, so Quest_Daily_End must be at least as
        // long.
        for (var i = 0; i < d.Quest_Daily_Value.Length; i++)
        {
            d.Quest_Daily_Value[i] = 0;
            d.Quest_Daily_End[i] = false;
        }

        Array.Clear(d.Now_Use_Ticket_Daily);
        Array.Clear(d.Now_Buyed_Ticket_Daily);
        Array.Clear(d.Magic_Shop_Bool);
        Array.Clear(d.Daily_Item);
        d.Daily_Connect_Reward = 0;
        // The countdown lives outside the record; with no live DataStreamManager only the record's
        // part is reset.
        if (DataStreamManager.Live is { } countdowns)
        {
            countdowns.TimeBuff[ConnectRewardSlot] = ConnectRewardCooldown;
            countdowns.BuffBool[ConnectRewardSlot] = true;
        }

        // Clears slots 6 to 14 inclusive, 14 - 6 + 1 = 9 of them; the other INAPP entries are
        // kept.
        Array.Clear(d.INAPP, FirstDailyPack, LastDailyPack - FirstDailyPack + 1);
        d.Cloud_Load_Today = 0;
        Check_Delete_Event();
    }

    /// <summary>Events end after 48 hours of game time in one run.</summary>
    public void Check_Delete_Event()
    {
        if (Play_Time_Stream < EventLifetime)
        {
            return;
        }

        this.Prefs().SetInt(PrefKeys.EVENT1, 0);
        // The stored EVENT1 is already 0 by now, even when no flag service is present.
        if (this.Neighbour<IEventFlags>() is { } events)
        {
            events.ON_Event_Drop2x = false;
            events.ON_Event_Gold2x = false;
        }
    }

    /// <summary>A check-in claim needs more than 100 s of play since the previous one.</summary>
    public bool Check_Can_Get_7day() => gameData.Delay_Stream_7Day > ClaimSpacing || !gameData.First_7Day;

    /// <summary>
    /// Not a pure query: the first call sets First_Mine and succeeds whatever the delay, so a
    /// second call straight after it depends on the delay alone.
    /// </summary>
    public bool Check_Can_Get_Mine()
    {
        if (!gameData.First_Mine)
        {
            gameData.First_Mine = true;
            return true;
        }

        return gameData.Delay_Stream_Mine > ClaimSpacing;
    }

    /// <summary>The game's own interstitial shows only to players past level 25 who watched few videos.</summary>
    public bool Check_Fullads_View() => gameData.playerLevel >= HouseAdsMinimumLevel && gameData.Infor_ViewVideo < HouseAdsMaximumVideos;

    /// <summary>
    /// Without a grade service the count is 0, whatever the player owns; the bow and arrow counts
    /// do the same.
    /// </summary>
    public int Check_Num_Have_Skin(int rare_) =>
        this.Neighbour<IItemGrades>() is { } g ? CountOwned(gameData.Skin_Bool, g.MAX_INDEX_SKIN, g.SkinGrade, rare_) : 0;

    public int Check_Num_Have_Bow(int rare_) =>
        this.Neighbour<IItemGrades>() is { } g ? CountOwned(gameData.Weapon_Unlock, g.WEAPON_INDEX_MAX, g.BowGrade, rare_) : 0;

    public int Check_Num_Have_Arrow(int rare_) =>
        this.Neighbour<IItemGrades>() is { } g ? CountOwned(gameData.Arrow_Unlock, g.MAX_INDEX_ARROW, g.ArrowGrade, rare_) : 0;

    private static int CountOwned(bool[] owned, int highestKey, Func<int, int> grade, int rare)
    {
        var count = 0;
        // Keys start at 1, so entry 0 is not counted. The highest key is inclusive but capped by
        // the array: with highestKey 5 and 4 entries, keys 1 to 3 are checked.
        for (var key = 1; key <= highestKey && key < owned.Length; key++)
        {
            if (owned[key] && grade(key) == rare)
            {
                count++;
            }
        }

        return count;
    }
}
