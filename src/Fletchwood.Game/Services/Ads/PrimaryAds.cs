/*
 * Connects the primary network's client service to the scene. Awake starts the client if needed
 * and publishes the component as the instance that other code calls. Ready checks, requests and
 * shows go to the client, and do nothing when no client is registered. While the component is
 * enabled, the client's reward events come back as messages to SendOb.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Services.Ads.House;

namespace Fletchwood.Game.Services.Ads;

/// <summary>The primary network's side of the scene: loading, showing, and its completion events passed on by name.</summary>
public sealed class PrimaryAds : Component
{
    public static PrimaryAds? instance;

    /// <summary>Receives "Video_End" with the kind and "Video_Cancel"; it carries the dispatcher.</summary>
    public GameObject? SendOb;

    private IPrimaryAdClient? client;

    /// <summary>
    /// Only a found client is kept, so a lookup that fails is tried again on the next use.
    /// </summary>
    private IPrimaryAdClient? Client => client ??= World.Services.TryGet<IPrimaryAdClient>();

    protected override void Awake()
    {
        if (Client is { IsInitialized: false } c)
        {
            c.Initialize();
        }

        instance = this;
    }

    protected override void OnEnable()
    {
        if (Client is { } c)
        {
            // OnDisable must remove these same handlers; otherwise enabling the component again
            // would send each reward message twice.
            c.RewardedCompleted += OnRewardedCompleted;
            c.RewardedSkipped += OnRewardedSkipped;
            c.InterstitialCompleted += OnInterstitialCompleted;
        }
    }

    protected override void OnDisable()
    {
        if (Client is { } c)
        {
            c.RewardedCompleted -= OnRewardedCompleted;
            c.RewardedSkipped -= OnRewardedSkipped;
            c.InterstitialCompleted -= OnInterstitialCompleted;
        }
    }

    public bool isReady_Reward() => Client?.IsRewardedReady ?? false;

    public void Request_REWARD()
    {
        if (!isReady_Reward())
        {
            Client?.LoadRewarded();
        }
    }

    /// <summary>
    /// A show without a loaded video only starts loading one; nothing plays when the load ends, so
    /// the caller has to ask again.
    /// </summary>
    public void Show_REWARD()
    {
        if (isReady_Reward())
        {
            Client!.ShowRewarded();
        }
        else
        {
            Request_REWARD();
        }
    }

    public bool isReady_Fullads() => Client?.IsInterstitialReady ?? false;

    public void Request_FULLAD()
    {
        if (!isReady_Fullads())
        {
            Client?.LoadInterstitial();
        }
    }

    public void Show_FULLAD()
    {
        if (isReady_Fullads())
        {
            Client!.ShowInterstitial();
        }
        else
        {
            Request_FULLAD();
        }
    }

    public void REQUEST_REWARD_ALWAYS() => Client?.LoadRewarded();

    public void VIEW_REWARD_ALWAYS() => Client?.ShowRewarded();

    /// <summary>
    /// The kind is read when the video ends, not when it starts, so AD_REWARD_TYPE must be stored
    /// before the show and stay unchanged until then.
    /// </summary>
    private void OnRewardedCompleted(string network, string placement) =>
        SendOb?.SendMessage(FullAD_Ingame.VideoEndMessage, this.Prefs().GetInt(PrefKeys.AD_REWARD_TYPE));

    private void OnRewardedSkipped() => SendOb?.SendMessage(FullAD_Ingame.VideoCancelMessage);

    private void OnInterstitialCompleted()
    {
    }
}

/// <summary>A marker of the primary network's scene object; it does nothing.</summary>
public sealed class PrimaryAds_Main : Component
{
}
