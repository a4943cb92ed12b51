/*
 * Pins the quests: repeat, stage, daily and gift ones, the hero level rewards and the badges of
 * the goal packs. Repeat, stage and daily rules return a row of goal, progress, gems, a flag and a
 * text id, and the flag is 0 once the goal is reached and 1 before that. The tests set counters in
 * the record, compare the row, and check that the yes-or-no rules agree with it. Claiming a repeat
 * quest subtracts its goal from the counter, which changes the next row.
 */
using Fletchwood.Game.Rules.Quests;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Quests;

[Collection(GameCollection.Name)]
public sealed class QuestTests
{
    [Fact]
    public void A_repeat_quest_claim_spends_its_goal_and_keeps_the_rest()
    {
        using var game = new RulesGame();
        game.Text(60, "Play");
        game.Record.Infor_PlayTime = 950.5;

        // The progress slot drops the fraction of 950.5, but the record keeps it: after the claim
        // 50.5 remains.
        Assert.Equal([900, 950, 3, 0, 60], game.Rules.Quest_Data(1));
        Assert.True(game.Rules.Quest_Bool(1));
        Assert.Equal((3, "Play"), (game.Rules.Quest_Get_Gem(1), game.Rules.Quest_Text(1)));

        game.Rules.Quest_Minus(1);

        Assert.Equal(50.5, game.Record.Infor_PlayTime);
        Assert.False(game.Rules.Quest_Bool(1));
        Assert.Equal(1, game.Rules.Quest_Data(1)[3]);
    }

    /// <summary>
    /// The three statistics hold the same 230, so one expectation serves each quest. After a claim,
    /// quest 2 still has 210 of 20 and stays complete, while quest 3 has 30 of 200 and does not.
    /// </summary>
    [Theory]
    [InlineData(2, 20, 493)]
    [InlineData(3, 200, 492)]
    [InlineData(4, 25, 544)]
    [InlineData(5, 25, 544)]
    [InlineData(6, 20, 23)]
    public void Repeat_quests_count_the_records_statistics(int quest, int goal, int text)
    {
        using var game = new RulesGame();
        var d = game.Record;
        (d.Infor_ClearNumber, d.Infor_KillMonster, d.Infor_ViewVideo) = (230, 230, 230);

        Assert.Equal([goal, 230, 3, 0, text], game.Rules.Quest_Data(quest));
        game.Rules.Quest_Minus(quest);
        Assert.Equal([goal, 230 - goal, 3, 230 - goal < goal ? 1 : 0, text], game.Rules.Quest_Data(quest));
    }

    [Fact]
    public void An_unknown_quest_has_an_empty_row_and_its_claim_changes_nothing()
    {
        using var game = new RulesGame();
        var d = game.Record;
        (d.Infor_PlayTime, d.Infor_ClearNumber, d.Infor_KillMonster, d.Infor_ViewVideo) = (1000, 30, 300, 30);

        game.Rules.Quest_Minus(7);
        game.Rules.Quest_Minus(0);

        Assert.Equal((1000.0, 30, 300, 30), (d.Infor_PlayTime, d.Infor_ClearNumber, d.Infor_KillMonster, d.Infor_ViewVideo));
        // The empty row carries flag 0, which elsewhere means complete, so its goal of 0 is what
        // sets it apart.
        Assert.Equal([0, 0, 0, 0, 15], game.Rules.Quest_Data(7));
        Assert.Equal([0, 0, 0, 0, 15], game.Rules.Quest_Data_Normal(6, 1));
        Assert.Equal([0, 0, 0, 0, 15], game.Rules.Quest_Data_Daily(11));
    }

