/*
 * Trades gems for gold at the prices and amounts in the rules' gold pack table. A purchase and the
 * button drawing both rely on GoldPack_Open, so a button is enabled just when its pack is
 * affordable. After_Save redraws the buttons, since gems spent or gained elsewhere change the
 * answer.
 */
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The four gold packs: gems for gold.</summary>
public sealed partial class Shop_Script
{
    public const int Gold_Packs = 4;

    /// <summary>Each gold pack's buy button, its price in gems on it.</summary>
    public PriceButton?[] Btn_Buy_Gold = new PriceButton?[Gold_Packs];

    /// <summary>The gold each pack gives.</summary>
    public Label?[] Value_Buy_Gold = new Label?[Gold_Packs];

    /// <summary>
    /// The range test comes first, so the table is not read for a bad number. A balance equal to
    /// the price is enough: 50 gems buy a pack priced 50, 49 do not.
    /// </summary>
    public bool GoldPack_Open(int numb) =>
        numb >= 0 && numb < Gold_Packs && ShopReach.Wallet.Now_Gem() >= LobbyReach.Rules.Get_Data_GoldPack(numb)[GoldPack_Data.GEM_PRICE];

    public void tobuy_goldpack(int numb)
    {
        if (!LobbyReach.UiActive || !GoldPack_Open(numb))
        {
            return;
        }

        var pack = LobbyReach.Rules.Get_Data_GoldPack(numb);
        var wallet = ShopReach.Wallet;
        // Both currency changes come before the single save, so it holds the price and the gold
        // together.
        wallet.Minus_Gem(pack[GoldPack_Data.GEM_PRICE]);
        wallet.Plus_Gold(pack[GoldPack_Data.GOLD]);
        wallet.PlayerData_Save();
        this.Messages()?.UI_GET_GOLD_FULL(pack[GoldPack_Data.GOLD]);
        SetUI_GoldShop();
    }

    public void SetUI_GoldShop()
    {
        var rules = LobbyReach.Rules;
        for (var i = 0; i < Gold_Packs; i++)
        {
            var pack = rules.Get_Data_GoldPack(i);
            if (Btn_Buy_Gold[i] is { } button)
            {
                button.Price.Text = rules.Get_String_Number_Gold(pack[GoldPack_Data.GEM_PRICE]);
                button.Disabled = !GoldPack_Open(i);
            }

            Value_Buy_Gold[i]?.Text = rules.Get_String_Number_Gold(pack[GoldPack_Data.GOLD]);
        }
    }
}
