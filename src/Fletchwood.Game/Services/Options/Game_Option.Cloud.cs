using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Services.Social;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Options;

/// <summary>The cloud controls: save, load, the exit with a save, and the widgets of the cloud limits.</summary>
public sealed partial class Game_Option
{
    public const int WaitRoot = 3;
    public const int SaveConfirmRoot = 4;
    public const int LoadConfirmRoot = 5;

    private const int CloudSaveMinimumLevel = 10;
    private const int LookCompleteSave = 4;
    private const int LookError = 2;
    private const int LookCompleteLoad = 1;

    private const float CloudDelay = 160f;

    private static Services_SaveLoad? Cloud => Services_SaveLoad.instance is { IsDestroyed: false } s ? s : null;

    private static bool UiActive => State_Manager.Live is not { UI_ACTIVE: false };

    private float Delay_Time_Cloud => DataBaseScript.instance?.Get_Delay_Time_Cloud() ?? CloudDelay;

    public void to_s_save() => ToConfirm(SaveConfirmRoot);

    public void to_s_load() => ToConfirm(LoadConfirmRoot);

    public void tosave()
    {
        if (!UiActive)
        {
            return;
        }

        Click();
        if (!ReadyForCloud())
        {
            return;
        }

        ShowWait();
        Hunt?.PlayerData_Save();
        DataManager.Instance.SaveData_Cloud(Services_SaveLoad.PanelSave);
    }

    public void toload_btn() => toload();

    public void toload()
    {
        if (!UiActive || !ReadyForCloud())
        {
            return;
        }

        ShowWait();
        Cloud!.Load_Cloud();
    }

    public void saveend()
    {
        if (this.Prefs().GetInt(PrefKeys.SAVE_INDEX) == Services_SaveLoad.ExitSave)
        {
            SetUI_Social_Saved_Time();
            World.RequestQuit();
            return;
        }

        SetGate(true);
        ToRootQuietly(MenuRoot);
        Message(ServiceTextId.DataSaveComplete, LookCompleteSave);
        SetUI_Social_Saved_Time();
    }

    public void saveend_error()
    {
        Message(ServiceTextId.DataError, LookError);
        SetGate(true);
        ToRootQuietly(MenuRoot);
    }

    /// <summary>
    /// A cloud copy arrived. It is decoded before anything is reported or switched off: a text that
    /// is empty or does not decode changes nothing and is reported as a failed load.
    /// </summary>
    public void loadend(string getdata_)
    {
        if (!CloudRecord.Decodes(getdata_))
        {
            World.Log.Warning("The cloud saved game is empty or does not decode; nothing is loaded.");
            loadend_error();
            return;
        }

        Hunt?.Save_Off();
        SetGate(true);
        Message(ServiceTextId.DataLoadComplete, LookCompleteLoad);
        DataManager.Instance.LoadData_Cloud(getdata_);
        ToRootQuietly(MainRoot);
        Load_Now();
    }

    public void loadend_error()
    {
        Message(ServiceTextId.DataEmpty, LookError);
        SetGate(true);
        ToRootQuietly(MenuRoot);
    }

    /// <summary>
    /// Quits, uploading the record first above level 10 for a signed-in player. Every way saves the
    /// live values first, so that neither the device nor the cloud keeps a stale record.
    /// </summary>
    public void toexit_CloudSave()
    {
        Hunt?.PlayerData_Save();
        if (DataManager.Instance.gameData.playerLevel <= CloudSaveMinimumLevel || !(Social?.Logined() ?? false))
        {
            World.RequestQuit();
            return;
        }

        if (Cloud is not { } cloud || !cloud.Check_Bool_Opend())
        {
            Cloud?.OpenSavedGame_Auto();
            return;
        }

        Roots?.to_Loading_Screen();
        DataManager.Instance.SaveData_Cloud(Services_SaveLoad.ExitSave);
    }

    public void SetUI_Cloud_ONOFF()
    {
        var record = DataManager.Instance.gameData;
        var loadedToday = record.Cloud_Load_Today > 0;
        UI_CLOUD_ONEDAY[0]?.SetActive(!loadedToday);
        UI_CLOUD_ONEDAY[1]?.SetActive(loadedToday);
        var waited = record.Delay_Stream_Cloud >= Delay_Time_Cloud;
        UI_CLOUD_ONOFF[0]?.SetActive(waited);
        UI_CLOUD_ONOFF[1]?.SetActive(!waited);
    }

    /// <summary>The time left before the next cloud load, shown on the menu root.</summary>
    public void SetUI_Stream()
    {
        Time_Cloud_Last = Delay_Time_Cloud - DataManager.Instance.gameData.Delay_Stream_Cloud;
        if (Time_Cloud_Last < 0)
        {
            Time_Cloud_Last = 0;
            SetUI_Cloud_ONOFF();
        }

        Label_CLOUD_Delay_Time?.Text = DataBaseScript.instance?.SecondToTime_3((int)Time_Cloud_Last) ?? "";
    }

    public void SetUI_Social_Saved_Time() => Label_SavedTime?.Text = Social?.Get_String_Saved_Time() ?? "";

    public void Load_Now() => ReloadLobby();

    private void ToConfirm(int root)
    {
        if (Roots is { } roots)
        {
            roots.State_All = root;
            roots.SetUI();
        }

        Click();
        Cloud?.Check_Opened_And_OpenSave();
    }

    /// <summary>Signed in with the saved game open; otherwise the sign-in or the open is started and the player presses again.</summary>
    private bool ReadyForCloud()
    {
        if (!(Social?.Logined() ?? false))
        {
            Social?.Login_Go();
            return false;
        }

        if (Cloud is not { } cloud || !cloud.Check_Bool_Opend())
        {
            Cloud?.OpenSavedGame_Auto();
            return false;
        }

        return true;
    }

    private void ShowWait()
    {
        SetGate(false);
        ToRootQuietly(WaitRoot);
    }

    private void ToRootQuietly(int root)
    {
        if (Roots is { } roots)
        {
            roots.State_All = root;
            roots.SetUI();
        }
    }

    private static void SetGate(bool open)
    {
        if (State_Manager.Live is { } state)
        {
            state.UI_ACTIVE = open;
        }
    }

    private static void Message(int text, int look) => EffectManager.instance?.SystemMessage(ServiceTexts.Get(text), look);
}
