/*
 * Defines the charm row and the artifact row that extends it. Both Read methods create their own
 * row type and pass it to Fill, which takes the seven shared columns; the artifact then reads its
 * two price columns.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A charm (kind 8): two stat bonuses while worn.</summary>
public class Ref8Charm
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITME_SP_1_INDEX;
    public int ITME_SP_1_VAL;
    public int ITME_SP_2_INDEX;
    public int ITME_SP_2_VAL;

    public static Ref8Charm Read(ref RowReader r) => Fill(new Ref8Charm(), ref r);

    /// <summary>
    /// Returns T rather than Ref8Charm, so the artifact's Read can go on to set its own fields
    /// without a cast.
    /// </summary>
    protected static T Fill<T>(T row, ref RowReader r)
        where T : Ref8Charm
    {
        row.ITEM_NAME = r.Text();
        row.ITEM_NAME_INT = r.Int();
        row.ITEM_RARE = r.Int();
        row.ITME_SP_1_INDEX = r.Int();
        row.ITME_SP_1_VAL = r.Int();
        row.ITME_SP_2_INDEX = r.Int();
        row.ITME_SP_2_VAL = r.Int();
        return row;
    }
}

/// <summary>An artifact (kind 9): the charm's columns and a price.</summary>
public sealed class Ref9Artipact : Ref8Charm
{
    public int BUY_TYPE;
    public int BUY_PRICE;

    public static new Ref9Artipact Read(ref RowReader r)
    {
        // Fill must run first, because it leaves the reader just past the shared columns, where
        // BUY_TYPE is expected.
        var row = Fill(new Ref9Artipact(), ref r);
        row.BUY_TYPE = r.Int();
        row.BUY_PRICE = r.Int();
        return row;
    }
}
