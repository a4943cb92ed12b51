using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Services.Texts;

/// <summary>The interface texts of the services' screens, from the language table.</summary>
public static class ServiceTexts
{
    /// <summary>Where the services' rows wait until they join the language table.</summary>
    public const string IncomingFile = "incoming/services.csv";

    /// <summary>
    /// The text in the current language. The start-up screens run before the first record has set
    /// "Language", so until then the system's language is used.
    /// </summary>
    public static string Get(int id)
    {
        if (DataTableManager.Instance is not { } tables)
        {
            return "";
        }

        AddIncoming(tables);
        var prefs = tables.World.Services.Get<IPreferenceStore>();
        if (prefs.HasKey(Languages.PreferenceKey))
        {
            return tables.GetLanguageData(id);
        }

        var language = PlayerIdentity.LanguageIndex(tables.World.Services.Get<IDeviceInfo>().SystemLanguage);
        return tables.refLanguage.TryGetValue(id, out var row) ? row[language] : tables.GetLanguageData(id);
    }

    /// <summary>The face for the language the texts are shown in.</summary>
    public static Engine.Drawing.FontFace Face()
    {
        if (DataTableManager.Instance is not { } tables)
        {
            return Engine.Drawing.FontFace.Main;
        }

        var prefs = tables.World.Services.Get<IPreferenceStore>();
        var language = prefs.HasKey(Languages.PreferenceKey)
            ? LocalisedText.CurrentLanguage(tables)
            : PlayerIdentity.LanguageIndex(tables.World.Services.Get<IDeviceInfo>().SystemLanguage);
        return LanguageFonts.ForLanguage(language) ?? Engine.Drawing.FontFace.Main;
    }

    /// <summary>Rows of the incoming file that the language table lacks are read into it once.</summary>
    private static void AddIncoming(DataTableManager tables)
    {
        if (tables.refLanguage.ContainsKey(ServiceTextId.First) || tables.World.Services.TryGet<ITableSource>()?.Read(IncomingFile) is not { } file)
        {
            return;
        }

        var incoming = new Dictionary<int, RefLanguage>();
        var error = CsvUtils.CSVLoad_Text(file.Text, fields =>
        {
            var reader = new RowReader(fields);
            var key = reader.Int();
            incoming[key] = RefLanguage.Read(ref reader);
        });
        if (error is not null)
        {
            tables.World.Log.Error($"csv: {IncomingFile} {error}");
        }

        foreach (var (key, row) in incoming)
        {
            tables.refLanguage.TryAdd(key, row);
        }
    }
}
