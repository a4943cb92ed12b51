/*
 * Pins the rewards for reaching a hero level and the rarity of each box, read from a new rule
 * book.
 */
namespace Fletchwood.Game.Tests.Rules.Levels;

public sealed class LevelRewardTests
{
    [Theory]
    [InlineData(2, 5, 11)]
    [InlineData(3, 4, 1)]
    [InlineData(4, 5, 1)]
    [InlineData(5, 1, 11)]
    [InlineData(60, 5, 1)]
    public void Reaching_a_level_grants_box_tickets(int level, int box, int count)
    {
        var rules = new RuleBook().Rules;

        var reward = rules.Get_Reward_Level_Up_mat(level);
        Assert.Equal([box, count], reward);
        // Writing to the returned array must not reach the reward table, or the next caller would
        // receive no tickets.
        reward[1] = 0;
        Assert.Equal(count, rules.Get_Reward_Level_Up_mat(level)[1]);
    }

    [Fact]
    public void Magic_arrows_and_box_rarities_follow_their_tables()
    {
        var rules = new RuleBook().Rules;

        Assert.Equal(300, rules.Get_Reward_Level_Up_magic_arrow(10));
        // The position in this list is the box number, from 0 to 11.
        Assert.Equal([1, 2, 3, 2, 3, 2, 3, 1, 1, 1, 2, 1], Enumerable.Range(0, 12).Select(rules.Get_Rare_Box));
    }
}
