using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Services.Ads;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>What the shop components reach beyond the lobby's common reach (<see cref="LobbyReach"/>): the wallet, the tracking, the videos and the neighbouring panels.</summary>
internal static class ShopReach
{
    /// <summary>The lobby's live wallet; every price is paid and every grant made through it.</summary>
    public static GameScript_ZUV Wallet =>
        GameScript_ZUV.instance is { IsDestroyed: false } hunt ? hunt : throw new InvalidOperationException("A shop was used in a scene without the lobby's wallet.");

    public static IShopTracking? Tracking(this Component c) => c.Neighbour<IShopTracking>();

    /// <summary>The rewarded videos of the scene's advertising layer, which hands a watched video to the screen that grants it.</summary>
    public static IRewardedVideos? Videos(this Component c) => c.Neighbour<IRewardedVideos>();

    public static IShopNeighbourPanels? Panels(this Component c) => c.Neighbour<IShopNeighbourPanels>();

    /// <summary>The save after a change, then the cloud copy when the hero is past the first levels.</summary>
    public static void SaveToCloud() => DataManager.Instance.SaveData_Cloud_Draw();
}
