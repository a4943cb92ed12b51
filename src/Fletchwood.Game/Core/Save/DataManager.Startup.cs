using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Save;

public sealed partial class DataManager
{
    private const float FirstRunPotionThreshold = 0.4f;
    private const int SwitchOff = 1;
    private const int AutomationOn = 1;

    /// <summary>Loads the stored record, or builds the first-run record in the home scene.</summary>
    private void LoadOrCreate()
    {
        CheckPrevious();
        if (KessaroPro2.HasKey(PrefKeys.gameData))
        {
            Log.Info("Data Load : 기존데이터");
            if (TryReadStored() is { } stored)
            {
                gameData = stored;
            }
            else
            {
                Recover();
            }

            return;
        }

        // The identifier is written with the first record, so a player who has one had a record.
        if (this.Prefs().HasKey(PrefKeys.USERID))
        {
            Log.Error("The stored save record is missing, though the player's identifier is there.");
            KessaroPro2.KeepAsFound();
            Recover();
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
    /// The stored record is lost: the previous preference file's record when it decodes, else a
    /// first-run record. The player's settings are kept either way.
    /// </summary>
    private void Recover()
    {
        if (KessaroPro2.GetPreviousRaw(PrefKeys.gameData) is { } text && Decode(text, out _) is { } previous)
        {
            Log.Warning("The save record of the previous preference file is used.");
            gameData = previous;
        }
        else
        {
            gameData = new GameData();
            FirstRunRecord.Apply(gameData, CheckID());
        }

        Save_AutoPass();
    }

    /// <summary>The previous file's record is the fallback of the next start; one that does not decode is kept before a commit takes its place.</summary>
    private void CheckPrevious()
    {
        if (KessaroPro2.GetPreviousRaw(PrefKeys.gameData) is { } text && Decode(text, out var error) is null)
        {
            Log.Warning($"The save record of the previous preference file does not decode ({error!.GetType().Name}); that file as found is kept.");
            KessaroPro2.KeepPreviousAsFound();
        }
    }

    /// <summary>
    /// The stored record, or null when it does not decode: then the error is logged and the file as
    /// found is kept beside the live one, since the next save writes over the record.
    /// </summary>
    private GameData? TryReadStored()
    {
        if (Decode(KessaroPro2.GetRaw(PrefKeys.gameData), out var error) is { } record)
        {
            return record;
        }

        KessaroPro2.KeepAsFound();
        Log.Error($"The stored save record does not decode ({error!.GetType().Name}: {error.Message}); the preference file as found is kept.");
        return null;
    }

    private static GameData? Decode(string storedText, out Exception? error)
    {
        error = null;
        try
        {
            var record = KessaroPro2.GetClass_String<GameData>(PrefKeys.gameData, storedText) ?? throw new FormatException("The stored record is null.");
            RecordShape.Pad(record);
            return record;
        }
        catch (Exception e)
        {
            error = e;
            return null;
        }
    }
}
