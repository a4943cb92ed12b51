using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Display;
using Fletchwood.Game.Rules.Prices;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    private const int StatResetGold = 1000;
    private const int StatResetPrice = 250;
    private const int SkinLevelCap = 10;

    /// <summary>The TB level cap by rarity 1 to 6; any other rarity gets the middle cap.</summary>
    private static readonly int[] TbLevelCaps = [25, 35, 50, 65, 80, 100];
    private const int OtherTbLevelCap = 50;

    private const int MaxAdvanceRare = RARE_GRADE.STAR_5;

    /// <summary>Gold of advancing a skill or a potion from rarity 1 to 5; any other rarity the last.</summary>
    private static readonly int[] AdvancePrices = [500, 5000, 100000, 1000000, 10000000];
    private const int OtherAdvancePrice = 100;

    // The stone badge of each stone family: the element picks the family, not the stone's own element.
    private static readonly Dictionary<int, (int Stone, int FirstAbility)> StoneBadges = new()
    {
        [ELE_TYPE.FIRE] = (MaterialCodes.FIRE_STONE, ABILITY_INDEX.FIRE_STONE_1),
        [ELE_TYPE.WATER] = (MaterialCodes.ICE_STONE, ABILITY_INDEX.ICE_STONE_1),
        [ELE_TYPE.LIGHT] = (MaterialCodes.LIGHT_STONE, ABILITY_INDEX.LIGHT_STONE_1),
        [ELE_TYPE.DARK] = (MaterialCodes.DARK_STONE, ABILITY_INDEX.DARK_STONE_1),
    };

    // Buildings by the value a level gives: the level itself, half of it, or twice it.
    private static readonly int[] BuildingsByLevel = [2, 5, 6, 9, 12, 13];
    private static readonly int[] BuildingsByHalfLevel = [7, 14, 15, 16, 17, 18];
    private static readonly int[] BuildingsByTwiceLevel = [1, 3, 4, 8, 10, 11];

    /// <summary>The value the ability shows at a level.</summary>
    public float Get_Data_Ability(int index_, int lv_) => Abilities.Of(index_).PerLevel * lv_;

    public int MAXLV_ABILITY(int index_) => Abilities.Of(index_).Cap;

    /// <summary>The price of the ability's next level, in the currency its row charges.</summary>
    public double Get_Price_Upgrade_Ability(int index_, int lv_) => Abilities.Of(index_).Price(lv_);

    /// <summary>The ability's long name when <paramref name="bool_name_"/> is true, else its short label.</summary>
    public string Get_String_Stat_Ability_Name(int ability_index_, bool bool_name_)
    {
        var row = Abilities.Of(ability_index_);
        return (bool_name_ ? row.Long : row.Short).Say(Tables);
    }

    /// <summary>The unit after the ability's value: "%" or nothing.</summary>
    public string Get_String_Ability_Back(int index_) => Abilities.Of(index_).Percent ? Units.PercentSign : "";

    /// <summary>Stone badge: stones of the family are owned and not one level of the family is bought.</summary>
    public bool Check_Red_On_Passive_Elemental(int ele_)
    {
        if (!StoneBadges.TryGetValue(ele_, out var family))
        {
            return false;
        }

        var levels = Record.Ability_Lv.Skip(family.FirstAbility).Take(Abilities.StonesPerFamily);
        return Record.Material_Have[family.Stone] > 0 && levels.All(lv => lv == 0);
    }

    public int Get_Price_Reset_Stats(int stat_index_) => StatResetGold;

    public int Get_Price_Reset_Stat() => StatResetPrice;

    /// <summary>What a stat reset of kind 0 to 4 gives back; 0 for any other kind.</summary>
    public int Get_Total_Stats(int stat_index_) => StatReset.Total(Record, stat_index_);

    public int Get_Total_Sp_This() => Get_Total_Stats(StatReset.STAT_POINTS);

    public int Get_Total_Firestone_This() => Get_Total_Stats(StatReset.FIRE_STONES);

    public int Get_Total_Icestone_This() => Get_Total_Stats(StatReset.ICE_STONES);

    public int Get_Total_Lightstone_This() => Get_Total_Stats(StatReset.LIGHT_STONES);

    public int Get_Total_Darkstone_This() => Get_Total_Stats(StatReset.DARK_STONES);

    public int Get_MaxLv_Weapon_Grade(int grade_) => ItemCaps.Plus(grade_);

    /// <summary>The upgrade cap of an item of any kind; only the rarity counts.</summary>
    public int Get_Max_Plus_by_type_rare(int eq_type, int rare_) => ItemCaps.Plus(rare_);

    public int Get_Max_Arrow_Plus_by_rare(int rare_) => ItemCaps.Plus(rare_);

    public int Get_MaxLevel_Pet_Rare(int grade_) => ItemCaps.Pet(grade_);

    public int Get_MaxPlus_Pet_Grade(int grade_) => ItemCaps.Pet(grade_);

    public int Get_MaxLv_Skin_Grade(int grade_) => SkinLevelCap;

    /// <summary>Spare copies of the same item that the next upgrade consumes, for every kind.</summary>
    public int Get_Price_Upgrade_Eq(int eq_type, int nowlv) => (2 * nowlv) + 1;

    public int Get_Max_Lv_TB(int RARE_) => RARE_ >= RARE_GRADE.STAR_1 && RARE_ <= TbLevelCaps.Length ? TbLevelCaps[RARE_ - RARE_GRADE.STAR_1] : OtherTbLevelCap;

    /// <summary>Gold of the next TB level.</summary>
    public int Get_Price_Upgrade_TB(int lv_) => (1500 * lv_ * lv_) + 1000;

    public int Get_Max_Rare_Skill_Advance() => MaxAdvanceRare;

    public int Get_Max_Rare_Potion_Advance() => MaxAdvanceRare;

    public int Get_Price_Skill_Advance(int rare_) =>
        rare_ >= RARE_GRADE.STAR_1 && rare_ <= AdvancePrices.Length ? AdvancePrices[rare_ - RARE_GRADE.STAR_1] : OtherAdvancePrice;

    /// <summary>Skills and potions advance at the same prices.</summary>
    public int Get_Price_Potion_Advance(int rare_) => Get_Price_Skill_Advance(rare_);

    public bool Check_Gold_Advance_Skill(double nowgold_, int rare_) => nowgold_ >= Get_Price_Skill_Advance(rare_);

    public bool Check_Gold_Advance_Skill_Potion(double nowgold_, int rare_) => nowgold_ >= Get_Price_Potion_Advance(rare_);

    /// <summary>The value of building 1 to 18 at a level; 0 for any other building.</summary>
    public float GetData_Building_Data_Lv(int bdnum_, int lv_) =>
        BuildingsByLevel.Contains(bdnum_) ? lv_
        : BuildingsByHalfLevel.Contains(bdnum_) ? lv_ / 2
        : BuildingsByTwiceLevel.Contains(bdnum_) ? 2 * lv_
        : 0;
}
