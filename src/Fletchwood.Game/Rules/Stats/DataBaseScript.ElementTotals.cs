/*
 * Sums the damage percent of one element code and turns it into a multiplier. The named getters
 * only fix the code; Get_Total_Elemental_Damage_Per does the work for them. The ALL total stays
 * separate: a single element's sum does not add it in.
 */
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Rules;

// Element damage percent: the element's own code, the skin and, for elements 1 to 5, the four
// stone families.
public sealed partial class DataBaseScript
{
    public int Get_Total_Elemental_Damage_Per(int type_)
    {
        if (type_ != ELE_TYPE.ALL && !ELE_TYPE.IsElement(type_))
        {
            // An unknown code gives 0 percent, which the float form turns into a multiplier of 1.
            return 0;
        }

        // An owned skin that is also worn enters both skin terms: its element value as equipped,
        // its upgrade level plus rarity as owned.
        var total = SpTotal(EQ_SP_INDEX.ElementDamage(type_)) + Get_Skin_Ele_Damup(type_) + Get_Total_Skin_Ele_Damup_Passive(type_);
        return type_ == ELE_TYPE.ALL ? total
            : total + Get_Plus_Elemental_Damage_Up_Fire_Stone(type_) + Get_Plus_Elemental_Damage_Up_Ice_Stone(type_)
              + Get_Plus_Elemental_Damage_Up_Light_Stone(type_) + Get_Plus_Elemental_Damage_Up_Dark_Stone(type_);
    }

    public int Get_Total_Ele_Dam_Per_0_All() => Get_Total_Elemental_Damage_Per(ELE_TYPE.ALL);

    public int Get_Total_Ele_Dam_Per_1_Fire() => Get_Total_Elemental_Damage_Per(ELE_TYPE.FIRE);

    public int Get_Total_Ele_Dam_Per_2_Water() => Get_Total_Elemental_Damage_Per(ELE_TYPE.WATER);

    public int Get_Total_Ele_Dam_Per_3_Leaf() => Get_Total_Elemental_Damage_Per(ELE_TYPE.LEAF);

    public int Get_Total_Ele_Dam_Per_4_Light() => Get_Total_Elemental_Damage_Per(ELE_TYPE.LIGHT);

    public int Get_Total_Ele_Dam_Per_5_Dark() => Get_Total_Elemental_Damage_Per(ELE_TYPE.DARK);

    /// <summary>The damage multiplier of an element.</summary>
    public float Get_Total_Elemtal_Dam_Per_with_all_Float(int type_) => (Get_Total_Elemental_Damage_Per(type_) + 100) * Persent;
}
