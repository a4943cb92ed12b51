using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Economy.Videos;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The daily keys of the dungeon modes: bought with gems, five a day, each dearer; modes 2 and 3 also give one for a video.</summary>
public sealed partial class Potion_Shop
{
    private const int KeySparkle = 9;
    private const int KeyVideoSparkle = 7;
    private const int First_Video_Key = 2;

    /// <summary>The key rows.</summary>
    public readonly List<Btn_ticket_Buy> BTN_TICKET_BUY = [];

    /// <summary>The key of the mode can be bought: under five today and the gems pay for it.</summary>
    public static bool Key_Open(int index) =>
        index >= 0 && index < LobbyReach.Record.Now_Buyed_Ticket_Daily.Length
        && LobbyReach.Record.Now_Buyed_Ticket_Daily[index] < LobbyReach.Rules.Get_Maxium_oneday_buy_ticket(index)
        && ShopReach.Wallet.Now_Gem() >= LobbyReach.Rules.Get_Ticket_Price_Gem(index);

    /// <summary>The video slot of a mode's key video (7 for mode 2, 8 for mode 3), or -1 for a mode without one.</summary>
    public static int Key_Video_Slot(int index) => index is 2 or 3 ? Time_Slot.KEY_MODE_2 + index - First_Video_Key : -1;

    public void tobuy_key(int index)
    {
        if (!LobbyReach.UiActive || !Key_Open(index))
        {
            return;
        }

        ShopReach.Wallet.Minus_Gem(LobbyReach.Rules.Get_Ticket_Price_Gem(index));
        LobbyReach.Record.Now_Buyed_Ticket_Daily[index]++;
        ShopReach.Wallet.PlayerData_Save();
        Pop_Key(index, KeySparkle);
    }

    public void tobuy_key_video(int index)
    {
        var slot = Key_Video_Slot(index);
        if (LobbyReach.UiActive && slot >= 0 && !Time_Slot.Running(slot))
        {
            this.Videos()?.Show_Video_Ads(slot, 0);
        }
    }

    /// <summary>A watched key video gives one entry of the mode today: one fewer used.</summary>
    public void tovideo_end_key(int index)
    {
        var slot = Key_Video_Slot(index);
        if (slot < 0)
        {
            return;
        }

        LobbyReach.Record.Now_Use_Ticket_Daily[index]--;
        Time_Slot.Start(slot, Time_Slot.TenMinutes);
        ShopReach.Wallet.PlayerData_Save();
        Pop_Key(index, KeyVideoSparkle);
    }

    private void Pop_Key(int index, int sparkle)
    {
        this.Flash()?.TO_SCALE_UI_KEY_BUY(index);
        this.Flash()?.TO_LUMO_EF_KEY_SHOP(index, sparkle);
        this.Sounds()?.AudioPlay_Buy(0);
    }
}
