/*
 * Checks how ChapterMap turns a chapter number, the hero's level and the stage table into a map,
 * using a table whose first row is filled by hand. The static fields are initialised from top to
 * bottom, so Tables must stay above the two that use it.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Rules;
using Xunit;

namespace Fletchwood.Game.Tests.Hunt.Lobby;

public sealed class ChapterMapTests
{
    private static readonly DataTableManager Tables = WithFirstChapter();

    private static readonly Dictionary<int, RefStage_Lobby> Table = Tables.refStage_Lobby;

    private static readonly DataBaseScript Rules = new() { TableSource = Tables, RecordSource = () => new DataManager.GameData() };

    [Fact]
    public void A_new_players_first_map_shows_the_first_creatures_on_the_first_ground()
    {
        var map = ChapterMap.For(1, heroLevel: 0, Rules, Table);
        // At hero level 0 the creatures and grounds differ from the row, while the stage count 10
        // and level 1 still come from it.
        Assert.Equal((0, 0, 0, 2, 10, 1), (map.Enemy, map.Boss, map.Background, map.Ground, map.StageCount, map.Level));
        Assert.Equal((1, 101, 5), (ChapterMap.For(1, 1, Rules, Table).Enemy, ChapterMap.For(1, 1, Rules, Table).Boss, ChapterMap.For(1, 1, Rules, Table).Background));
    }

    [Fact]
    public void Past_chapter_100_the_rows_repeat_harder_and_the_drop_chances_grow_up_to_seven_percent()
    {
        var map = ChapterMap.For(101, 50, Rules, Table);
        // Chapter 101 uses row 1 again, with 100 added to its level of 1.
        Assert.Equal(1 + 100, map.Level);
        Assert.Equal(ChapterMap.MaxDropChance, map.Drop1Chance);
        // The second chance grows from 0.5 by seven times itself, to 4.
        Assert.Equal(0.5f + (0.5f * 7), map.Drop2Chance, 3);
    }

    private static DataTableManager WithFirstChapter()
    {
        var tables = new DataTableManager();
        tables.refStage_Lobby[1] = new() { STAGE_LV = 1, STAGE_MAX = 10, STAGE_ENEMY_INDEX = 1, STAGE_BOSS_INDEX = 101, STAGE_BG = 5, STAGE_GROUND = 6, STAGE_DROP_PER_1 = 3, STAGE_DROP_PER_2 = 0.5f };
        return tables;
    }
}
