using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Prices;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    // The craft tab titles: the kind's name in light green inside the craft heading.
    private const int CraftHeadingText = 19;
    private const int MaterialCraftText = 22;
    private const int MaterialCraftTabs = 6;
    private const string CraftNameOpen = " ([99ff00]";
    private const string CraftNameClose = "[-])";

    /// <summary>The recipe of an item of a kind and rarity; a kind that is not crafted gets the top recipe.</summary>
    public int[] GetData_Craft_Equipments(int eq_type_, int eq_rare_) => CraftRecipes.Recipe(eq_type_, eq_rare_);

    public int[] GetData_Craft_Bow(int rare_) => CraftRecipes.Recipe(EQ_TYPE.BOW, rare_);

    public int[] GetData_Craft_Arrow(int rare_) => CraftRecipes.Recipe(EQ_TYPE.ARROW, rare_);

    public int[] GetData_Craft_Glove(int rare_) => CraftRecipes.Recipe(EQ_TYPE.GLOVE, rare_);

    public int[] GetData_Craft_Belt(int rare_) => CraftRecipes.Recipe(EQ_TYPE.BELT, rare_);

    public int[] GetData_Craft_Ring(int rare_) => CraftRecipes.Recipe(EQ_TYPE.RING, rare_);

    public int[] GetData_Craft_Pet(int rare_) => CraftRecipes.Recipe(EQ_TYPE.PET, rare_);

    public int[] GetData_Craft_Helmet(int rare_) => CraftRecipes.Recipe(EQ_TYPE.HELMET, rare_);

    public int[] GetData_Craft_Armor(int rare_) => CraftRecipes.Recipe(EQ_TYPE.ARMOR, rare_);

    public int[] GetData_Craft_Shoes(int rare_) => CraftRecipes.Recipe(EQ_TYPE.SHOES, rare_);

    public int[] GetData_Craft_Necklass(int rare_) => CraftRecipes.Recipe(EQ_TYPE.NECKLACE, rare_);

    public int[] GetData_Craft_Orbs(int rare_) => CraftRecipes.Recipe(EQ_TYPE.ORBS, rare_);

    /// <summary>The recipe of the material to make.</summary>
    public int[] GetData_Craft_Material(int index_) => MaterialRecipes.Recipe(index_);

    /// <summary>What one dismantled copy of the item gives back, by the item's rarity.</summary>
    public int[] Get_Break_Material_Equipment(int eq_type_, int eq_index_) =>
        BreakRewards.Reward(eq_type_, Get_Rare_Equipment(eq_index_, eq_type_));

    public int[] Get_Break_Material_Bow(int index_bow_) => Get_Break_Material_Equipment(EQ_TYPE.BOW, index_bow_);

    public int[] Get_Break_Material_Arrow(int index_ar_) => Get_Break_Material_Equipment(EQ_TYPE.ARROW, index_ar_);

    /// <summary>The price of orb <paramref name="index_orbs"/> on a skill of rarity <paramref name="rare_"/>; which skill does not matter.</summary>
    public int[] GetData_Skill_Orbs_Material(int index_skill, int index_orbs, int rare_) => OrbPrices.Skill(index_orbs, rare_);

    /// <summary>The price of orb <paramref name="index_orbs"/> on a potion of rarity <paramref name="rare_"/>; which potion does not matter.</summary>
    public int[] GetData_Potion_Orbs_Material(int index_Potion, int index_orbs, int rare_) => OrbPrices.Potion(index_orbs, rare_);

    /// <summary>The price of raising magic-arrow stat <paramref name="index_orbs"/> from level <paramref name="lv_"/>.</summary>
    public int[] GetData_MagicArrow_Orbs_Material(int index_orbs, int lv_) => MagicArrowOrbPrices.Price(index_orbs, lv_);

    /// <summary>
    /// Whether the record holds each of three material counts. A material named twice is tested
    /// against each count alone, not against their sum.
    /// </summary>
    public bool Check_Material_Up(int mat1_index, int mat2_index, int mat3_index, int mat1_num, int mat2_num, int mat3_num)
    {
        var have = Record.Material_Have;
        return RecordSlots.At(have, mat1_index) >= mat1_num && RecordSlots.At(have, mat2_index) >= mat2_num && RecordSlots.At(have, mat3_index) >= mat3_num;
    }

    /// <summary>Title of craft tab 0 to 10, one per craftable kind.</summary>
    public string GetName_Craft_Eq_By_tap(int tap_) =>
        CraftTitle(tap_ >= 0 && tap_ < CraftRecipes.Kinds.Length ? GetName_Eq_By_eq_type(CraftRecipes.Kinds[tap_].Kind) : "");

    /// <summary>Title of material craft tab 0 to 5.</summary>
    public string GetName_Craft_Mat_By_tap(int tap_) =>
        CraftTitle(tap_ >= 0 && tap_ < MaterialCraftTabs ? Tables.GetLanguageData(MaterialCraftText) : "");

    private string CraftTitle(string name) => Tables.GetLanguageData(CraftHeadingText) + CraftNameOpen + name + CraftNameClose;
}
