namespace Fletchwood.Game.Core.Tables;

/// <summary>
/// The first fourteen columns of every battle-mode stage: enemy level, boss, up to five wave
/// enemies (0 for none), the map's look and the stage material.
/// </summary>
public abstract class RefStageBattle
{
    public string STAGE_NAME = "";
    public int STAGE_LV;
    public int STAGE_BOSS;
    public int STAGE_M1;
    public int STAGE_M2;
    public int STAGE_M3;
    public int STAGE_M4;
    public int STAGE_M5;
    public int STAGE_MAP_BG;
    public int STAGE_MAP_GROUND;
    public int STAGE_MAP_OBSTACLE;
    public int STAGE_MAP_WEATHER;
    public int STAGE_DROP_MAT1_INDEX;
    public float STAGE_DROP_MAT1_PER;

    /// <summary>The five wave places in order.</summary>
    public int[] Waves => [STAGE_M1, STAGE_M2, STAGE_M3, STAGE_M4, STAGE_M5];

    protected static T Fill<T>(T row, ref RowReader r)
        where T : RefStageBattle
    {
        row.STAGE_NAME = r.Text();
        row.STAGE_LV = r.Int();
        row.STAGE_BOSS = r.Int();
        row.STAGE_M1 = r.Int();
        row.STAGE_M2 = r.Int();
        row.STAGE_M3 = r.Int();
        row.STAGE_M4 = r.Int();
        row.STAGE_M5 = r.Int();
        row.STAGE_MAP_BG = r.Int();
        row.STAGE_MAP_GROUND = r.Int();
        row.STAGE_MAP_OBSTACLE = r.Int();
        row.STAGE_MAP_WEATHER = r.Int();
        row.STAGE_DROP_MAT1_INDEX = r.Int();
        row.STAGE_DROP_MAT1_PER = r.Float();
        return row;
    }
}
