using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Magic circles (runes) and elemental stones: ability levels plus the item and collection
// bonuses of the circle's stat code.
public sealed partial class DataBaseScript
{
    private const int LastRune = 4;

    public int Get_Default_Rune(int rune_index_) => Ability(rune_index_);

    /// <summary>Circle levels from items and collections; circles 1 and below read circle 1, above 4 none.</summary>
    public int Get_Plus_Rune(int rune_index_) =>
        rune_index_ > LastRune ? 0 : SpTotal(EQ_SP_INDEX.MagicCircle(Math.Max(rune_index_, ABILITY_INDEX.MAGIC_CIRCLE_1)));

    public int Get_Total_1_Rune1() => Rune(ABILITY_INDEX.MAGIC_CIRCLE_1);

    public int Get_Total_2_Rune2() => Rune(ABILITY_INDEX.MAGIC_CIRCLE_2);

    public int Get_Total_3_Rune3() => Rune(ABILITY_INDEX.MAGIC_CIRCLE_3);

    public int Get_Total_4_Rune4() => Rune(ABILITY_INDEX.MAGIC_CIRCLE_4);

    public int Get_Total_5_Rune5() => Ability(ABILITY_INDEX.RUNE_5);

    public int Get_Plus_Elemental_Damage_Up_Fire_Stone(int ele_) => Stone(ABILITY_INDEX.FIRE_STONE_1, ele_);

    public int Get_Plus_Elemental_Damage_Up_Ice_Stone(int ele_) => Stone(ABILITY_INDEX.ICE_STONE_1, ele_);

    public int Get_Plus_Elemental_Damage_Up_Light_Stone(int ele_) => Stone(ABILITY_INDEX.LIGHT_STONE_1, ele_);

    public int Get_Plus_Elemental_Damage_Up_Dark_Stone(int ele_) => Stone(ABILITY_INDEX.DARK_STONE_1, ele_);

    /// <summary>S(c) + C(c): a stat code's bonus from items and collections together.</summary>
    internal int SpTotal(int sp_index) => Get_Total_Sp_By_Equipment_Sp(sp_index) + GetData_All_Collection_Sp_Data(sp_index);

    /// <summary>A level of <c>Ability_Lv</c>; 0 for an index the record does not hold.</summary>
    internal int Ability(int index) => (uint)index < (uint)Record.Ability_Lv.Length ? Record.Ability_Lv[index] : 0;

    private int Rune(int circle) => Ability(circle) + SpTotal(EQ_SP_INDEX.MagicCircle(circle));

    private int Stone(int first, int ele) => ABILITY_INDEX.STONE_PERSENT_PER_LEVEL * Ability(ABILITY_INDEX.Stone(first, ele));
}
