using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Core.Texts;

/// <summary>Picks the current language's column of a text row, with the switches of the tables' scene.</summary>
public static class LocalisedText
{
    /// <summary>The text of a language id in the player's language; the empty text while the scene's tables are not up.</summary>
    public static string Say(int id) => Tables is { } tables ? tables.GetLanguageData(id) : "";

    /// <summary>The face of the player's language; none while the scene's tables are not up.</summary>
    public static FontFace? PlayerFace() => Tables is { } tables ? LanguageFonts.ForLanguage(CurrentLanguage(tables)) : null;

    /// <summary>Shows a text on a label in the face of the player's language.</summary>
    public static void Show(Label label, string text)
    {
        if (PlayerFace() is { } face)
        {
            label.Face = face;
        }

        label.Text = text;
    }

    /// <summary>The current language index: preference "Language", 0 when there is no store or no key.</summary>
    public static int CurrentLanguage(DataTableManager tables) =>
        tables.World.Services.TryGet<IPreferenceStore>()?.GetInt(Languages.PreferenceKey) ?? (int)Language.English;

    /// <summary>
    /// The row's text in the current language; English when that language is switched off; the
    /// empty text for a language outside 0 to 9, and for an id the table lacks (logged as an error).
    /// </summary>
    public static string Lookup<T>(Dictionary<int, T> table, int id, DataTableManager tables, string what)
        where T : LocalisedRow
    {
        var language = CurrentLanguage(tables);
        if (!Languages.IsKnown(language))
        {
            return "";
        }

        if (!table.TryGetValue(id, out var row))
        {
            tables.World.Log.Error($"no {what} {id}");
            return "";
        }

        return IsSwitchedOn(tables, language) ? row[language] : row.EN;
    }

    /// <summary>Whether a language index 1 to 9 is on; English is always on.</summary>
    public static bool IsSwitchedOn(DataTableManager tables, int language) => (Language)language switch
    {
        Language.Korean => tables.KR,
        Language.Japanese => tables.JP,
        Language.ChineseSimplified => tables.CN,
        Language.ChineseTraditional => tables.CHA2,
        Language.French => tables.FRANCE,
        Language.Spanish => tables.SPAIN,
        Language.German => tables.GER,
        Language.Portuguese => tables.POR,
        Language.Russian => tables.RUA,
        _ => true,
    };

    private static DataTableManager? Tables => DataTableManager.Instance is { IsDestroyed: false } t ? t : null;
}
