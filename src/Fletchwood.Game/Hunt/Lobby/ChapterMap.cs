using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>What one chapter's map holds: level, stage count, creatures, looks and drops.</summary>
public readonly record struct ChapterMap(
    int Level,
    int StageCount,
    int Enemy,
    int Boss,
    int Background,
    int Ground,
    int Obstacle,
    int Weather,
    int Drop1,
    int Drop2,
    float Drop1Chance,
    float Drop2Chance)
{
    /// <summary>No map material drops more often than this, in percent.</summary>
    public const float MaxDropChance = 7;

    // A new player's first map: the gentlest creatures on the brightest ground.
    private const int FirstGround = 2;

    /// <summary>Works the chapter's map out from its table row; a missing row gives an empty map of ten stages.</summary>
    public static ChapterMap For(int chapter, int heroLevel, DataBaseScript rules, IReadOnlyDictionary<int, RefStage_Lobby>? table)
    {
        var keyAndLevel = rules.Lobby_Map_Lv_Map_Num(chapter);
        var row = table?.GetValueOrDefault(keyAndLevel[0]) ?? new RefStage_Lobby { STAGE_MAX = DefaultStages };
        var up = rules.Lobby_Map_Drop_Up_By_Stage(chapter);
        var map = new ChapterMap(
            keyAndLevel[1],
            row.STAGE_MAX,
            row.STAGE_ENEMY_INDEX,
            row.STAGE_BOSS_INDEX,
            row.STAGE_BG,
            row.STAGE_GROUND,
            row.STAGE_OBSTACLE,
            row.STAGE_WEATHER,
            row.STAGE_DROP_INDEX_1,
            row.STAGE_DROP_INDEX_2,
            Chance(row.STAGE_DROP_PER_1, up),
            Chance(row.STAGE_DROP_PER_2, up));
        return chapter == 1 && heroLevel == 0
            ? map with { Boss = 0, Enemy = 0, Background = 0, Ground = FirstGround, Obstacle = 0, Weather = 0 }
            : map;
    }

    public const int DefaultStages = 10;

    private static float Chance(float p, float up) => MathF.Min(MaxDropChance, p + (p * up));
}
