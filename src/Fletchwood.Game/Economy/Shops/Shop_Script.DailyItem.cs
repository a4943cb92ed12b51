using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Economy.Draws;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>The daily item: once free, once more for a video, then sold out until the next game day.</summary>
public sealed partial class Shop_Script
{
    public const int Daily_Item_Video = 30;

    private const int FreeTaken = 0;
    private const int VideoTaken = 1;

    /// <summary>What the daily item holds.</summary>
    internal static readonly RewardBundle Daily_Item_Goods = new()
    {
        Gems = 100,
        Gold = 5000,
        Tickets = [(Box_Index.SKIN, 5), (Box_Index.RANDOM_EQ, 1)],
    };

    public GameObject? BTN_DAILY_ITEM_FREE;
    public GameObject? BTN_DAILY_ITEM_ADS;
    public GameObject? BTN_DAILY_ITEM_SOLDOUT;

    /// <summary>The free daily item is offered.</summary>
    public bool Daily_Free_Open => !LobbyReach.Record.Daily_Item[FreeTaken];

    /// <summary>The video daily item is offered: after the free one, before the video one.</summary>
    public bool Daily_Video_Open => LobbyReach.Record.Daily_Item[FreeTaken] && !LobbyReach.Record.Daily_Item[VideoTaken];

    public void tofree_daily_item()
    {
        if (LobbyReach.UiActive && Daily_Free_Open)
        {
            LobbyReach.Record.Daily_Item[FreeTaken] = true;
            Get_Item_Daily();
        }
    }

    public void tovideo_daily_item()
    {
        if (LobbyReach.UiActive && Daily_Video_Open)
        {
            this.Videos()?.Show_Video_Ads(Daily_Item_Video, 0);
        }
    }

    /// <summary>The video was watched; a second completion of the same day grants nothing.</summary>
    public void tovideo_daily_item_end()
    {
        if (Daily_Video_Open)
        {
            LobbyReach.Record.Daily_Item[VideoTaken] = true;
            Get_Item_Daily();
        }
    }

    public void Get_Item_Daily()
    {
        Daily_Item_Goods.Grant(ShopReach.Wallet, LobbyReach.Rules);
        ShopReach.Wallet.PlayerData_Save();
        var (box, count) = Daily_Item_Goods.Tickets[0];
        var (box2, count2) = Daily_Item_Goods.Tickets[1];
        this.Messages()?.SystemMessage_Get_Item_Pack(Daily_Item_Goods.Gems, Daily_Item_Goods.Gold, box, count, box2, count2);
    }

    public void SetUI_Daily_Item()
    {
        BTN_DAILY_ITEM_FREE?.SetActive(Daily_Free_Open);
        BTN_DAILY_ITEM_ADS?.SetActive(Daily_Video_Open);
        BTN_DAILY_ITEM_SOLDOUT?.SetActive(!Daily_Free_Open && !Daily_Video_Open);
    }
}
