/*
 * Pins the odds of equipment, material, TB and skin merge draws at the edges of their bands.
 * Randomness reaches the rules in two ways: Draws.Then scripts a fresh draw, and Pool fills the
 * values saved in the player's record. Draws.Taken counts fresh draws and Random_Numb_Num shows
 * that a pooled value was used, so a test can also prove which source a rule took. Swapping the
 * sources would change what the saved game determines in advance.
 */
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Draws;

[Collection(GameCollection.Name)]
public sealed class OddsTests
{
    /// <summary>
    /// Bands are tested from the rarest up and exclude their upper end: below 2 gives rarity 3,
    /// below 15 gives 2, and the rest gives 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(1.99f, 3)]
    [InlineData(2f, 2)]
    [InlineData(14.99f, 2)]
    [InlineData(15f, 1)]
    [InlineData(100f, 1)]
    public void Normal_equipment_odds_band_a_fresh_draw(float draw, int rare)
    {
        using var game = new RulesGame();
        game.Draws.Then(draw);
        Assert.Equal(rare, game.Rules.Get_Draw_Eq_Normal());
    }

    [Theory]
    [InlineData(0.99f, 3)]
    [InlineData(1f, 2)]
    [InlineData(5.99f, 2)]
    [InlineData(6f, 1)]
    public void Normal_material_odds_band_a_fresh_draw(float draw, int rare)
    {
        using var game = new RulesGame();
        game.Draws.Then(draw);
        Assert.Equal(rare, game.Rules.Get_Draw_Mat_Normal());
    }

    /// <summary>
    /// The first edge is 1 plus the purchase bonus: 1 + 0.5 = 1.5 without points and 1 + 1.5 = 2.5
    /// at 200. The next band is 19 wide, so it ends at 20.5 or 21.5, and everything above it gives
    /// rarity 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1.49f, 4)]
    [InlineData(0, 1.5f, 3)]
    [InlineData(0, 20.49f, 3)]
    [InlineData(0, 20.5f, 2)]
    [InlineData(0, 100f, 2)]
    [InlineData(200, 2.49f, 4)]
    [InlineData(200, 2.5f, 3)]
    [InlineData(200, 21.5f, 2)]
    public void Rare_equipment_odds_take_the_saved_pool_and_never_give_rarity_1(int vip, float pooled, int rare)
    {
        using var game = new RulesGame();
        game.Record.VIP_IAP = vip;
        game.Pool(pooled);

        Assert.Equal(rare, game.Rules.Get_Draw_Eq_Rare());
        // One pooled value is used and no fresh draw is made.
        Assert.Equal(1, game.Record.Random_Numb_Num);
        Assert.Equal(0, game.Draws.Taken);
    }

    /// <summary>
    /// The top band keeps its width of 1.5; the next ends 5 later at 6.5 and the one after it 20
    /// later at 26.5. Unlike the rare odds, what remains gives rarity 1.
    /// </summary>
    [Theory]
    [InlineData(1.49f, 4)]
    [InlineData(6.49f, 3)]
    [InlineData(6.5f, 2)]
    [InlineData(26.49f, 2)]
    [InlineData(26.5f, 1)]
    public void Magic_equipment_odds_narrow_the_middle_bands(float pooled, int rare)
    {
        using var game = new RulesGame();
        game.Pool(pooled);
        Assert.Equal(rare, game.Rules.Get_Draw_Eq_Magic());
    }

    /// <summary>
    /// The bonus rises in steps: 3 and 9 points give the same 0.6, and 199 still has 1.0 where 200
    /// jumps to 1.5.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(3, 0.6f)]
    [InlineData(9, 0.6f)]
    [InlineData(10, 0.8f)]
    [InlineData(50, 0.9f)]
    [InlineData(199, 1.0f)]
    [InlineData(200, 1.5f)]
    public void Purchase_points_raise_the_top_rarity(int vip, float bonus)
    {
        using var game = new RulesGame();
        game.Record.VIP_IAP = vip;

        Assert.Equal(bonus, game.Rules.Plus_Persent_By_Vip(vip));
        Assert.Equal(1 + bonus, game.Rules.Get_Persent_Draw_Rare(4));
        // The bonus moves the shown chance of rarity 4 alone; rarities 2 and 3 keep 80 and 19, and
        // those not on offer show 0.
        Assert.Equal([80f, 19f, 0f, 0f], new[] { game.Rules.Get_Persent_Draw_Rare(2), game.Rules.Get_Persent_Draw_Rare(3), game.Rules.Get_Persent_Draw_Rare(1), game.Rules.Get_Persent_Draw_Rare(5) });
    }

