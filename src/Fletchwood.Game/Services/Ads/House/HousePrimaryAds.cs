/*
 * Keeps one slot for interstitials and one for rewarded videos, each filled by a delayed answer
 * from the inventory and emptied by a show. A show opens a HouseAdCard, and the card's result is
 * passed on as one of the three events. Showing does not load a replacement, so the caller has to
 * ask for the next one.
 */
namespace Fletchwood.Game.Services.Ads.House;

/// <summary>The primary network on a desktop: house cards for interstitials and rewarded videos.</summary>
public sealed class HousePrimaryAds(HouseInventory inventory) : IPrimaryAdClient
{
    public const string Network = "house";
    public const string Placement = "rewarded";

    private readonly Slot interstitial = new();
    private readonly Slot rewarded = new();

    public event Action<string, string>? RewardedCompleted;

    public event Action? RewardedSkipped;

    public event Action? InterstitialCompleted;

    public bool IsInitialized { get; private set; }

    public bool IsInterstitialReady => interstitial.Ready is not null;

    public bool IsRewardedReady => rewarded.Ready is not null;

    /// <summary>
    /// The flag turns true when the posted action runs, so callers should read IsInitialized rather
    /// than assume it after this call.
    /// </summary>
    public void Initialize() => inventory.Loop.Post(() => IsInitialized = true);

    public void LoadInterstitial() => Load(interstitial);

    public void LoadRewarded() => Load(rewarded);

    public void ShowInterstitial()
    {
        // With an empty slot nothing is shown and no event is raised, so check readiness first.
        if (interstitial.Take() is { } tip)
        {
            HouseAdCard.Show(inventory.World, rewarded: false, tip, _ => InterstitialCompleted?.Invoke());
        }
    }

    public void ShowRewarded()
    {
        if (rewarded.Take() is { } tip)
        {
            HouseAdCard.Show(inventory.World, rewarded: true, tip, completed =>
            {
                if (completed)
                {
                    RewardedCompleted?.Invoke(Network, Placement);
                }
                else
                {
                    RewardedSkipped?.Invoke();
                }
            });
        }
    }

    private void Load(Slot slot)
    {
        // A load is ignored while a card is waiting or on its way, so repeated requests cannot
        // replace a ready card.
        if (slot.Ready is not null || slot.Loading)
        {
            return;
        }

        slot.Loading = true;
        inventory.Load(tip =>
        {
            // A null tip means no fill: the slot ends up empty and not loading, so a later call
            // can try again.
            slot.Loading = false;
            slot.Ready = tip;
        });
    }

    /// <summary>One loaded card at a time, used up by its show.</summary>
    private sealed class Slot
    {
        public int? Ready;
        public bool Loading;

        public int? Take()
        {
            var tip = Ready;
            Ready = null;
            return tip;
        }
    }
}
