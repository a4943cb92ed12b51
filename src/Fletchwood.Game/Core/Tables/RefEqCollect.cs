/*
 * Holds the rows of three collection tables and fills them from a RowReader that has already given
 * up the key. The two equipment types share one column layout through Fill, while the material
 * collection has a layout of its own. Nearly all columns are whole numbers, so a read placed out
 * of order tends to give a wrong row rather than an error.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>
/// An equipment collection: spare copies of four items, one per kind (glove, belt, ring, pet;
/// for <see cref="RefEq2Collect"/> helmet, armor, shoes, necklace).
/// </summary>
public class RefEqCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_EQ1_INDEX;
    public int S_SCO_EQ1_NUM;
    public int S_SCO_EQ2_INDEX;
    public int S_SCO_EQ2_NUM;
    public int S_SCO_EQ3_INDEX;
    public int S_SCO_EQ3_NUM;
    public int S_SCO_EQ4_INDEX;
    public int S_SCO_EQ4_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";

    public static RefEqCollect Read(ref RowReader r) => Fill(new RefEqCollect(), ref r);

    /// <summary>
    /// Fills a row the caller has made and returns that same object as T, so a derived type reuses
    /// the column order and keeps its own type.
    /// </summary>
    protected static T Fill<T>(T row, ref RowReader r)
        where T : RefEqCollect
    {
        row.S_SCO_NAME_STRING = r.Text();
        row.S_SCO_NAME_INT = r.Int();
        row.S_SCO_RARE = r.Int();
        // Each item's index and count are neighbours: columns 4 and 5 for the first item, 10 and
        // 11 for the fourth.
        row.S_SCO_EQ1_INDEX = r.Int();
        row.S_SCO_EQ1_NUM = r.Int();
        row.S_SCO_EQ2_INDEX = r.Int();
        row.S_SCO_EQ2_NUM = r.Int();
        row.S_SCO_EQ3_INDEX = r.Int();
        row.S_SCO_EQ3_NUM = r.Int();
        row.S_SCO_EQ4_INDEX = r.Int();
        row.S_SCO_EQ4_NUM = r.Int();
        row.S_SCO_SP_INDEX = r.Int();
        row.S_SCO_SP_VALUE = r.Int();
        row.S_SCO_ETC = r.Text();
        return row;
    }
}

public sealed class RefEq2Collect : RefEqCollect
{
    /// <summary>
    /// Hides the inherited Read, which would build a plain RefEqCollect.
    /// </summary>
    public static new RefEq2Collect Read(ref RowReader r) => Fill(new RefEq2Collect(), ref r);
}

/// <summary>A material collection: up to five materials (index 0 is an empty place).</summary>
public sealed class RefMatCollect
{
    public string S_SCO_NAME_STRING = "";
    public int S_SCO_NAME_INT;
    public int S_SCO_RARE;
    public int S_SCO_M1_INDEX;
    public int S_SCO_M2_INDEX;
    public int S_SCO_M3_INDEX;
    public int S_SCO_M4_INDEX;
    public int S_SCO_M5_INDEX;
    public int S_SCO_M1_NUM;
    public int S_SCO_M2_NUM;
    public int S_SCO_M3_NUM;
    public int S_SCO_M4_NUM;
    public int S_SCO_M5_NUM;
    public int S_SCO_SP_INDEX;
    public int S_SCO_SP_VALUE;
    public string S_SCO_ETC = "";

    /// <summary>
    /// The five counts come after the five indexes, so the first material is split between columns
    /// 4 and 9 and the fifth between columns 8 and 13.
    /// </summary>
    public static RefMatCollect Read(ref RowReader r) => new()
    {
        S_SCO_NAME_STRING = r.Text(),
        S_SCO_NAME_INT = r.Int(),
        S_SCO_RARE = r.Int(),
        S_SCO_M1_INDEX = r.Int(),
        S_SCO_M2_INDEX = r.Int(),
        S_SCO_M3_INDEX = r.Int(),
        S_SCO_M4_INDEX = r.Int(),
        S_SCO_M5_INDEX = r.Int(),
        S_SCO_M1_NUM = r.Int(),
        S_SCO_M2_NUM = r.Int(),
        S_SCO_M3_NUM = r.Int(),
        S_SCO_M4_NUM = r.Int(),
        S_SCO_M5_NUM = r.Int(),
        S_SCO_SP_INDEX = r.Int(),
        S_SCO_SP_VALUE = r.Int(),
        S_SCO_ETC = r.Text(),
    };
}
