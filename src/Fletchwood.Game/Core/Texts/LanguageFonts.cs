using Fletchwood.Engine.Drawing;

namespace Fletchwood.Game.Core.Texts;

/// <summary>
/// Which face each language's labels take. Labels that show a table text use the entry of the
/// current language; labels with their own typed texts (<see cref="Language_Set"/>) use one of
/// three shared entries.
/// </summary>
public static class LanguageFonts
{
    /// <summary>The default font list, one entry per language index (the scene's font holder may replace it).</summary>
    public static readonly FontFace[] Font_UI =
    [
        FontFace.Main,
        FontFace.CjkKorean,
        FontFace.CjkJapanese,
        FontFace.CjkSimplified,
        FontFace.CjkTraditional,
        FontFace.Main,
        FontFace.Main,
        FontFace.Main,
        FontFace.Main,
        FontFace.Main,
    ];

    private const int WesternEntry = 0;
    private const int FirstCjkEntry = 1;
    private const int SharedEntry = 4;
    private const int LastFirstCjkLanguage = 3;

    /// <summary>The entry a typed-text label takes: 0 for English, 1 for languages 1 to 3, 4 for 4 to 9; none otherwise.</summary>
    public static int? SharedEntryFor(int language) => language switch
    {
        0 => WesternEntry,
        >= 1 and <= LastFirstCjkLanguage => FirstCjkEntry,
        > LastFirstCjkLanguage and < Languages.Count => SharedEntry,
        _ => null,
    };

    /// <summary>The face of a table-text label in a language; none for an index outside 0 to 9 (the font stays).</summary>
    public static FontFace? ForLanguage(int language, IReadOnlyList<FontFace>? fonts = null) =>
        Languages.IsKnown(language) ? (fonts ?? Font_UI)[language] : null;
}
