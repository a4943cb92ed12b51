using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;

namespace Fletchwood.Game.Core.Timers;

/// <summary>
/// The twenty countdowns of the shops, videos and rewards. They run on game time, are written into
/// the record on every save, and catch up by the real time that passed while the game was away.
/// </summary>
public sealed class DataStreamManager : Component
{
    public const int SlotCount = 20;

    public static DataStreamManager? instance;

    /// <summary>Seconds left per slot.</summary>
    public float[] TimeBuff = new float[SlotCount];

    /// <summary>Whether each slot is running.</summary>
    public bool[] BuffBool = new bool[SlotCount];

    /// <summary>Game time since the manager started.</summary>
    public float Added_Playtime;

    /// <summary>The last measured time away.</summary>
    public TimeSpan Time_Diffence;

    /// <summary>The manager of the current scene, or null (a destroyed one does not count).</summary>
    public static DataStreamManager? Live => instance is { IsDestroyed: false } m ? m : null;

    private DataManager.GameData Record => DataManager.Instance.gameData;

    protected override void Awake()
    {
        instance = this;

        // Restored and caught up before anything of this scene can save, so that no save writes
        // zeros over the countdowns or stamps the time anew before the time away is taken off.
        Added_Playtime = 0;
        GetData_First();
        GetTimeDiff();
        if (State_Manager.Live is { } state)
        {
            state.ON_DataStreamManager = true;
        }
    }

    protected override void Update() => StreamTime();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Save_Time_BR_Added();
        }
        else
        {
            GetTimeDiff();
        }
    }

    public void GetData_First()
    {
        var stored = Record.LastTime_Buff;
        for (var i = 0; i < SlotCount; i++)
        {
            TimeBuff[i] = stored[i];
            if (TimeBuff[i] > 0)
            {
                BuffBool[i] = true;
            }
        }
    }

    /// <summary>One frame: running slots lose the frame's game time; one that ran out stops and the game saves.</summary>
    public void StreamTime()
    {
        var dt = Time.DeltaTime;
        Added_Playtime += dt;
        for (var i = 0; i < SlotCount; i++)
        {
            if (!BuffBool[i])
            {
                continue;
            }

            if (TimeBuff[i] > 0)
            {
                TimeBuff[i] -= dt;
                continue;
            }

            TimeBuff[i] = 0;
            BuffBool[i] = false;
            PersistStop();
        }
    }

    public void Save_Time_Data()
    {
        Save_Time_Data_no_Save();
        DataManager.Instance.SaveData();
    }

    public void Save_Time_Data_no_Save() => Array.Copy(TimeBuff, Record.LastTime_Buff, SlotCount);

    /// <summary>Stamps now as the moment the saved countdowns were captured.</summary>
    public void Save_Time_BR_Added() =>
        this.Prefs().SetString(PrefKeys.TIME_SAVE, TimeStamp.Write(this.Clock().GetLocalNow()));

    /// <summary>Takes the real time since the stamp off the running slots; an empty or unreadable stamp counts as nothing.</summary>
    public void GetTimeDiff()
    {
        if (!TimeStamp.TryRead(this.Prefs().GetString(PrefKeys.TIME_SAVE), out var stamp))
        {
            return;
        }

        var now = this.Clock().GetLocalNow();
        Time_Diffence = now - stamp;
        Added_Time(TimeStamp.WholeSecondsSince(stamp, now));
    }

    /// <summary>Subtracts seconds from every running slot (a clock set back lengthens them), then clears the stamp.</summary>
    public void Added_Time(int AddedTime_)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            if (BuffBool[i])
            {
                TimeBuff[i] -= AddedTime_;
            }
        }

        this.Prefs().SetString(PrefKeys.TIME_SAVE, "");
    }

    private void PersistStop()
    {
        switch (World.SceneName)
        {
            case SceneNames.Gameplay_Battle:
                Save_Time_Data();
                break;
            case SceneNames.Gameplay_Lobby:
                Save_Time_Data_no_Save();
                this.Neighbour<IHuntSaveRoad>()?.PlayerData_Save();
                break;
        }
    }
}
