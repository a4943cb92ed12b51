/*
 * Defines the stage rows of battle modes 1, 2, 3, 4 and 6. Every Read first lets
 * RefStageBattle.Fill take the columns common to battle stages, then takes the reward columns of
 * its own mode. Modes that share a layout share an abstract base with a generic reader, and their
 * sealed types only name the type to build.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>Mode 1, the stage dungeon: two named items with their chances, and anti-magic.</summary>
public sealed class RefStage_1 : RefStageBattle
{
    public int STAGE_DROP_MAT2_TYPE;
    public int STAGE_DROP_MAT2_INDEX;
    public float STAGE_DROP_MAT2_PER;
    public int STAGE_DROP_MAT3_TYPE;
    public int STAGE_DROP_MAT3_INDEX;
    public float STAGE_DROP_MAT3_PER;
    public int STAGE_ANTIMAGIC;

    public static RefStage_1 Read(ref RowReader r)
    {
        // Fill takes columns 1 to 14, so the first item is columns 15 to 17, the second 18 to 20,
        // and anti-magic 21.
        var row = Fill(new RefStage_1(), ref r);
        row.STAGE_DROP_MAT2_TYPE = r.Int();
        row.STAGE_DROP_MAT2_INDEX = r.Int();
        // The chance is a decimal between whole-number columns; read with Int, a field such as 0.5
        // would throw.
        row.STAGE_DROP_MAT2_PER = r.Float();
        row.STAGE_DROP_MAT3_TYPE = r.Int();
        row.STAGE_DROP_MAT3_INDEX = r.Int();
        row.STAGE_DROP_MAT3_PER = r.Float();
        row.STAGE_ANTIMAGIC = r.Int();
        return row;
    }
}

/// <summary>Modes 2 and 3: one item of a kind at a rolled rarity; the currency reward in <see cref="STAGE_DROP_MAT2_NUM"/>.</summary>
public abstract class RefStageItemKind : RefStageBattle
{
    public int STAGE_DROP_MAT2_NUM;
    public int STAGE_DROP_EQ_TYPE;
    public int STAGE_DROP_EQ_RARE;
    public float STAGE_DROP_EQ_PER;

    /// <summary>
    /// Makes the concrete row itself, so a mode with these same four columns, 15 to 18, needs only
    /// a one-line Read.
    /// </summary>
    protected static T Read<T>(ref RowReader r)
        where T : RefStageItemKind, new()
    {
        var row = Fill(new T(), ref r);
        row.STAGE_DROP_MAT2_NUM = r.Int();
        row.STAGE_DROP_EQ_TYPE = r.Int();
        row.STAGE_DROP_EQ_RARE = r.Int();
        row.STAGE_DROP_EQ_PER = r.Float();
        return row;
    }
}

public sealed class RefStage_2 : RefStageItemKind
{
    /// <summary>
    /// Closes the generic reader over this type, which gives the catalog a method that fits
    /// RowParser.
    /// </summary>
    public static RefStage_2 Read(ref RowReader r) => Read<RefStage_2>(ref r);
}

public sealed class RefStage_3 : RefStageItemKind
{
    public static RefStage_3 Read(ref RowReader r) => Read<RefStage_3>(ref r);
}

/// <summary>Modes 4 and 6: the boss's two fixed material stacks.</summary>
public abstract class RefStageStacks : RefStageBattle
{
    public int STAGE_DROP_MAT2_INDEX;
    public int STAGE_DROP_MAT2_NUMB;
    public int STAGE_DROP_MAT3_INDEX;
    public int STAGE_DROP_MAT3_NUMB;

    /// <summary>
    /// Index and count alternate over columns 15 to 18, with no chance column among them.
    /// </summary>
    protected static T Read<T>(ref RowReader r)
        where T : RefStageStacks, new()
    {
        var row = Fill(new T(), ref r);
        row.STAGE_DROP_MAT2_INDEX = r.Int();
        row.STAGE_DROP_MAT2_NUMB = r.Int();
        row.STAGE_DROP_MAT3_INDEX = r.Int();
        row.STAGE_DROP_MAT3_NUMB = r.Int();
        return row;
    }
}

public sealed class RefStage_4 : RefStageStacks
{
    public static RefStage_4 Read(ref RowReader r) => Read<RefStage_4>(ref r);
}

public sealed class RefStage_6 : RefStageStacks
{
    public static RefStage_6 Read(ref RowReader r) => Read<RefStage_6>(ref r);
}
