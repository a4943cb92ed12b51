using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Services.Ads;

namespace Fletchwood.Game.Tests.Economy.Shops;

/// <summary>The rewarded videos: remembers each request; <see cref="Watch"/> plays the last to its end and grants it.</summary>
internal sealed class VideoStandIn : IRewardedVideos
{
    public List<int> Asked { get; } = [];

    public ShopGame? Game { get; set; }

    public void Show_Video_Ads(int numb_type, int numb_key) => Asked.Add(numb_type);

    /// <summary>Plays the last request to its end: the advertising layer counts it and hands it to the screen that grants its kind.</summary>
    public void Watch()
    {
        FullAD_Ingame.instance!.Video_End(Asked[^1]);
        Game!.Step();
    }
}

/// <summary>The lobby's counters of draws, skin draws, crafts and packs, as the record holds them.</summary>
internal readonly record struct Counted(Fletchwood.Game.Core.Save.DataManager.GameData Record)
{
    public int Draws => Record.Fast_Quest_Now_Value[TrackingManager.Guide.Draws];

    public int SkinDraws => Record.Infor_Draw_Card_NUM;

    public int Crafts => Record.Infor_Craft_Item_NUM;

    public int Packs => Record.Infor_INAPP_BUY;
}

/// <summary>The cloud saved game, counting the copies written.</summary>
internal sealed class CloudStandIn : ICloudSave
{
    public bool Logined => true;

    public int Saves { get; private set; }

    public bool Check_Bool_Opend() => true;

    public void Check_Data_Opened()
    {
    }

    public void Save_Cloud(byte[] data) => Saves++;
}
