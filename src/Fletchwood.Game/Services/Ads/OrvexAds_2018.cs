using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Services.Ads.House;

namespace Fletchwood.Game.Services.Ads;

/// <summary>The secondary network's rewarded video: it stands in when the primary network has none ready.</summary>
public sealed class OrvexAds_2018 : Component, ISecondaryLoadListener, ISecondaryShowListener
{
    public static OrvexAds_2018? instance;

    public string _androidAdUnitId = "rewardedVideo";
    public string _iOSAdUnitId = "rewardedVideo";

    /// <summary>The unit in use.</summary>
    public string _adUnitId = "";

    private ISecondaryAdClient? Client => World.Services.TryGet<ISecondaryAdClient>();

    private ILog? Log => IsDestroyed ? null : World.Log;

    protected override void Awake()
    {
        instance = this;
        _adUnitId = _androidAdUnitId;
    }

    public void LoadAd()
    {
        World.Log.Info("Loading Ad: " + _adUnitId);
        Client?.Load(_adUnitId, this);
    }

    /// <summary>Shows the unit without asking whether a video is loaded; without one the show fails and only logs.</summary>
    public void ShowAd() => Client?.Show(_adUnitId, this);

    // The network may answer after this scene has ended: then there is no one left to tell.
    public void OnAdLoaded(string adUnitId) => Log?.Info("Ad Loaded: " + adUnitId);

    public void OnAdFailedToLoad(string adUnitId, string error, string message) =>
        Log?.Warning($"Error loading Ad Unit {adUnitId}: {error} - {message}");

    public void OnShowFailure(string adUnitId, string error, string message) =>
        Log?.Warning($"Error showing Ad Unit {adUnitId}: {error} - {message}");

    public void OnShowStart(string adUnitId)
    {
    }

    public void OnShowClick(string adUnitId)
    {
    }

    /// <summary>A watched video of this unit is granted and the next one loaded; a skipped one does nothing.</summary>
    public void OnShowComplete(string adUnitId, ShowCompletionState state)
    {
        if (IsDestroyed || adUnitId != _adUnitId || state != ShowCompletionState.COMPLETED)
        {
            return;
        }

        World.Log.Info("Secondary rewarded video completed.");
        FullAD_Ingame.instance?.Video_End(this.Prefs().GetInt(PrefKeys.AD_REWARD_TYPE));
        LoadAd();
    }
}

/// <summary>Initialises the secondary network once, where the device supports it.</summary>
public sealed class AdsInitializer : Component, ISecondaryInitListener
{
    public string _androidGameId = "";
    public string _iOSGameId = "";
    public bool _testMode = true;
    public string _gameId = "";

    protected override void Awake()
    {
        _gameId = _androidGameId;
        if (World.Services.TryGet<ISecondaryAdClient>() is { IsInitialized: false, IsSupported: true } client)
        {
            client.Initialize(_gameId, _testMode, this);
        }
    }

    public void OnInitializationComplete()
    {
        if (!IsDestroyed)
        {
            World.Log.Info("Secondary ads initialised.");
        }
    }

    public void OnInitializationFailed(string error, string message)
    {
        if (!IsDestroyed)
        {
            World.Log.Warning($"Secondary ads failed to initialise: {error} - {message}");
        }
    }
}
