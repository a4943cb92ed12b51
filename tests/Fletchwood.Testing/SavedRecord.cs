using System.Security.Cryptography;
using System.Text.Json;
using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Testing;

/// <summary>The save record inside a preference file's bytes, read the way the game reads it, for tests that look at the disk.</summary>
public static class SavedRecord
{
    public static readonly string Name = RecordCipher.PreferenceName(PrefKeys.gameData);

    /// <summary>The record, or null when the file is no preference file or its record does not decode.</summary>
    public static DataManager.GameData? Read(byte[] file, string? saveKey = null)
    {
        try
        {
            return PreferenceJson.Read(file).TryGetValue(Name, out var v) && v.Kind == PreferenceKind.String
                ? RecordJson.Read<DataManager.GameData>(new RecordCipher(saveKey ?? SettingKeys.SaveKey.Default).Decrypt(v.Text!))
                : null;
        }
        catch (Exception e) when (e is JsonException or FormatException or CryptographicException or InvalidOperationException)
        {
            return null;
        }
    }
}
