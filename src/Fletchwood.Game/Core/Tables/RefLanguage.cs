namespace Fletchwood.Game.Core.Tables;

/// <summary>A row of ten translations, columns in language-index order (English first).</summary>
public abstract class LocalisedRow
{
    public const int LanguageCount = 10;

    public string EN = "";
    public string KO = "";
    public string JP = "";
    public string CN = "";
    public string CHA2 = "";
    public string FRANCE = "";
    public string SPAIN = "";
    public string GER = "";
    public string POR = "";
    public string RUA = "";

    /// <summary>The text of a language index 0 to 9.</summary>
    public string this[int language] => language switch
    {
        0 => EN,
        1 => KO,
        2 => JP,
        3 => CN,
        4 => CHA2,
        5 => FRANCE,
        6 => SPAIN,
        7 => GER,
        8 => POR,
        9 => RUA,
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };

    protected static T Read<T>(ref RowReader r)
        where T : LocalisedRow, new() => new()
        {
            EN = r.Text(),
            KO = r.Text(),
            JP = r.Text(),
            CN = r.Text(),
            CHA2 = r.Text(),
            FRANCE = r.Text(),
            SPAIN = r.Text(),
            GER = r.Text(),
            POR = r.Text(),
            RUA = r.Text(),
        };
}

/// <summary>An interface text, by language text id.</summary>
public sealed class RefLanguage : LocalisedRow
{
    public static RefLanguage Read(ref RowReader r) => Read<RefLanguage>(ref r);
}

/// <summary>An item, skin, skill or adventurer name, by name id.</summary>
public sealed class RefInforText : LocalisedRow
{
    public static RefInforText Read(ref RowReader r) => Read<RefInforText>(ref r);
}
