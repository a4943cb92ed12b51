/*
 * Checks the rule book's answers on daily tickets, ticket prices, shop rows, world stages and
 * dungeon entry rows as plain numbers. Each test builds its own RulesGame, writes the state it
 * needs straight into the record or the tables, then calls the rules and compares what they
 * return. Nothing is carried from one test to the next, because the game is disposed at the end of
 * each.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Tickets;

[Collection(GameCollection.Name)]
public sealed class TicketTests
{
    /// <summary>
    /// A pack raises the cap only of the modes it belongs to: mode 7 gives 3 without packs and
    /// still 3 with pack 18, but 7 with packs 16 and 5 together.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0], 3)]
    [InlineData(3, new[] { 16 }, 5)]
    [InlineData(5, new[] { 4 }, 4)]
    [InlineData(6, new[] { 16, 4, 5, 18 }, 10)]
    [InlineData(7, new int[0], 3)]
    [InlineData(7, new[] { 16, 5 }, 7)]
    [InlineData(7, new[] { 18 }, 3)]
    [InlineData(8, new[] { 16, 18 }, 7)]
    [InlineData(9, new[] { 16 }, 3)]
    [InlineData(4, new[] { 16, 4, 5, 18 }, 2)]
    [InlineData(11, new int[0], 2)]
    public void Packs_raise_some_modes_daily_tickets(int mode, int[] packs, int cap)
    {
        using var game = new RulesGame();
        foreach (var pack in packs)
        {
            // A count of 1 marks the pack as bought; packs not named in the row keep the value of
            // a new record.
            game.Record.INAPP[pack] = 1;
        }

        Assert.Equal(cap, game.Rules.Max_Dungeon_Ticekt(mode));
    }

    [Fact]
    public void Tickets_left_are_the_cap_and_the_bought_ones_less_the_used_ones()
    {
        using var game = new RulesGame();
        game.Record.Now_Buyed_Ticket_Daily[7] = 1;
        game.Record.Now_Use_Ticket_Daily[7] = 5;

        // Mode 7 has a cap of 3 without packs, so 3 + 1 bought - 5 used = -1: the result is not
        // held at zero, and the red mark stays off. With 2 used it is 3 + 1 - 2 = 2 and the mark
        // shows.
        Assert.Equal(-1, game.Rules.Now_On_Dungeon_Ticekt(7));
        Assert.False(game.Rules.Get_bool_RedOn_Dungeon(7));

        game.Record.Now_Use_Ticket_Daily[7] = 2;
        Assert.Equal(2, game.Rules.Now_On_Dungeon_Ticekt(7));
        Assert.True(game.Rules.Get_bool_RedOn_Dungeon(7));
    }

    [Theory]
    [InlineData(1, 999)]
    [InlineData(4, 999)]
    [InlineData(10, 999)]
    [InlineData(0, 1)]
    [InlineData(12, 1)]
    [InlineData(-3, 1)]
    public void Free_modes_show_999_and_other_codes_1(int mode, int left)
    {
        using var game = new RulesGame();
        // Forty used tickets in every slot show that these answers ignore use. Mode -3 also shows
        // that the code is not taken as an array index before it is checked.
        Array.Fill(game.Record.Now_Use_Ticket_Daily, 40);
        Assert.Equal(left, game.Rules.Now_On_Dungeon_Ticekt(mode));
    }

    [Fact]
    public void Each_bought_ticket_makes_the_next_dearer()
    {
        using var game = new RulesGame();
        Assert.Equal(50, game.Rules.Get_Ticket_Price_Gem(3));
        // Four bought tickets move the price from 50 to 650, while the daily purchase limit stays
        // 5: it is the full limit, not what is left of it.
        game.Record.Now_Buyed_Ticket_Daily[3] = 4;
        Assert.Equal(650, game.Rules.Get_Ticket_Price_Gem(3));
        Assert.Equal(5, game.Rules.Get_Maxium_oneday_buy_ticket(3));
    }

    [Theory]
    [InlineData(0, new[] { 20000, 1, 151, 11 })]
    [InlineData(5, new[] { 50000, 1, 156, 1 })]
    [InlineData(8, new[] { 50000, 1, 159, 1 })]
    [InlineData(9, new[] { 100, 0, 1, 1 })]
    [InlineData(13, new[] { 5000, 1, 3, 50 })]
    [InlineData(16, new[] { 5000, 1, 56, 10 })]
    [InlineData(21, new[] { 5000, 1, 65, 1 })]
    [InlineData(32, new[] { 50000000, 1, 142, 100 })]
    [InlineData(34, new[] { 1000, 147, 142, 100 })]
    [InlineData(40, new[] { 25, 147, 151, 11 })]
    [InlineData(47, new[] { 50, 147, 158, 1 })]
    [InlineData(61, new[] { 200, 2, 56, 50 })]
    [InlineData(66, new[] { 500, 2, 65, 5 })]
    [InlineData(67, new[] { 100, 0, 1, 1 })]
    public void The_material_shop_sells_fixed_slots(int slot, int[] row)
    {
        using var game = new RulesGame();
        Assert.Equal(row, game.Rules.Get_Data_MagicShop(slot));
    }

    /// <summary>
    /// The key is the stage's place within its hundred, and stage 0 counts as 1. The level added is
    /// 100 times the square of the full hundreds passed: stage 350 reads row 50 and gives 30 + 900
    /// = 930, stage 201 gives 5 + 400 = 405.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(1, 1, 5)]
    [InlineData(100, 100, 60)]
    [InlineData(101, 1, 105)]
    [InlineData(200, 100, 160)]
    [InlineData(201, 1, 405)]
    [InlineData(301, 1, 905)]
    [InlineData(350, 50, 930)]
    public void World_stages_repeat_the_hundred_rows_at_rising_levels(int stage, int key, int level)
    {
        using var game = new RulesGame();
        game.Tables.refStage_Lobby[1] = new RefStage_Lobby { STAGE_LV = 5 };
        game.Tables.refStage_Lobby[50] = new RefStage_Lobby { STAGE_LV = 30 };
        game.Tables.refStage_Lobby[100] = new RefStage_Lobby { STAGE_LV = 60 };

        Assert.Equal([key, level], game.Rules.Lobby_Map_Lv_Map_Num(stage));
    }

    [Fact]
    public void A_dungeon_entry_row_shows_the_stage_and_its_drops()
    {
        using var game = new RulesGame();
        game.Tables.refStage_1[2] = new RefStage_1
        {
            STAGE_LV = 14,
            STAGE_BOSS = 201,
            STAGE_MAP_BG = 3,
            STAGE_DROP_MAT1_INDEX = 22,
            STAGE_DROP_MAT2_TYPE = 1,
            STAGE_DROP_MAT2_INDEX = 8,
            STAGE_DROP_MAT3_TYPE = 8,
            STAGE_DROP_MAT3_INDEX = 31,
        };
        game.Tables.refStage_9[2] = new RefStage_9 { STAGE_LV = 40, STAGE_BOSS = 230, STAGE_MAP_BG = 7, STAGE_DROP_MAT1_INDEX = 143 };
        game.Tables.refStage_4[2] = new RefStage_4 { STAGE_LV = 40 };

        // After level, boss and background come the three drop types, then the three drop indexes:
        // 0, 1, 8 and 22, 8, 31. A type left unset reads 0.
        Assert.Equal([14, 201, 3, 0, 1, 8, 22, 8, 31], game.Rules.Get_Dungeon_UI_Data(1, 2));
        Assert.Equal([40, 230, 7, 0, 0, 0, 143, 0, 0], game.Rules.Get_Dungeon_UI_Data(9, 2));
        // Mode 4 answers nine zeros even though its row has a level, so callers get an array of
        // the same length either way.
        Assert.Equal(new int[9], game.Rules.Get_Dungeon_UI_Data(4, 2));
        Assert.Equal(new int[9], game.Rules.Get_Dungeon_UI_Data(9, 3));
        Assert.Equal(new int[9], game.Rules.Get_Dungeon_UI_Data(5, 1));
    }
}
