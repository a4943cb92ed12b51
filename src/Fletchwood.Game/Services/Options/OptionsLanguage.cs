/*
 * Builds one button per language in two columns and queues the hand-over of their root widgets to
 * the panel. A language's index in Names is also the number sent to BTN_LANGUAGE, the font lookup
 * key and the index in Sprite_Language, so these must stay in step.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Services.Options;

/// <summary>The language tab: each language under its own name, in its own script.</summary>
internal static class OptionsLanguage
{
    private const float Pitch = 76f;

    private static readonly string[] Names =
    [
        "English", "한국어", "日本語", "简体中文", "繁體中文", "Français", "Español", "Deutsch", "Português", "Русский",
    ];

    public static Element Build(List<Action<Game_Option>> binds)
    {
        var marks = new Widget?[Names.Length];
        var rows = new Element[Names.Length];
        for (var i = 0; i < Names.Length; i++)
        {
            // A for loop has one variable shared by its closures; without this copy a tap on any
            // button would send 10.
            var language = i;
            var button = new ActionButton(Names[i], Tone.Neutral, OptionsRows.On(o => o.BTN_LANGUAGE(language)), OptionsRows.Half).Named($"language-{i}");
            button.Label.Face = LanguageFonts.ForLanguage(i) ?? button.Label.Face;
            marks[i] = button.Root;
            rows[i] = button;
        }

        binds.Add(o => o.Sprite_Language = marks);
        return new Element("language") { OptionsRows.Columns("languages", 0, Pitch, rows) };
    }
}