    /// <summary>
    /// The goal grows with level + 1: quest 1 takes 10 per step (level 99 gives 1000), quest 2
    /// takes 5, and quests 3 to 5 take 1. Progress is the highest stage cleared in the quest's
    /// mode, and reaching the goal exactly counts as complete.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10, 0, 100, 963)]
    [InlineData(1, 99, 1000, 0, 100, 963)]
    [InlineData(2, 3, 20, 1, 200, 862)]
    [InlineData(3, 4, 5, 2, 300, 974)]
    [InlineData(4, 0, 1, 3, 300, 863)]
    [InlineData(5, 19, 20, 4, 100, 535)]
    public void Stage_quests_raise_their_goal_with_their_level(int quest, int level, int goal, int mode, int gems, int text)
    {
        using var game = new RulesGame();
        game.Record.MAX_STAGE_CLAER[mode] = 20;

        Assert.Equal([goal, 20, gems, 20 < goal ? 1 : 0, text], game.Rules.Quest_Data_Normal(quest, level));
    }

    [Fact]
    public void A_stage_quest_is_judged_at_its_current_level_up_to_its_cap()
    {
        using var game = new RulesGame();
        game.Text(862, "Pets");
        game.Record.MAX_STAGE_CLAER[1] = 12;
        game.Record.QuestLv_Normal[2] = 1;

        // At level 1 the goal is 5 x 2 = 10 and 12 stages suffice; at level 2 it is 15 and they do
        // not.
        Assert.True(game.Rules.Quest_Bool_Normal(2));
        game.Record.QuestLv_Normal[2] = 2;
        Assert.False(game.Rules.Quest_Bool_Normal(2));
        Assert.Equal((200, "Pets"), (game.Rules.Quest_Get_Gem_Normal(2), game.Rules.Quest_Text_Normal(2)));

        Assert.Equal([10, 100, 40, 20, 20, 100, 10], new[] { 0, 1, 2, 3, 4, 5, 6 }.Select(game.Rules.Max_Normal_Quest_Lv));
        // Level 57 lies beyond quest 0's cap of 10, yet the row is still complete with 100 of 10.
        Assert.Equal([10, 100, 3, 0, 110], game.Rules.Quest_Data_Normal(0, 57));
        Assert.True(game.Rules.Quest_Bool_Normal(0));
    }

    [Fact]
    public void Daily_quests_count_the_days_counters_and_packs()
    {
        using var game = new RulesGame();
        game.Record.Quest_Daily_Value[1] = 120;
        game.Record.Quest_Daily_Value[7] = 4;

        Assert.Equal([100, 120, 1, 0, 492], game.Rules.Quest_Data_Daily(1));
        Assert.Equal([10, 4, 1, 1, 806], game.Rules.Quest_Data_Daily(7));
        Assert.False(game.Rules.Quest_Bool_Daily(8));

        // Quest 8 depends on a bought pack, not on a day counter. Quest 9 needs a different one,
        // so this purchase leaves it open.
        game.Record.INAPP[4] = 1;
        Assert.True(game.Rules.Quest_Bool_Daily(8));
        Assert.Equal(100, game.Rules.Quest_Get_Gem_Daily(8));
        Assert.False(game.Rules.Quest_Bool_Daily(9));
    }

    [Fact]
    public void The_last_daily_quest_completes_when_seven_were_claimed()
    {
        using var game = new RulesGame();
        for (var i = 1; i <= 6; i++)
        {
            game.Record.Quest_Daily_End[i] = true;
        }

        Assert.Equal((6, 7), (game.Rules.Get_Total_Clear_Daily_Quest(), game.Rules.Get_Total_Max_Daily_Quest()));
        Assert.False(game.Rules.Quest_Bool_Daily(10));

        // The count covers the whole flag array, so even index 90, which is no daily quest number,
        // supplies the seventh claim.
        game.Record.Quest_Daily_End[90] = true;
        Assert.True(game.Rules.Quest_Bool_Daily(10));
    }

    /// <summary>
    /// Some titles add a second text in brackets. Quest 10 and the unknown quest 0 have none.
    /// </summary>
    [Theory]
    [InlineData(1, "Kill (Normal)")]
    [InlineData(3, "Draw")]
    [InlineData(5, "Craft (Bow)")]
    [InlineData(7, "Video")]
    [InlineData(9, "Pack (Goals)")]
    [InlineData(10, "")]
    [InlineData(0, "")]
    public void Daily_quests_carry_their_own_shown_titles(int quest, string title)
    {
        using var game = new RulesGame();
        game.Text(492, "Kill").Text(586, "Normal").Text(811, "Draw").Text(19, "Craft").Text(80, "Bow").Text(23, "Video").Text(11, "Pack").Text(479, "Goals");
        Assert.Equal(title, game.Rules.Quest_Text_Daily(quest));
    }

