using System.Globalization;

namespace Fletchwood.Game.Core.Tables;

/// <summary>A field that is missing or is not the number its column needs.</summary>
public sealed class TableFormatException(string message) : Exception(message);

/// <summary>
/// Reads the fields of one table line in column order. Numbers ignore the culture and
/// surrounding white space (so a carriage return before the line feed does no harm to a
/// number); texts are taken exactly as they stand.
/// </summary>
public ref struct RowReader(string[] fields)
{
    private const NumberStyles WholeNumber = NumberStyles.Integer;
    private const NumberStyles DecimalNumber = NumberStyles.Float;

    private int next;

    /// <summary>The column the next read takes (column 0 is the key).</summary>
    public readonly int Column => next;

    public int Int()
    {
        var field = Take();
        return int.TryParse(field, WholeNumber, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new TableFormatException($"column {next - 1}: \"{field}\" is not a whole number");
    }

    public float Float()
    {
        var field = Take();
        return float.TryParse(field, DecimalNumber, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new TableFormatException($"column {next - 1}: \"{field}\" is not a number");
    }

    public string Text() => Take();

    private string Take() =>
        next < fields.Length
            ? fields[next++]
            : throw new TableFormatException($"column {next}: missing (the line has {fields.Length} fields)");
}

/// <summary>Builds one row record from the columns after the key.</summary>
public delegate T RowParser<out T>(ref RowReader reader);
