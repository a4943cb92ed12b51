using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Scenes;

namespace Fletchwood.Game.Tests.Services;

/// <summary>
/// The shipped tables with every branch's incoming language rows added to the language table, as
/// the table will read once they are merged into it.
/// </summary>
internal sealed class IncomingTables : ITableSource
{
    public const string Language = "language.csv";

    private static readonly string Root = Path.Combine(GameContent.FindRoot(AppContext.BaseDirectory)!, "tables");

    private readonly TableFolder folder = new(Root, DiskFileSystem.Instance);

    public TableFile? Read(string fileName)
    {
        var file = folder.Read(fileName);
        if (file is null || fileName != Language)
        {
            return file;
        }

        var incoming = Path.Combine(Root, "incoming");
        if (!Directory.Exists(incoming))
        {
            return file;
        }

        var rows = Directory.GetFiles(incoming, "*.csv").Order(StringComparer.Ordinal)
            .SelectMany(f => File.ReadAllText(f).Split('\n').Skip(1));
        return file with { Text = string.Join('\n', [file.Text, .. rows]) };
    }
}
