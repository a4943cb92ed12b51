/*
 * Pins what enemies, dungeons, the chest king and sweeps pay out, and how drop chances are shown.
 * Most payouts are plain arithmetic; past a cap, or for a sweep, the amount is drawn instead.
 * Tests therefore check the result along with Draws.Taken or the ranges asked for, since a
 * needless draw would shift the scripted values that follow. Gains reach the rules through a worn
 * glove, and the double-drop event through a registered service.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Drops;

[Collection(GameCollection.Name)]
public sealed class DropTests
{
    /// <summary>Wears a glove whose first bonus is stat code <paramref name="sp"/> of the given value.</summary>
    private static void WearGlove(RulesGame game, int sp, int value)
    {
        // The bonus depends on three things set here: the glove's row, the owned flag and the
        // equipped index. The tests use stat code 10 for the gold gain and 11 for the item gain.
        game.Tables.ref3Glove[1] = new Ref3Glove { ITEM_RARE = 1, ITME_SP_1_INDEX = sp, ITME_SP_1_VAL = value };
        game.Record.Eq_3_Glove_Bool[1] = true;
        game.Record.Equiped_3_Glove = 1;
    }

    /// <summary>
    /// The base is 3 plus one per five full levels: 99 / 5 = 19, so 22, and a gain of 50 percent
    /// makes it 33. At level 7985 the base is 1597 + 3 = 1600, exactly the cap, and the gain may
    /// still lift the result to 2400.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(4, 0, 3)]
    [InlineData(5, 0, 4)]
    [InlineData(99, 0, 22)]
    [InlineData(99, 50, 33)]
    [InlineData(7985, 0, 1600)]
    [InlineData(7985, 50, 2400)]
    public void An_enemy_carries_gold_by_its_level_and_the_gold_gain(int level, int goldUp, int gold)
    {
        using var game = new RulesGame();
        WearGlove(game, 10, goldUp);

        Assert.Equal(gold, game.Rules.Get_Drop_Gold_by_enemy(level));
        Assert.Equal(0, game.Draws.Taken);
    }

    [Fact]
    public void Past_the_cap_an_enemy_carries_a_drawn_amount_just_below_it()
    {
        using var game = new RulesGame();
        // Level 7990 would give 1598 + 3 = 1601, one over the cap, so the amount comes from a draw
        // of 1500 up to 1599.
        game.Draws.Then(1550);

        Assert.Equal(1550, game.Rules.Get_Drop_Gold_by_enemy(7990));
        Assert.Equal([(1500, 1600)], game.Draws.IntRanges);
    }

    /// <summary>
    /// The raise does not start small: stage 100 still has none and stage 101 already has 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(100, 0f)]
    [InlineData(101, 7f)]
    [InlineData(115, 8f)]
    [InlineData(200, 14f)]
    public void Deep_world_stages_raise_the_hunts_material_chances(int stage, float factor)
    {
        using var game = new RulesGame();
        Assert.Equal(factor, game.Rules.Lobby_Map_Drop_Up_By_Stage(stage));
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    public void A_coins_size_follows_its_amount(int amount, int size)
    {
        using var game = new RulesGame();
        Assert.Equal(size, game.Rules.Get_Gold_Index(amount));
    }

    /// <summary>
    /// In mode 1 the percent is 5 plus one per five full stages, and the rolls are 1 plus one per
    /// ten. Stage 24 gives 5 + 4 = 9 percent and 1 + 2 = 3 rolls. Mode 2 stays at 5 and 1 whatever
    /// its stage 24 might suggest.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 9f, 3)]
    [InlineData(1, 9, 6f, 1)]
    [InlineData(1, 10, 7f, 2)]
    [InlineData(2, 24, 5f, 1)]
    public void The_stage_dungeon_raises_its_battle_drops_with_the_stage(int mode, int stage, float percent, int rolls)
    {
        using var game = new RulesGame();
        Assert.Equal(percent, game.Rules.Drop_Persent_Normal_Material(mode, stage));
        Assert.Equal(percent, game.Rules.Drop_Persent_RainbowStone(mode, stage));
        Assert.Equal(rolls, game.Rules.Drop_Numb_RainbowStone(mode, stage));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void A_full_rarity_outside_3_to_6_falls_back_to_1_without_drawing(int full)
    {
        using var game = new RulesGame();
        Assert.Equal(1, game.Rules.Get_Rare_Eq_by_Maxium_Rare(full));
        Assert.Equal(0, game.Draws.Taken);
    }

    /// <summary>
    /// Even a draw near zero gives less than the full rarity that was missed: 3 falls to 2 at best.
    /// For 6 the edges are 0.75 and 11, each belonging to the lower result.
    /// </summary>
    [Theory]
    [InlineData(3, 0.001f, 2)]
    [InlineData(3, 6.99f, 2)]
    [InlineData(3, 7f, 1)]
    [InlineData(6, 0.74f, 3)]
    [InlineData(6, 0.75f, 2)]
    [InlineData(6, 10.99f, 2)]
    [InlineData(6, 11f, 1)]
    [InlineData(4, 0.19f, 3)]
    [InlineData(5, 9.49f, 2)]
    public void A_failed_equipment_roll_falls_back_by_a_draw(int full, float draw, int rare)
    {
        using var game = new RulesGame();
        game.Draws.Then(draw);
        Assert.Equal(rare, game.Rules.Get_Rare_Eq_by_Maxium_Rare(full));
    }

    [Theory]
    [InlineData(1, 40, 130)]
    [InlineData(2, 40, 500)]
    [InlineData(4, 3, 130)]
    [InlineData(5, 40, 500)]
    [InlineData(6, 40, 0)]
    [InlineData(0, 40, 0)]
    public void Battle_stages_pay_fixed_gold_by_mode(int mode, int stage, int gold)
    {
        using var game = new RulesGame();
        Assert.Equal(gold, game.Rules.Get_Default_Dungeon_Gold(mode, stage));
    }

    /// <summary>
    /// The fraction is dropped, so 1234 pays 123, and the result is at least 1 even for negative
    /// damage. 5000000 pays exactly the cap of 500000 and still needs no draw.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(-5, 1)]
    [InlineData(1234, 123)]
    [InlineData(5000000, 500000)]
    public void The_chest_king_pays_a_tenth_of_the_damage_in_gold(double damage, int gold)
    {
        using var game = new RulesGame();
        Assert.Equal(gold, game.Rules.Get_Drop_Gold_by_ChestKing(damage));
        Assert.Equal(0, game.Draws.Taken);
    }

    [Fact]
    public void Above_its_caps_the_chest_king_pays_a_drawn_amount()
    {
        using var game = new RulesGame();
        // These two values serve the first two capped calls. The later 1e300 call has no scripted
        // value, hence the range check below.
        game.Draws.Then(470000, 104);

        Assert.Equal(470000, game.Rules.Get_Drop_Gold_by_ChestKing(5000010));
        Assert.Equal(104, game.Rules.Get_Drop_ManaStone_by_ChestKing(101000));
        Assert.Equal(100, game.Rules.Get_Drop_ManaStone_by_ChestKing(100000));
        Assert.Equal(1, game.Rules.Get_Drop_ManaStone_by_ChestKing(900));
        // A tenth of this is far beyond an int, so the cap has to act before the amount is
        // converted.
        Assert.InRange(game.Rules.Get_Drop_Gold_by_ChestKing(1e300), 460000, 499999);
        // Three ranges for five calls: mana stones at 100000 damage reach their cap of 100 without
        // passing it, and 900 takes the minimum of 1, so neither draws.
        Assert.Equal([(460000, 500000), (100, 110), (460000, 500000)], game.Draws.IntRanges);
    }

    /// <summary>
    /// The draw starts three below the row's count, but not under 1, and excludes the count itself:
    /// 10 gives 7 to 9, and 3 gives 1 to 2. A row without a count falls back to the range from 1 to
    /// below 2, which can yield just 1.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 7, 10)]
    [InlineData(3, 5, 2, 5)]
    [InlineData(2, 3, 1, 3)]
    [InlineData(2, 2, 1, 2)]
    [InlineData(4, 10, 1, 2)]
    [InlineData(3, 99, 1, 2)]
    public void A_sweep_grants_a_drawn_count_just_below_the_rows_reward(int mode, int rowCount, int from, int below)
    {
        using var game = new RulesGame();
        game.Tables.refStage_2[7] = new RefStage_2 { STAGE_DROP_MAT2_NUM = rowCount };
        game.Tables.refStage_3[7] = new RefStage_3 { STAGE_DROP_MAT2_NUM = rowCount };
        game.Tables.refStage_4[7] = new RefStage_4();
        // A count of 99 marks the case that asks for stage 8, which has no row; reading row 7 by
        // mistake would start at 96.
        var stage = rowCount == 99 ? 8 : 7;

        game.Rules.Get_Numb_Dungeon_Pass_Item(mode, stage);

        Assert.Equal([(from, below)], game.Draws.IntRanges);
    }

    /// <summary>
    /// The event adds to the gain instead of doubling the result: 10 * (1 + 0.5 + 1) = 25, not 30.
    /// </summary>
    [Theory]
    [InlineData(10f, 50, false, 15f)]
    [InlineData(10f, 50, true, 25f)]
    [InlineData(0.5f, 0, false, 0.5f)]
    public void The_shown_drop_percent_takes_the_item_gain_and_the_double_drop_event(float basis, int itemUp, bool doubled, float shown)
    {
        using var game = new RulesGame();
        WearGlove(game, 11, itemUp);
        game.World.Services.Set<IEventFlags>(new EventFlags { ON_Event_Drop2x = doubled });

        Assert.Equal(shown, game.Rules.Get_Plus_Value_Drop_Item_Total(basis));
    }

    /// <summary>
    /// A tier starts at its lower edge, so exactly 1 is tier 2 and exactly 30 is tier 4, while 29.9
    /// is still 3. Tiers 4 and 5 share a word and differ in the strength of the green.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, "Rare", 1f, 0f, 0f)]
    [InlineData(1f, 2, "Unusual", 1f, 114 / 255f, 114 / 255f)]
    [InlineData(11f, 3, "Common", 1f, 1f, 1f)]
    [InlineData(29.9f, 3, "Common", 1f, 1f, 1f)]
    [InlineData(30f, 4, "Often", 114 / 255f, 1f, 114 / 255f)]
    [InlineData(80f, 5, "Often", 0f, 1f, 0f)]
    public void A_drop_percent_shows_as_a_word_and_a_colour(float percent, int tier, string word, float r, float g, float b)
    {
        using var game = new RulesGame();
        game.Text(917, "Rare").Text(916, "Unusual").Text(915, "Common").Text(914, "Often");

        Assert.Equal(tier, game.Rules.Get_Int_Drop_Rare_by_Persent(percent));
        Assert.Equal(word, game.Rules.Get_String_Drop_Rate_by_Int(tier));
        Assert.Equal(new Rgba(r, g, b), game.Rules.Get_Color_by_Drop_INT(tier));
    }

    [Fact]
    public void Tiers_outside_1_to_5_have_no_word_and_tier_0_is_gray()
    {
        using var game = new RulesGame();
        Assert.Equal("", game.Rules.Get_String_Drop_Rate_by_Int(0));
        Assert.Equal("", game.Rules.Get_String_Drop_Rate_by_Int(6));
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f), game.Rules.Get_Color_by_Drop_INT(0));
        Assert.Equal(Rgba.White, game.Rules.Get_Color_by_Drop_INT(6));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Plays the event service. The tests set the drop flag alone; the gold flag is there because
    /// the interface asks for it and stays false.
    /// </summary>
    private sealed class EventFlags : IEventFlags
    {
        public bool ON_Event_Drop2x { get; set; }

        public bool ON_Event_Gold2x { get; set; }
    }
}
