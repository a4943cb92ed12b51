/*
 * Adds a passive and three material pairs to the columns of RefHpItem. The two empty row types at
 * the end share this layout, and their separate types give each its own map in the catalog.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>The columns of earrings and wings: gear with a drop passive and its crafting recipe.</summary>
public abstract class RefCraftedGear : RefHpItem
{
    public int EQ_DROPUP_PASSIVE;
    public int MAT1_INDEX;
    public int MAT1_NUMB;
    public int MAT2_INDEX;
    public int MAT2_NUMB;
    public int MAT3_INDEX;
    public int MAT3_NUMB;

    public static T Read<T>(ref RowReader r)
        where T : RefCraftedGear, new()
    {
        // Fill has to come first: it makes the row and takes columns 1 to 8, which leaves the
        // passive at column 9 and the material pairs at 10 to 15.
        var row = Fill<T>(ref r);
        row.EQ_DROPUP_PASSIVE = r.Int();
        row.MAT1_INDEX = r.Int();
        row.MAT1_NUMB = r.Int();
        row.MAT2_INDEX = r.Int();
        row.MAT2_NUMB = r.Int();
        row.MAT3_INDEX = r.Int();
        row.MAT3_NUMB = r.Int();
        return row;
    }
}

public sealed class Ref18Earing : RefCraftedGear;

public sealed class Ref19Wing : RefCraftedGear;
