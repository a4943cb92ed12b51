using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The material shop's purchase: each slot once a game day, paid in its own currency.</summary>
public sealed partial class Shop_Script
{
    /// <summary>The slot's price is affordable and it is not sold out today: what its row's button shows.</summary>
    public static bool MagicShop_Open(int numb) =>
        numb >= 0 && numb < LobbyReach.Record.Magic_Shop_Bool.Length && !LobbyReach.Record.Magic_Shop_Bool[numb]
        && MagicShopSlot.Of(numb) is var slot && slot.Balance() >= slot.Price;

    public void tobuy_magicshop(int numb)
    {
        if (!LobbyReach.UiActive || !MagicShop_Open(numb))
        {
            return;
        }

        var slot = MagicShopSlot.Of(numb);
        slot.Pay();
        LobbyReach.Record.Magic_Shop_Bool[numb] = true;
        var wallet = ShopReach.Wallet;
        var m = this.Messages();
        if (slot.Item > Box_Index.TicketMaterialBase)
        {
            var box = slot.Item - Box_Index.TicketMaterialBase;
            wallet.Plus_Box(box, slot.Count);
            m?.SystemMessage_Box(box, "+" + slot.Count);
        }
        else
        {
            wallet.Plus_Material(slot.Item, slot.Count);
            m?.SystemMessage_Mat_Full(slot.Item, "+" + slot.Count);
        }

        wallet.PlayerData_Save();
    }
}
