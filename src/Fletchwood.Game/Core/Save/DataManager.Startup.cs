using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    private const float FirstRunPotionThreshold = 0.4f;
    private const int SwitchOff = 1;
    private const int AutomationOn = 1;
    private const string SetAsidePrefix = "gameData.undecodable.";

    /// <summary>Loads the stored record, or builds the first-run record in the home scene.</summary>
    private void LoadOrCreate()
    {
        if (KessaroPro2.HasKey(PrefKeys.gameData))
        {
            Log.Info("Data Load : 기존데이터");
            if (TryReadStored() is { } stored)
            {
                gameData = stored;
                return;
            }

            // The player's settings are intact; only the record starts again.
            gameData = new GameData();
            FirstRunRecord.Apply(gameData, CheckID());
            Save_AutoPass();
            return;
        }

        if (World.SceneName == ThisScene)
        {
            BuildFirstRun();
        }
    }

    /// <summary>The home scene begins without a stored record (a fresh start, or after the debug reset).</summary>
    private void OnSceneStarting(string scene)
    {
        if (instance == this && scene == ThisScene && (resetPending || !KessaroPro2.HasKey(PrefKeys.gameData)))
        {
            BuildFirstRun();
        }
    }

    private void BuildFirstRun()
    {
        resetPending = false;
        gameData = new GameData();
        FirstRunRecord.Apply(gameData, CheckID());
        var prefs = this.Prefs();
        prefs.SetFloat(PrefKeys.Potion_float, FirstRunPotionThreshold);
        prefs.SetInt(PrefKeys.skill_effect, SwitchOff);
        prefs.SetInt(PrefKeys.on_magic_arrow, SwitchOff);
        prefs.SetInt(PrefKeys.Potion_on_3, SwitchOff);
        prefs.SetInt(PrefKeys.auto, AutomationOn);
        Save_AutoPass();
        Log.Info("NotFound : gameData Key");
        Log.Info("Data Create : 데이터 생성");
        CheckLanguage();
    }

    /// <summary>
    /// The stored record, or null when it does not decode: then its text is kept under a new name
    /// that nothing overwrites, and the error is logged.
    /// </summary>
    private GameData? TryReadStored()
    {
        try
        {
            var record = KessaroPro2.GetClass<GameData>(PrefKeys.gameData) ?? throw new FormatException("The stored record is null.");
            RecordShape.Pad(record);
            return record;
        }
        catch (Exception e)
        {
            var name = SetAside(KessaroPro2.GetRaw(PrefKeys.gameData));
            Log.Error($"The stored save record does not decode ({e.GetType().Name}: {e.Message}); it is kept as '{name}'.");
            return null;
        }
    }

    private string SetAside(string storedText)
    {
        var prefs = this.Prefs();
        var n = 1;
        while (prefs.HasKey(SetAsidePrefix + n))
        {
            n++;
        }

        prefs.SetString(SetAsidePrefix + n, storedText);
        return SetAsidePrefix + n;
    }
}
