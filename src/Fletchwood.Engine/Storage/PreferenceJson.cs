using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fletchwood.Engine.Storage;

/// <summary>
/// The file form: one flat JSON object, keys in ordinal order. An int is a JSON integer; a float
/// always carries a decimal point or an exponent (infinities as 1e999, NaN as null); a string is
/// a JSON string. Reading sorts the kinds back by that shape; any other value is kept as its JSON
/// text and written back unchanged, so a file from a newer build or a hand edit loses nothing.
/// </summary>
public static class PreferenceJson
{
    private const string PositiveInfinity = "1e999";
    private const string NegativeInfinity = "-1e999";
    private const string NotANumber = "null";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var value = values[key];
                writer.WritePropertyName(key);
                switch (value.Kind)
                {
                    case PreferenceKind.Int:
                        writer.WriteNumberValue(value.Int);
                        break;
                    case PreferenceKind.Float:
                        writer.WriteRawValue(FloatText(value.Float));
                        break;
                    case PreferenceKind.Other:
                        writer.WriteRawValue(value.Text!, skipInputValidation: true);
                        break;
                    default:
                        writer.WriteStringValue(value.Text);
                        break;
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Reads a file's bytes; throws <see cref="JsonException"/> when they are not one JSON object
    /// (<see cref="InvalidOperationException"/> for text that is not UTF-8).
    /// </summary>
    public static Dictionary<string, PreferenceValue> Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"the file holds a JSON {document.RootElement.ValueKind}, not an object");
        }

        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = TryRead(entry.Value, out var value) ? value : PreferenceValue.Foreign(entry.Value.GetRawText());
        }

        return values;
    }

    /// <summary>What a string becomes on the way through UTF-8: a lone surrogate turns into U+FFFD.</summary>
    public static string WellFormed(string text) =>
        text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') < 0 ? text : Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));

    internal static string FloatText(float value)
    {
        if (float.IsNaN(value))
        {
            return NotANumber;
        }

        if (float.IsInfinity(value))
        {
            return value > 0 ? PositiveInfinity : NegativeInfinity;
        }

        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return IsFloatShape(text) ? text : text + ".0";
    }

    private static bool TryRead(JsonElement element, out PreferenceValue value)
    {
        value = default;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                value = PreferenceValue.Of(element.GetString()!);
                return true;
            case JsonValueKind.Null:
                value = PreferenceValue.Of(float.NaN);
                return true;
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                if (IsFloatShape(raw))
                {
                    value = PreferenceValue.Of(float.Parse(raw, NumberStyles.Float, CultureInfo.InvariantCulture));
                    return true;
                }

                if (int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i))
                {
                    value = PreferenceValue.Of(i);
                    return true;
                }

                return false;
            default:
                return false;
        }
    }

    private static bool IsFloatShape(string number) => number.AsSpan().IndexOfAny('.', 'e', 'E') >= 0;
}
