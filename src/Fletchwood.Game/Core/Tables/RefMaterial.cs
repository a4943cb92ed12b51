/*
 * Builds a material row from the ten columns after the key, with text at both ends and whole
 * numbers between.
 */
namespace Fletchwood.Game.Core.Tables;

/// <summary>A material, by its index into the record's material counts.</summary>
public sealed class RefMaterial
{
    public string ITEM_NAME = "";
    public int ITEM_NAME_INT;
    public int ITEM_RARE;
    public int ITEM_CAN_DRAW;
    public int ITEM_MAX_GET_NUMB;
    public int ITEM_DROP_PLACE_1;
    public int ITEM_DROP_PLACE_2;
    public int ITEM_DROP_PLACE_3;
    public int ITEM_DROP_PLACE_4;
    public string ITEM_ETC = "";

    /// <summary>
    /// The drop places are columns 6 to 9, and each needs a number even when unused, because Int
    /// throws on an empty field.
    /// </summary>
    public static RefMaterial Read(ref RowReader r) => new()
    {
        ITEM_NAME = r.Text(),
        ITEM_NAME_INT = r.Int(),
        ITEM_RARE = r.Int(),
        ITEM_CAN_DRAW = r.Int(),
        ITEM_MAX_GET_NUMB = r.Int(),
        ITEM_DROP_PLACE_1 = r.Int(),
        ITEM_DROP_PLACE_2 = r.Int(),
        ITEM_DROP_PLACE_3 = r.Int(),
        ITEM_DROP_PLACE_4 = r.Int(),
        ITEM_ETC = r.Text(),
    };
}
