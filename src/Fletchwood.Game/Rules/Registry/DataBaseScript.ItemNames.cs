using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Registry;

namespace Fletchwood.Game.Rules;

// Rarity, names and pictures of items, through the kind registry.
public sealed partial class DataBaseScript
{
    /// <summary>Item-name text of arrow 0, the empty quiver slot.</summary>
    private const int NoArrowName = 1100;

    private const string MaterialSprite = "m";
    private const string BoxSprite = "box_";

    /// <summary>The rarity of an item (kind 0: of a material); index 0 reads item 1.</summary>
    public int Get_Rare_Equipment(int eq_index, int eq_type) => eq_type == EQ_TYPE.MATERIAL
        ? Get_Rare_Material(eq_index)
        : EquipmentKinds.Of(eq_type)?.Rare(Tables, FirstForNone(eq_index)) ?? RARE_GRADE.DEFAULT;

    /// <summary>The name id of an item's row; index 0 reads item 1.</summary>
    public int Get_Name_Int_Equipment(int eq_type, int eq_index) =>
        EquipmentKinds.Of(eq_type)?.NameId(Tables, FirstForNone(eq_index)) ?? EquipmentKind.DefaultName;

    public string Get_String_Name_Equipment(int eq_type, int eq_index) =>
        Tables.Get_Name_Data(eq_type == EQ_TYPE.ARROW && eq_index == 0 ? NoArrowName : Get_Name_Int_Equipment(eq_type, eq_index));

    public string GetName_Weapon(int w_numb_) => Get_Name_Weapon(w_numb_);

    /// <summary>The bow's name; the empty text when the bow has no row.</summary>
    public string Get_Name_Weapon(int wp_index_) =>
        Tables.refWeapon.TryGetValue(wp_index_, out var bow) ? Tables.Get_Name_Data(bow.ITEM_NAME_INT) : "";

    /// <summary>The kind's name; the empty text for a code that is no kind.</summary>
    public string GetName_Eq_By_eq_type(int eq_type_) => EquipmentKinds.Of(eq_type_) is { } k ? Tables.GetLanguageData(k.NameText) : "";

    public string Get_Name_TB(int index_) => Tables.GetLanguageData(EquipmentKinds.Of(EQ_TYPE.TB)!.NameText) + " " + index_;

    /// <summary>
    /// The sprite of an item, a box ticket or a currency. A charm's picture is chosen by its
    /// rarity, one picture per rarity.
    /// </summary>
    public string Get_Eq_Sprite_Name(int eq_type, int numb_) => eq_type switch
    {
        EQ_TYPE.MATERIAL => MaterialSprite + numb_,
        EQ_TYPE.BOX => BoxSprite + numb_,
        EQ_TYPE.CURRENCY => Get_Item_Sprite_Name(numb_),
        EQ_TYPE.CHARM => EquipmentKinds.Of(eq_type)!.SpritePrefix + Get_Rare_Equipment(numb_, eq_type),
        _ => EquipmentKinds.Of(eq_type) is { } k ? k.SpritePrefix + numb_ : "",
    };

    private static int FirstForNone(int index) => index == 0 ? 1 : index;
}
