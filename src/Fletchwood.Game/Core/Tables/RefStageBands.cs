namespace Fletchwood.Game.Core.Tables;

/// <summary>Modes 7 and 8: an item at the top rarity with a chance, else at the lowest one.</summary>
public abstract class RefStageRarityBand : RefStageBattle
{
    public int STAGE_DROP_MAT2_NUM;
    public int STAGE_DROP_EQ_RARE_MIN;
    public int STAGE_DROP_EQ_RARE;
    public float STAGE_DROP_EQ_PER;

    protected static T FillBand<T>(T row, ref RowReader r)
        where T : RefStageRarityBand
    {
        Fill(row, ref r);
        row.STAGE_DROP_MAT2_NUM = r.Int();
        row.STAGE_DROP_EQ_RARE_MIN = r.Int();
        row.STAGE_DROP_EQ_RARE = r.Int();
        row.STAGE_DROP_EQ_PER = r.Float();
        return row;
    }
}

public sealed class RefStage_7 : RefStageRarityBand
{
    public static RefStage_7 Read(ref RowReader r) => FillBand(new RefStage_7(), ref r);
}

public sealed class RefStage_8 : RefStageRarityBand
{
    public static RefStage_8 Read(ref RowReader r) => FillBand(new RefStage_8(), ref r);
}

/// <summary>Modes 9 and 11, the labyrinth floors: the band of modes 7 and 8, then anti-magic.</summary>
public abstract class RefStageLabyrinth : RefStageRarityBand
{
    public int STAGE_ANTIMAGIC;

    protected static T Read<T>(ref RowReader r)
        where T : RefStageLabyrinth, new()
    {
        var row = FillBand(new T(), ref r);
        row.STAGE_ANTIMAGIC = r.Int();
        return row;
    }
}

public sealed class RefStage_9 : RefStageLabyrinth
{
    public static RefStage_9 Read(ref RowReader r) => Read<RefStage_9>(ref r);
}

public sealed class RefStage_11 : RefStageLabyrinth
{
    public static RefStage_11 Read(ref RowReader r) => Read<RefStage_11>(ref r);
}

/// <summary>Mode 10, the adventurer trials: an item of a random kind between two rarities.</summary>
public sealed class RefStage_10 : RefStageBattle
{
    public int STAGE_DROP_EQ_RARE_MIN;
    public int STAGE_DROP_EQ_RARE;
    public float STAGE_DROP_EQ_PER;

    public static RefStage_10 Read(ref RowReader r)
    {
        var row = Fill(new RefStage_10(), ref r);
        row.STAGE_DROP_EQ_RARE_MIN = r.Int();
        row.STAGE_DROP_EQ_RARE = r.Int();
        row.STAGE_DROP_EQ_PER = r.Float();
        return row;
    }
}
