/*
 * Covers the potion and magic arrow rules: healing, durations, rarity effects, carry limits,
 * prices and names. Each test takes a new game, writes levels, rarities or equipment into its
 * record and rows into its tables, then reads the totals back. Potions are numbered 0 red, 1
 * orange, 2 green and 3 immune, and that number indexes both the level and the rarity array. Other
 * numbers must give a fallback and not fail.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Potions;

[Collection(GameCollection.Name)]
public sealed class PotionTests
{
    /// <summary>
    /// Level and skin bonus are added before the percentage applies, and the result is truncated.
    /// Red at level 3 is 25 + 6 + 4 = 35, and 50 percent more is 52.5, shown as 52. Orange gains 12
    /// from the same level: (50 + 12 + 4) x 1.5 = 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 25, 50)]
    [InlineData(0, 0, 10, 27, 55)]
    [InlineData(3, 4, 0, 35, 66)]
    [InlineData(3, 4, 50, 52, 99)]
    public void Red_and_orange_heal_by_level_skin_bonus_and_heal_percent(int level, int skinBonus, int healPercent, int red, int orange)
    {
        using var game = new RulesGame();
        game.Tables.refSkin[1] = new RefSkin { S_A_POTION = skinBonus };
        game.Tables.ref17Advanturer[2] = new Ref17Advanturer { S_POTIONUP = healPercent };
        game.Record.Now_Advanturer = 2;
        game.Record.Potion_Lv[0] = level;
        game.Record.Potion_Lv[1] = level;

        Assert.Equal(healPercent, game.Rules.Get_Total_Potion_Heal_Per());
        Assert.Equal(skinBonus, game.Rules.Get_Total_Potion_Heal_Plus());
        Assert.Equal(red, game.Rules.Get_Total_0_Red_Potion_Ability());
        Assert.Equal(orange, game.Rules.Get_Total_1_Orange_Potion_Ability());
    }

    [Fact]
    public void The_heal_percent_adds_the_adventurer_the_equipment_and_the_collections()
    {
        using var game = new RulesGame();
        game.Tables.ref17Advanturer[1] = new Ref17Advanturer { S_POTIONUP = 4 };
        // Stat index 12 is the heal percent. The ring is both worn and owned below, yet its 6
        // counts once in the total.
        game.Tables.ref5Ring[3] = new Ref5Ring { ITME_SP_2_INDEX = 12, ITME_SP_2_VAL = 6 };
        game.Record.Equiped_5_Ring = 3;
        game.Record.Eq_5_Ring_Bool[3] = true;

        Assert.Equal(6, game.Rules.Get_Total_Potion_Heal_Per());
        game.Record.Now_Advanturer = 1;
        Assert.Equal(10, game.Rules.Get_Total_Potion_Heal_Per());
    }

    /// <summary>
    /// Level 0 has 200 hit points, so 5 and 10 percent would be 10 and 20; the product falls just
    /// short and truncates to 9 and 19. Rounding to nearest would break these rows.
    /// </summary>
    [Theory]
    [InlineData(0, 25 + 9, 50 + 19)]
    [InlineData(2, 25 + 10, 50 + 21)]
    public void The_shown_heals_take_a_hair_under_5_and_10_percent_of_the_hit_points(int heroLevel, int red, int orange)
    {
        using var game = new RulesGame();
        game.Record.playerLevel = heroLevel;
        Assert.Equal(200 + (10 * heroLevel), game.Rules.Get_Total_Hp());

        Assert.Equal(red, game.Rules.Get_RedPotion_All_Int());
        Assert.Equal(orange, game.Rules.Get_OrangePotion_All_Int());
        Assert.Equal((5, 10), (game.Rules.Get_Total_0_Red_Potion_Ability_Persent(), game.Rules.Get_Total_1_Orange_Potion_Ability_Persent()));
    }

    [Fact]
    public void Green_and_immune_potions_grow_with_their_levels()
    {
        using var game = new RulesGame();
        game.Record.Potion_Lv[2] = 5;
        game.Record.Potion_Lv[3] = 10;

        // Level 5 adds 5 x 3 to a base of 100, in line with the 9 that level 3 gives potion 2 in
        // the last check.
        Assert.Equal(115, game.Rules.Get_Total_2_Green_Potion_Ability());
        Assert.Equal(2.15f, game.Rules.Get_Total_2_Green_Potion_Mana_Regen_up(), 5);
        Assert.Equal(3f, game.Rules.Get_Total_Immune_Potion_Ability(), 5);
        Assert.Equal(3f, game.Rules.Get_Potion_Duratin(3), 5);
        // Potion 9 does not exist and falls back to a duration of 1.
        Assert.Equal([1f, 2f, 5f, 1f], new[] { 0, 1, 2, 9 }.Select(game.Rules.Get_Potion_Duratin));
        Assert.Equal([6f, 12f, 9f, 0.3f, 0f], new[] { 0, 1, 2, 3, 4 }.Select(p => game.Rules.GetData_Potion_ab_by_Lv(p, 3)));
    }

    /// <summary>
    /// Rarity 1 gives no extra effect. From rarity 2 to 5 the red value fits 5 per step (5 to 20)
    /// and the immune value 50 per step (50 to 200), while the orange and green ones start at 1.0
    /// and 5 and grow more slowly. The red duration is 5 at each rarity tried, even where the
    /// effect is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0f, 0, 0)]
    [InlineData(2, 5, 1.0f, 5, 50)]
    [InlineData(5, 20, 1.6f, 8, 200)]
    public void Rarities_give_each_potion_its_extra_effect(int rare, int red, float orange, int green, int immune)
    {
        using var game = new RulesGame();
        Array.Fill(game.Record.Potion_Rare, rare);

        Assert.Equal(red, game.Rules.Get_Total_Red_Potion_Rare_Ability());
        Assert.Equal(orange, game.Rules.Get_Total_1_Orange_Potion_Rare_Ability(), 5);
        Assert.Equal(green, game.Rules.Get_Total_2_Green_Potion_Rare_Ability());
        Assert.Equal(immune, game.Rules.Get_Total_Immune_Potion_Rare_Ability());
        Assert.Equal(5f, game.Rules.Get_Total_Red_Potion_Rare_Duration());
    }

    /// <summary>
    /// The carry weight is 50 plus the hero level, and the oranges column holds that weight itself.
    /// Red potions weigh 3, so 59 / 3 gives 19. A magic arrow weighs 0.05, so a weight of 59 holds
    /// 1180.
    /// </summary>
    [Theory]
    [InlineData(0, 16, 50, 1000)]
    [InlineData(10, 20, 60, 1200)]
    [InlineData(9, 19, 59, 1180)]
    public void The_carry_weight_sets_how_many_potions_and_magic_arrows_fit(int heroLevel, int reds, int oranges, double arrows)
    {
        using var game = new RulesGame();
        game.Record.playerLevel = heroLevel;

        Assert.Equal(reds, game.Rules.Get_Potion_Can_Max_Numb(0));
        // Integer division drops the part of a potion that does not fit: 50 / 6 is 8.
        Assert.Equal(oranges / 6, game.Rules.Get_Potion_Can_Max_Numb(1));
        Assert.Equal(oranges / 20, game.Rules.Get_Potion_Can_Max_Numb(3));
        // Potion 7 is unknown and weighs 1, so the count equals the carry weight.
        Assert.Equal(oranges, game.Rules.Get_Potion_Can_Max_Numb(7));
        Assert.Equal(arrows, game.Rules.Get_MA_Can_Max_Numb());
    }

    [Fact]
    public void Potions_have_weights_prices_names_and_sprites()
    {
        using var game = new RulesGame();
        game.Text(955, "Tonic").Text(375, "S").Text(376, "L").Text(956, "Mana").Text(958, "Ward");

        // An unknown potion has weight 1, price 100 and an empty name, so a weight used as a
        // divisor is not zero.
        Assert.Equal([3, 6, 10, 20, 1], new[] { 0, 1, 2, 3, -1 }.Select(game.Rules.Get_Potion_Weight));
        Assert.Equal([50, 200, 200, 500, 100], new[] { 0, 1, 2, 3, 4 }.Select(game.Rules.Get_Potion_Price));
        // Red and orange share text 955 and differ only in the size text put in brackets.
        Assert.Equal(["Tonic(S)", "Tonic(L)", "Mana", "Ward", ""], new[] { 0, 1, 2, 3, 4 }.Select(game.Rules.Get_Potion_Name));
        Assert.Equal("po2_3", game.Rules.Get_Sprite_Name_Potion(2, 3));
        Assert.Equal("po0_1", game.Rules.Get_Sprite_Name_Potion(0, 1));
        Assert.Equal((25, 50), (game.Rules.Get_Red_Potion_Heal_Default(), game.Rules.Get_Orange_Potion_Heal_Default()));
    }

    [Fact]
    public void Magic_arrows_add_what_their_five_levels_give_to_their_defaults()
    {
        using var game = new RulesGame();
        Assert.Equal([15f, 5f, 10f, 5f, 5f], game.Rules.Get_Total_Data_MagicArrow_Data());

        // 100 is also the highest level, so these are the largest totals that upgrades can reach.
        Array.Fill(game.Record.MagicArrow_Lv, 100);
        Assert.Equal([50f, 50f, 100f, 25f, 25f], game.Rules.Get_Default_Data_MagicArrow_Upgrade_Plus());
        Assert.Equal([65f, 55f, 110f, 30f, 30f], game.Rules.Get_Total_Data_MagicArrow_Data());

        // The defaults come back as a new array; a shared one would carry the 99 into later
        // totals.
        game.Rules.Get_Default_Data_MagicArrow()[0] = 99;
        Assert.Equal(15f, game.Rules.Get_Default_Data_MagicArrow()[0]);
        Assert.Equal((1000, 50, 70, 100), (game.Rules.Get_MA_Price(), game.Rules.Get_MA_Price_Gem(), game.Rules.Get_Price_MagicArrow_Price(7), game.Rules.Get_Max_Lv_MagicArrow()));
        Assert.Equal(0.05f, game.Rules.Get_MA_Weight());
    }
}
