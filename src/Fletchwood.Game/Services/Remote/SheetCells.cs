namespace Fletchwood.Game.Services.Remote;

/// <summary>
/// How a cell is cut from the sheet's tab-separated text. The rule is the sheet's own: every cell
/// after the first starts right after a tab and is at least one character long, so an empty cell is
/// read together with the next one, and a first cell of one character or none with the second.
/// </summary>
public static class SheetCells
{
    /// <summary>The cell at (column, row), both from 1; null when the row or the cell lies beyond the text.</summary>
    public static string? Cut(string sheet, int column, int row)
    {
        if (column < 1 || row < 1)
        {
            return null;
        }

        var lines = sheet.Split('\n');
        if (row > lines.Length)
        {
            return null;
        }

        // A "\r" before the line break stays at the end of the line.
        var line = lines[row - 1];
        int start = 0, end = 0;
        for (var c = 1; c <= column; c++)
        {
            start = end + 1;
            end = NextTab(line, start + 1);
        }

        if (column == 1)
        {
            return line[..end];
        }

        return start > line.Length ? null : line[start..end];
    }

    private static int NextTab(string line, int from)
    {
        var at = from <= line.Length ? line.IndexOf('\t', from) : -1;
        return at < 0 ? line.Length : at;
    }
}
