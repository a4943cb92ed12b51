/*
 * Turns settings.json into typed values that the game asks for by key. Load reads the file and
 * hands its text to Parse, which matches each entry to a known key and lets that key check and
 * convert the value. The first bad entry throws SettingsError, so settings are never half applied.
 * An instance stores only what the file gave, and Get supplies the default for the rest.
 */
using System.Text.Json;

namespace Fletchwood.Engine.Platform.Settings;

/// <summary>A bad <c>settings.json</c>; the message names the file and the cause in one line.</summary>
public sealed class SettingsError(string message) : Exception(message);

/// <summary>The deployment's settings: the values of <c>settings.json</c> over the defaults of <see cref="SettingKeys"/>.</summary>
public sealed class AppSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Looked up by key object, not by name: SettingKey defines no equality of its own, so the
    /// instance from SettingKeys.Find must be the one passed to Get.
    /// </summary>
    private readonly Dictionary<SettingKey, object> values;

    private AppSettings(Dictionary<SettingKey, object> values) => this.values = values;

    /// <summary>Every key at its default.</summary>
    public static AppSettings Defaults { get; } = new([]);

    /// <summary>
    /// The cast holds because each stored value was produced by the same key's TryRead, which
    /// yields a T.
    /// </summary>
    public T Get<T>(SettingKey<T> key)
        where T : notnull => values.TryGetValue(key, out var v) ? (T)v : key.Default;

    /// <summary>Reads the folder's file; no file means the defaults.</summary>
    public static AppSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return Defaults;
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that exists but cannot be read is an error; falling back to defaults here
            // would hide the deployment's choices.
            throw new SettingsError($"{path} cannot be read: {e.Message}");
        }

        return Parse(text, path);
    }

    /// <summary>Parses a file's text; <paramref name="source"/> names it in the error.</summary>
    public static AppSettings Parse(string json, string source)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new SettingsError($"{source} is not valid JSON: {FirstLine(e.Message)}");
        }

        // Entries must be converted before the document is disposed, as its elements cannot be
        // read afterwards; the dictionary keeps only strings, booleans and integers.
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new SettingsError($"{source} must hold one JSON object of key to value.");
            }

            var values = new Dictionary<SettingKey, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var key = SettingKeys.Find(entry.Name)
                    ?? throw new SettingsError($"{source}: unknown key \"{entry.Name}\" (--list-settings shows the known keys).");
                if (!key.TryRead(entry.Value, out var value))
                {
                    throw new SettingsError($"{source}: \"{entry.Name}\" must be {(key.Kind == "integer" ? "an" : "a")} {key.Kind}, not {Describe(entry.Value)}.");
                }

                // When a name occurs twice in the file, the later value replaces the earlier one.
                values[key] = value;
            }

            return new AppSettings(values);
        }
    }

    /// <summary>
    /// A number is quoted as written because it can be refused where an integer is wanted: 1.5
    /// reads "not the number 1.5".
    /// </summary>
    private static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.String => "a string",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        _ => "an object",
    };

    private static string FirstLine(string text) => text.Split('\n')[0].Trim();
}
