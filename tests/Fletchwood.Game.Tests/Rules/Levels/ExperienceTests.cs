/*
 * Pins the experience rules: what the hero and pets need per level, what kills yield, how the gain
 * stat adds to an amount and how high a pet can rise. Each test builds its own rule book, sets the
 * record or a table row where the rule reads one, and compares exact integers, so changes in
 * rounding show up.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Levels;

public sealed class ExperienceTests
{
    [Theory]
    [InlineData(1, 400)]
    [InlineData(2, 1000)]
    [InlineData(99, 1960400)]
    public void The_hero_needs_two_hundred_times_the_level_squared_plus_two_hundred(int level, int need)
    {
        Assert.Equal(need, new RuleBook().Rules.Need_Exp(level));
    }

    /// <summary>
    /// Level 5 still reads the table (125), while level 6 gives 10 x 36 = 360. A negative level
    /// also lands in the square rule: -3 gives 10 x 9 = 90.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(4, 100)]
    [InlineData(5, 125)]
    [InlineData(6, 360)] // the square rule takes over
    [InlineData(-3, 90)]
    public void A_pets_need_follows_its_early_table_then_ten_times_the_square(int level, int need)
    {
        Assert.Equal(need, new RuleBook().Rules.Need_Exp_Pet(level));
    }

    /// <summary>
    /// The level factor comes first and the bonus is taken from its result: 50 x 10 = 500 at level
    /// 20, plus 10 percent, is 550. Passing false drops the boost at level 5 but not the cut at
    /// level 95, where 100 still becomes 1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true, 0, 15000)]
    [InlineData(5, 3, false, 0, 3)]
    [InlineData(0, 3, true, 0, 15000)] // level 0 takes the first band
    [InlineData(11, 3, true, 0, 30)]
    [InlineData(35, 100, true, 0, 20)]
    [InlineData(95, 100, true, 10, 2)] // 0.01 raised to 1, and the 10 % bonus raised to 1
    [InlineData(95, 100, false, 0, 1)]
    [InlineData(20, 50, true, 10, 550)]
    public void The_hero_level_scales_experience_and_the_gain_stat_adds_at_least_one(int level, int exp, bool byLevel, int gain, int gained)
    {
        var book = new RuleBook(d =>
        {
            d.playerLevel = level;
            d.Equiped_3_Glove = 1;
        });
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 25, ITME_SP_1_VAL = gain };

        Assert.Equal(gained, book.Rules.Get_Exp_by_PlayerLv(exp, byLevel));
    }

    /// <summary>
    /// One percent of 50 is 0.5 and ten percent of 3 is 0.3; both are raised to 1, but a stat of 0
    /// must stay 0.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0)]
    [InlineData(1, 50, 1)]
    [InlineData(10, 50, 5)]
    [InlineData(10, 3, 1)]
    public void The_gain_bonus_on_an_amount_is_nothing_without_the_stat_and_at_least_one_with_it(int gain, int amount, int bonus)
    {
        var book = new RuleBook(d => d.Equiped_6_Pet = 1);
        book.Tables.ref15Pet[1] = new Ref15Pet { ITME_SP_2_INDEX = 25, ITME_SP_2_VAL = gain };

        Assert.Equal(bonus, book.Rules.Plus_Exp_Passive(amount));
    }

    [Fact]
    public void Enemies_and_bosses_are_worth_experience_by_their_level()
    {
        var rules = new RuleBook().Rules;

        Assert.Equal((3, 4, 2), (rules.Get_Exp_by_enemy(79), rules.Get_Exp_by_enemy(80), rules.Get_Exp_by_enemy(0)));
        Assert.Equal(300, rules.Get_Exp_by_enemy_boss(10));
        // The need is 50 times the square of the level plus one, so level 2 gives 50 x 9 = 450.
        Assert.Equal((50, 200, 450), (rules.Need_Exp_DRAW_TB(0), rules.Need_Exp_DRAW_TB(1), rules.Need_Exp_DRAW_TB(2)));
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 30)]
    [InlineData(7, 15)] // below rarity 6
    [InlineData(0, 15)]
    public void A_pets_highest_level_is_five_per_rarity_up_to_rarity_six(int rare, int max)
    {
        var book = new RuleBook();
        book.Tables.ref15Pet[3] = new Ref15Pet { ITEM_RARE = rare };

        Assert.Equal(max, book.Rules.Max_Pet_Lv(3));
        // Index 0 means no pet and yields 0, not the 15 that an out-of-range rarity gets.
        Assert.Equal(0, book.Rules.Max_Pet_Lv(0));
    }
}
