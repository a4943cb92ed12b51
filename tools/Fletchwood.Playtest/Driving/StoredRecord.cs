using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Playtest.Driving;

/// <summary>The save record as the preference store holds it: what the last save wrote, or a record to start from.</summary>
public static class StoredRecord
{
    private static string Name => RecordCipher.PreferenceName(PrefKeys.gameData);

    /// <summary>The record as stored, still enciphered: a new text after each save.</summary>
    public static string Raw(IPreferenceStore prefs) => prefs.GetString(Name);

    public static DataManager.GameData? Read(IPreferenceStore prefs) =>
        prefs.GetString(Name) is { Length: > 0 } stored
            ? RecordJson.Read<DataManager.GameData>(new RecordCipher(SettingKeys.SaveKey.Default).Decrypt(stored))
            : null;

    /// <summary>Edits the stored record (one a first run wrote) for the game to load at its start.</summary>
    public static void Edit(IPreferenceStore prefs, Action<DataManager.GameData> edit)
    {
        var record = Read(prefs) ?? throw new InvalidOperationException("There is no stored record to edit.");
        edit(record);
        prefs.SetString(Name, new RecordCipher(SettingKeys.SaveKey.Default).Encrypt(RecordJson.Write(record)));
    }
}
