using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Core.Texts;

/// <summary>
/// A label whose texts are typed into the scene rather than taken from the language table. Its
/// ten slots keep an older order (ENG, KOR, JAP, CHA, THI, IND, RUA, VIT, POR, GER), so only the
/// first four line up with the game's languages: fill those and leave the rest empty, which shows English.
/// </summary>
public sealed class Language_Set : Component
{
    /// <summary>Only the face changes; the text stays as the scene set it.</summary>
    public bool JUSTFONT;

    public string ENG = "", KOR = "", JAP = "", CHA = "", THI = "", IND = "", RUA = "", VIT = "", POR = "", GER = "";

    /// <summary>The text slot a language index shows, empty slots standing in for English.</summary>
    public string TextFor(int language)
    {
        string[] slots = [ENG, KOR, JAP, CHA, THI, IND, RUA, VIT, POR, GER];
        var text = slots[language];
        return text.Length == 0 ? ENG : text;
    }

    protected override void Start()
    {
        var label = GetComponent<ILocalisedLabel>();
        var tables = DataTableManager.Instance;
        if (label is null || tables is null)
        {
            return;
        }

        Apply(label, LocalisedText.CurrentLanguage(tables));
    }

    /// <summary>Shows the language on the label; an index outside 0 to 9 changes nothing.</summary>
    public void Apply(ILocalisedLabel label, int language)
    {
        if (LanguageFonts.SharedEntryFor(language) is not { } entry)
        {
            return;
        }

        label.Face = LanguageFonts.Font_UI[entry];
        if (!JUSTFONT)
        {
            label.Text = TextFor(language);
        }
    }
}
