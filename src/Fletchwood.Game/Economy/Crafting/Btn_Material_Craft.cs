/*
 * Fills a material recipe row from the cost that Item_Shop_Manager gives for Numb. SetUI copies
 * the need, the saved material counts and the wallet's gold into the fields, writes the labels
 * from them, then has CheckBtn set the buttons. Numb must be set before SetUI runs, since the
 * recipe, the icons and both buttons depend on it.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Crafting;

/// <summary>A material recipe row: a larger material from a number of a smaller one and gold.</summary>
public sealed class Btn_Material_Craft : TimedRow
{
    /// <summary>The material the row makes; a list sets it as it binds the row.</summary>
    public int Numb;

    public int End_Mat_Index;
    public int Need_Mat_Index;
    public int Value_Need;
    public int Value_Now;
    public int Value_End_Now;
    public double Value_Need_Gold;
    public double Value_Now_Gold;

    public ItemCell? Sprite_Need_Mat;
    public ItemCell? Sprite_End_Mat;
    public Label? Label_Craft_Price;
    public Label? Label_Craft_Need_Mat;
    public Label? Label_Craft_End_Mat;
    public ActionButton? Btn_Craft;
    public ActionButton? Btn_Craft_11x;

    public override void SetUI()
    {
        var rules = LobbyReach.Rules;
        var saved = LobbyReach.Record.Material_Have;
        var cost = Item_Shop_Manager.Material_Cost(Numb);
        // Only the recipe's first material is shown, so Materials must hold at least one entry; an
        // empty array would throw here.
        End_Mat_Index = Numb;
        (Need_Mat_Index, Value_Need) = cost.Materials[0];
        Value_Need_Gold = cost.Gold;
        Value_Now_Gold = ShopReach.Wallet.Now_Gold();
        Value_Now = saved[Need_Mat_Index];
        Value_End_Now = saved[End_Mat_Index];
        Material(Sprite_Need_Mat, Need_Mat_Index);
        Material(Sprite_End_Mat, End_Mat_Index);
        Label_Craft_Price?.Text = ShopInk.By(Value_Need_Gold <= Value_Now_Gold, rules.Get_String_Number_Gold(Value_Need_Gold));
        // Exactly enough counts as enough: 10 owned of 10 needed passes true, while 9 passes false
        // and reads 9/10.
        Label_Craft_Need_Mat?.Text = ShopInk.By(Value_Now >= Value_Need, Value_Now + "/" + Value_Need);
        Label_Craft_End_Mat?.Text = "1(" + Value_End_Now + ")";
        CheckBtn();
    }

    /// <summary>
    /// Asks Material_Craft_Open separately for one craft and for eleven, without using the fields
    /// SetUI filled.
    /// </summary>
    public void CheckBtn()
    {
        Btn_Craft?.Disabled = !Item_Shop_Manager.Material_Craft_Open(Numb, Pulls.One);
        Btn_Craft_11x?.Disabled = !Item_Shop_Manager.Material_Craft_Open(Numb, Pulls.Eleven);
    }

    private static void Material(ItemCell? cell, int material)
    {
        if (cell is not null)
        {
            cell.Icon.Name = LobbyReach.Rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, material);
            cell.Rarity = LobbyReach.Rules.Get_Rare_Material(material);
        }
    }
}
