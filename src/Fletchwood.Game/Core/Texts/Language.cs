namespace Fletchwood.Game.Core.Texts;

/// <summary>The language index kept in preference "Language"; it is also the text column of a table row.</summary>
public enum Language
{
    English = 0,
    Korean = 1,
    Japanese = 2,
    ChineseSimplified = 3,
    ChineseTraditional = 4,
    French = 5,
    Spanish = 6,
    German = 7,
    Portuguese = 8,
    Russian = 9,
}

public static class Languages
{
    /// <summary>The preference that holds the current language index.</summary>
    public const string PreferenceKey = "Language";

    public const int Count = 10;

    public static bool IsKnown(int index) => index is >= 0 and < Count;
}
