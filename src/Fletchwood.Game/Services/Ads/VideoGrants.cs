using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;

namespace Fletchwood.Game.Services.Ads;

/// <summary>
/// The rewarded videos: a screen asks for one of a kind; once watched, the grant comes back to the
/// screen that grants that kind. The advertising layer registers itself by this interface.
/// </summary>
public interface IRewardedVideos
{
    void Show_Video_Ads(int numb_type, int numb_key);
}

/// <summary>The draw shop's video grants.</summary>
public interface IVideoDraws
{
    void toend_video(int numb);

    void tovideo_eq_1x_end(int kind);

    void tovideo_eq_11x_end(int kind);
}

/// <summary>The potion and key shop's video grants.</summary>
public interface IPotionShopVideos
{
    void tovideo_end_key(int key);

    void tobuy_potion_all_ads();
}

/// <summary>The shop's video grants: the timed freebies and the daily item.</summary>
public interface IShopVideos
{
    void tofree_end(int numb);

    void tovideo_daily_item_end();
}

/// <summary>The battle's refills by video.</summary>
public interface IBattlePotionVideos
{
    void toend_video_ingame_potion();

    void toend_video_ingame_ma();
}

/// <summary>Which screen grants each rewarded-video kind; a kind not listed grants nothing.</summary>
public static class VideoGrants
{
    private static readonly Dictionary<int, Action<Component>> Grants = new()
    {
        [0] = c => Draws(c, d => d.toend_video(0)),
        [1] = c => Draws(c, d => d.toend_video(1)),
        [2] = c => Draws(c, d => d.toend_video(2)),
        [3] = c => Draws(c, d => d.toend_video(3)),
        [4] = c => Draws(c, d => d.toend_video(4)),
        [5] = c => Draws(c, d => d.toend_video(5)),
        [6] = c => Draws(c, d => d.toend_video(6)),
        [7] = c => c.Neighbour<IPotionShopVideos>()?.tovideo_end_key(2),
        [8] = c => c.Neighbour<IPotionShopVideos>()?.tovideo_end_key(3),
        [9] = c => c.Neighbour<IPotionShopVideos>()?.tobuy_potion_all_ads(),
        [10] = c => Draws(c, d => d.tovideo_eq_1x_end(1)),
        [11] = c => Draws(c, d => d.tovideo_eq_11x_end(1)),
        [12] = c => Draws(c, d => d.tovideo_eq_1x_end(3)),
        [13] = c => Draws(c, d => d.tovideo_eq_11x_end(3)),
        [14] = c => Draws(c, d => d.tovideo_eq_1x_end(5)),
        [15] = c => Draws(c, d => d.tovideo_eq_11x_end(5)),
        [16] = c => c.Neighbour<IShopVideos>()?.tofree_end(16),
        [17] = c => c.Neighbour<IShopVideos>()?.tofree_end(17),
        [18] = c => c.Neighbour<IShopVideos>()?.tofree_end(18),
        [19] = c => Draws(c, d => d.toend_video(19)),
        [30] = c => c.Neighbour<IShopVideos>()?.tovideo_daily_item_end(),
        [91] = c => c.Neighbour<IBattlePotionVideos>()?.toend_video_ingame_potion(),
        [92] = c => c.Neighbour<IBattlePotionVideos>()?.toend_video_ingame_ma(),
    };

    public static bool Known(int ad_type_numb) => Grants.ContainsKey(ad_type_numb);

    /// <summary>Calls the granting operation of the kind, through the component's world.</summary>
    public static void Grant(Component from, int ad_type_numb)
    {
        if (Grants.TryGetValue(ad_type_numb, out var grant))
        {
            grant(from);
        }
    }

    private static void Draws(Component c, Action<IVideoDraws> grant)
    {
        if (c.Neighbour<IVideoDraws>() is { } draws)
        {
            grant(draws);
        }
    }
}
