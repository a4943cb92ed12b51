using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fletchwood.Game.Core.Save;

/// <summary>
/// The record's text form: one JSON object, no whitespace, every public field in declaration
/// order, numbers in their shortest exact form.
/// </summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions Writing = new()
    {
        // Player names keep their own letters; only what JSON requires is escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    public static string Write(object value)
    {
        var info = RecordJsonContext.Default.GetTypeInfo(value.GetType())
            ?? throw new NotSupportedException($"{value.GetType().Name} has no stored form.");
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Writing))
        {
            JsonSerializer.Serialize(writer, value, info);
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>Reads a record; null for the JSON literal null. Throws <see cref="JsonException"/> on bad text.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize(json, Info<T>());

    private static System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> Info<T>() =>
        RecordJsonContext.Default.GetTypeInfo(typeof(T)) as System.Text.Json.Serialization.Metadata.JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T).Name} has no stored form.");
}

[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    Converters = [typeof(ExactLongConverter)])]
[JsonSerializable(typeof(DataManager.GameData))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;

/// <summary>A long that a double cannot hold exactly is written as a quoted decimal, so readers that parse numbers as doubles lose nothing.</summary>
internal sealed class ExactLongConverter : JsonConverter<long>
{
    private const double TwoToThe63 = 9223372036854775808d;

    public override long Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? long.Parse(reader.GetString()!, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture)
            : reader.GetInt64();

    public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options)
    {
        if (FitsDouble(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            writer.WriteStringValue(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    internal static bool FitsDouble(long value)
    {
        var d = (double)value;
        return d < TwoToThe63 && (long)d == value;
    }
}
