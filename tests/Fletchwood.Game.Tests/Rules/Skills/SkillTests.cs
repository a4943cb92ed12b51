/*
 * Checks the skill rules on small hand-made tables: which row an index reads, how damage grows
 * with level, what rarity unlocks, and which names and durations conditions have. Each test
 * creates its own RulesGame, sets record fields, table rows and texts on it, then asks game.Rules,
 * and the using declaration disposes it at the end. Many cases pass an index out of range, because
 * the rules answer those with a fallback row, an empty string or 0 instead of throwing.
 */
using Fletchwood.Game.Core.Tables;
using Fletchwood.Game.Tests.Core;

namespace Fletchwood.Game.Tests.Rules.Skills;

/// <summary>
/// xUnit does not run test classes of the same collection in parallel, so these tests never overlap
/// with others that name this collection.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class SkillTests
{
    /// <summary>
    /// Fills rows 95 to 100, the ones the active skills read. The caller owns the returned game and
    /// must dispose it.
    /// </summary>
    private static RulesGame WithSkills()
    {
        var game = new RulesGame();
        for (var key = 95; key <= 100; key++)
        {
            // Values differ from row to row and column to column, so reading a wrong row or field
            // shows up: row 98 has damage 198, cooldown 9.8 and duration 4.9. Row 100 has 66, a
            // multiple of 33, which keeps the rage sums free of rounding.
            game.Tables.refSkill[key] = new RefSkill { S_DAM = key == 100 ? 66 : 100 + key, S_COLDTIME = key / 10f, S_SP_TIME = key / 20f, S_NAME = key, S_INFOR = key + 1000 };
        }

        // A base of 100 makes the bonus read directly as percent: level 1 adds 100 × 1 / 33 = 3,
        // giving 1.03.
        game.Tables.refSkill[95].S_DAM = 100;
        return game;
    }

    /// <summary>
    /// Indices 1 to 5 read row 95 + index; 0, 6 and -1 all end at row 95.
    /// </summary>
    [Theory]
    [InlineData(0, 95)]
    [InlineData(3, 98)]
    [InlineData(5, 100)]
    [InlineData(6, 95)]
    [InlineData(-1, 95)]
    public void An_index_outside_one_to_five_reads_the_first_skill_row(int index, int key)
    {
        using var game = WithSkills();
        game.Name(key, "Skill " + key).Name(key + 1000, "About " + key);

        Assert.Equal(key, game.Rules.Get_Active_Skill_Index(index));
        Assert.Equal(game.Tables.refSkill[key].S_DAM, game.Rules.Get_Skill_Value_Active(index));
        Assert.Equal(key / 10f, game.Rules.Get_Skill_Coldtime_Active(index));
        Assert.Equal(key / 20f, game.Rules.Get_Skill_Duration_Active(index));
        Assert.Equal("Skill " + key, game.Rules.Get_Skill_Name_Active(index));
        Assert.Equal("About " + key, game.Rules.Get_Skill_Infor_Active(index));
    }

    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(1, 1.03f)]
    [InlineData(32, 1.96f)]
    [InlineData(33, 2.0f)]
    public void Every_33_levels_add_the_base_damage_once_more_in_whole_percents(int level, float multiplier)
    {
        using var game = WithSkills();
        game.Record.Skill_Lv[0] = level;

        // The bonus is cut to a whole number before it is scaled: at level 32, 100 × 32 / 33 = 96
        // and the result is 1.96; only level 33 reaches the full second 100.
        Assert.Equal(multiplier, game.Rules.Get_Skill_Dam_Active_float(0), 5);
        Assert.Equal(100 * level / 33, game.Rules.Get_Plus_Skill_Dam_by_Lv(100, level));
    }

    [Fact]
    public void The_rage_skill_gains_its_bonuses_rarity_by_rarity()
    {
        using var game = WithSkills();
        game.Record.Skill_Lv[5] = 50;

        // (66 + 66 × 50 / 33 + 100) × 0.01 = (66 + 100 + 100) × 0.01
        float[] byRarity1 = [2.66f, 1.5f, 1, 5, 10];
        float[] byRarity2 = [2.66f, 1.5f, 1, 25, 10];
        float[] byRarity4 = [2.66f, 1.5f, 21, 25, 60];
        float[] byRarity5 = [2.86f, 1.5f, 21, 25, 60];
        foreach (var (rare, expected) in new[] { (1, byRarity1), (2, byRarity2), (4, byRarity4), (5, byRarity5) })
        {
            // The same record is changed between calls, so the rule has to read the rarity anew
            // each time. Bonuses are kept as rarity rises: the fourth value goes from 5 to 25 at
            // rarity 2, the third and fifth have reached 21 and 60 by rarity 4, and rarity 5 adds
            // 0.2 to the first.
            game.Record.Skill_Rare[5] = rare;
            var data = game.Rules.Get_Skill_Angry_Up_Data();
            // Zip stops at the shorter sequence, so without this check a missing or extra value
            // would go unnoticed.
            Assert.Equal(expected.Length, data.Length);
            Assert.All(expected.Zip(data), p => Assert.Equal(p.First, p.Second, 5));
        }
    }

    /// <summary>
    /// The result is a condition number, with 0 for no condition. Rarities 1 and 6, skill 5 and
    /// option 4 in these cases all yield 0.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, 5)]
    [InlineData(0, 2, 0, 3)]
    [InlineData(4, 5, 3, 12)]
    [InlineData(1, 5, 2, 18)]
    [InlineData(3, 4, 4, 0)]
    [InlineData(3, 1, 0, 0)]
    [InlineData(3, 6, 0, 0)]
    [InlineData(5, 2, 0, 0)]
    public void Each_chain_option_applies_one_condition(int skill, int rare, int option, int condition)
    {
        using var game = new RulesGame();
        Assert.Equal(condition, game.Rules.Get_Skill_Chain_Sp_Index_by_index_rare_numb(skill, rare, option));
    }

    [Fact]
    public void The_chosen_chain_option_is_read_from_the_skills_own_selection()
    {
        using var game = new RulesGame();
        game.Record.Skill_2_Select[3] = 2;
        game.Record.Skill_4_Select[5] = 3;

        // The first argument picks the selection array and the second the skill inside it, so (2,
        // 3) reads Skill_2_Select[3]. The last two calls show 0 as the answer when there is no
        // choice to read.
        Assert.Equal(2, game.Rules.Get_Skill_Chain_Index(2, 3));
        Assert.Equal(3, game.Rules.Get_Skill_Chain_Index(4, 5));
        Assert.Equal(0, game.Rules.Get_Skill_Chain_Index(5, 3));
        Assert.Equal(0, game.Rules.Get_Skill_Chain_Index(2, 40));
    }

    [Theory]
    [InlineData(0, "", 4)]
    [InlineData(1, "Stun", 4)]
    [InlineData(2, "Slow", 3)]
    [InlineData(11, "Bleed", 5.5f)]
    [InlineData(12, "Curse", 7.5f)]
    [InlineData(23, "Weak", 4)]
    [InlineData(28, "Blind", 10)]
    [InlineData(39, "Burn", 1)]
    [InlineData(44, "Mark", 7)]
    [InlineData(45, "Weak", 4)]
    [InlineData(-3, "Weak", 4)]
    public void Conditions_have_a_name_and_a_default_duration(int condition, string name, float seconds)
    {
        using var game = new RulesGame();
        // Conditions 1, 2 and 11 use text 601 + number, while 12, 28, 39 and 44 have texts outside
        // that run. Numbers such as 45 and -3 fall back to text 601 and 4 seconds; 0 has no name
        // but still lasts 4.
        game.Text(601, "Weak").Text(602, "Stun").Text(603, "Slow").Text(612, "Bleed").Text(937, "Curse").Text(941, "Blind").Text(827, "Burn").Text(954, "Mark");

        Assert.Equal(name, game.Rules.Get_String_Sp_Name(condition));
        Assert.Equal(seconds, game.Rules.Get_Duration_Sp_Default(condition));
    }

    [Theory]
    [InlineData(0, 70)]
    [InlineData(2, 30)]
    [InlineData(4, 10)]
    [InlineData(5, 100)]
    public void The_first_hit_of_an_active_skill_adds_fixed_damage(int skill, int damage)
    {
        using var game = new RulesGame();
        Assert.Equal(damage, game.Rules.Get_Active_Skill_Default_Damage_Static(skill));
    }

    [Fact]
    public void Bonus_texts_show_the_percent_each_rarity_unlocks()
    {
        using var game = new RulesGame();
        game.Text(531, "Circle").Text(942, "Shade").Text(529, "Crit").Text(530, "Fury").Text(874, "Chain");

        Assert.Equal([1, 1, 3, 4, 5, 1], game.Rules.Get_Skill_Unlock_Text(1));
        // An unknown skill gets six ones, so a caller can index the array without a null or length
        // check.
        Assert.Equal([1, 1, 1, 1, 1, 1], game.Rules.Get_Skill_Unlock_Text(9));
        Assert.Equal("Circle+5%", game.Rules.Get_String_Magic_Circle_Sp_Name(2));
        Assert.Equal("Shade+4%", game.Rules.Get_String_Dark_Archer_Sp_Name(5));
        // These percents repeat the gains in Get_Skill_Angry_Up_Data (5 to 25, and 10 to 60), so
        // label and rule have to change together.
        Assert.Equal("Crit+20%", game.Rules.Get_String_Angry_Sp_Name(2));
        Assert.Equal("Fury+50%", game.Rules.Get_String_Angry_Sp_Name(4));
        Assert.Equal("Shade+20%", game.Rules.Get_String_Angry_Sp_Name(5));
        Assert.Equal("", game.Rules.Get_String_Angry_Sp_Name(1));
        Assert.Equal("", game.Rules.Get_String_Magic_Circle_Sp_Name(6));
        Assert.Equal("Chain", game.Rules.Get_String_Skills_Sp_Name(3, 4));
    }

    [Fact]
    public void Magic_circles_passive_skills_and_skill_names_read_their_texts()
    {
        using var game = new RulesGame();
        game.Text(120, "Circle").Text(419, "Sun").Text(416, "Moon");
        game.Tables.refSkill[7] = new RefSkill { S_NAME = 300 };
        // Passive skill 7 finds its name through its row's S_NAME, 300, while Get_Skill_Name(3)
        // resolves to name 52.
        game.Name(300, "Volley").Name(52, "Rain");

        Assert.Equal("Circle (Sun)", game.Rules.Get_String_Name_MagicCircle(2));
        Assert.Equal("Circle (Moon)", game.Rules.Get_String_Name_MagicCircle(4));
        Assert.Equal("", game.Rules.Get_String_Name_MagicCircle(5));
        Assert.Equal("Volley", game.Rules.Get_Name_P_Skill(7));
        Assert.Equal("", game.Rules.Get_Name_P_Skill(0));
        Assert.Equal("Rain", game.Rules.Get_Skill_Name(3));
        Assert.Equal("", game.Rules.Get_Skill_Name(0));
        Assert.Equal(0.25f, game.Rules.Get_Persent_Int_To_Float(25));
        // The empty answers for 0 and 5 are ordinary results and leave nothing in the error log.
        Assert.Empty(game.Log.Errors);
    }
}