    /// <summary>
    /// Quests 4 and 5 need 1 and 2 purchases, so a single one completes only quest 4. Quests 1 and
    /// 6 show 1 of 1 without any purchase, and the unknown quest 7 has a row of zeros ending in 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 1, 1, 101, 2, 200 })]
    [InlineData(6, 0, new[] { 1, 1, 101, 2, 500 })]
    [InlineData(4, 1, new[] { 1, 1, 0, 30, 50 })]
    [InlineData(5, 1, new[] { 2, 1, 0, 20, 10 })]
    [InlineData(7, 1, new[] { 0, 0, 0, 0, 1 })]
    public void Gift_quests_pay_gems_or_materials(int quest, int purchases, int[] row)
    {
        using var game = new RulesGame();
        game.Record.Infor_INAPP_BUY = purchases;
        Assert.Equal(row, game.Rules.Quest_Data_Gift(quest));
    }

    /// <summary>
    /// The reward is kind, index and count. Levels 0, 51 and 105 give nothing, but their count is
    /// still 1, so a caller must look at index 0 to see that.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 10, 1 })]
    [InlineData(50, new[] { 0, 10, 10 })]
    [InlineData(22, new[] { 2, 21, 1 })]
    [InlineData(37, new[] { 2, 31, 1 })]
    [InlineData(47, new[] { 2, 33, 1 })]
    [InlineData(55, new[] { 2, 34, 1 })]
    [InlineData(100, new[] { 2, 43, 1 })]
    [InlineData(51, new[] { 0, 0, 1 })]
    [InlineData(0, new[] { 0, 0, 1 })]
    [InlineData(105, new[] { 0, 0, 1 })]
    public void Hero_levels_reward_box_tickets_then_arrows(int level, int[] reward)
    {
        using var game = new RulesGame();
        Assert.Equal(reward, game.Rules.Get_Quest_Level_Item(level));
    }

    [Fact]
    public void A_goal_pack_badge_needs_the_pack_and_an_untaken_step_the_level_reached()
    {
        using var game = new RulesGame();
        var d = game.Record;
        d.playerLevel = 30;
        // With no goal levels registered as a service the badge stays off and nothing is thrown.
        Assert.False(game.Rules.Check_Bool_Goalpack1_Redon());

        game.World.Services.Set<IGoalPackLevels>(new GoalLevels());
        Assert.False(game.Rules.Check_Bool_Goalpack1_Redon());

        d.INAPP[5] = 1;
        Assert.True(game.Rules.Check_Bool_Goalpack1_Redon());

        // Level 30 has reached only the steps at 10 and 20. Once both are taken the badge goes
        // out, until level 40 opens the third.
        d.GOALPACK_END[0] = d.GOALPACK_END[1] = true;
        Assert.False(game.Rules.Check_Bool_Goalpack1_Redon());

        d.playerLevel = 40;
        Assert.True(game.Rules.Check_Bool_Goalpack1_Redon());
        Assert.False(game.Rules.Check_Bool_Goalpack2_Redon());

        // The second pack has its own purchase slot, and level 40 has already passed its first
        // step at 35.
        d.INAPP[18] = 1;
        Assert.True(game.Rules.Check_Bool_Goalpack2_Redon());
    }

    /// <summary>
    /// Supplies fixed step levels for both packs, placed so that hero levels 30 and 40 fall on
    /// either side of a step.
    /// </summary>
    private sealed class GoalLevels : IGoalPackLevels
    {
        public int[] GOAL_LV { get; } = [10, 20, 40, 60, 80];

        public int[] GOAL2_LV { get; } = [35, 50, 60, 70, 90];
    }
}
