/*
 * Builds a small world around one table manager, with files, preferences and log held in memory. A
 * test hands over the few tables it cares about, and the rest read as headers without rows. The
 * world's constructor does the wiring in a fixed order: services first, then the manager and its
 * settings, and last the spawn that wakes it and starts the loading.
 */
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

/// <summary>Table files held in memory; every file not given is a bare header.</summary>
internal sealed class FixtureTables(Dictionary<string, string> files) : ITableSource
{
    /// <summary>
    /// Never returns null, so a table the test left out counts as present and empty, not as
    /// missing.
    /// </summary>
    public TableFile? Read(string fileName) =>
        new(fileName, files.TryGetValue(fileName, out var text) ? text : "key,header");
}

internal sealed class MemoryPreferences : IPreferenceStore
{
    /// <summary>
    /// Values keep the type they were set with. After SetInt of 3, GetFloat on that key gives its
    /// default, not 3.
    /// </summary>
    private readonly Dictionary<string, object> values = [];

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    public IReadOnlyDictionary<string, PreferenceValue> Previous { get; } = new Dictionary<string, PreferenceValue>();

    public void KeepAsFound()
    {
    }

    public void KeepPreviousAsFound()
    {
    }

    /// <summary>
    /// Nothing is written out; the values live as long as this object.
    /// </summary>
    public void Save()
    {
    }
}

/// <summary>A world holding one table manager, woken with the given source.</summary>
internal sealed class TableWorld
{
    public TableWorld(ITableSource source, Action<DataTableManager>? configure = null, Action<World>? services = null)
    {
        DataTableManager.Instance = null;
        World = new World(Log);
        World.Services.Set<IPreferenceStore>(Preferences);
        World.Services.Set(source);
        services?.Invoke(World);
        var holder = new GameObject("tables");
        Tables = holder.Add(new DataTableManager());
        // Runs between adding and spawning, the moment when the manager exists but has not loaded
        // yet.
        configure?.Invoke(Tables);
        World.Spawn(holder);
    }

    public MemoryLog Log { get; } = new();

    public MemoryPreferences Preferences { get; } = new();

    public World World { get; }

    public DataTableManager Tables { get; }

    /// <summary>
    /// A file name given twice throws here, before a world is built.
    /// </summary>
    public static TableWorld With(params (string File, string Text)[] files) =>
        new(new FixtureTables(files.ToDictionary(f => f.File, f => f.Text)));
}
