namespace Fletchwood.Game.Core.Tables;

/// <summary>
/// The table text format: lines end at a line feed only, line 0 is a header, fields are split at
/// every comma with no quoting, escaping or trimming. A final line break therefore makes an empty
/// last line, which is an error like any other.
/// </summary>
public static class CsvUtils
{
    public const char LineFeed = '\n';
    public const char Comma = ',';

    /// <summary>Hands every line after the header to the row handler; null when all of them were taken.</summary>
    public static string? CSVLoad(TableFile file, Action<string[]> rowHandler) =>
        CSVLoad_Text(file.Text, rowHandler) is { } error ? $"{file.Name} {error}" : null;

    /// <summary>
    /// Stops at the first line the handler refuses and answers "line n: why"; the lines before it stay taken.
    /// </summary>
    public static string? CSVLoad_Text(string text, Action<string[]> rowHandler)
    {
        var lines = text.Split(LineFeed);
        for (var i = 1; i < lines.Length; i++)
        {
            try
            {
                rowHandler(lines[i].Split(Comma));
            }
            catch (TableFormatException e)
            {
                return $"line {i + 1}: {e.Message}";
            }
        }

        return null;
    }
}
