using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Core.Save;

/// <summary>
/// The encrypted store over the preference store: a record goes in as JSON, encrypted and Base64
/// encoded, under a name derived from its logical key.
/// </summary>
public static class KessaroPro2
{
    private static RecordCipher? cipher;
    private static IPreferenceStore? prefs;

    /// <summary>The 16-byte key digest is held inside the cipher; this says whether one is set.</summary>
    public static bool IsReady => cipher is not null && prefs is not null;

    public static void Init(string secretKey, IPreferenceStore store)
    {
        cipher = new RecordCipher(secretKey);
        prefs = store;
    }

    public static void SetClass(string key, object value) => Prefs.SetString(RecordCipher.PreferenceName(key), GetStringData(key, value));

    /// <summary>Reads the record under key; throws when the stored text does not decode. Check <see cref="HasKey"/> first.</summary>
    public static T? GetClass<T>(string key) => GetClass_String<T>(key, Prefs.GetString(RecordCipher.PreferenceName(key)));

    /// <summary>Decodes a given stored text (the cloud's copy); the key is not used.</summary>
    public static T? GetClass_String<T>(string key, string IntoStringData_) => RecordJson.Read<T>(Cipher.Decrypt(IntoStringData_));

    /// <summary>The text <see cref="SetClass"/> would store, without storing it.</summary>
    public static string GetStringData(string key, object value) => Cipher.Encrypt(RecordJson.Write(value));

    public static bool HasKey(string key) => Prefs.HasKey(RecordCipher.PreferenceName(key));

    public static void DeleteKey(string key) => Prefs.DeleteKey(RecordCipher.PreferenceName(key));

    /// <summary>Deletes every preference of the game, plain keys included.</summary>
    public static void DeleteAll() => Prefs.DeleteAll();

    /// <summary>The stored text under key as it is.</summary>
    internal static string GetRaw(string key) => Prefs.GetString(RecordCipher.PreferenceName(key));

    /// <summary>The stored text under key in the previous preference file, or null when that file holds none.</summary>
    internal static string? GetPreviousRaw(string key) =>
        Prefs.Previous.TryGetValue(RecordCipher.PreferenceName(key), out var v) && v.Kind == PreferenceKind.String ? v.Text : null;

    /// <summary>Keeps the preference file as found at start, before the next commit writes over a record found damaged.</summary>
    internal static void KeepAsFound() => Prefs.KeepAsFound();

    internal static void KeepPreviousAsFound() => Prefs.KeepPreviousAsFound();

    internal static void Reset()
    {
        cipher = null;
        prefs = null;
    }

    private static RecordCipher Cipher => cipher ?? throw new InvalidOperationException("The encrypted store has no key yet.");

    private static IPreferenceStore Prefs => prefs ?? throw new InvalidOperationException("The encrypted store has no preference store yet.");
}
