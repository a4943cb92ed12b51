using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Platform.Udp;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Core.Time;

/// <summary>
/// Network time for day changes, with the device clock whenever the network fails. Every call asks
/// the server anew and blocks the frame for at most the time-out; callers ask only at scene start
/// and on the player's actions.
/// </summary>
public sealed class Time_Manager_Main : Component
{
    public const int StandardPort = 123;
    public const int FirstValidYear = 2000;

    public static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(3);

    public static Time_Manager_Main? instance;

    /// <summary>When set, every query answers the device clock without touching the network.</summary>
    public bool OFFLINE_REWARD;

    public int Port = StandardPort;

    /// <summary>The time source of the current scene, or null (a destroyed one does not count).</summary>
    public static Time_Manager_Main? Live => instance is { IsDestroyed: false } m ? m : null;

    protected override void Awake()
    {
        instance = this;
        OFFLINE_REWARD |= this.Setting(SettingKeys.NetworkTimeOff);
    }

    protected override void Start() => this.Prefs().SetInt(PrefKeys.MONTH, Check_Now_Month());

    /// <summary>The current local date and time from the network, or from the device when that fails.</summary>
    public DateTime GetNetworkTime()
    {
        if (OFFLINE_REWARD)
        {
            return DeviceNow();
        }

        var answer = World.Services.TryGet<IUdpExchange>()?.Exchange(this.Setting(SettingKeys.NetworkTimeHost), Port, SntpPacket.Request(), TimeOut);
        if (answer?.Bytes is not { } bytes || SntpPacket.TransmitTime(bytes) is not { } utc)
        {
            World.Log.Info($"Network time: {answer?.Error ?? "no network service"}");
            World.Log.Info("Error? - offline time get");
            return GetNetworkTime_Offline();
        }

        return TimeZoneInfo.ConvertTimeFromUtc(utc, this.Clock().LocalTimeZone);
    }

    /// <summary>The tick count of the network time, or 0 when it is no valid time.</summary>
    public long Check_Now_Time() => Valid(GetNetworkTime()) is { } now ? now.Ticks : 0;

    /// <summary>Seconds from the time with tick count lastTime to the network time, or 0 when that is no valid time.</summary>
    public double Check_Change_Time(long lastTime) =>
        Valid(GetNetworkTime()) is { } now ? (now - new DateTime(Math.Clamp(lastTime, 0, DateTime.MaxValue.Ticks))).TotalSeconds : 0;

    /// <summary>The month of the network time, 1 to 12, or 0 when that is no valid time.</summary>
    public int Check_Now_Month() => Valid(GetNetworkTime()) is { } now ? now.Month : 0;

    public void Save_Time_Data()
    {
        Save_Time_Data_NoSave();
        DataManager.Instance.SaveData();
    }

    public void Save_Time_Data_NoSave()
    {
        var now = Check_Now_Time();
        if (now != 0)
        {
            DataManager.Instance.gameData.Saved_Time_Offline = now;
        }
    }

    public DateTime GetNetworkTime_Offline()
    {
        var now = DeviceNow();
        World.Log.Info($"offline time : {now:yyyy-MM-dd HH:mm:ss}");
        return now;
    }

    private DateTime DeviceNow() => this.Clock().GetLocalNow().DateTime;

    private static DateTime? Valid(DateTime time) => time.Year < FirstValidYear ? null : time;
}
