using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// Reads into the language table the rows of a text file that waits beside it to be merged, for
/// the texts the table does not hold yet. A row the table holds already stays as the table has it.
/// </summary>
internal static class IncomingTexts
{
    public const string Economy = "incoming/economy-a.csv";

    public static void Add(DataTableManager tables, string file)
    {
        if (tables.World.Services.TryGet<ITableSource>()?.Read(file) is not { } found)
        {
            return;
        }

        var error = CsvUtils.CSVLoad_Text(found.Text, fields =>
        {
            var reader = new RowReader(fields);
            var key = reader.Int();
            tables.refLanguage.TryAdd(key, RefLanguage.Read(ref reader));
        });
        if (error is not null)
        {
            tables.World.Log.Error($"csv: {file} {error}");
        }
    }
}
