/*
 * Builds popups that are not tracked for replacement: each method makes an object from a scene
 * template with Make, going through Entry first when the template sits in a list, and then passes
 * its data on with Send under one message name. Several numbers travel as one int array, so their
 * order is part of the agreement with the receiver. Send ignores a null object, so a missing
 * template ends in a logged error and no popup.
 */
using Fletchwood.Game.Lobby.Feedback.Popups;
using Fletchwood.Game.Lobby.Feedback.Seams;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Lobby.Feedback.Messages;

/// <summary>Popups: none replaces another, several may stack.</summary>
public sealed partial class EffectManager
{
    public const string GetNum_ = "GetNum_";
    public const string Set_ItemPack = "Set_ItemPack";
    public const string SetUI_Dungeon = "SetUI_Dungeon";
    /// <summary>
    /// Length of the kind list that Same builds; it has to match the number of indexes sent with
    /// it.
    /// </summary>
    public const int ElevenDraw = 11;

    public void Make_Popup_Get_Item(int type, int index, int count)
    {
        // The field holds only the newest popup's component, while earlier popups stay on screen.
        // It becomes null when nothing was made or the component is absent, and SetItem is then
        // skipped.
        SCRIPT_GETITEM_ = Make(UI_GET_ITEM_POPUP, "the item-got popup")?.GetComponent<UI_POPUP_GETITEM>();
        SCRIPT_GETITEM_?.SetItem(type, index, count);
    }

    /// <summary>The level-up popup, given the level before the level-up.</summary>
    public void Msg_LVUP(int level_before) => Send(Make(UI_LVUP, "the level-up popup"), GetNum_, level_before);

    /// <summary>Tutorial 0 (first run) or 1 to 33; the template knows its number.</summary>
    public void Msg_Tutorial(int index) => Make(Entry(UI_TUTORIAL, index, "tutorial"), "a tutorial");

    public void Msg_IAP_ADS() => Make(UI_IAP_ADS, "the promotion popup");

    public void SystemMessage_Get_Item_Pack(int getgem_, int getgold, int box_index, int box_numb, int box2_index, int box2_numb) =>
        Send(Make(UI_GET_ITEMPACK, "the pack-content popup"), Set_ItemPack, new[] { getgem_, getgold, box_index, box_numb, box2_index, box2_numb });

    /// <summary>
    /// An index outside the list is logged twice, once by Entry and once by Make, which then
    /// receives null.
    /// </summary>
    public void SysMsg_Get_IAP(int index) => Make(Entry(UI_GET_IAP, index, "pack popup"), "a pack popup");

    /// <summary>Information popup i (0 the draw odds).</summary>
    public void SysMsg_INFOR(int index) => Make(Entry(UI_INFOR, index, "information popup"), "an information popup");

    public void SysMsg_DUNGEON_UI(int mode, int stage) => Send(Make(UI_DUNGEON_DROP, "the stage preview"), SetUI_Dungeon, new[] { mode, stage });

    public void Msg_Get_Eq(int eq_type, int eq_index) => Send(Make(UI_GET_EQ_1X, "the one-item card"), Draw_Weapon.SetEquipment, new[] { eq_type, eq_index });

    /// <summary>As <see cref="Msg_Get_Eq"/>, with the card turning itself face up.</summary>
    public void Msg_Get_Eq_Open(int eq_type, int eq_index)
    {
        // Both messages go to the same object, the equipment first, so the card has its item
        // before it is told to open.
        var o = Make(UI_GET_EQ_1X, "the one-item card");
        Send(o, Draw_Weapon.SetEquipment, new[] { eq_type, eq_index });
        Send(o, Draw_Weapon.WaitOpen, null);
    }

    public void Msg_Get_Bow(int index) => Msg_Get_Eq(EQ_TYPE.BOW, index);

    public void Msg_Get_Arrow(int index) => Msg_Get_Eq(EQ_TYPE.ARROW, index);

    /// <summary>
    /// The two arrays are sent as separate messages, types before indexes, and belong together by
    /// position: eq_types[3] goes with eq_indexes[3].
    /// </summary>
    public void Msg_Get_Eq_11X(int[] eq_types, int[] eq_indexes)
    {
        var o = Make(UI_GET_EQ_11X, "the eleven-item result");
        Send(o, UI_GetWp_11x.Set_eq11x_Type, eq_types);
        Send(o, UI_GetWp_11x.Get_eq11x_Data, eq_indexes);
    }

    public void Msg_Get_Bow_11X(int[] indexes) => Msg_Get_Eq_11X(Same(EQ_TYPE.BOW), indexes);

    public void Msg_Get_Arrow_11X(int[] indexes) => Msg_Get_Eq_11X(Same(EQ_TYPE.ARROW), indexes);

    public void Msg_Get_Skin(int index) => Send(Make(UI_GET_SKIN_1X, "the one-skin card"), Draw_Weapon.SetSkin, index);

    public void Msg_Get_Skin_11X(int[] indexes) => Send(Make(UI_GET_SKIN_11X, "the eleven-skin result"), UI_GetWp_11x.Get_Skin11x_Data, indexes);

    public void Msg_Get_Mat_Draw_1x(int mat_index, int count) => Send(Make(UI_GET_MAT_1X, "the one-material card"), Draw_Weapon.SetMaterial, new[] { mat_index, count });

    /// <summary>Eleven counts, then eleven material codes.</summary>
    public void Msg_Get_Mat_Draw_11X(int[] mat_numb_, int[] mat_index_)
    {
        var o = Make(UI_GET_MAT_11X, "the eleven-material result");
        Send(o, UI_GetWp_11x.Set_mat11x_Numb, mat_numb_);
        Send(o, UI_GetWp_11x.Get_mat11x_Data, mat_index_);
    }

    /// <summary>
    /// Repeats one kind for a whole draw, so a draw of a single kind can use the mixed path:
    /// Same(EQ_TYPE.BOW) gives eleven entries that all hold the bow code.
    /// </summary>
    private static int[] Same(int kind)
    {
        var kinds = new int[ElevenDraw];
        Array.Fill(kinds, kind);
        return kinds;
    }
}
