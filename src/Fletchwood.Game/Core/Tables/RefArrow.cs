/*
 * Turns the fields of one arrow line into a row object. TableCatalog takes the key first, so Read
 * starts at column 1 with AR_NAME and ends at column 11 with ITEM_ETC.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>An arrow (kind 2). <see cref="AR_DAMAGE"/> is the share of the hero's damage (1 is 100 %).</summary>
public sealed class RefArrow
{
    public string AR_NAME = "";
    public int AR_NAME_INT;
    public int AR_RARE;
    public int AR_ELEMENTAL;
    /// <summary>
    /// The one decimal column of the row: 0.5 stands for half the hero's damage.
    /// </summary>
    public float AR_DAMAGE;
    public int AR_ADDED_DAMAGE;
    public int AR_PASS;
    public int AR_SP_INDEX;
    public int AR_SP_PERSENT;
    public int AR_SP_TIME;
    public int ITEM_ETC;

    /// <summary>
    /// Initializers run in written order and each moves the reader on by one field, so swapping two
    /// of them swaps two columns.
    /// </summary>
    public static RefArrow Read(ref RowReader r) => new()
    {
        AR_NAME = r.Text(),
        AR_NAME_INT = r.Int(),
        AR_RARE = r.Int(),
        AR_ELEMENTAL = r.Int(),
        AR_DAMAGE = r.Float(),
        AR_ADDED_DAMAGE = r.Int(),
        AR_PASS = r.Int(),
        AR_SP_INDEX = r.Int(),
        AR_SP_PERSENT = r.Int(),
        AR_SP_TIME = r.Int(),
        ITEM_ETC = r.Int(),
    };
}
