/*
 * Checks the rules that work out one item's damage or chance, together with the mana charge that
 * depends on the equipped arrows. Each test builds a RuleBook, gives it a single row and a level,
 * and compares the result with a hand-made sum.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Stats;

public sealed class ItemRuleTests
{
    [Fact]
    public void An_arrow_shoots_its_share_of_the_hero_plus_its_level_damage_and_an_empty_slot_the_hero_alone()
    {
        var book = new RuleBook(d => d.Arrow_Plus[3] = 2);
        book.Tables.refArrow[3] = new RefArrow { AR_DAMAGE = 1.5f, AR_RARE = 3, AR_ADDED_DAMAGE = 5, AR_SP_PERSENT = 10 };
        book.Record.Arrow_Plus[3] = 5;

        // Index 0 means an empty slot, which passes the hero's damage through unchanged.
        Assert.Equal(37, book.Rules.Get_Arrow_Damage(0, 37));
        Assert.Equal(150 + 150 + 5, book.Rules.Get_Arrow_Damage(3, 100));
        Assert.Equal(12, book.Rules.Get_Total_Arrow_Sp_Persent(3));
        Assert.Equal(15, book.Rules.Get_Arrow_Pass_Damage(10));
    }

    /// <summary>
    /// Case one is 8 + 3 = 11 percent of 1000. In case three 8 × 2,000,000,000 exceeds an int, so
    /// the product needs a wider type before dividing by 100. Case four would be 6,000,000,000 and
    /// is held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 0, 1000, 110)]
    [InlineData(40, 2, 4, 1000, 560)] // 40 + 2 x 4 + 4 x 2
    [InlineData(8, 0, 0, 2_000_000_000, 160_000_000)] // the product passes 32 bits before the division
    [InlineData(300, 0, 0, 2_000_000_000, int.MaxValue)]
    public void The_pets_hit_is_a_percentage_of_the_heros_damage_taken_without_wrapping(int itemDam, int plus, int level, int heroDam, int expected)
    {
        var book = new RuleBook(d =>
        {
            d.Eq_6_Pet_Plus[2] = plus;
            d.Eq_6_Pet_Level[2] = level;
        });
        book.Tables.ref15Pet[2] = new Ref15Pet { ITEM_DAM = itemDam };

        Assert.Equal(expected, book.Rules.Get_Total_Pet_Dam(2, heroDam));
    }

    [Fact]
    public void Mana_charges_faster_with_rarer_arrows_and_empty_slots_still_count_ten()
    {
        var book = new RuleBook();
        Assert.Equal(1.5f, book.Rules.Get_Time_Mana_Charge());

        book.Tables.refArrow[4] = new RefArrow { AR_RARE = 3 };
        book.Record.Equiped_Arrow[0] = book.Record.Equiped_Arrow[5] = 4;
        Assert.Equal(140, book.Rules.Get_Total_Mana_Magic());
        Assert.Equal(1.7f, book.Rules.Get_Time_Mana_Charge());
    }

    [Fact]
    public void A_bows_damage_and_skill_chance_grow_with_its_level()
    {
        var book = new RuleBook(d => d.Weapon_Lv[6] = 5);
        book.Tables.refWeapon[6] = new RefWeapon { ITME_DAMAGE = 40, ITEM_RARE = 3, ITEM_SKILL_PER = 8 };

        // 40 + level 5 × rarity 3 = 55.
        Assert.Equal(55, book.Rules.Get_Damage_With_Index(6));
        // Here the level comes from the argument, not the record: 40 + 4 × 3. The 99 does not
        // affect the result.
        Assert.Equal(40 + 12, book.Rules.Get_Damage_With_Weapon(6, 4, 99, 3));
        Assert.Equal(10, book.Rules.Get_Total_Bow_Sp_Persent(6));
    }
}
