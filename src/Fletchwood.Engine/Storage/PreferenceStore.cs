using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Storage;

/// <summary>
/// The preference store as <c>preferences.json</c> in a folder. Changes are kept in memory and
/// committed from the game loop (<see cref="Tick"/> every frame, <see cref="Save"/>, and at quit),
/// so the game never waits on a thread. A failed commit is logged and tried again later.
/// </summary>
public sealed class PreferenceStore : IPreferenceStore, IWorldSystem
{
    public const string FileName = "preferences.json";

    /// <summary>Time between commits while changes keep coming; well inside the promised second.</summary>
    public static readonly TimeSpan CommitInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>The first wait after a failed commit; it doubles on each further failure up to <see cref="LongestRetryWait"/>.</summary>
    public static readonly TimeSpan FirstRetryWait = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan LongestRetryWait = TimeSpan.FromSeconds(8);

    private readonly Dictionary<string, PreferenceValue> values;
    private readonly IFileSystem files;
    private readonly ILog log;
    private readonly TimeProvider time;
    private readonly byte[]? found;
    private readonly byte[]? previousFound;
    private DateTimeOffset nextCommit;
    private TimeSpan retryWait = FirstRetryWait;
    private int failedCommits;
    private bool keepFound;
    private bool keepPreviousFound;

    private PreferenceStore(string path, PreferenceLoader.Loaded loaded, IFileSystem files, ILog log, TimeProvider time)
    {
        Path = path;
        values = loaded.Values;
        CanCommit = loaded.CanCommit;
        Previous = loaded.Previous;
        found = loaded.Found;
        previousFound = loaded.PreviousFound;
        this.files = files;
        this.log = log;
        this.time = time;

        // A file this store did not write (edited by hand, or damaged yet readable) is kept as it was.
        keepFound = found is not null && !PreferenceJson.Write(values).AsSpan().SequenceEqual(found);
    }

    /// <summary>The file this store commits to.</summary>
    public string Path { get; }

    /// <summary>False only when an unreadable file could not be set aside: then nothing may overwrite it.</summary>
    public bool CanCommit { get; }

    /// <summary>Changes not yet on the disk.</summary>
    public bool HasUnsavedChanges { get; private set; }

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    public IReadOnlyDictionary<string, PreferenceValue> Previous { get; }

    /// <summary>Reads the folder's store; an unreadable file is set aside and the previous good file used.</summary>
    public static PreferenceStore Open(string folder, ILog log, TimeProvider? time = null, IFileSystem? files = null)
    {
        files ??= DiskFileSystem.Instance;
        time ??= TimeProvider.System;
        var path = System.IO.Path.Combine(folder, FileName);
        return new PreferenceStore(path, PreferenceLoader.Load(files, path, log, time.GetUtcNow()), files, log, time);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(Key(key), out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(Key(key), out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(Key(key), out var v) && v.Kind == PreferenceKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    // Every NaN is stored as the one NaN that the file form can hold.
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(float.IsNaN(value) ? float.NaN : value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(PreferenceJson.WellFormed(value ?? "")));

    public bool HasKey(string key) => values.ContainsKey(Key(key));

    public void DeleteKey(string key)
    {
        if (values.Remove(Key(key)))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Changed();
    }

    public void KeepAsFound() => keepFound |= found is not null;

    public void KeepPreviousAsFound() => keepPreviousFound |= previousFound is not null;

    public void Save()
    {
        if (HasUnsavedChanges)
        {
            Commit();
        }
    }

    /// <summary>Called every frame: commits when changes wait and the last commit (or failure) is long enough ago.</summary>
    public void Tick()
    {
        if (HasUnsavedChanges && time.GetUtcNow() >= nextCommit)
        {
            Commit();
        }
    }

    void IWorldSystem.LateUpdate(World world) => Tick();

    private void Set(string key, PreferenceValue value)
    {
        key = Key(key);
        if (values.TryGetValue(key, out var old) && old.SameAs(value))
        {
            return;
        }

        values[key] = value;
        Changed();
    }

    // Keys go through the same UTF-8 form as the file, so a restart finds what was set.
    private static string Key(string key) => PreferenceJson.WellFormed(key);

    private void Changed() => HasUnsavedChanges = true;

    private void Commit()
    {
        if (!CanCommit)
        {
            return;
        }

        try
        {
            if (keepFound)
            {
                log.Warning($"{Path} as found at start is kept as {DurableFile.KeepCopy(files, Path, found!, time.GetUtcNow())}.");
                keepFound = false;
            }

            if (keepPreviousFound)
            {
                var backup = Path + DurableFile.BackupSuffix;
                log.Warning($"{backup} as found at start is kept as {DurableFile.KeepCopy(files, backup, previousFound!, time.GetUtcNow())}.");
                keepPreviousFound = false;
            }

            DurableFile.Commit(files, Path, PreferenceJson.Write(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(e);
            return;
        }

        HasUnsavedChanges = false;
        nextCommit = time.GetUtcNow() + CommitInterval;
        if (failedCommits > 0)
        {
            log.Info($"Preferences saved again after {failedCommits} failed tries.");
        }

        failedCommits = 0;
        retryWait = FirstRetryWait;
    }

    private void Failed(Exception e)
    {
        // One error per run of failures: a full disk must not fill the log with the same line.
        if (failedCommits == 0)
        {
            log.Error($"Could not save the preferences to {Path}; trying again. {e.Message}", e);
        }

        failedCommits++;
        nextCommit = time.GetUtcNow() + retryWait;
        retryWait = TimeSpan.FromTicks(Math.Min(retryWait.Ticks * 2, LongestRetryWait.Ticks));
    }
}
