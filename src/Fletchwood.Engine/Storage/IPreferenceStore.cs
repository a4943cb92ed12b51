namespace Fletchwood.Engine.Storage;

/// <summary>
/// The key-value preference store: integers, floats and strings by key. A key holds one kind at a
/// time; reading it as another kind answers the default. Keys may hold any character.
/// Changes reach the disk by themselves within a second and at quit.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes now if anything changed (atomically; the previous good file is kept).</summary>
    void Save();

    /// <summary>The entries of the file before the last commit as found at start, empty when there was none: where a value found damaged may still be whole.</summary>
    IReadOnlyDictionary<string, PreferenceValue> Previous { get; }

    /// <summary>Keeps a copy of the file as found at start beside it before the next commit, for a value found damaged in it.</summary>
    void KeepAsFound();

    /// <summary>The same for the previous file, whose place the next commit takes.</summary>
    void KeepPreviousAsFound();
}
