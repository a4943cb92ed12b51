/*
 * Draws random item and material indexes by rarity, and random entries from lists the caller
 * supplies. The equipment methods all lead to PickItem, which takes the kind's cap and row readers
 * from EquipmentKinds and lets Picker try uniform keys until one matches. When no try matches,
 * Picker logs an error and returns item 1, so a result need not have the rarity asked for.
 */
using Fletchwood.Game.Core;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Draws;
using Fletchwood.Game.Rules.Registry;

namespace Fletchwood.Game.Rules;

public sealed partial class DataBaseScript
{
    /// <summary>The item type every draw asks for.</summary>
    private const int DrawnItemType = 0;

    /// <summary>A random item of the kind and rarity; kinds without a picker give item 1.</summary>
    public int Get_Index_Eq_By_Type_Rare(int type_, int rare_, int antimagic_type_) =>
        DrawKinds.HasPicker(type_) ? PickItem(type_, rare_, antimagic_type_) : Picker.Fallback;

    /// <summary>
    /// The type argument only fills the parameter here, since DrawKinds does not test the type of
    /// bows.
    /// </summary>
    public int Get_Bow_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.BOW, RARE_INT_, DrawnItemType);

    public int Get_Arrow_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.ARROW, RARE_INT_, DrawnItemType);

    /// <summary>
    /// Gloves are type-tested, so a row must match both the rarity and type_.
    /// </summary>
    public int Get_Glove_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.GLOVE, RARE_INT_, type_);

    public int Get_Belt_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.BELT, RARE_INT_, type_);

    public int Get_Ring_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.RING, RARE_INT_, type_);

    public int Get_Pet_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.PET, RARE_INT_, DrawnItemType);

    public int Get_Skin_Index_By_Rare(int RARE_INT_) => PickItem(EQ_TYPE.SKIN, RARE_INT_, DrawnItemType);

    public int Get_10_Helmet_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.HELMET, RARE_INT_, type_);

    public int Get_11_Armor_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.ARMOR, RARE_INT_, type_);

    public int Get_14_Shoes_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.SHOES, RARE_INT_, type_);

    public int Get_15_Neck_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.NECKLACE, RARE_INT_, type_);

    public int Get_16_Orbs_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.ORBS, RARE_INT_, type_);

    /// <summary>
    /// type_ has no effect on the result: DrawKinds marks earrings as not type-tested.
    /// </summary>
    public int Get_18_Earing_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.EARRING, RARE_INT_, type_);

    public int Get_19_Wing_Index_By_Rare(int RARE_INT_, int type_) => PickItem(EQ_TYPE.WING, RARE_INT_, type_);

    /// <summary>A random drawable material of the rarity, from materials 1 to <see cref="MAX_INDEX_MATERIAL"/>.</summary>
    public int Get_Material_Index_By_Rare(int RARE_INT_)
    {
        var materials = Tables.refMaterial;
        // TryGetValue makes a gap in the material numbers a rejected try instead of an exception.
        return Picker.Pick(this.RandomSource(), World.Log, MAX_INDEX_MATERIAL, i =>
            materials.TryGetValue(i, out var row) && row.ITEM_RARE == RARE_INT_ && row.ITEM_CAN_DRAW > 0);
    }

    /// <summary>One element of the choices, each equally likely; 0 when there is none.</summary>
    public int Random_Get_Select_One(int[] select_index_) =>
        select_index_.Length == 0 ? 0 : select_index_[this.RandomSource().Range(0, select_index_.Length)];

    /// <summary>{index, count} at one equally likely position of the two parallel arrays.</summary>
    public int[] Random_Get_Select(int[] select_index_, int[] select_numb_)
    {
        // Without this return, the pick below would index into an empty array.
        if (select_index_.Length == 0)
        {
            return [0, 0];
        }

        var i = this.RandomSource().Range(0, select_index_.Length);
        // A count array shorter than the index array yields 0: indexes {5, 7} with counts {3} give
        // {7, 0} at position 1.
        return [select_index_[i], i < select_numb_.Length ? select_numb_[i] : 0];
    }

    /// <summary>
    /// Every matching row is equally likely, because keys are uniform and misses are simply
    /// redrawn.
    /// </summary>
    private int PickItem(int eq_type, int rare_, int type_)
    {
        // The kind must be one EquipmentKinds knows; Get_Index_Eq_By_Type_Rare checks HasPicker
        // before coming here.
        var kind = EquipmentKinds.Of(eq_type)!;
        var tables = Tables;
        var testsType = DrawKinds.TestsType(eq_type);
        // HasRow has to stay first, so that rarity and type are read only from rows that exist.
        return Picker.Pick(this.RandomSource(), World.Log, kind.Cap(this), i =>
            kind.HasRow(tables, i) && kind.Rare(tables, i) == rare_
            && (!testsType || kind.DataRecord(tables, i)[Eq_Data_Record.ITEM_TYPE] == type_));
    }
}
