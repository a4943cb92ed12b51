/*
 * Copies the hero's live stock into the shop's fields, then writes labels, prices and button
 * states from them and the rules. SetUI_Potion is the entry point, run at start, after a save and
 * after the refill video; it hands the arrows to SetUI_Magic_Arrows. Nothing here spends or
 * grants.
 */
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The redraw of the potion and key shop after every save: stocks against their maxima, prices and buttons.</summary>
public sealed partial class Potion_Shop
{
    public void SetUI_Potion()
    {
        var rules = LobbyReach.Rules;
        // Without a live hero the stock fields and labels keep their last values, while the video
        // button and key rows still refresh.
        if (Hero is { } hero)
        {
            for (var i = 0; i < Potions; i++)
            {
                Potion_Have[i] = hero.Potion_Have[i];
                Potion_Price[i] = rules.Get_Potion_Price(i);
                Potion_Max[i] = rules.Get_Potion_Can_Max_Numb(i);
                var full = Potion_Have[i] >= Potion_Max[i];
                // With a maximum of 5, 0 is red, 3 plain and 5 green; empty is tested first, so 0
                // of 0 is red.
                Label_Potion_Have[i]?.Text = ShopInk.Stock(Of(Potion_Have[i], Potion_Max[i]), Potion_Have[i], Potion_Max[i]);
                BTN_BUY_LOCK[i]?.SetActive(full);
                if (BTN_BUY_POTION[i] is { } buy)
                {
                    buy.Object.SetActive(!full);
                    buy.Price.Text = rules.Get_String_Number_Gold(Potion_Price[i]);
                    buy.Disabled = !Potion_Buy_Open(i);
                }
            }

            SetUI_Magic_Arrows(hero.MagicArrow_Have);
        }

        BTN_ADS_POTION?.Refresh();
        foreach (var row in BTN_TICKET_BUY)
        {
            row.SetUI();
        }
    }

    private void SetUI_Magic_Arrows(double held)
    {
        var rules = LobbyReach.Rules;
        MA_Have = held;
        MA_Max = rules.Get_MA_Can_Max_Numb();
        // Clamped because stock may exceed the maximum: 520 held of 500 gives 0, not -20.
        MA_Can_Buy = Math.Max(0, MA_Max - MA_Have);
        Label_MA_Have?.Text = ShopInk.Stock(Of(MA_Have, MA_Max), MA_Have, MA_Max);
        var below = MA_Have < MA_Max;
        BTN_BUY_MA?.SetActive(below);
        BTN_MA_LOCK?.SetActive(!below);
        Price(Btn_MA_Buy, rules.Get_MA_Price(), Ma_Gold_Open);
        Price(Btn_MA_Buy_gem, rules.Get_MA_Price_Gem(), Ma_Gem_Open);
        Price(Btn_MA_Buy_full, rules.Get_Price_MagicArrow_Price((int)MA_Can_Buy), Ma_Full_Open);
    }

    /// <summary>
    /// A missing button is skipped, so the redraw works before a screen supplies one.
    /// </summary>
    private static void Price(Kit.PriceButton? button, double price, bool open)
    {
        if (button is not null)
        {
            button.Price.Text = LobbyReach.Rules.Get_String_Number_Gold(price);
            button.Disabled = !open;
        }
    }

    private static string Of(double have, double most) =>
        LobbyReach.Rules.Get_String_Number_Gold(have) + " / " + LobbyReach.Rules.Get_String_Number_Gold(most);
}
