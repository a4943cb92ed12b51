using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Save;

namespace Fletchwood.Game.Services.Options;

/// <summary>Whether a cloud copy can become the record.</summary>
public static class CloudRecord
{
    /// <summary>A text that is not empty and decodes into a record.</summary>
    public static bool Decodes(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        try
        {
            return KessaroPro2.GetClass_String<DataManager.GameData>(PrefKeys.gameData, text) is not null;
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException or System.Text.Json.JsonException or ArgumentException)
        {
            return false;
        }
    }
}
