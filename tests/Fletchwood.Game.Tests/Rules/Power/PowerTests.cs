/*
 * Pins the hero's power figure, the separate arrow power and the highest owned book. The power is
 * the damage, plus the shares of the damage percent and the recharge speed, plus 1.5 times the
 * damage divided by the critical rate. The tests hold the damage at a round number and feed the
 * other stats through ability levels or one glove, so each term can be read off the expected sum.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Power;

public sealed class PowerTests
{
    /// <summary>A hero whose damage A is exactly the bow's: nothing owned, no skin bonus.</summary>
    private static RuleBook HeroOfDamage(int damage)
    {
        // The record is not told to equip anything: row 1 is the bow a new record already holds.
        var book = new RuleBook();
        book.Tables.refWeapon[1] = new RefWeapon { ITME_DAMAGE = damage, ITEM_RARE = 1 };
        return book;
    }

    [Theory]
    [InlineData(0, 1300)] // 1000 + (1.5 x 1000) / 5
    [InlineData(5, 1150)] // a critical rate of 10 halves the last term
    public void A_higher_critical_rate_lowers_the_power(int circle2, int power)
    {
        var book = HeroOfDamage(1000);
        book.Record.Ability_Lv[2] = circle2;

        Assert.Equal(power, book.Rules.Get_Total_Power());
    }

    [Fact]
    public void Damage_percent_and_recharge_speed_each_add_their_share_of_the_damage()
    {
        var book = HeroOfDamage(1000);
        book.Record.Equiped_3_Glove = 1;
        // Stat 2 is the damage percent (250 of 1000) and stat 17 the recharge speed (100). The
        // critical rate stays at 5, which leaves the last term at 300.
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 2, ITME_SP_1_VAL = 25, ITME_SP_2_INDEX = 17, ITME_SP_2_VAL = 10 };

        Assert.Equal(1000 + 250 + 100 + 300, book.Rules.Get_Total_Power());
    }

    [Fact]
    public void A_power_beyond_the_int_range_saturates_instead_of_turning_negative()
    {
        var book = HeroOfDamage(2_000_000_000);
        book.Record.Equiped_3_Glove = 1;
        // 2.0 billion plus 1.0 for the 50 percent plus 0.6 for the critical term is 3.6 billion,
        // above the int limit of about 2.147 billion.
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 2, ITME_SP_1_VAL = 50 };

        Assert.Equal(int.MaxValue, book.Rules.Get_Total_Power());
    }

    [Fact]
    public void A_critical_rate_of_zero_or_below_leaves_the_power_finite()
    {
        var book = HeroOfDamage(1000);
        book.Record.Equiped_3_Glove = 1;
        // Stat 18 takes the base rate of 5 down to 0. The 1500 is then added undivided, as if the
        // rate were 1.
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 18, ITME_SP_1_VAL = -5 };

        Assert.Equal(1000 + 1500, book.Rules.Get_Total_Power());
    }

    [Fact]
    public void The_arrow_term_takes_each_loaded_slot_under_its_element_and_the_all_element_multiplier()
    {
        var book = HeroOfDamage(0);
        Assert.Equal(0, book.Rules.Get_Total_Arrow_Power());

        book.Tables.refArrow[1] = new RefArrow { AR_ADDED_DAMAGE = 40, AR_RARE = 2, AR_ELEMENTAL = 0 };
        book.Tables.refArrow[2] = new RefArrow { AR_ADDED_DAMAGE = 100, AR_RARE = 1, AR_ELEMENTAL = 1 };
        book.Record.Arrow_Plus[1] = 3; // 40 + 2 x 3 x 10 = 100
        book.Record.Equiped_3_Glove = 1;
        // Stat 27 raises all elements by 50 percent, and stat 28 raises element 1 by 20 percent.
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 27, ITME_SP_1_VAL = 50, ITME_SP_2_INDEX = 28, ITME_SP_2_VAL = 20 };
        book.Record.Equiped_Arrow[0] = 1;
        Assert.Equal(225, book.Rules.Get_Total_Arrow_Power()); // element 0 takes the all-element 1.5 twice

        // Truncation happens per slot: adding the two products first would give 359 and not 358.
        book.Record.Equiped_Arrow[3] = 2;
        book.Record.Equiped_Arrow[7] = 2; // one arrow in two slots counts twice

        // 1.2 x 100 x 1.5 in single precision is just below 180, and truncates to 179.
        Assert.Equal(225 + 179 + 179, book.Rules.Get_Total_Arrow_Power());
    }

    [Fact]
    public void The_highest_owned_book_is_tracked()
    {
        var book = new RuleBook();
        Assert.Equal(0, book.Rules.Get_Tracking_TB_Max());

        // The result is the highest owned index, not a count; otherwise the two books up to the
        // cap would give 2.
        book.Record.Eq_13_Tb_Bool[4] = true;
        book.Record.Eq_13_Tb_Bool[36] = true;
        book.Record.Eq_13_Tb_Bool[37] = true; // beyond the cap
        Assert.Equal(36, book.Rules.Get_Tracking_TB_Max());
    }
}
