/*
 * Pins the texts and sprite names that the display rules build from numbers: dungeon titles, gold,
 * times, percents, speed names and the power line. Each test registers words by text number in a
 * fresh RulesGame and compares exact strings, including padding, grouping and rounding. The
 * leaderboard rank is the one input that comes from a service, played by the nested Rank class.
 */
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Display;

[Collection(GameCollection.Name)]
public sealed class TextTests
{
    /// <summary>
    /// Modes 9 and 11 share one word and differ by the floor in brackets. Mode 10 runs the stage
    /// through the adventurer grade names, so 12 becomes Bronze(Elite). Mode 5 ignores the stage,
    /// and modes without a name give an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true, "World 7")]
    [InlineData(4, 3, true, "Tower 3F")]
    [InlineData(4, 3, false, "TowerF")]
    [InlineData(5, 3, true, "Chest")]
    [InlineData(9, 3, true, "Maze(1F) - 3")]
    [InlineData(11, 3, false, "Maze(2F)")]
    [InlineData(10, 12, true, "Trials - 12.Bronze(Elite)")]
    [InlineData(10, 12, false, "Trials")]
    [InlineData(12, 1, true, "")]
    [InlineData(-1, 1, true, "")]
    public void Dungeon_names_add_the_stage_in_each_modes_own_way(int mode, int stage, bool withStage, string name)
    {
        using var game = new RulesGame();
        game.Text(963, "World").Text(535, "Tower").Text(922, "Chest").Text(911, "Maze").Text(1019, "Trials").Text(1020, "Bronze").Text(99, "Elite");

        Assert.Equal(name, game.Rules.Get_String_Name_Dungeon(mode, stage, withStage));
    }

    /// <summary>
    /// Amounts are rounded, not cut, so 999.6 reads 1,000. Exactly zero shows a 0, while 0.4 gives
    /// an empty text.
    /// </summary>
    [Theory]
    [InlineData(1234567.0, "1,234,567")]
    [InlineData(999.6, "1,000")]
    [InlineData(0.0, "0")]
    [InlineData(0.4, "")]
    [InlineData(-2500.0, "-2,500")]
    public void Gold_amounts_are_whole_and_grouped(double amount, string text)
    {
        using var game = new RulesGame();
        Assert.Equal(text, game.Rules.Get_String_Number_Gold(amount));
    }

    /// <summary>
    /// 3725 is 3600 + 2 * 60 + 5. The minute forms drop whole hours, so 36000 reads 00:00, and the
    /// hour forms drop the seconds. Hours run on past 99 and are not turned into days. Zero and
    /// negative times share one fixed text per form.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05", "02:05", "01:02M")]
    [InlineData(36000, "10:00:00", "00:00", "10:00M")]
    [InlineData(599, "00:09:59", "09:59", "00:09M")]
    [InlineData(360001, "100:00:01", "00:01", "100:00M")]
    [InlineData(0, "0:00", "0:00", "00:00")]
    [InlineData(-5, "0:00", "0:00", "00:00")]
    public void Times_show_hours_minutes_and_seconds_padded(int seconds, string full, string minutes, string hours)
    {
        using var game = new RulesGame();
        var r = game.Rules;
        Assert.Equal(full, r.SecondToTime_3(seconds));
        Assert.Equal((minutes, minutes), (r.SecondToTime(seconds), r.SecondToTime_2_Min_Sec(seconds)));
        Assert.Equal((hours, hours), (r.SecondToTime_Min(seconds), r.SecondToTime_Min_View(seconds)));
    }

    /// <summary>
    /// The first form rounds to two decimals and the second cuts, so 0.99999 reads 100.00 in one
    /// and 99 in the other. A percent that is already whole loses both its decimals and its
    /// thousands comma, as 1250 shows.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "50", "50")]
    [InlineData(0.1234f, "12.34", "12")]
    [InlineData(0.99999f, "100.00", "99")]
    [InlineData(12.5f, "1250", "1250")]
    [InlineData(12.3456f, "1,234.56", "1234")]
    public void Fractions_show_as_percents(float fraction, string percent, string whole)
    {
        using var game = new RulesGame();
        Assert.Equal(percent, game.Rules.View_Persent_Exp_String(fraction));
        Assert.Equal(whole, game.Rules.View_Persent_Int_Exp_String(fraction));
    }

    [Fact]
    public void Numbers_with_one_decimal_speeds_and_percents()
    {
        using var game = new RulesGame();
        var r = game.Rules;
        Assert.Equal(["1,234.6", "0.0", "2.5"], new[] { 1234.56f, 0f, 2.45f }.Select(r.View_String_under2));
        // 0.375 is 37.5 percent and must come out as 37, so the conversion cuts the fraction.
        Assert.Equal((240, 150, 37), (r.View_Number_Attackspeed(0.25f), r.View_Number_Movespeed(1.5f), r.Get_Persent_Float_To_Int(0.375f)));
        Assert.Equal(0.25f, r.Persent_10000_to_100(25), 6);
    }

