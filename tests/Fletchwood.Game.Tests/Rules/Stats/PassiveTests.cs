/*
 * Checks the passive bonuses that items give for being owned, without being worn. Ownership flags,
 * levels and rows are set on a RuleBook, and the tests then compare both the partial sums and the
 * totals they feed, such as flat damage, damage percent, gold and item drop. Rows or levels set
 * without the ownership flag appear in several tests to show that they add nothing to a total.
 */
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Stats;

public sealed class PassiveTests
{
    [Fact]
    public void Each_owned_bow_and_arrow_adds_one_flat_damage()
    {
        var book = new RuleBook(d =>
        {
            d.Weapon_Unlock[1] = d.Weapon_Unlock[2] = d.Weapon_Unlock[3] = true;
            d.Arrow_Unlock[1] = d.Arrow_Unlock[2] = true;
        });
        for (var i = 1; i <= 3; i++)
        {
            book.Tables.refWeapon[i] = new RefWeapon { ITEM_RARE = i };
            book.Tables.refArrow[i] = new RefArrow { AR_RARE = i };
        }

        // Three bows and two arrows. Arrow 3 has a row but is not unlocked, and the differing
        // rarities do not matter: each item is worth 1.
        Assert.Equal(5, book.Rules.Get_Total_Passive_Eq_Dam_Plus());
        Assert.Equal(5, book.Rules.Get_Total_Plus_Damage());
    }

    [Fact]
    public void Owned_gear_adds_its_damage_passive_and_wings_their_drop_passive_to_both_damage_and_gold()
    {
        var book = new RuleBook(d =>
        {
            d.Eq_4_Belt_Bool[2] = true;
            d.Eq_19_Wing_Bool[1] = true;
            d.Eq_18_Earing_Bool[1] = true;
        });
        book.Tables.ref4Belt[2] = new Ref4Belt { EQ_DAM_PASSIVE = 6 };
        book.Tables.ref19Wing[1] = new Ref19Wing { EQ_DROPUP_PASSIVE = 4 };
        book.Tables.ref18Earing[1] = new Ref18Earing { EQ_DROPUP_PASSIVE = 9 };

        // The belt's 6 plus the wing's 4; the same 4 is counted again as gold below, while the
        // earring's 9 goes to item drop alone.
        Assert.Equal(10, book.Rules.Get_Total_Passive_Eq_Dam_Plus()); // the earring is not a damage passive
        Assert.Equal(4, book.Rules.Get_Total_Drop_Gold_Up());
        Assert.Equal(9, book.Rules.Get_Total_Drop_Item_Up());
    }

    [Fact]
    public void Bow_and_arrow_levels_add_a_tenth_of_a_percent_each_summed_in_single_precision()
    {
        // Ten tenths in single precision come to just above 1, so the whole part is 1 (in double it would be 0).
        var book = new RuleBook(d =>
        {
            for (var i = 1; i <= 10; i++)
            {
                d.Weapon_Unlock[i] = true;
                d.Weapon_Lv[i] = 1;
            }
        });

        // Summing in double or decimal, or multiplying instead of adding step by step, could
        // change the whole part and so this result.
        Assert.Equal(1, book.Rules.Get_Total_Equipment_Plus_lv_Dam_per());
        Assert.Equal(1, book.Rules.Get_Total_Damage_Persent());

        book.Record.Arrow_Unlock[4] = true;
        book.Record.Arrow_Plus[4] = 9;
        // 1.0 from the bows and 0.9 from the arrow. The fraction is dropped only after adding, so
        // the total below stays at 1 and does not round up to 2.
        Assert.Equal(1.9f, book.Rules.Get_PLUS_Passive_EQ_1_wand() + book.Rules.Get_PLUS_Passive_EQ_2_Arrow(), 5);
        Assert.Equal(1, book.Rules.Get_Total_Equipment_Plus_lv_Dam_per());
    }

    [Fact]
    public void A_pet_at_its_highest_level_adds_its_rarity_as_damage_percent_while_owned()
    {
        var book = new RuleBook();
        book.Tables.ref15Pet[3] = new Ref15Pet { ITEM_RARE = 2, PET_DAM_PASSIVE = 5 };
        book.Tables.ref15Pet[4] = new Ref15Pet { ITEM_RARE = 7 };
        book.Record.Eq_6_Pet_Level[3] = 9;
        book.Record.Eq_6_Pet_Level[4] = 15;
        // The level that counts as highest depends on rarity: 9 is too low for the rarity 2 pet,
        // 15 is enough for the rarity 7 one. The Infor rule ignores ownership, so pet 4 shows 7
        // while the total, with no pet owned, is 0.
        Assert.Equal((0, 0, 7), (book.Rules.Get_Pet_Max_Lv_Passive_Damage_Up_Infor(3), book.Rules.Get_Total_Passive_Eq_6_Pet_MaxLV(), book.Rules.Get_Pet_Max_Lv_Passive_Damage_Up_Infor(4)));

        book.Record.Eq_6_Pet_Level[3] = 10;
        book.Record.Eq_6_Pet_Bool[3] = true;
        Assert.Equal(2, book.Rules.Get_Total_Passive_Eq_6_Pet_MaxLV());
        // PET_DAM_PASSIVE is a separate sum and is not mixed with the highest-level bonus.
        Assert.Equal(5, book.Rules.Get_Total_Passive_Eq_6_Pet());
    }

    [Fact]
    public void Owned_souls_add_their_damage_percent_and_owned_artifacts_their_rarity_and_level_as_drop_gain()
    {
        var book = new RuleBook(d =>
        {
            d.Eq_12_Soul_Bool[1] = d.Eq_12_Soul_Bool[3] = true;
            d.Eq_9_Artipact_Bool[2] = true;
            d.Eq_9_Artipact_Plus[2] = 5;
            d.Eq_9_Artipact_Plus[3] = 5; // not owned
        });
        book.Tables.refSwordsoul[1] = new RefSwordsoul { ITME_DAM_UP = 10 };
        book.Tables.refSwordsoul[3] = new RefSwordsoul { ITME_DAM_UP = 15 };
        book.Tables.ref9Artipact[2] = new Ref9Artipact { ITEM_RARE = 3 };
        book.Tables.ref9Artipact[3] = new Ref9Artipact { ITEM_RARE = 3 };

        Assert.Equal(25, book.Rules.Get_Total_Soul_Eq_Dam_Per());
        // Rarity 3 + level 5 = 8; artifact 3 has the same numbers but is not owned.
        Assert.Equal(8, book.Rules.Get_Passive_Effect_9_Artifact_Dropitem());
        // This float is the bare fraction, without the 1 that multipliers such as
        // Get_Total_Skill_Charge_Up_Float include.
        Assert.Equal(0.08f, book.Rules.Get_Total_Drop_Item_Up_float());
    }
}
