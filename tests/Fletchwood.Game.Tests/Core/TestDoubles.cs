using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Tests.Core;

/// <summary>A preference store in memory; a key holds one kind at a time, as the real one.</summary>
internal sealed class MemoryPrefs : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    public int Saves { get; private set; }

    /// <summary>How often each key was written.</summary>
    public Dictionary<string, int> Writes { get; } = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();

    public void Save() => Saves++;

    /// <summary>What a test lays as the previous file's entries.</summary>
    public Dictionary<string, PreferenceValue> PreviousValues { get; } = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, PreferenceValue> Previous => PreviousValues;

    /// <summary>How often the file as found was asked to be kept.</summary>
    public int KeptAsFound { get; private set; }

    public void KeepAsFound() => KeptAsFound++;

    public int KeptPreviousAsFound { get; private set; }

    public void KeepPreviousAsFound() => KeptPreviousAsFound++;

    public int WritesOf(string key) => Writes.GetValueOrDefault(key);

    private void Set(string key, object value)
    {
        Values[key] = value;
        Writes[key] = WritesOf(key) + 1;
    }
}
