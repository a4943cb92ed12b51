namespace Fletchwood.Game.Core.Tables;

/// <summary>One shipped table: its file name (for messages) and its whole text.</summary>
public sealed record TableFile(string Name, string Text);

/// <summary>Where the shipped tables come from: the host's content folder, or a test's fixture.</summary>
public interface ITableSource
{
    /// <summary>The file of that name, or null when there is none.</summary>
    TableFile? Read(string fileName);
}

/// <summary>Tables read from a folder of the content shipped with the game.</summary>
public sealed class TableFolder(string path) : ITableSource
{
    public string Path { get; } = path;

    public TableFile? Read(string fileName)
    {
        var full = System.IO.Path.Combine(Path, fileName);
        return File.Exists(full) ? new TableFile(fileName, File.ReadAllText(full)) : null;
    }
}
