/*
 * Measures how long the player was away, from a tick count in the game record, and decides whether
 * the offline mine is due. Start_Mine and Start_Mine_ExitGame set that stamp, Can_Get_Gold only
 * compares it with the current time, and Get_Offline_Reward settles the absence and moves it on. A
 * tick count of 0 stands for no valid time or no stamp.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Core.Time;

/// <summary>The offline mine's time stamp. Reached only from scene bindings; none of it saves.</summary>
public sealed class Time_Lobby : Component
{
    private const int UpgradeSound = 0;
    private const int RewardDoubling = 2;

    public static Time_Lobby? instance;

    /// <summary>Seconds away before the mine pays.</summary>
    public int Reward_Min_Time = 60;

    public double Get_Gold;

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    protected override void Awake()
    {
        instance = this;
        Reward_Min_Time = this.Neighbour<IMineRules>()?.Get_Mine_Min_Time() ?? Reward_Min_Time;
    }

    public void Start_Mine()
    {
        if (Stamp())
        {
            this.Neighbour<IInterfaceSounds>()?.AudioPlay_Upgrade(UpgradeSound);
        }
    }

    public void Start_Mine_ExitGame() => Stamp();

    public bool Can_Get_Gold()
    {
        var clock = Time_Manager_Main.Live;
        // Without the zero check a missing stamp would count as year 1 and pass any ordinary
        // minimum.
        return clock is not null && clock.Check_Now_Time() != 0 && Record.Saved_Time_Offline != 0
            && clock.Check_Change_Time(Record.Saved_Time_Offline) >= Reward_Min_Time;
    }

    public void Get_Offline_Reward()
    {
        var clock = Time_Manager_Main.Live;
        var now = clock?.Check_Now_Time() ?? 0;
        if (!DataManager.Instance.Check_Can_Get_Mine())
        {
            // Time spent without a mine is dropped here, so it cannot pay later.
            Record.Saved_Time_Offline = now;
            return;
        }

        if (now == 0 || Record.Saved_Time_Offline == 0)
        {
            return;
        }

        // The clock cannot be null here, because a missing one gives now = 0 and has already
        // returned.
        if (clock!.Check_Change_Time(Record.Saved_Time_Offline) >= Reward_Min_Time)
        {
            Now_Get_Gold();
        }

        // The stamp moves even below the minimum, so two absences of 40 seconds do not add up to
        // 60.
        Record.Saved_Time_Offline = now;
        Record.Delay_Stream_Mine = 0;
    }

    /// <summary>The mine's yield; it has no amount of its own.</summary>
    public double Now_Get_Gold()
    {
        Get_Gold = 0;
        return Get_Gold;
    }

    public void View_Video_2x(double gold) => Get_Gold = gold;

    public void Reward_2x_End() => this.Neighbour<IMessageService>()?.UI_GET_GOLD_FULL((int)(Get_Gold * RewardDoubling));

    private bool Stamp()
    {
        var now = Time_Manager_Main.Live?.Check_Now_Time() ?? 0;
        if (now == 0)
        {
            return false;
        }

        Record.Saved_Time_Offline = now;
        Record.Offline_Working = true;
        return true;
    }
}
