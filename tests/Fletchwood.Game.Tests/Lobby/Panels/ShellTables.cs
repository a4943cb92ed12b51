using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Lobby;

/// <summary>
/// The shipped tables with the shell's incoming language rows added to the language table, as
/// the table will read once they are merged.
/// </summary>
internal sealed class ShellTables : ITableSource
{
    public const string Incoming = "incoming/shell-panels.csv";

    private readonly TableFolder folder = new(Folder, DiskFileSystem.Instance);

    public static string Folder { get; } = Find();

    public static string[] IncomingLines => File.ReadAllText(Path.Combine(Folder, Incoming)).Split('\n');

    public TableFile? Read(string fileName)
    {
        var file = folder.Read(fileName);
        if (file is null || fileName != "language.csv")
        {
            return file;
        }

        return file with { Text = file.Text + "\n" + string.Join('\n', IncomingLines.Skip(1)) };
    }

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "tables");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/tables not found above the test folder.");
    }
}
