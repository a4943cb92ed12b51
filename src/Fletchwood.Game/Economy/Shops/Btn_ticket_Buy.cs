using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>A key row: the daily key offer of one dungeon mode. It only shows; its button buys through the potion shop.</summary>
public sealed class Btn_ticket_Buy : ShownRow
{
    private const int TodayMost = 5;

    private static readonly char[] NameTail = [' ', '-'];

    /// <summary>The dungeon mode whose keys the row sells.</summary>
    public int TICKET_TYPE = 1;

    public Label? Label_Name;
    public Label? Label_Oneday_Buy;
    public Label? Label_Get_Num;
    public Sprite? Sprite_Items;

    /// <summary>The buy button, the gem price on it.</summary>
    public PriceButton? Btn_Buy;

    public GameObject? Btn_Soldout;

    public int Value_Now_Gem;
    public int price_key;
    public int nowbuyed_key_oneday;
    public int maxhave_key_oneday = TodayMost;

    public override void SetUI()
    {
        var rules = LobbyReach.Rules;
        price_key = rules.Get_Ticket_Price_Gem(TICKET_TYPE);
        nowbuyed_key_oneday = LobbyReach.Record.Now_Buyed_Ticket_Daily[TICKET_TYPE];
        maxhave_key_oneday = rules.Get_Maxium_oneday_buy_ticket(TICKET_TYPE);
        Label_Oneday_Buy?.Text = nowbuyed_key_oneday + " / " + maxhave_key_oneday;
        Label_Name?.Text = "(" + Mode_Name(TICKET_TYPE) + ")";
        Value_Now_Gem = ShopReach.Wallet.Now_Gem();
        Label_Get_Num?.Text = "+1";
        Sprite_Items?.Name = "Key_" + TICKET_TYPE;
        var left = nowbuyed_key_oneday < maxhave_key_oneday;
        Btn_Soldout?.SetActive(!left);
        if (Btn_Buy is { } buy)
        {
            buy.Object.SetActive(left);
            buy.Price.Text = rules.Get_String_Number_Gold(price_key);
        }

        CheckBtn();
    }

    public void CheckBtn() => Btn_Buy?.Disabled = !Potion_Shop.Key_Open(TICKET_TYPE);

    /// <summary>
    /// The mode's name without a stage. The labyrinths' names end in the dash that leads to their
    /// stage, which would dangle here with no stage after it.
    /// </summary>
    public static string Mode_Name(int mode) => LobbyReach.Rules.Get_String_Name_Dungeon(mode, 1, false).TrimEnd(NameTail);
}
