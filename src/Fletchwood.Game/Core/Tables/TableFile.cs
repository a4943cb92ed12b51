using System.Text;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Game.Core.Tables;

/// <summary>One shipped table: its file name (for messages) and its whole text.</summary>
public sealed record TableFile(string Name, string Text);

/// <summary>Where the shipped tables come from: the host's content folder, or a test's fixture.</summary>
public interface ITableSource
{
    /// <summary>The file of that name, or null when there is none.</summary>
    TableFile? Read(string fileName);
}

/// <summary>Tables read from the folder of the content shipped with the game; the host names the folder.</summary>
public sealed class TableFolder(string path, IFileSystem files) : ITableSource
{
    public string Path { get; } = path;

    public TableFile? Read(string fileName)
    {
        var full = System.IO.Path.Combine(Path, fileName);
        return files.Exists(full) ? new TableFile(fileName, Encoding.UTF8.GetString(files.ReadAllBytes(full))) : null;
    }
}
