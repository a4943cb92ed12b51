/*
 * Represents one adventurer row, filled by Read in column order: a text, five integers, then a
 * closing text.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>An adventurer (kind 17), earned grade by grade in the adventurer trials.</summary>
public sealed class Ref17Advanturer
{
    public string S_NAME_STRING = "";
    public int S_NAME;
    public int S_STAR;
    public int S_DAMUP;
    public int S_HPUP;
    public int S_POTIONUP;
    public string S_ETC = "";

    /// <summary>
    /// Each call takes the next field, so a new column must be inserted here at its position in the
    /// table.
    /// </summary>
    public static Ref17Advanturer Read(ref RowReader r) => new()
    {
        S_NAME_STRING = r.Text(),
        S_NAME = r.Int(),
        S_STAR = r.Int(),
        S_DAMUP = r.Int(),
        S_HPUP = r.Int(),
        S_POTIONUP = r.Int(),
        S_ETC = r.Text(),
    };
}
