using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Economy.Shops.Seams;
using Fletchwood.Game.Hunt.Lobby;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Services.Ads;

namespace Fletchwood.Game.Economy.Shops;

/// <summary>How the shop components reach the record, the rules, the wallet and the feedback of their scene.</summary>
internal static class ShopReach
{
    public static DataManager.GameData Record => DataManager.Instance.gameData;

    public static DataBaseScript Rules => HuntRules.Book;

    /// <summary>The lobby's live wallet; every price is paid and every grant made through it.</summary>
    public static GameScript_ZUV Wallet =>
        GameScript_ZUV.instance is { IsDestroyed: false } hunt ? hunt : throw new InvalidOperationException("A shop was used in a scene without the lobby's wallet.");

    /// <summary>No popup holds the input gate.</summary>
    public static bool UiActive => State_Manager.Live is not { UI_ACTIVE: false };

    public static EffectManager? Messages(this Component c) => c.Neighbour<EffectManager>();

    public static EffectManager_Click? Sounds(this Component c) => c.Neighbour<EffectManager_Click>();

    public static UIEF_W_Script? Flash(this Component c) => c.Neighbour<UIEF_W_Script>();

    public static IShopTracking? Tracking(this Component c) => c.Neighbour<IShopTracking>();

    /// <summary>The rewarded videos of the scene's advertising layer, which hands a watched video to the screen that grants it.</summary>
    public static IRewardedVideos? Videos(this Component c) => c.Neighbour<IRewardedVideos>();

    public static IShopNeighbourPanels? Panels(this Component c) => c.Neighbour<IShopNeighbourPanels>();

    /// <summary>The save after a change, then the cloud copy when the hero is past the first levels.</summary>
    public static void SaveToCloud() => DataManager.Instance.SaveData_Cloud_Draw();
}
