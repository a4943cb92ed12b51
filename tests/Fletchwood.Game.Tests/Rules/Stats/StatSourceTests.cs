/*
 * Checks which items pass their stat bonuses on to the hero: gear in a slot, charms that are both
 * owned and equipped, and artifacts and souls that are merely owned. EveryKindCarries puts the
 * same small value on item 2 of each kind, so a total equals the number of kinds that counted.
 * WearEverything then fills the slots, and the tests switch the remaining flags one by one.
 * Experience gain is tested apart because it draws on fewer kinds.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Rules.Stats;

/// <summary>Which items count towards S(c), the stat bonuses the hero's items carry.</summary>
public sealed class StatSourceTests
{
    /// <summary>
    /// One code shared by all rows; the next code up is used as the one nothing carries.
    /// </summary>
    private const int Code = 18;

    /// <summary>One item of each kind carrying 1 of stat code 18 (the bow carries it in its only pair).</summary>
    private static RuleBook EveryKindCarries(int value = 1)
    {
        var book = new RuleBook();
        var t = book.Tables;
        t.refWeapon[2] = new RefWeapon { ITEM_SP_INDEX = Code, ITEM_SP_VALUE = value };
        t.ref3Glove[2] = new Ref3Glove { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        // The belt uses its second pair where the others use their first, so a rule that reads
        // only one pair would miss a point.
        t.ref4Belt[2] = new Ref4Belt { ITME_SP_2_INDEX = Code, ITME_SP_2_VAL = value };
        t.ref5Ring[2] = new Ref5Ring { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref15Pet[2] = new Ref15Pet { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref10Helmet[2] = new Ref10Helmet { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref11Armor[2] = new Ref11Armor { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref14Shoes[2] = new Ref14Shoes { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref15Neck[2] = new Ref15Neck { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref16Orbs[2] = new Ref16Orbs { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref18Earing[2] = new Ref18Earing { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref19Wing[2] = new Ref19Wing { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref8Charm[2] = new Ref8Charm { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.ref9Artipact[2] = new Ref9Artipact { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        t.refSwordsoul[2] = new RefSwordsoul { ITME_SP_1_INDEX = Code, ITME_SP_1_VAL = value };
        return book;
    }

    /// <summary>
    /// Sets the twelve single-item slots to item 2. Charms are worn through an array of flags, and
    /// artifacts and souls count by ownership, so tests set those themselves.
    /// </summary>
    private static void WearEverything(DataManager.GameData d)
    {
        d.Equiped_Bow = d.Equiped_3_Glove = d.Equiped_4_Belt = d.Equiped_5_Ring = d.Equiped_6_Pet = 2;
        d.Equiped_10_Helmet = d.Equiped_11_Armor = d.Equiped_14_Shoes = d.Equiped_15_Keck = 2;
        d.Equiped_16_Orbs = d.Equiped_18_Earing = d.Equiped_19_Wing = 2;
    }

    [Fact]
    public void Every_worn_item_counts_and_charms_artifacts_and_souls_count_when_owned()
    {
        var book = EveryKindCarries();
        WearEverything(book.Record);
        // One point per slot, twelve in all; charm, artifact and soul have rows but no flags yet.
        Assert.Equal(12, book.Rules.Get_Total_Sp_By_Equipment_Sp(Code));

        book.Record.Eq_8_Charm_Equiped[2] = true; // worn but not owned
        book.Record.Eq_9_Artipact_Bool[2] = true;
        book.Record.Eq_12_Soul_Bool[2] = true; // owned souls act unequipped
        // 12 + artifact + soul. The charm is flagged as equipped but adds nothing until it is
        // owned as well.
        Assert.Equal(14, book.Rules.Get_Total_Sp_By_Equipment_Sp(Code));

        book.Record.Eq_8_Charm_Bool[2] = true;
        Assert.Equal(15, book.Rules.Get_Total_Sp_By_Equipment_Sp(Code));
        Assert.Equal(1, book.Rules.Get_Data_8_Charm_ab_by_index(Code));
        Assert.Equal(0, book.Rules.Get_Total_Sp_By_Equipment_Sp(Code + 1));
    }

    [Fact]
    public void Owned_gear_that_is_not_worn_adds_nothing()
    {
        var book = EveryKindCarries();
        book.Record.Eq_3_Glove_Bool[2] = true;
        book.Record.Weapon_Unlock[2] = true;

        // Owning glove 2 and bow 2 is not enough, because no slot points to item 2.
        Assert.Equal(0, book.Rules.Get_Total_Sp_By_Equipment_Sp(Code));
        Assert.Equal(0, book.Rules.Get_Data_3_Glove_ab_by_index(Code));
    }

    [Fact]
    public void An_item_whose_two_pairs_carry_the_same_code_adds_both_values()
    {
        var book = new RuleBook(d => d.Equiped_5_Ring = 1);
        book.Tables.ref5Ring[1] = new Ref5Ring { ITME_SP_1_INDEX = 5, ITME_SP_1_VAL = 30, ITME_SP_2_INDEX = 5, ITME_SP_2_VAL = 12 };

        // 30 + 12: the second pair must be added to the first, not replace it or be skipped as a
        // duplicate.
        Assert.Equal(42, book.Rules.Get_Total_Sp_By_Equipment_Sp(5));
        Assert.Equal(42, book.Rules.Get_Data_5_Ring_ab_by_index(5));
    }

    [Fact]
    public void Experience_gain_comes_only_from_gloves_belts_rings_pets_charms_artifacts_and_souls()
    {
        var book = EveryKindCarries();

        // Swap every row's code for the experience code, and register a collection of it.
        var t = book.Tables;
        var d = book.Record;
        // Only the rows named here move to code 25. Armour, shoes, neck, orbs and wing keep code
        // 18 and so cannot add experience in this test, though they are worn.
        t.ref3Glove[2].ITME_SP_1_INDEX = t.ref4Belt[2].ITME_SP_2_INDEX = t.ref5Ring[2].ITME_SP_1_INDEX = 25;
        t.ref15Pet[2].ITME_SP_1_INDEX = t.ref10Helmet[2].ITME_SP_1_INDEX = t.ref8Charm[2].ITME_SP_1_INDEX = 25;
        t.ref9Artipact[2].ITME_SP_1_INDEX = t.refSwordsoul[2].ITME_SP_1_INDEX = t.ref18Earing[2].ITME_SP_1_INDEX = 25;
        t.refWeapon[2].ITEM_SP_INDEX = 25;
        WearEverything(d);
        d.Eq_8_Charm_Bool[2] = d.Eq_8_Charm_Equiped[2] = d.Eq_9_Artipact_Bool[2] = d.Eq_12_Soul_Bool[2] = true;
        // A registered collection worth 50 of the same code; the expected 7 shows that it stays
        // out of this total.
        t.refMonCollect[1] = new RefMonCollect { S_SCO_SP_INDEX = 25, S_SCO_SP_VALUE = 50 };
        d.MONSTER_COLLECTION[1] = true;

        // Glove, belt, ring, pet, charm, artifact, soul; not the bow, helmet or earring.
        Assert.Equal(7, book.Rules.Get_Total_Exp_Up());
    }
}
