using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Services.Texts;

/// <summary>The interface texts of the services' screens, from the language table.</summary>
public static class ServiceTexts
{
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
}
