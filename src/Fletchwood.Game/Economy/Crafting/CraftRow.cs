using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Crafting;

/// <summary>
/// A recipe row of the craft page: what it needs, what the player has (the saved counts), the gold,
/// the rarity it makes, and its two buttons, live while the wallet pays for one craft or eleven. It
/// draws when it first starts, each time it shows, and every <see cref="Time_Repeat"/> seconds.
/// </summary>
public abstract class CraftRow : TimedRow
{
    public const int Needs = 2;

    public int Craft_Rare = 1;
    public int[] Need_Mat_Index = new int[Needs];
    public int[] Value_Need = new int[Needs];
    public int[] Value_Now = new int[Needs];
    public double Value_Need_Gold;
    public double Value_Now_Gold;

    /// <summary>The materials needed, each in its rarity's frame with owned and needed under it.</summary>
    public ItemCell?[] Sprite_Need_Mat = new ItemCell?[Needs];

    public Label?[] Label_Craft_Need_Mat = new Label?[Needs];
    public Label? Label_Craft_Price;

    /// <summary>The item to be made, in the frame of its rarity, and the rarity's name.</summary>
    public ItemCell? Sprite_Color_Next_Item;

    public Label? Label_Rare_Next_Item;
    public ActionButton? Btn_Craft;
    public ActionButton? Btn_Craft_11x;

    /// <summary>The kind the row crafts.</summary>
    public abstract int Kind { get; }

    /// <summary>Between owned and needed in the count labels.</summary>
    protected virtual string Separator => "/";

    public override void SetUI()
    {
        var rules = LobbyReach.Rules;
        var cost = Item_Shop_Manager.Craft_Cost(Kind, Craft_Rare);
        var saved = LobbyReach.Record.Material_Have;
        Value_Need_Gold = cost.Gold;
        Value_Now_Gold = ShopReach.Wallet.Now_Gold();
        for (var i = 0; i < Needs && i < cost.Materials.Length; i++)
        {
            (Need_Mat_Index[i], Value_Need[i]) = cost.Materials[i];
            Value_Now[i] = saved[Need_Mat_Index[i]];
            if (Sprite_Need_Mat[i] is { } cell)
            {
                cell.Icon.Name = rules.Get_Eq_Sprite_Name(Rules.Codes.EQ_TYPE.MATERIAL, Need_Mat_Index[i]);
                cell.Rarity = rules.Get_Rare_Material(Need_Mat_Index[i]);
            }

            Label_Craft_Need_Mat[i]?.Text = ShopInk.By(Value_Now[i] >= Value_Need[i], Value_Now[i] + Separator + Value_Need[i]);
        }

        Label_Craft_Price?.Text = ShopInk.By(Value_Need_Gold <= Value_Now_Gold, rules.Get_String_Number_Gold(Value_Need_Gold));
        Label_Rare_Next_Item?.Text = rules.Get_Name_Rare(Craft_Rare);
        Label_Rare_Next_Item?.Colour = rules.Get_Color_By_Star(Craft_Rare);
        Sprite_Color_Next_Item?.Rarity = Craft_Rare;
        CheckBtn();
    }

    /// <summary>Each button is live while the live wallet pays for its craft, as its handler tests.</summary>
    public void CheckBtn()
    {
        Btn_Craft?.Disabled = !Item_Shop_Manager.Craft_Open(Kind, Craft_Rare, Pulls.One);
        Btn_Craft_11x?.Disabled = !Item_Shop_Manager.Craft_Open(Kind, Craft_Rare, Pulls.Eleven);
    }

}

/// <summary>A bow recipe row.</summary>
public sealed class Btn_Wp_Craft : CraftRow
{
    public override int Kind => Rules.Codes.EQ_TYPE.BOW;

    protected override string Separator => " / ";
}

/// <summary>An arrow recipe row.</summary>
public sealed class Btn_Arrow_Craft : CraftRow
{
    public override int Kind => Rules.Codes.EQ_TYPE.ARROW;

    protected override string Separator => " / ";
}

/// <summary>A ring recipe row.</summary>
public sealed class Btn_Ring_Craft : CraftRow
{
    public override int Kind => Rules.Codes.EQ_TYPE.RING;
}

/// <summary>A pet recipe row.</summary>
public sealed class Btn_Pet_Craft : CraftRow
{
    public override int Kind => Rules.Codes.EQ_TYPE.PET;
}

/// <summary>A recipe row of any kind the rule book crafts.</summary>
public sealed class Btn_Eq_Craft : CraftRow
{
    public int EQ_TYPE = Rules.Codes.EQ_TYPE.GLOVE;

    public override int Kind => EQ_TYPE;
}
