using Fletchwood.Engine.Platform.Settings;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>
/// The pack grants. The game takes no payment: a pack's button asks the player to confirm, says
/// that nothing is charged, and grants. A setting leaves the buttons out altogether.
/// </summary>
public sealed partial class Shop_Script
{
    private const int MessageStyle = 9;
    private const int NoAdsText = 269;
    private const int ActivatedText = 268;
    private const int GrowthPackText = 479;
    private const int CouponSkin = 21;
    private const int CouponGems = 1000;
    private const int CouponTickets = 11;
    private const int CouponPopup = 0;

    /// <summary>The offer button and its bought twin, by pack number.</summary>
    public GameObject?[] BTN_ONEBUYS = new GameObject?[Pack_Index.LAST + 1];

    public GameObject?[] BTN_ONEBUYS_BUYED = new GameObject?[Pack_Index.LAST + 1];

    /// <summary>Shown in place of the pack buttons while the setting turns them off.</summary>
    public readonly List<GameObject> Packs_Off_Notes = [];

    /// <summary>The confirmation the pack buttons open.</summary>
    public PackConfirm? Pack_Confirm;

    /// <summary>Whether this build offers its packs at all.</summary>
    public bool Packs_On => !this.Setting(SettingKeys.ShopPacksOff);

    /// <summary>A pack's button is offered: packs are on, it has a button, and it is not bought (today, for a daily pack).</summary>
    public bool Pack_Offered(int itemnum) =>
        Packs_On && itemnum is >= Pack_Index.FIRST_WITH_BUTTON and <= Pack_Index.LAST && LobbyReach.Record.INAPP[itemnum] < 1;

    /// <summary>A pack button's press: the confirmation, which grants on the player's yes.</summary>
    public void toask_pack(int itemnum)
    {
        if (LobbyReach.UiActive && Pack_Offered(itemnum))
        {
            Pack_Confirm?.Ask(itemnum);
        }
    }

    /// <summary>Grants pack <paramref name="itemnum"/> and counts it; a number the counters do not hold changes nothing.</summary>
    public void BuySuccess(int itemnum)
    {
        var record = LobbyReach.Record;
        if (itemnum < 0 || itemnum >= record.INAPP.Length)
        {
            return;
        }

        var wallet = ShopReach.Wallet;
        var pack = Packs.Of(itemnum);
        if (pack is not null)
        {
            pack.Flag?.Invoke(record);
            Show(pack);
            wallet.VIP_IAP_PLUS(pack.Points);
        }

        this.Tracking()?.TRK_INAPP_BUY();
        pack?.Goods.Grant(wallet, LobbyReach.Rules);
        if (pack is not null && Packs.GrantsSouls(pack))
        {
            this.Panels()?.SetUI_Soul();
        }

        record.INAPP[itemnum]++;
        wallet.PlayerData_Save();
        this.Sounds()?.AudioPlay_Click(0);
        SETUI_Check_IAP_BTNS();
        ShopReach.SaveToCloud();
    }

    /// <summary>A plain gem grant (coupons); the wallet stops at the largest count it holds rather than wrap.</summary>
    public void toget_gem(int getgem)
    {
        var wallet = ShopReach.Wallet;
        wallet.GetGem(Math.Min(getgem, int.MaxValue - Math.Max(0, wallet.Now_Gem())));
        wallet.PlayerData_Save();
        this.Messages()?.UI_GET_GEM_FULL(getgem);
    }

    /// <summary>A fixed grant the scene may offer: a skin, gems and eleven hero tickets.</summary>
    public void Coupon_Quel()
    {
        new RewardBundle { Gems = CouponGems, Tickets = [(Draws.Box_Index.SKIN, CouponTickets)], Items = [(Rules.Codes.EQ_TYPE.SKIN, CouponSkin)] }
            .Grant(ShopReach.Wallet, LobbyReach.Rules);
        ShopReach.Wallet.PlayerData_Save();
        this.Messages()?.SysMsg_Get_IAP(CouponPopup);
    }

    /// <summary>Each pack's offer button, or its bought twin.</summary>
    public void SETUI_Check_IAP_BTNS()
    {
        var record = LobbyReach.Record;
        for (var i = Pack_Index.FIRST_WITH_BUTTON; i < BTN_ONEBUYS.Length; i++)
        {
            var bought = record.INAPP[i] >= 1;
            BTN_ONEBUYS[i]?.SetActive(Packs_On && !bought);
            BTN_ONEBUYS_BUYED[i]?.SetActive(Packs_On && bought);
        }

        foreach (var note in Packs_Off_Notes)
        {
            note.SetActive(!Packs_On);
        }
    }

    private void Show(Pack pack)
    {
        if (this.Messages() is not { } m)
        {
            return;
        }

        var goods = pack.Goods;
        switch (pack.Show)
        {
            case PackShow.GemBanner:
                m.UI_GET_GEM_FULL(goods.Gems);
                break;
            case PackShow.Contents:
                var (box, count) = goods.Tickets.ElementAtOrDefault(0);
                var (box2, count2) = goods.Tickets.ElementAtOrDefault(1);
                m.SystemMessage_Get_Item_Pack(goods.Gems, goods.Gold, box, count, box2, count2);
                break;
            case PackShow.Popup:
                m.SysMsg_Get_IAP(pack.Number);
                break;
            case PackShow.Message:
                Announce(m, pack.Number);
                break;
        }
    }

    /// <summary>The ad-removal and growth packs say what they switched on; the growth packs also ring.</summary>
    private void Announce(EffectManager m, int itemnum)
    {
        var activated = ShopTexts.Say(ActivatedText);
        if (itemnum == Pack_Index.AD_REMOVAL)
        {
            m.SystemMessage(ShopTexts.Say(NoAdsText) + " " + activated, MessageStyle);
            return;
        }

        var which = itemnum == Pack_Index.GOAL_PACK_1 ? "1 " : "2 ";
        m.SystemMessage(ShopTexts.Say(GrowthPackText) + which + activated, MessageStyle);
        this.Sounds()?.AudioPlay_Buy(0);
    }
}
