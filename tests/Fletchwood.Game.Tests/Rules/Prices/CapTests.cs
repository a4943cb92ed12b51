/*
 * Pins the level caps by rarity, the costs of upgrades and advances, and what buildings yield per
 * level. These rules depend mainly on their arguments, so the tests pass values directly and leave
 * the record of each new game untouched. Many rows use a rarity or building number outside the
 * known range to fix the fallback.
 */
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Prices;

[Collection(GameCollection.Name)]
public sealed class CapTests
{
    /// <summary>
    /// Items follow 5 + 5 x rarity (rarity 6 gives 35) and pets 5 x rarity (30). Rarities 0 and 7
    /// do not clamp to the nearest end: both take 15, 15 and 50.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 5, 25)]
    [InlineData(3, 20, 15, 50)]
    [InlineData(6, 35, 30, 100)]
    [InlineData(0, 15, 15, 50)]
    [InlineData(7, 15, 15, 50)]
    public void Caps_rise_with_the_rarity(int rare, int itemCap, int petCap, int tbCap)
    {
        using var game = new RulesGame();
        var r = game.Rules;
        Assert.Equal([itemCap, itemCap, itemCap], new[] { r.Get_MaxLv_Weapon_Grade(rare), r.Get_Max_Plus_by_type_rare(11, rare), r.Get_Max_Arrow_Plus_by_rare(rare) });
        Assert.Equal([petCap, petCap], new[] { r.Get_MaxLevel_Pet_Rare(rare), r.Get_MaxPlus_Pet_Grade(rare) });
        Assert.Equal(tbCap, r.Get_Max_Lv_TB(rare));
        Assert.Equal(10, r.Get_MaxLv_Skin_Grade(rare));
    }

    [Fact]
    public void Upgrades_cost_copies_or_gold_by_the_level_reached()
    {
        using var game = new RulesGame();
        var r = game.Rules;
        // The cost in copies fits 2 x level + 1, so level 3 costs 7. The unknown type 50 is priced
        // like the others.
        Assert.Equal([1, 7, 1], new[] { r.Get_Price_Upgrade_Eq(1, 0), r.Get_Price_Upgrade_Eq(19, 3), r.Get_Price_Upgrade_Eq(50, 0) });
        // Gold fits 1000 + 1500 x level squared, which gives 151000 at level 10.
        Assert.Equal([1000, 2500, 151000], new[] { r.Get_Price_Upgrade_TB(0), r.Get_Price_Upgrade_TB(1), r.Get_Price_Upgrade_TB(10) });
        Assert.Equal((5, 5), (r.Get_Max_Rare_Skill_Advance(), r.Get_Max_Rare_Potion_Advance()));
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 5000)]
    [InlineData(3, 100000)]
    [InlineData(4, 1000000)]
    [InlineData(5, 10000000)]
    [InlineData(6, 100)]
    [InlineData(0, 100)]
    public void Skills_and_potions_advance_at_one_price_list(int rare, int price)
    {
        using var game = new RulesGame();
        Assert.Equal(price, game.Rules.Get_Price_Skill_Advance(rare));
        Assert.Equal(price, game.Rules.Get_Price_Potion_Advance(rare));
        // Gold equal to the price is enough; one less is refused, as the next check shows.
        Assert.True(game.Rules.Check_Gold_Advance_Skill(price, rare));
        Assert.False(game.Rules.Check_Gold_Advance_Skill_Potion(price - 1, rare));
    }

    /// <summary>
    /// The half is an integer division returned as a float, so level 7 gives 3 and level 9 gives 4.
    /// Buildings 0 and 19 have no value.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 7f)]
    [InlineData(13, 7, 7f)]
    [InlineData(7, 7, 3f)]
    [InlineData(18, 9, 4f)]
    [InlineData(1, 7, 14f)]
    [InlineData(11, 7, 14f)]
    [InlineData(19, 7, 0f)]
    [InlineData(0, 7, 0f)]
    public void Buildings_give_their_level_half_of_it_or_twice_it(int building, int lv, float value)
    {
        using var game = new RulesGame();
        Assert.Equal(value, game.Rules.GetData_Building_Data_Lv(building, lv));
    }
}
