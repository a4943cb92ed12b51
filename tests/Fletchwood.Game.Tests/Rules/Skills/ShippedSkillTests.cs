/*
 * Checks skill numbers, dismantling yields and labels against the shipped rows. Over combines the
 * fixture's tables, shared by the tests of the class, with a record private to each test. Expected
 * values are literals, so an edit to a shipped row or text can fail a test while the rules stay
 * the same.
 */
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Tests.Tables;

namespace Fletchwood.Game.Tests.Rules.Skills;

/// <summary>Skill, recipe and label rules over the tables the game ships, where the numbers follow by hand from their rows.</summary>
public sealed class ShippedSkillTests(ShippedTables shipped) : IClassFixture<ShippedTables>
{
    private DataBaseScript Over(DataManager.GameData record) => new() { RecordSource = () => record, TableSource = shipped.Tables };

    [Fact]
    public void The_hero_skills_read_rows_95_to_100()
    {
        var record = new DataManager.GameData();
        record.Skill_Lv[0] = 33;
        record.Skill_Lv[5] = 10;
        record.Skill_Rare[5] = 5;
        var rules = Over(record);

        // Arrow Storm: 150 % every 8 s; at level 33 its 150 % counts twice.
        Assert.Equal(("Arrow Storm", 150, 8f, 3f), (rules.Get_Skill_Name_Active(0), rules.Get_Skill_Value_Active(0), rules.Get_Skill_Coldtime_Active(0), rules.Get_Skill_Duration_Active(0)));
        Assert.Equal(3.0f, rules.Get_Skill_Dam_Active_float(0), 5);
        // Index 7 lies outside 1 to 5 and falls back to the first skill, so both calls read row
        // 95.
        Assert.Equal(rules.Get_Skill_Value_Active(0), rules.Get_Skill_Value_Active(7));

        // Hunter's Fury: (50 + 50 × 10 / 33 + 100) × 0.01 + 0.2 at rarity 5.
        Assert.Equal("Hunter's Fury", rules.Get_Skill_Name_Active(5));
        // The division is in whole numbers: 50 × 10 / 33 = 15, so (50 + 15 + 100) × 0.01 = 1.65,
        // and rarity 5 adds 0.2.
        Assert.Equal(1.85f, rules.Get_Skill_Angry_Up_Data()[0], 5);
        Assert.Equal("Rage Crit Rate+20%", rules.Get_String_Angry_Sp_Name(2));
        Assert.Equal("Magic Circle (Might)", rules.Get_String_Name_MagicCircle(1));
        Assert.Equal("Freeze", rules.Get_String_Sp_Name(1));
        Assert.Empty(shipped.Log.Errors);
    }

    [Fact]
    public void Shipped_gear_dismantles_by_its_rows_rarity()
    {
        var rules = Over(new DataManager.GameData());

        // Helmet 7 is of rarity 2 and pet 45 of rarity 6.
        Assert.Equal(2, shipped.Tables.ref10Helmet[7].ITEM_RARE);
        // The rarities are checked before the yields, so a changed row fails here and is not
        // mistaken for a changed rule.
        Assert.Equal(6, shipped.Tables.ref15Pet[45].ITEM_RARE);
        Assert.Equal([5, 33, 12, 5, 1, 1], rules.Get_Break_Material_Equipment(10, 7));
        // Pets are kind 6 in the rules although their table is ref15Pet.
        Assert.Equal([9, 20, 16, 50, 5, 1], rules.Get_Break_Material_Equipment(6, 45));
        Assert.Equal("Craft ([99ff00]Glove[-])", rules.GetName_Craft_Eq_By_tap(2));
        Assert.Equal("Power : 1,234", rules.Get_String_Power_With_Rank_With_Power(true, false, 1234));
        Assert.Empty(shipped.Log.Errors);
    }
}
