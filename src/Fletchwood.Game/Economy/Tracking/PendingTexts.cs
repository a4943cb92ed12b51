using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>
/// Language rows that wait in the tables' incoming folder until they join the language table:
/// those the table lacks are read into it, so that screens built on them can show meanwhile.
/// </summary>
public static class PendingTexts
{
    public static readonly string[] Files = ["incoming/shell-panels.csv", "incoming/services.csv", "incoming/economy-b.csv"];

    public static void Add(DataTableManager tables)
    {
        if (tables.World.Services.TryGet<ITableSource>() is not { } source)
        {
            return;
        }

        foreach (var name in Files)
        {
            if (source.Read(name) is not { } file)
            {
                continue;
            }

            var error = CsvUtils.CSVLoad_Text(file.Text, fields =>
            {
                var reader = new RowReader(fields);
                var key = reader.Int();
                tables.refLanguage.TryAdd(key, RefLanguage.Read(ref reader));
            });
            if (error is not null)
            {
                tables.World.Log.Error($"csv: {name} {error}");
            }
        }
    }
}
