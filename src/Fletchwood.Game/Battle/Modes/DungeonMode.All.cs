/*
 * Holds the table that tells the dungeon modes apart, one row per mode. Of finds a row by its
 * position, and FillCaps copies each row's Stages into the rule book's caps. A row names only what
 * differs from the defaults: a property left out means a daily ticket, the row's own material, a
 * fixed entry stage, and no loot, extra stacks, reward, buttons or sweep.
 */
using Fletchwood.Game.Rules.Drops;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Battle.Modes;

public sealed partial record DungeonMode
{
    /// <summary>
    /// Of reads All[mode - First], so the rows must stay in code order without gaps: mode 4 reads
    /// All[3], the tower. A row out of place would give one mode another's rules.
    /// </summary>
    public const int First = DungeonModes.FIRST_BATTLE;
    /// <summary>
    /// Of accepts codes up to this one, so a new mode needs this bound raised and its row appended
    /// together; a bound without a row would make Of index past the end of the array.
    /// </summary>
    public const int Last = DungeonModes.LAST_BATTLE;

    /// <summary>
    /// The two flags combine to 3. Rows that set no Buttons, the labyrinths and the trials, get
    /// neither button, and their NextUse stays Never.
    /// </summary>
    private const ResultButtons NextAndRestart = ResultButtons.Next | ResultButtons.Restart;

    /// <summary>Modes 1 to 11, in order.</summary>
    public static readonly DungeonMode[] All =
    [
        new()
        {
            // Free has to be written out because the default is Daily. RankNum cannot be worked
            // out from the mode: it is one more than the code for the first five rows, then skips
            // 7 and 11.
            Mode = DungeonModes.STAGES, Stages = 200, Tickets = Tickets.Free, Loot = Loot.NamedItems, Buttons = NextAndRestart, NextUse = NextUse.Always,
            RankNum = 2, PostsNewBestOnly = true, Badged = true, Series = true, Group = 0,
        },
        new()
        {
            Mode = DungeonModes.PETS, Stages = 20, Loot = Loot.ItemOfRowKind, Reward = Reward.Rubies, Buttons = NextAndRestart, NextUse = NextUse.TwoTickets,
            RankNum = 3, Group = 0, Sweep = Sweep.Currency,
        },
        new()
        {
            Mode = DungeonModes.RINGS, Stages = 20, Loot = Loot.ItemOfRowKind, Reward = Reward.BossCoins, Buttons = NextAndRestart, NextUse = NextUse.TwoTickets,
            RankNum = 4, Group = 0, Sweep = Sweep.Currency,
        },
        new()
        {
            Mode = DungeonModes.TOWER, Stages = 100, Tickets = Tickets.Free, Stacks = BossStacks.FromRow, Buttons = ResultButtons.Next, NextUse = NextUse.Always,
            RankNum = 5, Badged = true, Group = 1, Entry = EntryStage.NextFloor,
        },
        new()
        {
            Mode = DungeonModes.CHEST_KING, Stages = 1, Material = StageMaterial.None, Buttons = NextAndRestart, NextUse = NextUse.TwoTickets,
            RankNum = 6, Best = Best.Score, Group = 1, Entry = EntryStage.Single, Sweep = Sweep.ChestKing,
        },
        new()
        {
            Mode = DungeonModes.ARTIFACTS, Stages = 73, Loot = Loot.StageArtifact, Stacks = BossStacks.FromRow, Buttons = ResultButtons.Next, NextUse = NextUse.TwoTickets,
            RankNum = 8, Group = 1, Entry = EntryStage.Arrows,
        },
        new()
        {
            Mode = DungeonModes.NECKLACES, Stages = 20, Loot = Loot.Necklace, Material = StageMaterial.RandomCommon, Stacks = BossStacks.StoneAndRowMaterial, Stone = MaterialCodes.TB_DRAW_STONE,
            Buttons = NextAndRestart, NextUse = NextUse.TwoTickets, RankNum = 9, Group = 2,
        },
        new()
        {
            Mode = DungeonModes.ORBS, Stages = 20, Loot = Loot.Orb, Material = StageMaterial.RandomCommon, Stacks = BossStacks.StoneAndRowMaterial, Stone = MaterialCodes.TB_DRAW_STONE,
            Buttons = NextAndRestart, NextUse = NextUse.TwoTickets, RankNum = 10, Group = 1,
        },
        new()
        {
            Mode = DungeonModes.LABYRINTH_1, Stages = 20, Loot = Loot.BowOrArrow, Material = StageMaterial.RandomCommon, Stacks = BossStacks.StoneAndRowMaterial, Stone = MaterialCodes.LIGHT_STONE,
            RankNum = 12, RollsAtMost = true, Group = 2, Entry = EntryStage.Arrows,
        },
        new()
        {
            Mode = DungeonModes.TRIALS, Stages = 8, Tickets = Tickets.Free, Loot = Loot.GearAndGrade, Material = StageMaterial.RandomCommon,
            RankNum = 13, Badged = true, OwnsGrade = true, Group = 0, Entry = EntryStage.Arrows,
        },
        new()
        {
            Mode = DungeonModes.LABYRINTH_2, Stages = 20, Loot = Loot.BowOrArrow, Material = StageMaterial.RandomCommon, Stacks = BossStacks.StoneAndRowMaterial, Stone = MaterialCodes.DARK_STONE,
            RankNum = 14, RollsAtMost = true, Group = 2, Entry = EntryStage.Arrows,
        },
    ];
}
