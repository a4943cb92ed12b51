/*
 * Checks the hero's final totals, starting from a minimal hero and adding one source at a time.
 * NewHero supplies the baseline of 240 hit points and 15 damage that later tests build on, so
 * changing its rows shifts their expected values too. Each test gets its own RuleBook and may
 * change its Record and Tables freely before asking the rules.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Rules;

namespace Fletchwood.Game.Tests.Rules.Stats;

public sealed class HeroTotalsTests
{
    /// <summary>A level-1 hero with bow 1 and skin 1, both owned and equipped, and nothing else.</summary>
    private static RuleBook NewHero()
    {
        // No slot is set here, yet bow 1 and skin 1 count as worn. The two flags mark ownership,
        // which is separate: Weapon_Unlock[1] alone brings 1 damage.
        var book = new RuleBook(d =>
        {
            d.playerLevel = 1;
            d.Weapon_Unlock[1] = true;
            d.Skin_Bool[1] = true;
        });
        book.Tables.refWeapon[1] = new RefWeapon { ITEM_RARE = 1, ITME_DAMAGE = 10, ITME_HIT_SUCCESS = 3, ITEM_SP_INDEX = 8, ITEM_SP_VALUE = 2 };
        book.Tables.refSkin[1] = new RefSkin { S_RARE = 1, S_A_HP = 30, S_A_MISS = 3, S_A_DAMAGE = 4, S_A_SKILL_COLDTIME = 6 };
        return book;
    }

    [Fact]
    public void A_new_hero_has_the_base_totals_plus_what_bow_1_and_skin_1_bring()
    {
        var rules = NewHero().Rules;

        // 210 at level 1 plus the skin's 30.
        Assert.Equal(240, rules.Get_Total_Hp());
        Assert.Equal(5f, rules.Get_Total_Cri_Per());
        Assert.Equal(50f, rules.Get_Total_Cri_Dam());
        Assert.Equal(8f, rules.Get_Total_Miss());
        Assert.Equal(51, rules.Get_Total_Weight());
        // The bow's own 3 plus 2 from its bonus pair, stat code 8.
        Assert.Equal(5, rules.Get_Total_Hit_Success());
        Assert.Equal(15, rules.Get_Total_Damage()); // 10 of the bow, 4 of the skin, 1 for owning the bow
        Assert.Equal(0f, rules.Get_Total_Defense_Float());
        Assert.Equal(1.06f, rules.Get_Total_Skill_Charge_Up_Float());
        Assert.Equal(1f, rules.Get_Total_Attack_Speed_Float());
        Assert.Equal((2f, 1f), (rules.Get_Total_Double_Skill_Per(), rules.Get_Total_Triple_Skill_Per()));
    }

    /// <summary>
    /// Columns are ability index, level, the total to read and its expected value, which is the
    /// NewHero total plus level times step. Ability 12 gives 240 + 4 × 25 = 340, ability 5 gives 4
    /// × 2 = 8, ability 29 gives 1 + 3 × 0.5 = 2.5. The last row adds damage and hit points, 15 +
    /// 240, to show that neither moves.
    /// </summary>
    public static TheoryData<int, int, Func<DataBaseScript, float>, float> Abilities => new()
    {
        { 11, 7, r => r.Get_Total_Damage(), 22 },
        { 1, 3, r => r.Get_Total_Damage(), 21 }, // circle 1: 2 damage a point
        { 12, 4, r => r.Get_Total_Hp(), 340 },
        { 4, 2, r => r.Get_Total_Hp(), 340 }, // circle 4: 50 hit points a point
        { 2, 5, r => r.Get_Total_Cri_Per(), 10 },
        { 13, 9, r => r.Get_Total_Cri_Dam(), 59 },
        { 14, 10, r => r.Get_Total_Defense(), 10 },
        { 27, 5, r => r.Get_Total_Defense(), 5 },
        { 26, 3, r => r.Get_Total_Weight(), 54 },
        { 5, 4, r => r.Get_Total_Damage_Persent(), 8 },
        { 3, 4, r => r.Get_Total_Skill_Charge_Up(), 10 },
        { 28, 3, r => r.Get_Total_Double_Skill_Per(), 5 },
        { 29, 3, r => r.Get_Total_Triple_Skill_Per(), 2.5f },
        { 6, 50, r => r.Get_Total_Damage() + r.Get_Total_Hp(), 255 }, // no effect
    };

    [Theory]
    [MemberData(nameof(Abilities))]
    public void Each_ability_level_raises_its_own_total(int ability, int level, Func<DataBaseScript, float> total, float expected)
    {
        var book = NewHero();
        book.Record.Ability_Lv[ability] = level;

        Assert.Equal(expected, total(book.Rules));
    }

    [Fact]
    public void Evasion_is_capped_at_85_and_defence_of_100_takes_half()
    {
        var book = NewHero();
        book.Record.Equiped_3_Glove = 1;
        // Code 7 is evasion: 5 + 3 + 97 = 105, which the cap cuts to 85. Code 3 is defence, and
        // 100 of it becomes the fraction 0.5.
        book.Tables.ref3Glove[1] = new Ref3Glove { ITME_SP_1_INDEX = 7, ITME_SP_1_VAL = 97, ITME_SP_2_INDEX = 3, ITME_SP_2_VAL = 100 };

        Assert.Equal(85f, book.Rules.Get_Total_Miss());
        Assert.Equal(0.5f, book.Rules.Get_Total_Defense_Float());
    }

    [Fact]
    public void Worn_gear_adds_its_hit_points_grown_by_level_and_every_upgraded_item_adds_five_a_level()
    {
        var book = NewHero();
        var d = book.Record;
        book.Tables.ref3Glove[1] = new Ref3Glove { ITEM_HP = 25 };
        book.Tables.ref16Orbs[1] = new Ref16Orbs { ITEM_HP = 8 };
        d.Equiped_3_Glove = 1;
        d.Eq_3_Glove_Bool[1] = true;
        d.Eq_3_Glove_Plus[1] = 4;
        d.Equiped_16_Orbs = 1;
        d.Eq_16_Orbs_Bool[1] = true;
        d.Eq_16_Orbs_Plus[1] = 4;
        d.Eq_19_Wing_Bool[6] = true; // owned, not worn
        d.Eq_19_Wing_Plus[6] = 2;

        // 25 + 8 from the worn rows, and 12 more for the four levels on each. The wing adds
        // nothing here because it is not worn.
        Assert.Equal(33 + 12, book.Rules.Get_Total_Eq_Hp_Plus());
        // (4 + 4 + 2) levels × 5; the wing's two levels count though it is only owned.
        Assert.Equal(50, book.Rules.Get_Total_Equipment_Plus_lv_Hp());
        Assert.Equal(240 + 45 + 50, book.Rules.Get_Total_Hp());
    }

    [Fact]
    public void Owned_books_and_the_adventurer_add_flat_damage_defence_and_hit_points()
    {
        var book = NewHero();
        var d = book.Record;
        book.Tables.refTB[1] = new RefTB { ITME_ATK = 7, ITME_DEF = 3, ITME_HP = 50, ITME_HP_UP = 5, ITME_DAM_UP = 4 };
        book.Tables.refTB[2] = new RefTB { ITME_ATK = 1, ITME_DAM_UP = 9 };
        book.Tables.ref17Advanturer[2] = new Ref17Advanturer { S_DAMUP = 6, S_HPUP = 40 };
        d.Eq_13_Tb_Bool[1] = d.Eq_13_Tb_Bool[2] = true;
        d.Eq_13_Tb_Plus[1] = 2;
        d.Equiped_13_Tb = 1;
        d.Now_Advanturer = 2;

        // Both owned books give their attack, 7 + 1. The percent total checked below is returned
        // on its own and is not applied to this number.
        Assert.Equal(15 + 8, book.Rules.Get_Total_Damage());
        Assert.Equal(3, book.Rules.Get_Total_Defense());
        // Book 1 gives 50 + 2 levels × 5 = 60, the adventurer 40.
        Assert.Equal(240 + 60 + 40, book.Rules.Get_Total_Hp());
        // Book 1's 4 percent counts because it is equipped; book 2's 9 does not, as it is only
        // owned. The adventurer adds 6.
        Assert.Equal(4 + 6, book.Rules.Get_Total_Damage_Persent());
    }
}
