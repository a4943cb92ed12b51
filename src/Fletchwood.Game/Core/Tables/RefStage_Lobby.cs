/*
 * Reads a lobby chapter. It does not derive from RefStageBattle, because its columns differ after
 * the level: a stage count follows, and one enemy takes the place of the wave. Changes to the
 * battle columns therefore do not reach it.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A chapter of the lobby hunt: its level, stage count, enemy, boss, look and two material drops.</summary>
public sealed class RefStage_Lobby
{
    public string STAGE_NAME = "";
    public int STAGE_LV;
    public int STAGE_MAX;
    public int STAGE_BOSS_INDEX;
    public int STAGE_ENEMY_INDEX;
    public int STAGE_BG;
    public int STAGE_GROUND;
    public int STAGE_OBSTACLE;
    public int STAGE_WEATHER;
    public int STAGE_DROP_INDEX_1;
    public int STAGE_DROP_INDEX_2;
    public float STAGE_DROP_PER_1;
    public float STAGE_DROP_PER_2;

    /// <summary>
    /// Both drop indexes come before both chances, so the first drop is columns 10 and 12 and the
    /// second 11 and 13.
    /// </summary>
    public static RefStage_Lobby Read(ref RowReader r) => new()
    {
        STAGE_NAME = r.Text(),
        STAGE_LV = r.Int(),
        STAGE_MAX = r.Int(),
        STAGE_BOSS_INDEX = r.Int(),
        STAGE_ENEMY_INDEX = r.Int(),
        STAGE_BG = r.Int(),
        STAGE_GROUND = r.Int(),
        STAGE_OBSTACLE = r.Int(),
        STAGE_WEATHER = r.Int(),
        STAGE_DROP_INDEX_1 = r.Int(),
        STAGE_DROP_INDEX_2 = r.Int(),
        STAGE_DROP_PER_1 = r.Float(),
        STAGE_DROP_PER_2 = r.Float(),
    };
}
