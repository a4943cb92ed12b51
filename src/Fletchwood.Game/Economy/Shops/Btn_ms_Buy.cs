using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Rules.Recipes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>A material-shop row: one slot of the day. It only shows; its button buys through the shop.</summary>
public sealed class Btn_ms_Buy : ShownRow
{
    private const int GoodsText = 59;

    /// <summary>The slot shown; a list sets it as it binds the row.</summary>
    public int MS_NUMB;

    public Label? Label_Name;
    public Label? Label_Get_Num;
    public Sprite? Sprite_Items;

    /// <summary>The item's frame, in its rarity.</summary>
    public ItemCell? Frame_Items;

    /// <summary>The buy button: the currency's icon and the price on it.</summary>
    public PriceButton? Btn_Buy;

    public GameObject? Btn_Soldout;

    public double Value_Now_Gold;
    public bool bool_buyed;
    public int price;
    public int currency;
    public int item_index = 1;
    public int item_count = 1;

    public override void SetUI()
    {
        var rules = LobbyReach.Rules;
        bool_buyed = LobbyReach.Record.Magic_Shop_Bool[MS_NUMB];
        var slot = MagicShopSlot.Of(MS_NUMB);
        (price, currency, item_index, item_count) = (slot.Price, slot.Currency, slot.Item, slot.Count);
        Value_Now_Gold = slot.Balance();
        Label_Name?.Text = ShopTexts.Say(GoodsText) + "(no." + (MS_NUMB + 1) + ")";
        Label_Get_Num?.Text = "+" + item_count;
        Sprite_Items?.Name = rules.Get_Eq_Sprite_Name(EQ_TYPE.MATERIAL, item_index);
        Frame_Items?.Rarity = rules.Get_Rare_Material(item_index);
        if (Btn_Buy is { } buy)
        {
            buy.Icon.Name = rules.Get_Item_Sprite_Name(currency);
            buy.Price.Text = currency == MaterialCodes.MANA_STONE
                ? (int)Value_Now_Gold + " / " + price
                : rules.Get_String_Number_Gold(price);
            buy.Object.SetActive(!bool_buyed);
        }

        Btn_Soldout?.SetActive(bool_buyed);
        CheckBtn();
    }

    public void CheckBtn() => Btn_Buy?.Disabled = !Shop_Script.MagicShop_Open(MS_NUMB);
}
