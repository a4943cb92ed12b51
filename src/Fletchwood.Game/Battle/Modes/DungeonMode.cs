using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules.Drops;

namespace Fletchwood.Game.Battle.Modes;

/// <summary>
/// One dungeon mode, as the battle sets it up and banks it and as the lobby's entry rows offer it.
/// The eleven rows are in <see cref="All"/>; everything that tells the modes apart reads them.
/// </summary>
public sealed partial record DungeonMode
{
    /// <summary>The mode's code, 1 to 11 (the record's per-mode arrays and the "MODE" preference).</summary>
    public required int Mode { get; init; }

    /// <summary>The last stage (the rule book's <c>MAX_STAGE_DUNGEONS</c>); the stage table has this many rows.</summary>
    public required int Stages { get; init; }

    public Tickets Tickets { get; init; } = Tickets.Daily;

    public Loot Loot { get; init; }

    public StageMaterial Material { get; init; }

    public BossStacks Stacks { get; init; }

    /// <summary>The material of the boss's stone stack, for <see cref="BossStacks.StoneAndRowMaterial"/>.</summary>
    public int Stone { get; init; }

    public Reward Reward { get; init; }

    public ResultButtons Buttons { get; init; }

    public NextUse NextUse { get; init; }

    /// <summary>The leaderboard slot a won run posts to.</summary>
    public required int RankNum { get; init; }

    /// <summary>Posts only a new best (else every won run).</summary>
    public bool PostsNewBestOnly { get; init; }

    /// <summary>The rolled rarity succeeds at the chance itself (else only below it).</summary>
    public bool RollsAtMost { get; init; }

    public Best Best { get; init; }

    /// <summary>A new best lights the mode's badge in the lobby; entering or losing puts it out.</summary>
    public bool Badged { get; init; }

    /// <summary>The only mode with the drop preview over the fight and the automatic series.</summary>
    public bool Series { get; init; }

    /// <summary>Each won run owns the adventurer grade of the stage.</summary>
    public bool OwnsGrade { get; init; }

    /// <summary>The group of the dungeon page the mode is listed in (0 to 2).</summary>
    public required int Group { get; init; }

    public EntryStage Entry { get; init; }

    public Sweep Sweep { get; init; }

    public bool SpendsTicket => Tickets == Tickets.Daily;

    /// <summary>The stage's row; null for the chest king, which has no table, or a stage the table lacks.</summary>
    public RefStageBattle? Row(DataTableManager tables, int stage) => StageRows.Row(tables, Mode, stage);

    /// <summary>Writes each mode's last stage into a by-mode array (the rule book's caps).</summary>
    public static void FillCaps(int[] caps)
    {
        foreach (var mode in All)
        {
            caps[mode.Mode] = mode.Stages;
        }
    }

    /// <summary>The row of a mode 1 to 11; null for any other code.</summary>
    public static DungeonMode? Of(int mode) => mode >= First && mode <= Last ? All[mode - First] : null;
}