    [Theory]
    [InlineData(0.49f, 5)]
    [InlineData(0.5f, 4)]
    [InlineData(1.5f, 3)]
    [InlineData(29.99f, 2)]
    [InlineData(30f, 1)]
    public void Rare_material_odds_take_the_saved_pool(float pooled, int rare)
    {
        using var game = new RulesGame();
        game.Pool(pooled);
        Assert.Equal(rare, game.Rules.Get_Draw_Mat_Rare());
    }

    /// <summary>
    /// The edges add up the shown odds from the rarest: 3, 9, 18, 33 and 60. A draw of 17.99 is
    /// below 18 and gives rarity 4; 33 falls in the next band and gives rarity 2, so at draw level
    /// 8 the index is 8 + 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(8, 2.99f, 14)]
    [InlineData(8, 3f, 13)]
    [InlineData(8, 32.99f, 11)]
    [InlineData(8, 33f, 10)]
    [InlineData(8, 60f, 9)]
    [InlineData(0, 100f, 1)]
    [InlineData(0, 17.99f, 4)]
    public void A_tb_draw_adds_a_rarity_by_the_shown_odds_to_the_draw_level(int drawLevel, float draw, int index)
    {
        using var game = new RulesGame();
        game.Record.TB_DRAW_LV = drawLevel;
        game.Draws.Then(draw);

        Assert.Equal(index, game.Rules.Get_Draw_TB_Index());
    }

    [Fact]
    public void The_shown_tb_odds_make_a_whole()
    {
        using var game = new RulesGame();
        var shown = Enumerable.Range(1, 6).Select(game.Rules.Get_Draw_Tb_Persent).ToArray();

        Assert.Equal([40f, 27f, 15f, 9f, 6f, 3f], shown);
        Assert.Equal(100f, shown.Sum());
        // A rarity outside 1 to 6 reads as the commonest, 40.
        Assert.Equal(40f, game.Rules.Get_Draw_Tb_Persent(9));
        Assert.Equal((8, 11), (game.Rules.Max_Draw_Lv_Tb(), game.Rules.Get_TB_INDEX_By_Rare(3, 8)));
    }

    /// <summary>
    /// Here the edge itself wins, unlike in the rarity bands: a draw of exactly 40 succeeds at star
    /// 1 and 40.01 fails.
    /// </summary>
    [Theory]
    [InlineData(1, 40f, 1)]
    [InlineData(1, 40.01f, 0)]
    [InlineData(3, 10f, 1)]
    [InlineData(3, 10.5f, 0)]
    public void Low_skin_merges_roll_afresh(int star, float draw, int success)
    {
        using var game = new RulesGame();
        game.Draws.Then(draw);

        Assert.Equal(success, game.Rules.Get_Skin_Mix_Success(star));
        Assert.Equal(0, game.Record.Random_Numb_Num);
    }

    [Theory]
    [InlineData(4, 7f, 1)]
    [InlineData(4, 7.01f, 0)]
    [InlineData(6, 5f, 1)]
    [InlineData(6, 5.01f, 0)]
    public void High_skin_merges_take_the_saved_pool(int star, float pooled, int success)
    {
        using var game = new RulesGame();
        game.Pool(pooled);

        Assert.Equal(success, game.Rules.Get_Skin_Mix_Success(star));
        // From star 4 on the result hangs on the saved pool, so one pooled value is spent and
        // nothing is drawn afresh.
        Assert.Equal((1, 0), (game.Record.Random_Numb_Num, game.Draws.Taken));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_star_without_odds_always_fails_without_drawing(int star)
    {
        using var game = new RulesGame();
        Assert.Equal(0, game.Rules.Get_Skin_Mix_Success(star));
        // The rule must answer before it touches either source, or a merge that cannot succeed
        // would use up a pooled value.
        Assert.Equal((0, 0), (game.Record.Random_Numb_Num, game.Draws.Taken));
        Assert.Equal(1f, game.Rules.Get_Persent_Merge_Skin(star));
    }

    [Fact]
    public void Draw_prices_and_shown_merge_odds_follow_their_tables()
    {
        using var game = new RulesGame();
        // Kinds 1 to 6 alternate between 50 and 200; kinds outside that range, such as 7 and 0,
        // cost 500.
        Assert.Equal([50, 200, 50, 200, 50, 200, 500, 500], new[] { 1, 2, 3, 4, 5, 6, 7, 0 }.Select(game.Rules.Get_Price_Draw_Item));
        Assert.Equal([40f, 30f, 10f, 7f, 6f, 5f], Enumerable.Range(1, 6).Select(game.Rules.Get_Persent_Merge_Skin));
    }
}
