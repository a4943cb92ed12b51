/*
 * Describes a setting and converts its JSON value. The untyped base lets the parser and the key
 * table handle keys of different types together, while SettingKey<T> carries the typed default.
 * The type of that default drives both Kind and TryRead, so supporting another type means
 * extending both.
 */
using System.Globalization;
using System.Text.Json;

namespace Fletchwood.Engine.Platform.Settings;

/// <summary>One known key of <c>settings.json</c>: its name, its kind, its default and what it is for.</summary>
public abstract class SettingKey(string name, string description)
{
    public string Name { get; } = name;

    public string Description { get; } = description;

    /// <summary>The JSON kind the file must give ("string", "boolean", "integer").</summary>
    public abstract string Kind { get; }

    public abstract object DefaultValue { get; }

    /// <summary>The default as the file would write it.</summary>
    public string DefaultText => DefaultValue switch
    {
        string s => JsonSerializer.Serialize(s),
        bool b => b ? "true" : "false",
        _ => Convert.ToString(DefaultValue, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// Returns false when the JSON kind or range does not fit, and the caller words the error.
    /// </summary>
    internal abstract bool TryRead(JsonElement element, out object value);
}

public sealed class SettingKey<T>(string name, T defaultValue, string description) : SettingKey(name, description)
    where T : notnull
{
    public T Default { get; } = defaultValue;

    public override object DefaultValue => Default;

    /// <summary>
    /// An unsupported type is not refused at construction; it throws when Kind is first read.
    /// </summary>
    public override string Kind => Default switch
    {
        string => "string",
        bool => "boolean",
        int => "integer",
        _ => throw new NotSupportedException($"A setting of type {typeof(T).Name}"),
    };

    internal override bool TryRead(JsonElement element, out object value)
    {
        // The out value needs an assignment on failure too, so it starts as the default; callers
        // should go by the result.
        value = Default;
        switch (Default)
        {
            case string when element.ValueKind == JsonValueKind.String:
                value = element.GetString()!;
                return true;
            case bool when element.ValueKind is JsonValueKind.True or JsonValueKind.False:
                value = element.GetBoolean();
                return true;
            // Both checks are needed: TryGetInt32 throws on an element that is not a number, and
            // returns false for 1.5 or 3000000000.
            case int when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var i):
                value = i;
                return true;
            default:
                return false;
        }
    }
}
