/*
 * Holds at most one loaded card per ad unit and answers through the listener given with each call.
 * Load stores the tip the inventory delivers; Show takes it out, opens a HouseAdCard and
 * translates its result into a completion state.
 */
namespace Fletchwood.Game.Services.Ads.House;

/// <summary>The secondary network on a desktop: house cards for rewarded videos, loaded per unit.</summary>
public sealed class HouseSecondaryAds(HouseInventory inventory) : ISecondaryAdClient
{
    public const string NoFill = "NO_FILL";
    public const string NotReady = "NOT_READY";

    private readonly Dictionary<string, int> loaded = new(StringComparer.Ordinal);

    public bool IsInitialized { get; private set; }

    public bool IsSupported => true;

    public void Initialize(string gameId, bool testMode, ISecondaryInitListener listener) => inventory.Loop.Post(() =>
    {
        IsInitialized = true;
        listener.OnInitializationComplete();
    });

    public void Load(string adUnitId, ISecondaryLoadListener listener) => inventory.Load(tip =>
    {
        if (tip is { } card)
        {
            // Loading a unit again overwrites its waiting card, so two loads still allow only one
            // show.
            loaded[adUnitId] = card;
            listener.OnAdLoaded(adUnitId);
        }
        else
        {
            listener.OnAdFailedToLoad(adUnitId, NoFill, "the house has no card to show");
        }
    });

    public void Show(string adUnitId, ISecondaryShowListener listener)
    {
        // Removing the entry uses the card up even if the player skips it; another show needs
        // another load.
        if (!loaded.Remove(adUnitId, out var tip))
        {
            inventory.Loop.Post(() => listener.OnShowFailure(adUnitId, NotReady, "no video is loaded"));
            return;
        }

        listener.OnShowStart(adUnitId);
        // A full countdown gives COMPLETED, and leaving early gives SKIPPED.
        HouseAdCard.Show(inventory.World, rewarded: true, tip, completed =>
            listener.OnShowComplete(adUnitId, completed ? ShowCompletionState.COMPLETED : ShowCompletionState.SKIPPED));
    }
}
