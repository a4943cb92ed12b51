/*
 * Pins the ability rules: level caps, upgrade prices, shown values and names, what a stat reset
 * returns and when a stone badge lights. An ability is known only by its index, and one index must
 * agree across the cap, price, value and name rules. The tests therefore ask several rules about
 * the same index in a new game, and include indices that belong to no ability.
 */
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Prices;

[Collection(GameCollection.Name)]
public sealed class AbilityTests
{
    /// <summary>
    /// The price is for the step up from the given level. Indices 0, 7, 19 and 45 belong to no
    /// ability: they get cap 50, price 40, value 0 and no unit, so callers cannot recognise them by
    /// the cap or the price.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 3, 1, 6f, "")]
    [InlineData(2, 30, 3, 1, 3f, "%")]
    [InlineData(4, 100, 3, 1, 150f, "")]
    [InlineData(5, 100, 3, 1, 6f, "%")]
    [InlineData(11, 100, 3, 100, 3f, "")]
    [InlineData(12, 100, 3, 100, 75f, "")]
    [InlineData(13, 50, 3, 100, 3f, "%")]
    [InlineData(14, 100, 3, 100, 3f, "")]
    [InlineData(15, 25, 2, 10500, 2f, "")]
    [InlineData(16, 25, 2, 1100, 2f, "")]
    [InlineData(17, 25, 2, 420, 2f, "")]
    [InlineData(18, 25, 2, 210, 2f, "")]
    [InlineData(21, 100, 3, 4, 6f, "%")]
    [InlineData(26, 100, 3, 55, 3f, "")]
    [InlineData(27, 50, 3, 55, 3f, "")]
    [InlineData(28, 50, 3, 55, 3f, "%")]
    [InlineData(29, 50, 3, 55, 1.5f, "%")]
    [InlineData(34, 100, 3, 4, 6f, "%")]
    [InlineData(35, 100, 3, 19, 6f, "%")]
    [InlineData(44, 100, 3, 19, 6f, "%")]
    [InlineData(7, 50, 3, 40, 0f, "")]
    [InlineData(19, 50, 3, 40, 0f, "")]
    [InlineData(45, 50, 3, 40, 0f, "")]
    [InlineData(0, 50, 3, 40, 0f, "")]
    public void Each_ability_has_a_cap_a_price_a_shown_value_and_a_unit(int index, int cap, int lv, double price, float shown, string unit)
    {
        using var game = new RulesGame();
        Assert.Equal(cap, game.Rules.MAXLV_ABILITY(index));
        Assert.Equal(price, game.Rules.Get_Price_Upgrade_Ability(index, lv));
        Assert.Equal(shown, game.Rules.Get_Data_Ability(index, lv));
        Assert.Equal(unit, game.Rules.Get_String_Ability_Back(index));
    }

    /// <summary>
    /// The curve is made of separate bands. The first is 10 x level squared + 10, so level 9 costs
    /// 820; from level 90 it is 1000 x level cubed, so 90 costs 729,000,000. Level 10 starts a new
    /// band at 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(9, 820)]
    [InlineData(10, 2000)]
    [InlineData(20, 10000)]
    [InlineData(30, 40000)]
    [InlineData(40, 192000)]
    [InlineData(50, 625000)]
    [InlineData(60, 2160000)]
    [InlineData(79, 7325975)]
    [InlineData(80, 6200000)]
    [InlineData(89, 25496900)]
    [InlineData(90, 729000000)]
    [InlineData(99, 970299000)]
    public void The_gold_curve_falls_from_79_to_80_and_jumps_at_90(int lv, double price)
    {
        using var game = new RulesGame();
        Assert.Equal(price, game.Rules.Get_Price_Upgrade_Ability(12, lv));
    }

