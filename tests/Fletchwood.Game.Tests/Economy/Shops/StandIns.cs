using Fletchwood.Game.Core.Neighbours;
using Fletchwood.Game.Economy.Shops.Seams;

namespace Fletchwood.Game.Tests.Economy.Shops;

/// <summary>The rewarded videos: remembers each request; <see cref="Watch"/> plays the last to its end and grants it.</summary>
internal sealed class VideoStandIn : IRewardedVideos
{
    public List<int> Asked { get; } = [];

    public ShopGame? Game { get; set; }

    public void Show_Video_Ads(int numb_type, int numb_key) => Asked.Add(numb_type);

    /// <summary>The grant of a watched video of each kind, as the advertising layer hands it on.</summary>
    public void Watch()
    {
        var g = Game!;
        var kind = Asked[^1];
        switch (kind)
        {
            case <= 6 or 19: g.Draws.toend_video(kind); break;
            case 7 or 8: g.Potions.tovideo_end_key(kind - 5); break;
            case 9: g.Potions.tobuy_potion_all_ads(); break;
            case 10 or 12 or 14: g.Draws.tovideo_eq_1x_end(kind - 9); break;
            case 11 or 13 or 15: g.Draws.tovideo_eq_11x_end(kind - 10); break;
            case >= 16 and <= 18: g.Shop.tofree_end(kind); break;
            case 30: g.Shop.tovideo_daily_item_end(); break;
        }

        g.Step();
    }
}

internal sealed class CounterStandIn : IShopTracking
{
    public int Draws { get; private set; }

    public int SkinDraws { get; private set; }

    public int Crafts { get; private set; }

    public int Packs { get; private set; }

    public void TRK_DRAW_EQUIPMENT(int count) => Draws += count;

    public void TRK_DRAW_SKIN(int count) => SkinDraws += count;

    public void TRK_CRAFT_EQ(int count) => Crafts += count;

    public void TRK_INAPP_BUY() => Packs++;
}

/// <summary>The game services as far as the shops ask: sign-in, and the cloud copies written.</summary>
internal sealed class CloudStandIn : ICloudSave, ISignInGate
{
    public bool Logined { get; set; } = true;

    public int Saves { get; private set; }

    public bool IsLgoined_Activity() => Logined;

    public bool Check_Bool_Opend() => true;

    public void Check_Data_Opened()
    {
    }

    public void Save_Cloud(byte[] data) => Saves++;
}
