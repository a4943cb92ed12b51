/*
 * Builds a secret book row from the eight columns after the key.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A secret book (kind 13).</summary>
public sealed class RefTB
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITME_DAM_UP;
    public int ITME_ATK;
    public int ITME_DEF;
    public int ITME_HP;
    public int ITME_HP_UP;

    /// <summary>
    /// Everything after the name is a whole number, so the order of these lines alone decides which
    /// bonus gets which column.
    /// </summary>
    public static RefTB Read(ref RowReader r) => new()
    {
        ITEM_NAME = r.Text(),
        ITEM_NAME_INT = r.Int(),
        ITEM_RARE = r.Int(),
        ITME_DAM_UP = r.Int(),
        ITME_ATK = r.Int(),
        ITME_DEF = r.Int(),
        ITME_HP = r.Int(),
        ITME_HP_UP = r.Int(),
    };
}
