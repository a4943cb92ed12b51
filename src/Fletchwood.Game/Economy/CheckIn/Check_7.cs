using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Time;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.CheckIn;

/// <summary>
/// The seven-day check-in: one reward a calendar day in a cycle of seven, and the game's day
/// change, since its claim runs the daily reset. A new day is measured in network time, taken once
/// when the lobby starts and carried on by the clock, so that the claim opens the moment the day turns.
/// </summary>
public sealed partial class Check_7 : Component
{
    public const int FirstValidYear = 2000;

    public static Check_7? instance;

    public bool[] GetReward_7 = new bool[CheckInDays.Count];
    public int Day_7;
    public long GetString_Time_Long;
    public long Nowed_Time_Long;
    public bool Connected_Internet;
    public bool Ready_Get_Reward;
    public bool firstConnect;
    public string Time_Left = "";
    public string Saved_Time = "";

    /// <summary>The clock's reading when the network time was taken, to carry it on.</summary>
    private long takenAt;

    public void LoadData_Day7()
    {
        var r = LobbyReach.Record;
        Array.Copy(r.Get_Reward_7_Day, GetReward_7, CheckInDays.Count);
        Day_7 = r.Now_Day;
        GetString_Time_Long = r.Saved_7_Day_Time_long;
    }

    /// <summary>Writes the cycle into the record in memory; the next save stores it.</summary>
    public void SaveData_Day7()
    {
        var r = LobbyReach.Record;
        Array.Copy(GetReward_7, r.Get_Reward_7_Day, CheckInDays.Count);
        r.Now_Day = Day_7;
        r.Saved_7_Day_Time_long = GetString_Time_Long;
    }

    /// <summary>The time check: once, when the lobby starts.</summary>
    public void FirstConnect()
    {
        if (firstConnect)
        {
            return;
        }

        firstConnect = true;
        var now = Time_Manager_Main.Live?.GetNetworkTime() ?? this.Clock().GetLocalNow().DateTime;
        takenAt = this.Clock().GetTimestamp();
        Connected_Internet = now.Year >= FirstValidYear;
        if (!Connected_Internet)
        {
            return;
        }

        Nowed_Time_Long = now.Ticks;
        if (GetString_Time_Long == 0)
        {
            GetString_Time_Long = now.Ticks;
            Day_7 = 0;
            Ready_Get_Reward = true;
            return;
        }

        Saved_Time = new DateTime(GetString_Time_Long).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        Ready_Get_Reward = NewDaySince(now);
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        LoadData_Day7();
        FirstConnect();
        SetUI_CheckIn();
        DataManager.Instance.Check_Delete_Event();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The network time taken at start, carried on by the clock since.</summary>
    private DateTime Now() => new DateTime(Nowed_Time_Long) + this.Clock().GetElapsedTime(takenAt);

    private bool NewDaySince(DateTime now) => (now.Date - new DateTime(GetString_Time_Long).Date).Days > 0;
}
