using Fletchwood.Game.Battle.Modes;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Templates;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Battle;

/// <summary>A stage's map, its waves (one enemy each, the boss last) and its fixed rewards.</summary>
public sealed record StagePlan(int Background, int Ground, int Obstacle, int Weather, int Level, int Boss, int[] Waves, int Gold, int Rubies, int BossCoins)
{
    public const int WavePlaces = 5;

    // The chest king's fixed map: four chests, then the king, on a vault of its own.
    private const int VaultBackground = 60;
    private const int VaultGround = 21;
    private const int Chests = 4;

    /// <summary>Waves in order; the boss is the last.</summary>
    public int WaveCount => Waves.Count(w => w > 0) + (Boss > 0 ? 1 : 0);

    public static StagePlan For(DungeonMode mode, int stage, DataTableManager tables, DataBaseScript rules, bool goldEvent)
    {
        var gold = rules.Get_Default_Dungeon_Gold(mode.Mode, stage) * (goldEvent ? 2 : 1);
        if (mode.Best == Best.Score)
        {
            var chests = new int[WavePlaces];
            Array.Fill(chests, EnemyTemplates.Chest, 0, Chests);
            return new StagePlan(VaultBackground, VaultGround, 0, 0, 0, EnemyTemplates.ChestKing, chests, gold, 0, 0);
        }

        var row = mode.Row(tables, stage) ?? throw new InvalidOperationException($"Mode {mode.Mode} has no stage {stage}.");
        var reward = row is RefStageItemKind kind ? kind.STAGE_DROP_MAT2_NUM : 0;
        return new StagePlan(row.STAGE_MAP_BG, row.STAGE_MAP_GROUND, row.STAGE_MAP_OBSTACLE, row.STAGE_MAP_WEATHER, row.STAGE_LV, row.STAGE_BOSS, row.Waves, gold,
            mode.Reward == Reward.Rubies ? reward : 0, mode.Reward == Reward.BossCoins ? reward : 0);
    }
}
