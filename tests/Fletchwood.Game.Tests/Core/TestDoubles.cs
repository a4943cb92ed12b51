using Fletchwood.Engine.Platform;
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

    public int WritesOf(string key) => Writes.GetValueOrDefault(key);

    private void Set(string key, object value)
    {
        Values[key] = value;
        Writes[key] = WritesOf(key) + 1;
    }
}

internal sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random random = new(seed);

    public float Value => Range(0f, 1f);

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + ((max - min) * (float)(random.Next(0, 1 << 24) / (double)((1 << 24) - 1)));
}

internal sealed class FakeDevice : IDeviceInfo
{
    public string SystemLanguage { get; set; } = "en-GB";

    public string Country { get; set; } = "GB";

    public string OperatingSystem { get; set; } = "Linux 6.1";

    public string Model { get; set; } = "Desktop PC";

    public string DeviceId { get; set; } = "3f2a9c0e-77b1-4d3e-9a10-5be41c0d8f6a";

    public string AppVersion { get; set; } = "1.0.0";

    public int AppVersionCode { get; set; } = 100;

    public bool InternetReachable { get; set; } = true;
}
