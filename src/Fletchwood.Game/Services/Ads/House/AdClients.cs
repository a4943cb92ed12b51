namespace Fletchwood.Game.Services.Ads.House;

/// <summary>The primary advertising network: interstitials and rewarded videos, with its three events.</summary>
public interface IPrimaryAdClient
{
    bool IsInitialized { get; }

    void Initialize();

    bool IsInterstitialReady { get; }

    void LoadInterstitial();

    void ShowInterstitial();

    bool IsRewardedReady { get; }

    void LoadRewarded();

    void ShowRewarded();

    /// <summary>A rewarded video was watched to its end (network and placement).</summary>
    event Action<string, string>? RewardedCompleted;

    event Action? RewardedSkipped;

    event Action? InterstitialCompleted;
}

/// <summary>How a video of the secondary network ended.</summary>
public enum ShowCompletionState
{
    SKIPPED = 0,
    COMPLETED = 1,
    UNKNOWN = 2,
}

public interface ISecondaryInitListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);
}

public interface ISecondaryLoadListener
{
    void OnAdLoaded(string adUnitId);

    void OnAdFailedToLoad(string adUnitId, string error, string message);
}

public interface ISecondaryShowListener
{
    void OnShowFailure(string adUnitId, string error, string message);

    void OnShowStart(string adUnitId);

    void OnShowClick(string adUnitId);

    void OnShowComplete(string adUnitId, ShowCompletionState state);
}

/// <summary>The secondary network: rewarded videos by unit, each answer to a listener.</summary>
public interface ISecondaryAdClient
{
    bool IsInitialized { get; }

    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode, ISecondaryInitListener listener);

    void Load(string adUnitId, ISecondaryLoadListener listener);

    /// <summary>Shows the unit's video; without a loaded one the listener hears a show failure.</summary>
    void Show(string adUnitId, ISecondaryShowListener listener);
}
