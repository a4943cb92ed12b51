/*
 * Pins the damage formulas for special hits, damage over time and enemy growth, chiefly at their
 * floors and where fractions are dropped. A default RuleBook is enough, since each result follows
 * from the arguments alone.
 */
namespace Fletchwood.Game.Tests.Rules.Combat;

public sealed class CombatSpecialTests
{
    [Fact]
    public void Hit_specials_take_a_share_of_the_hit_and_never_less_than_one()
    {
        var rules = new RuleBook().Rules;

        Assert.Equal(1, rules.Get_Sp_2_Ice_Hit(0));
        Assert.Equal(1, rules.Get_Sp_7_Bloody_Hit(-50));
        Assert.Equal(100, rules.Get_Sp_14_Target_Hit(400));

        // The fractions are single-precision constants: 0.1 is slightly more than a tenth.
        Assert.Equal(1000 * (double)0.1f, rules.Get_Sp_2_Ice_Hit(1000));
        // The widened single-precision factor puts the result slightly above 100, so rewriting the
        // constant as a double would change damage and fail here.
        Assert.NotEqual(100.0, rules.Get_Sp_13_Sleep_Hit(1000));
        Assert.Equal(1000 * (double)0.2f, rules.Get_Sp_4_Elect_Yello_Hit(1000));
        Assert.Equal(1000 * (double)0.15f, rules.Get_Sp_5_Elect_Blue_Hit(1000));
    }

    [Fact]
    public void Damage_over_time_takes_a_share_of_the_maximum_hit_points_and_at_least_ten()
    {
        var rules = new RuleBook().Rules;

        // A share of 1.5 percent gives 7.5 here, which the floor lifts to 10; 2000 hit points give
        // 30, compared to four decimals because the factor is inexact.
        Assert.Equal(10, rules.Get_Sp_3_Fire_Dot(500));
        Assert.Equal(30, rules.Get_Sp_3_Fire_Dot(2000), 4);
        Assert.Equal(20, rules.Get_Sp_8_Poison_Pupple_Dot(2000), 4);
        Assert.Equal(10, rules.Get_Sp_7_Bloody_Dot(0));
    }

    [Fact]
    public void Enemies_grow_with_their_level_and_evasion_has_its_caps()
    {
        var rules = new RuleBook().Rules;

        Assert.Equal(100, rules.Enemy_Hp_By_Lv(100, 0));
        Assert.Equal(300, rules.Enemy_Hp_By_Lv(100, 10), 4);
        Assert.Equal(11, rules.Enemy_Damage_By_Lv(10, 3)); // 10 + int(1.5)
        Assert.Equal(150, rules.Enemy_Defense_By_Lv(100, 50));
        Assert.Equal(19, rules.Enemy_Defense_By_Lv(19, 5)); // int(0.95) adds nothing
        Assert.Equal((90f, 95f), (rules.Maximum_Miss(), rules.Maximum_Miss_Enemy()));
    }
}
