using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Scenes;

namespace Fletchwood.Game.Tests.Lobby;

/// <summary>The shipped tables, which the shell's lobby in the tests reads.</summary>
internal sealed class ShellTables : ITableSource
{
    private readonly TableFolder folder = new(Folder, DiskFileSystem.Instance);

    public static string Folder { get; } = Path.Combine(
        GameContent.FindRoot(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("content not found above the test folder."),
        "tables");

    /// <summary>The language table's rows by id, each with its ten texts.</summary>
    public static Dictionary<int, string[]> LanguageRows { get; } = File.ReadAllText(Path.Combine(Folder, "language.csv"))
        .Split('\n').Skip(1)
        .Select(l => l.Split(','))
        .ToDictionary(c => int.Parse(c[0], System.Globalization.CultureInfo.InvariantCulture), c => c[1..]);

    public TableFile? Read(string fileName) => folder.Read(fileName);
}
