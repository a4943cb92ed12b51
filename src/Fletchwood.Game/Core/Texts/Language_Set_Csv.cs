using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Core.Texts;

/// <summary>A label that shows one language text, in the face of the current language.</summary>
public class Language_Set_Csv : Component
{
    /// <summary>The language text id.</summary>
    public int CSVNUM;

    protected override void Start()
    {
        var label = GetComponent<ILocalisedLabel>();
        var tables = DataTableManager.Instance;
        if (label is null || tables is null)
        {
            return;
        }

        var language = LocalisedText.CurrentLanguage(tables);
        if (LanguageFonts.ForLanguage(language) is { } face)
        {
            label.Face = face;
        }

        label.Text = Compose(tables);
    }

    protected virtual string Compose(DataTableManager tables) => tables.GetLanguageData(CSVNUM);
}

/// <summary>The same label under the name the older scenes use.</summary>
public sealed class Language_Csv_Data : Language_Set_Csv;

/// <summary>The same label in the battle scene.</summary>
public sealed class Language_Set_Csv_InGame : Language_Set_Csv;

/// <summary>Two table texts between fixed pieces, each optionally on a line of its own.</summary>
public sealed class Language_Set_Csv_mix : Language_Set_Csv
{
    public string F_STRING = "", M_STRING = "", B_STRING = "";
    public int F_CSV, B_CSV;
    public bool Bool_Under_1, Bool_Under_2;
    public string string_1 = "", string_2 = "";
    public int LAN_NUM_;

    protected override string Compose(DataTableManager tables)
    {
        LAN_NUM_ = LocalisedText.CurrentLanguage(tables);
        string_1 = Bool_Under_1 ? "\n" : "";
        string_2 = Bool_Under_2 ? "\n" : "";
        return F_STRING + string_1 + tables.GetLanguageData(F_CSV) + string_2 + M_STRING + tables.GetLanguageData(B_CSV) + B_STRING;
    }
}
