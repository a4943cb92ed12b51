using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Core.Timers;

namespace Fletchwood.Game.Core.Save;

/// <summary>
/// Owns the one live save record and is the only writer of its store. Lives for the whole run.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>The home scene: the only one in which a first-run record is built.</summary>
    public string ThisScene = SceneNames.Gameplay_Lobby;

    /// <summary>Seconds of game time since this owner was created; not saved.</summary>
    public float Play_Time_Stream;

    public string? UserID;

    /// <summary>The live record. A cloud load replaces the whole object, so never keep it across one.</summary>
    public GameData gameData = new();

    /// <summary>Developer switch of the scene.</summary>
    public bool TestMode;

    /// <summary>Seconds between the extra saves of the developer setting; 0 for none.</summary>
    private float saveEvery;

    private float sinceSave;

    private ILog Log => World.Log;

    protected override void Awake()
    {
        if (!HasInstance)
        {
            instance = this;
        }

        KessaroPro2.Init(this.Setting(SettingKeys.SaveKey), this.Prefs());
        TestMode |= this.Setting(SettingKeys.DeveloperMode);
        saveEvery = Math.Max(0, this.Setting(SettingKeys.DeveloperSaveEveryMs)) / 1000f;
        if (State_Manager.Live is { } state)
        {
            state.ON_DataManager = true;
        }

        World.SceneStarting += OnSceneStarting;

        // Loaded on waking, not on first run: the controllers of this scene read the record when they wake.
        LoadOrCreate();
    }

    protected override void OnDestroy() => World.SceneStarting -= OnSceneStarting;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        gameData.Delay_Stream_7Day += dt;
        gameData.Delay_Stream_Mine += dt;
        gameData.Delay_Stream_Cloud += dt;
        gameData.Infor_Total_Playtime += dt;
        Play_Time_Stream += dt;

        sinceSave += Time.UnscaledDeltaTime;
        if (saveEvery > 0 && sinceSave >= saveEvery && KessaroPro2.HasKey(PrefKeys.gameData))
        {
            sinceSave = 0;
            SaveData();
        }
    }

    /// <summary>The save road: countdowns and their time stamp first, then the whole record.</summary>
    public void SaveData()
    {
        if (HeldByReset())
        {
            return;
        }

        if (CountdownsOfScene() is { } countdowns)
        {
            countdowns.Save_Time_Data_no_Save();
            countdowns.Save_Time_BR_Added();
        }

        KessaroPro2.SetClass(PrefKeys.gameData, gameData);
    }

    /// <summary>Writes the record and nothing else.</summary>
    public void Save_AutoPass()
    {
        if (!HeldByReset())
        {
            KessaroPro2.SetClass(PrefKeys.gameData, gameData);
        }
    }

    /// <summary>Replaces the live record by the stored one; a stored text that does not decode is logged, the file as found kept, and the live record kept.</summary>
    public void LoadData()
    {
        if (!KessaroPro2.HasKey(PrefKeys.gameData))
        {
            Log.Info("NotFound : gameData Key");
            return;
        }

        if (TryReadStored() is { } stored)
        {
            gameData = stored;
        }
    }

    /// <summary>The countdown manager of this scene when it is up, else null.</summary>
    private static DataStreamManager? CountdownsOfScene() =>
        State_Manager.Live is { ON_DataStreamManager: true } ? DataStreamManager.Live : null;
}