    /// <summary>
    /// Larger values have the faster names. A band includes its upper end: 0.4 is still Quick,
    /// while 0.41 is already Fastest.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "Slowest")]
    [InlineData(0.1f, "Slowest")]
    [InlineData(0.2f, "Slow")]
    [InlineData(0.4f, "Quick")]
    [InlineData(0.41f, "Fastest")]
    public void Attack_speeds_are_named_by_band(float speed, string name)
    {
        using var game = new RulesGame();
        game.Text(734, "Slowest").Text(733, "Slow").Text(731, "Quick").Text(730, "Fastest");
        Assert.Equal(name, game.Rules.Get_String_Attack_Speed_Name(speed));
    }

    [Fact]
    public void Sprite_names_follow_their_patterns()
    {
        using var game = new RulesGame();
        var r = game.Rules;
        // Items 1 to 4 have icons of their own; other numbers, 0 included, become the letter m and
        // the number.
        Assert.Equal(["Icon_Gold", "Icon_Gem", "Icon_Ruby", "Icon_Bosscoin", "m5", "m0", "m147"], new[] { 1, 2, 3, 4, 5, 0, 147 }.Select(r.Get_Item_Sprite_Name));
        Assert.Equal("star_full_4", r.Get_String_Sprite_Star_Name_By_Rare(4));
        Assert.Equal(("Btn_Orange_On", "Btn_Gray_Off"), (r.Get_Sprite_Btn_On_Off(true), r.Get_Sprite_Btn_On_Off(false)));
        // The second number picks a suffix for 12, where 5 is held to 3 and 1 adds none. For 5 and
        // 11 it changes nothing.
        Assert.Equal(
            ["mm_12_3", "mm_12_2", "mm_12", "mm_5", "mm_11"],
            new[] { (12, 5), (12, 2), (12, 1), (5, 3), (11, 4) }.Select(p => r.Get_String_Mergemon_Sprite_Name(p.Item1, p.Item2)));
        // Stars 3 to 5 have their own names, and those on either side share the plain one.
        Assert.Equal(["SetStar", "SetStar_Rare", "SetStar_Unique", "SetStar_Legend", "SetStar"], new[] { 2, 3, 4, 5, 6 }.Select(r.Get_String_Star_Send));
    }

    [Fact]
    public void Labels_of_charms_difficulties_and_units()
    {
        using var game = new RulesGame();
        game.Text(876, "Charm").Text(118, "Mana").Text(250, "s").Text(144, "Cooldown").Text(715, "Weight");
        var r = game.Rules;

        Assert.Equal("no.12 Charm", r.Get_String_Charm(12));
        Assert.Equal(["Noraml", "Hard", "Hell", ""], new[] { 0, 1, 2, 3 }.Select(r.Get_String_Difficult));
        Assert.Equal(["Mana", "s", "s", "Cooldown", "Weight"], new[] { r.Get_String_Mana(), r.Get_String_Sec(), r.Get_String_Text_Sec(), r.Get_String_Coldtime(), r.Get_String_Weight() });
    }

    [Fact]
    public void The_power_text_adds_the_rank_once_the_leaderboard_has_it()
    {
        using var game = new RulesGame();
        game.Text(714, "Power");
        var r = game.Rules;

        Assert.Equal("Power : 12,345", r.Get_String_Power_With_Rank_With_Power(true, true, 12345));
        // The first flag controls the leading label and the second the rank. No rank service is
        // registered yet, so asking for the rank must simply leave it out.
        Assert.Equal("12,345", r.Get_String_Power_With_Rank_With_Power(false, true, 12345));

        var rank = new Rank();
        game.World.Services.Set<IScoreRank>(rank);
        // A registered service is not enough: the rank stays hidden until the service reports that
        // it has one.
        Assert.Equal("Power : 12,345", r.Get_String_Power_With_Rank_With_Power(true, true, 12345));

        rank.Bool_Get_Score_Rank = true;
        Assert.Equal("Power : 12,345 (Top 3%)", r.Get_String_Power_With_Rank_With_Power(true, true, 12345));
        Assert.Equal("12,345", r.Get_String_Power_With_Rank_With_Power(false, false, 12345));
        // The shorter method has to agree with the longer one when that is given the player's
        // total power.
        Assert.Equal(r.Get_String_Power_With_Rank_With_Power(true, true, r.Get_Total_Power()), r.Get_String_Power_With_Rank(true, true));
    }

    /// <summary>
    /// Plays the leaderboard service; the test flips the flag to stand for the moment a rank
    /// arrives, while the text stays fixed.
    /// </summary>
    private sealed class Rank : IScoreRank
    {
        public bool Bool_Get_Score_Rank { get; set; }

        public string Get_String_Rank_Score() => "Top 3%";
    }
}
