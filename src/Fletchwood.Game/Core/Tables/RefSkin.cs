/*
 * Fills a skin row from the eleven columns after the key: one text, then whole numbers to the end.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A skin (kind 7): the hero's look, with its own small bonuses.</summary>
public sealed class RefSkin
{
    public string S_NAME_STRING = "";
    public int S_NAME;
    public int S_RARE;
    public int S_A_ELE_INDEX;
    public int S_A_ELE_VALUE;
    public int S_A_MISS;
    public int S_A_DAMAGE;
    public int S_A_HP;
    public int S_A_POTION;
    public int S_A_SKILL_COLDTIME;
    /// <summary>
    /// Read as a number, while the S_ETC of RefSkill is text; a note or an empty field here throws
    /// TableFormatException.
    /// </summary>
    public int S_ETC;

    public static RefSkin Read(ref RowReader r) => new()
    {
        S_NAME_STRING = r.Text(),
        S_NAME = r.Int(),
        S_RARE = r.Int(),
        S_A_ELE_INDEX = r.Int(),
        S_A_ELE_VALUE = r.Int(),
        S_A_MISS = r.Int(),
        S_A_DAMAGE = r.Int(),
        S_A_HP = r.Int(),
        S_A_POTION = r.Int(),
        S_A_SKILL_COLDTIME = r.Int(),
        S_ETC = r.Int(),
    };
}
