using Fletchwood.Engine.Platform;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Screens.Common;

namespace Fletchwood.Game.Screens.Skills;

/// <summary>
/// The texts of the skill, potion, ability and hero-information screens. Their rows wait in an
/// incoming file until they join the language table; until then they are read into it the first
/// time one is asked for. A row the table holds already stays as the table has it.
/// </summary>
internal static class WaitingTexts
{
    public const string IncomingFile = "incoming/screens-c.csv";

    /// <summary>The first and the last id of these screens' rows.</summary>
    public const int First = 3400;

    public const int Last = 3499;

    public static string Get(int id)
    {
        if (id is >= First and <= Last && DataTableManager.Instance is { IsDestroyed: false } tables && !tables.refLanguage.ContainsKey(id))
        {
            AddIncoming(tables);
        }

        return ScreenText.Get(id);
    }

    private static void AddIncoming(DataTableManager tables)
    {
        if (tables.World.Services.TryGet<ITableSource>()?.Read(IncomingFile) is not { } file)
        {
            return;
        }

        var error = CsvUtils.CSVLoad_Text(file.Text, fields =>
        {
            var reader = new RowReader(fields);
            var key = reader.Int();
            tables.refLanguage.TryAdd(key, RefLanguage.Read(ref reader));
        });
        if (error is not null)
        {
            tables.World.Log.Error($"csv: {IncomingFile} {error}");
        }
    }
}