    /// <summary>
    /// The long name puts a space before the bracket and the short label does not. The two can also
    /// use different words, as ability 1 does, and an unknown ability has an empty name either way.
    /// </summary>
    [Theory]
    [InlineData(1, true, "Circle (Fire)")]
    [InlineData(1, false, "Damage")]
    [InlineData(5, true, "Circle (MAX)")]
    [InlineData(12, true, "Vigour")]
    [InlineData(16, false, "Point")]
    [InlineData(22, true, "Stone (Water)")]
    [InlineData(33, false, "Attack(Light)")]
    [InlineData(44, true, "Stone (Dark)")]
    [InlineData(29, true, "Stone (Triple)")]
    [InlineData(29, false, "Triple")]
    [InlineData(8, true, "")]
    public void Abilities_have_a_long_name_and_a_short_label(int index, bool longName, string name)
    {
        using var game = new RulesGame();
        game.Text(120, "Circle").Text(415, "Fire").Text(989, "Damage").Text(928, "Vigour").Text(854, "Point").Text(347, "Stone")
            .Text(403, "Water").Text(405, "Light").Text(406, "Dark").Text(161, "Attack").Text(976, "Triple");

        Assert.Equal(name, game.Rules.Get_String_Stat_Ability_Name(index, longName));
    }

    [Fact]
    public void A_stat_reset_gives_back_points_and_what_the_stones_cost()
    {
        using var game = new RulesGame();
        var d = game.Record;
        d.playerLevel = 12;
        d.Ability_Lv[15] = 2;
        d.Ability_Lv[18] = 3;
        d.MAX_STAGE_CLAER[4] = 4;
        d.Ability_Lv[30] = 10;
        d.Ability_Lv[34] = 1;
        d.Ability_Lv[35] = 10;
        d.Ability_Lv[44] = 2;

        // Hero level 12 plus the 2 and 3 levels of abilities 15 and 18 gives 17.
        Assert.Equal(17, game.Rules.Get_Total_Sp_This());
        // Four cleared floors give 1 + 2 + 3 + 4 = 10 stones.
        Assert.Equal(10, game.Rules.Get_Total_Firestone_This());
        // Each step costs the level plus one: ten levels of ability 30 cost 55, and the first
        // level of ability 34 costs 1.
        Assert.Equal(56, game.Rules.Get_Total_Icestone_This());
        // Each step costs 2 x level squared + 1, so levels 0 to 9 add up to 580. The two levels of
        // ability 44 cost 1 + 3 = 4 dark stones by the same formula.
        Assert.Equal(580, game.Rules.Get_Total_Lightstone_This());
        Assert.Equal(4, game.Rules.Get_Total_Darkstone_This());
        // Kind 5 is no known currency and gives 0.
        Assert.Equal(0, game.Rules.Get_Total_Stats(5));

        // The fire-stone refund follows the floors cleared, not the stones spent.
        d.Ability_Lv[21] = 30;
        // Negative floors or levels must refund nothing, not a negative amount.
        d.MAX_STAGE_CLAER[4] = -2;
        d.Ability_Lv[35] = -4;
        Assert.Equal(0, game.Rules.Get_Total_Stats(1));
        Assert.Equal(0, game.Rules.Get_Total_Stats(3));
        Assert.Equal((1000, 250), (game.Rules.Get_Price_Reset_Stats(3), game.Rules.Get_Price_Reset_Stat()));
    }

    /// <summary>
    /// Each element has its own stone material and its own range of abilities; one level anywhere
    /// in that range is enough to put the badge out.
    /// </summary>
    [Theory]
    [InlineData(1, 140, 23)]
    [InlineData(2, 141, 31)]
    [InlineData(4, 143, 39)]
    [InlineData(5, 144, 40)]
    public void A_stone_badge_shows_while_stones_wait_and_no_level_of_the_family_is_bought(int element, int stone, int ability)
    {
        using var game = new RulesGame();
        Assert.False(game.Rules.Check_Red_On_Passive_Elemental(element));

        game.Record.Material_Have[stone] = 1;
        Assert.True(game.Rules.Check_Red_On_Passive_Elemental(element));

        // The stone is still in the record, so only the bought level can turn the badge off.
        game.Record.Ability_Lv[ability] = 1;
        Assert.False(game.Rules.Check_Red_On_Passive_Elemental(element));
    }

    [Fact]
    public void There_is_no_leaf_stone_badge()
    {
        using var game = new RulesGame();
        // With 5 of each material waiting, a false result cannot come from a lack of stones.
        Array.Fill(game.Record.Material_Have, 5);
        Assert.False(game.Rules.Check_Red_On_Passive_Elemental(3));
        Assert.False(game.Rules.Check_Red_On_Passive_Elemental(0));
    }
}
